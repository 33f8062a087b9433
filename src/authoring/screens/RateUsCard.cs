/*
 * Builds the rating prompt: a popup card with a question, a row of stars, a Later button and a
 * text of thanks. Register stores Build under a resource path, so the card is made through the
 * resource system and not by a direct call. Build creates the prompt first and then joins each
 * star to it.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using TarnwickGames.Localization;
using TarnwickGames.VimbleModule;

namespace Scopeward.Authoring.Screens;

/// <summary>The five stars that the menu asks for once.</summary>
public static class RateUsCard
{
    public static void Register(Resources resources) => resources.Register("Prompts/RateUs", Build);

    /// <summary>
    /// The callback given to PromptMotion.Pop looks the prompt up on the canvas only when it runs,
    /// because the prompt has not been added yet while its animator is being made.
    /// </summary>
    private static RateUsPopup Build()
    {
        var canvas = Ui.NewCanvas("Rate Us", PromptMotion.Order);
        canvas.AddScrim();
        var (card, title) = canvas.AddPopup(760, ribbon: Tone.Gold);
        title.Localize("stars_title");
        card.AddText("Question", TypeStyle.Body with { Size = 48 }).Across(1, -200, 150, 90).Localize("stars_question");
        var stars = RatingScreens.AddStars(card.AddWell("Stars").Across(1, -400, 200, 50));
        var later = card.AddDecline("Later", "stars_later").At(Anchor.Bottom, 0, 136);

        // The stars are the answer, so the module's other two buttons are never shown.
        var prompt = canvas.Object.Add(new RateUsPopup
        {
            animator = PromptMotion.Pop(canvas, card, () => canvas.Require<RatingPromptBase>().OnClosed()),
            rateButton = card.AddTextButton("Rate").Hidden(),
            dontAskMeAgainButton = card.AddTextButton("Never").Hidden(),
            askLaterButton = later,
            lastStar = stars[^1].Button,
            otherStar = [.. stars[..^1].Select(star => star.Button)],
            continueObject = later.Object,
            thanksTextMesh = card.AddText("Thanks", TypeStyle.Title.In(Palette.Gold)).Across(0, 140, 110, 60).PoppingIn()
                .Localize("stars_thanks"),
        });
        // Each star button refers back to the prompt, so this loop can run only once the prompt
        // exists. The buttons enter starButtons in the order of the stars.
        foreach (var (button, fill) in stars)
            prompt.starButtons.Add(button.Object.Add(new StarRatingButton { prompt = prompt, button = button, fill = fill }));
        return prompt;
    }
}
