/*
 * Builds the loading screen as a backdrop with rays, a turning crosshair, a caption and a bar, and
 * gives the bar to LoadingPanel as its fill.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>What stands between the menu and the level.</summary>
internal static class LoadingScreen
{
    public static LoadingPanel Build(Canvas canvas)
    {
        var screen = canvas.AddBackdrop().Named(PanelNames.Loading);
        screen.AddRays(1000, Color.White.WithAlpha(0.16f)).At(0, 160);
        // With minScale equal to maxScale there is no range of sizes left, so the crosshair turns
        // without growing or shrinking.
        screen.AddIcon("crosshair", 300).At(0, 160).Object.Add(new UIRotater { rotationSpeed = -60, minScale = 1, maxScale = 1 });
        screen.AddText("Caption", TypeStyle.Heading).At(0, -120, 800, 90).Localize("loading_level");
        var bar = screen.AddBar("Bar", Anchor.Centre, -230, Metrics.ButtonWidth);
        return screen.Object.Add(new LoadingPanel { panelName = PanelNames.Loading, loadingFillBar = bar });
    }
}
