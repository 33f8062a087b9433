/*
 * Builds the two rating prompts and the review sheet, each on a canvas of its own, and returns the
 * component that holds its controls. Simple and Starred share Frame for the canvas, card and
 * texts, and AddAnswers for the three buttons; Starred adds a row of stars. Review lays out its
 * own sheet and takes its stars from the same AddStars, which gives every star a button and a
 * separate fill image.
 */
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using Scopeward.Platform.Review;
using TarnwickGames.Localization;
using TarnwickGames.VimbleModule;

namespace Scopeward.Authoring.Prompts;

/// <summary>The rating module's own two prompts, and the store's review sheet.</summary>
public static class RatingScreens
{
    private const int StarCount = 5;

    public static SimpleRatingPrompt Simple()
    {
        var (canvas, card) = Frame("rating.ask");
        card.AddImage("Glow", Shapes.Glow, Palette.Gold.WithAlpha(0.45f)).At(Anchor.Top, 0, -240, 400, 400);
        card.AddIcon("star", 140).At(Anchor.Top, -180, -265).Turned(18);
        card.AddIcon("star", 140).At(Anchor.Top, 180, -265).Turned(-18);
        // Added last, so that the large star in the middle lies over the two tilted ones.
        card.AddIcon("star", 210).At(Anchor.Top, 0, -235);
        var (rate, later, never) = AddAnswers(card);
        // The callback runs only after closing, when the prompt is on the canvas. It asks for the
        // base type, so the same lookup serves both kinds of prompt.
        return canvas.Object.Add(new SimpleRatingPrompt
        {
            animator = PromptMotion.Pop(canvas, card, () => canvas.Require<RatingPromptBase>().OnClosed()),
            rateButton = rate,
            askLaterButton = later,
            dontAskMeAgainButton = never,
        });
    }

    public static StarredRatingPrompt Starred()
    {
        var (canvas, card) = Frame("rating.askStars");
        var (rate, later, never) = AddAnswers(card);
        // The prompt has to exist before its stars, since each StarRatingButton refers back to it.
        var prompt = canvas.Object.Add(new StarredRatingPrompt
        {
            animator = PromptMotion.Pop(canvas, card, () => canvas.Require<RatingPromptBase>().OnClosed()),
            rateButton = rate,
            askLaterButton = later,
            dontAskMeAgainButton = never,
        });
        // The stars arrive from left to right, so a button's place in starButtons is its rating
        // less one.
        foreach (var (button, fill) in AddStars(card.AddWell("Stars").Across(1, -245, 200, 50)))
            prompt.starButtons.Add(button.Object.Add(new StarRatingButton { prompt = prompt, button = button, fill = fill }));
        return prompt;
    }

    public static ReviewSheet Review()
    {
        const float height = 720;
        var canvas = Ui.NewCanvas("Review", PromptMotion.Order);
        canvas.AddScrim();
        // Placed by its centre: half the height plus the banner and a gap puts the sheet's bottom
        // edge one gap above the banner.
        var sheet = canvas.AddCard("Sheet", Tone.Paper).At(Anchor.Bottom, 0, height / 2 + Metrics.BannerHeight + Metrics.Gap, 1000, height);
        sheet.AddPicture("Icon", Sprite.Load("icon_1")).At(Anchor.TopLeft, 145, -140, 170, 170);
        sheet.AddText("Name", TypeStyle.Print with { Font = Font.Bold, Size = 56 }, alignment: Anchor.Left)
            .Filling(260, height - 125, 50, 50)
            .Localize("review.title", App.Current.Settings.ProductName);
        // Insets run left, bottom, right, top: the note gets 720 - 480 - 132 = 108 units of
        // height, and the name above it 720 - 595 - 50 = 75.
        sheet.AddText("Note", TypeStyle.Print with { Size = 36 }, alignment: Anchor.TopLeft).Filling(260, height - 240, 50, 132)
            .Localize("review.note");
        var stars = AddStars(sheet.AddGroup("Stars").Across(1, -355, 180));

        // At 426 wide and 225 off the middle, the two buttons leave 24 between them and 62 to
        // either side of the 1000-wide sheet.
        var notNow = sheet.AddButton("Not Now", Tone.Slate).At(Anchor.Bottom, -225, 145, 426, Metrics.ButtonHeight);
        var submit = sheet.AddButton("Submit", Tone.Green).At(Anchor.Bottom, 225, 145, 426, Metrics.ButtonHeight);
        notNow.Caption().Localize("review.notNow");
        submit.Caption().Localize("review.submit");
        // The sheet rises from its own height below its place. Slide reads that place when called,
        // so the sheet must have been positioned by now.
        PromptMotion.Slide(canvas, sheet, -height);
        return canvas.Object.Add(new ReviewSheet
        {
            Stars = [.. stars.Select(star => (star.Button, star.Fill.Object))],
            Submit = submit,
            NotNow = notNow,
        });
    }

    private static (Canvas, Image) Frame(string textKey)
    {
        var canvas = Ui.NewCanvas("Rating", PromptMotion.Order);
        canvas.AddScrim();
        var (card, title) = canvas.AddPopup(1090);
        title.Localize("rating.title");
        // The product's name is passed to whichever question is asked, as an argument for the text
        // to use.
        card.AddText("Text", TypeStyle.Body).Across(1, -465, 180, 70).Localize(textKey, App.Current.Settings.ProductName);
        return (canvas, card);
    }

    private static (Button Rate, Button Later, Button Never) AddAnswers(Image card)
    {
        var rate = card.AddButton("Rate", Tone.Green).At(Anchor.Bottom, 0, 430);
        var later = card.AddButton("Later", Tone.Blue).At(Anchor.Bottom, 0, 258);
        var never = card.AddTextButton("Never").At(Anchor.Bottom, 0, 108);
        rate.Caption().Localize("rating.rate");
        later.Caption().Localize("rating.later");
        never.Caption().Localize("rating.never");
        return (rate, later, never);
    }

    /// <summary>
    /// The spread fills a list at once, so the stars are created a single time however often the
    /// result is read.
    /// </summary>
    internal static List<(Button Button, Image Fill)> AddStars(Component row) =>
    [
        .. Enumerable.Range(1, StarCount).Select(number =>
        {
            // Centres the row on its middle star: numbers 1 to 5 land at -308, -154, 0, 154 and
            // 308. An even count would be centred too, with no star at 0.
            var star = row.AddIcon("star-empty", 144).At((number - (StarCount + 1) / 2f) * 154, 0).Named($"Star {number}");
            // The empty star stays as the background and carries the button, while the fill is a
            // picture on top that can be changed by itself.
            return (star.Object.Add(new Button()), star.AddPicture("Fill", Icons.Get("star")));
        }),
    ];
}
