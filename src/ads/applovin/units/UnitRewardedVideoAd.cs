/*
 * Puts a load hold in front of the full-screen cycle for one rewarded id; the reward itself is
 * tracked in FullScreenUnitAd.
 */
using Scopeward.Platform.Ads;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>One rewarded unit.</summary>
internal sealed class UnitRewardedVideoAd(string adUnitId)
    : FullScreenUnitAd(AdFormat.Rewarded, "OnRewardedAd", "Rewarded Video ID is invalid"), IApplovinAd
{
    private readonly LoadHold _hold = new();

    public override string AdUnitId { get; } = adUnitId.Trim();

    public override void Initialize()
    {
        LogInitialize("[UNITREWARDEDAD]", "ad");
        base.Initialize();
    }

    public override void Load()
    {
        // A deferred load leaves records and flags untouched, because BeginRecords runs only in
        // base.Load.
        if (!_hold.Defers())
            base.Load();
    }

    public void BlockLoad() => _hold.Block();

    public void UnblockLoad() => _hold.Release(Load);
}
