/*
 * Lays out a lost level for both the failed and the died page, which differ in title, picture and
 * reason. The constructor leaves the Actions column empty, and LevelEndScreen fills it through
 * AddThreeBullets, AddSkip and the column itself, in the order the buttons should stand.
 */
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>A lost level: a picture of what went wrong, and a column for the ways on.</summary>
internal sealed class LossPage
{
    public LossPage(Widget page, string titleKey, string art, string reasonKey)
    {
        Root = page.Object;
        page.AddImage("Glow", Shapes.Glow, Palette.Red.WithAlpha(0.45f)).At(0, 340, 1600, 1600);
        var card = page.AddCard("Card").At(0, 290, Metrics.CardWidth, 820).PoppingIn();
        Picture = card.AddPicture("Picture", Chrome.Art(art)).At(Anchor.Top, 0, -360, 820, 500);
        Reason = card.AddText("Reason", TypeStyle.Heading with { Wraps = true }, Texts.OrEmpty(reasonKey)).Across(0, 116, 150, 50);
        var title = card.AddRibbon(Tone.Red, Anchor.Top, -10, 980).Localize(titleKey);
        ToastScreen.MakeRoom(page, title.Widget.ParentWidget!);
        Actions = page.AddColumn("Actions", alignment: 0).At(0, -450, Metrics.CardWidth, 560);
    }

    public SceneObject Root { get; }
    public Image Picture { get; }
    public Label Reason { get; }
    public StackLayout Actions { get; }

    public Button AddThreeBullets(string name)
    {
        var button = Actions.AddOffer(name, "fail_three_bullets").Sized(700, 170).Pulsing();
        // The right inset of 140 makes room for the icon, which reaches 80 + 62 = 142 in from that
        // edge. The larger bottom inset keeps the words above the button's lip.
        button.Caption().Filling(132, Shapes.LipHeight + 6, 140, 6);
        button.AddIcon("bullets", 124).At(Anchor.Right, -80, 16);
        return button;
    }

    public Button AddSkip() => Actions.AddOffer("Skip", "fail_skip", Tone.Blue);
}
