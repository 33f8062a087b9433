/*
 * Supplies MultiFullScreenAd with one interstitial unit per ID, in list order, and with the
 * interstitial rules and log texts.
 */
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>The rotation of the fast and the main interstitial unit.</summary>
internal sealed class MultiInterstitialAd(List<string> adUnitIds) : MultiFullScreenAd(
    [.. adUnitIds.Select(id => new UnitInterstitialAd(id))], Tag, "Interstitial", "FirstInterstitialTimeoutContext",
    new LoadHold(
        blocked: Tag + "Block loading",
        deferred: Tag + "Loading is blocked, will load once unblocked",
        unblocked: Tag + "Unblock loading",
        resumed: Tag + "Load was requested while blocked, loading now..."))
{
    private const string Tag = "[MULTIINTERAD] ";

    /// <summary>
    /// Worked out at each read, so the reload choice is the one in force when an ad closes. A time
    /// of 0 becomes null, which the base class takes as never.
    /// </summary>
    protected override (float? FirstAdTimeout, float? ForceSwitchInterval, bool ReloadsOnClose) Rules => (
        Settings.UseFirstInterstitialTimeout ? Settings.FirstInterstitialTimeout : null,
        Settings.InterstitialForceSwitchEnabled ? Settings.InterstitialForceSwitchInterval : null,
        Zellary.RequireConfig().AutoLoadInterstitialAfterClose);

    protected override string PluralName => "interstitials";

    /// <summary>
    /// Turns on the per-unit request lines, which the base class drops, and names the unit by its
    /// ID.
    /// </summary>
    protected override void Detail(string format, FullScreenUnitAd unit) => Say(format, unit.AdUnitId);
}
