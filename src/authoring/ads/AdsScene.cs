/*
 * Builds a test scene with a row of buttons for each of five ad formats and a rewarded offer below
 * them. If no GameInitializeManager is found, Build notes this scene's index as the one to go to
 * and returns the start scene instead. Otherwise LiftCaps relaxes the limits, AddRow makes the
 * rows that ZellaryTest receives, and AddOffer adds a button that shows the rewarded ad directly.
 */
using _Scopeward.Scripts.Meta;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.GameUtilities;
using TarnwickGames.ZellaryModule;

namespace Scopeward.Authoring.Ads;

/// <summary>A bench for trying every ad format by mouse. The game never enters it.</summary>
public static class AdsScene
{
    public const string Name = "ads";

    private const float RowPitch = 250;

    public static SceneObject Build()
    {
        // Ads need the whole start-up behind them, so on a cold start it runs first and hands over to this scene.
        if (App.Current.Scenes.Find<GameInitializeManager>() is null)
        {
            // The id is a position in the list of scene names, so Name must match an entry there;
            // IndexOf gives -1 for one that is missing.
            GameConfig.Current.sceneId = App.Current.Scenes.Names.ToList().IndexOf(Name);
            return Start.StartScene.Build();
        }

        var root = new SceneObject("Ads");
        root.Child("TwManager").Add<TwManager>();
        LiftCaps();

        var canvas = root.Child("Test Panel").Add(new Canvas());
        canvas.AddBackdrop();
        var area = canvas.AddSafeArea();
        area.AddRibbon(Tone.Blue, Anchor.Top, -120).Text = "Ads test panel";

        // The rectangle opens over the middle of the screen, so its own buttons come first.
        canvas.Object.Add(new ZellaryTest
        {
            Rows =
            [
                AddRow(area, 0, "MREC", Zellary.Mrec),
                AddRow(area, 1, "Banner", Zellary.Banner),
                AddRow(area, 2, "Interstitial", Zellary.Interstitial),
                AddRow(area, 3, "Rewarded", Zellary.RewardedVideo),
                AddRow(area, 4, "App open", Zellary.AppOpen),
            ],
        });
        AddOffer(area);
        return root;
    }

    /// <summary>Nobody wants to wait out the game's caps here.</summary>
    private static void LiftCaps()
    {
        var config = Zellary.RequireConfig();
        config.FirstInterstitialShowCap = config.InterstitialShowCap = config.RewardedVideoInterstitialCap = 0;
        // A moment long past, so no wait left from an earlier interstitial still applies.
        Zellary.Interstitial.NextShowTime = DateTime.UnixEpoch;
    }

    private static ZellaryTest.Row AddRow(Widget area, int index, string title, IAd ad)
    {
        // Rows step down by RowPitch: row 0 sits at -340 and row 4 at -1340, which leaves the
        // offer its place at -1570.
        var well = area.AddWell(title).At(Anchor.Top, 0, -340 - index * RowPitch, 1000, RowPitch - Metrics.Gap);
        well.AddText("Title", TypeStyle.Strong, title, Anchor.Left).Across(1, -42, 60, 32);
        var row = well.AddRow("Buttons", 16).Across(0, 80, 120, 20);
        // Both widths fill the same 960 units with gaps of 16: 4 × 228 + 3 × 16, or 2 × 472 + 16.
        Button Add(string action, Tone tone) => row.AddButton(action, tone, action).Sized(ad is IAdPartialScreen ? 228 : 472, 120);

        var (load, show) = (Add("Load", Tone.Blue), Add("Show", Tone.Green));
        // Ads that cover part of the screen can also be hidden and destroyed; the others get two
        // buttons.
        return ad is IAdPartialScreen ? new(ad, load, show, Add("Hide", Tone.Slate), Add("Destroy", Tone.Red)) : new(ad, load, show);
    }

    private static void AddOffer(Widget area)
    {
        var offer = area.AddButton("Offer", Tone.Purple, "Rewarded offer", "video").At(Anchor.Top, 0, -1570, 720, Metrics.ButtonHeight);
        var outcome = area.AddText("Outcome", TypeStyle.Small).At(Anchor.Top, 0, -1690, 900, 60);
        offer.Object.Add(new RewardedButton(offer.AddIcon("spinner", 80).At(Anchor.Right, 60, 8).Object));
        offer.Clicked += () => Zellary.RewardedVideo.Show(() => outcome.Text = "Watched to the end", () => outcome.Text = "No reward");
    }
}
