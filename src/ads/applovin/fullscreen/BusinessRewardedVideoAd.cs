/*
 * Picks the rewarded rotation or a single unit at construction and supplies the log lines;
 * BusinessFullScreenAd does the rest.
 */
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>The provider's rewarded video.</summary>
internal sealed class BusinessRewardedVideoAd() : BusinessFullScreenAd(Choose(), new LoadHold(
    blocked: Tag + "Loading is blocked! Any load request will be carried out when unblocked",
    unblocked: Tag + "Loading is no longer blocked!",
    resumed: Tag + "Load was requested while blocked, load now..."))
{
    private const string Tag = "[REWARDEDBUSINESS] ";

    /// <summary>
    /// Announce fills {0} with the text of the wrapped object, which for a rotation is that of its
    /// selected unit.
    /// </summary>
    protected override (string Initialize, string Load, string Show) Lines =>
        (Tag + "Init request for ad {0}", Tag + "Load request for ad {0}", Tag + "Show request for ad {0}");

    private static IAdFullScreen Choose() => Settings.UseRewardedVideoRevenueOptimization
        ? new MultiRewardedVideoAd(Settings.RewardedVideoAdUnitIds)
        : new UnitRewardedVideoAd(Settings.RewardedVideoID);
}
