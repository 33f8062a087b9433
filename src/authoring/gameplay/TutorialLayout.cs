/*
 * Builds the tutorial card and returns the TutorialPanel that holds its texts and pictures. The
 * illustrations are all made at once inside one picture group. The panel receives them in a
 * dictionary keyed by title, so the one for a given tutorial can be found by its title key.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Theming;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Gameplay;

/// <summary>The tutorial overlay: a card low on the screen, so that what it speaks of stays in sight above it.</summary>
public static class TutorialLayout
{
    /// <summary>
    /// Each title becomes a dictionary key in Build, so a repeated one would make ToDictionary
    /// throw.
    /// </summary>
    private static readonly (string Title, string Icon)[] Illustrations =
    [
        ("tutorial_level_title", "flag"),
        ("tutorial_input_title", "crosshair"),
        ("tutorial_run_title", "hand"),
        ("tutorial_double_kill_title", "skull"),
        ("tutorial_creative_kill_title", "explosion"),
    ];

    public static TutorialPanel Build(Component canvas)
    {
        var panel = canvas.AddGroup(PanelNames.Tutorial);
        panel.AddScrim().Alpha = 0.35f;
        var area = panel.AddSafeArea();
        var (card, title) = area.AddPopup(height: 480);
        card.At(Anchor.Bottom, 0, 390);
        // The picture is 250 wide around x = 165 and so ends at 290, short of the description,
        // which starts at 310.
        var picture = card.AddGroup("Picture").At(Anchor.Left, 165, -28, 250, 250);
        picture.AddImage("Light", Shapes.Glow, Palette.Sky.WithAlpha(0.55f)).Filling(-20);

        area.AddText("Prompt", TypeStyle.Strong).At(Anchor.Bottom, 0, 80, 800, 70).Localize("tutorial.continue");
        return panel.Object.Add(new TutorialPanel
        {
            panelName = PanelNames.Tutorial,
            tutorialTitleText = title,
            tutorialDescriptionText =
                card.AddText("Description", TypeStyle.Body, alignment: Anchor.Left).Filling(310, 56, 50, Ui.PopupHeader),
            illustrations = Illustrations.ToDictionary(each => each.Title, each => picture.AddIcon(each.Icon, 180).Object),
        });
    }
}
