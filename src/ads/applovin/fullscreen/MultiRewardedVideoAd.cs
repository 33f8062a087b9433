/*
 * Supplies MultiFullScreenAd with one rewarded unit per ID and the rewarded rules; its hold works
 * without log lines.
 */
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>The rotation of the fast and the main rewarded unit.</summary>
internal sealed class MultiRewardedVideoAd(List<string> adUnitIds) : MultiFullScreenAd(
    [.. adUnitIds.Select(id => new UnitRewardedVideoAd(id))], "[MULTIREWARDEDAD] ", "Rewarded Video", "FirstRewardedVideoTimeoutContext",
    new LoadHold())
{
    /// <summary>
    /// Read afresh by the base class at the start, when scoring and on close. Times that are
    /// switched off arrive as null, not 0.
    /// </summary>
    protected override (float? FirstAdTimeout, float? ForceSwitchInterval, bool ReloadsOnClose) Rules => (
        Settings.UseFirstRewardedVideoTimeout ? Settings.FirstRewardedVideoTimeout : null,
        Settings.RewardedVideoForceSwitchEnabled ? Settings.RewardedVideoForceSwitchInterval : null,
        Zellary.RequireConfig().AutoLoadRewardedVideoAfterClose);

    protected override string PluralName => "rewarded ads";
}
