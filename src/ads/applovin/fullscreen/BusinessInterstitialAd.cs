/*
 * Chooses between the interstitial rotation and a single unit once, at construction, and leaves
 * loading, holding and showing to BusinessFullScreenAd.
 */
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>The provider's interstitial.</summary>
internal sealed class BusinessInterstitialAd() : BusinessFullScreenAd(Choose(), new LoadHold(
    blocked: Tag + "Block loading",
    deferred: Tag + "Load is blocked, will load once unblocked...",
    unblocked: Tag + "Unblock loading",
    resumed: Tag + "Load was requested while blocked, will load now..."))
{
    private const string Tag = "[INTERBUSINESS] ";

    protected override (string Initialize, string Load, string Show) Lines =>
        (Tag + "Initialize current", Tag + "Load current", Tag + "Show current");

    /// <summary>
    /// Narrows the log to the two outcomes of a load; other events leave no line here.
    /// </summary>
    protected override void Trace(string handler)
    {
        if (handler is nameof(OnLoaded) or nameof(OnFailedToLoad))
            Log.Debug(Tag + handler);
    }

    /// <summary>
    /// Static because it supplies a base constructor argument, before the object exists. A later
    /// change of the fast unit ID therefore does not change the choice.
    /// </summary>
    private static IAdFullScreen Choose()
    {
        var rotates = Settings.UseInterstitialRevenueOptimization;
        Log.Debug(Tag + (rotates ? "Select multi ad" : "Select default ad"));
        return rotates ? new MultiInterstitialAd(Settings.InterstitialAdUnitIds) : new UnitInterstitialAd(Settings.InterstitialID);
    }
}
