/*
 * Walks the ads scene through an interstitial, the panel, a rectangle, a rewarded ad and the debug
 * menu, with a shot of each; an ad that covers the panel is closed before the panel is tapped
 * again.
 */
using Scopeward.Authoring.Ads;
using TarnwickGames.ZellaryModule;

namespace Scopeward.Playtest;

/// <summary>The ads test panel and the house ads in every format.</summary>
public sealed class AdsTour : ITour
{
    public string Name => "ads";

    public void Run(Studio studio)
    {
        var host = studio.NewHost().Launch(AdsScene.Name);
        host.WaitFor("House Ad/Finished");
        studio.Shot("interstitial");
        host.CloseAd();
        host.Run(1);
        studio.Shot("panel");

        host.Tap("MREC/Buttons/Load");
        host.Tap("MREC/Buttons/Show");
        studio.Shot("rectangle");
        host.Tap("MREC/Buttons/Hide");

        host.Tap("Offer");
        host.Run(1.5f);
        studio.Shot("rewarded");
        // Together with the run above, this shot comes 5.5 s after the tap on the offer.
        host.Run(4);
        studio.Shot("rewarded-finished");
        host.CloseAd();

        Zellary.OpenDebugMenu();
        host.Run(1);
        studio.Shot("debugger");
    }
}
