/*
 * Adds a load hold and detailed logging to the full-screen cycle for one interstitial id. Load
 * asks the hold first and goes on to the base class only if it doesn't defer; BlockLoad and
 * UnblockLoad work that hold from outside.
 */
using Scopeward.Platform.Ads;
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>One interstitial unit.</summary>
internal sealed class UnitInterstitialAd : FullScreenUnitAd, IApplovinAd
{
    private const string Tag = "[UNITINTERAD] ";

    private readonly LoadHold _hold;

    public UnitInterstitialAd(string adUnitId) : base(AdFormat.Interstitial, Tag + "OnInterstitial", Tag + "Interstitial ID is invalid")
    {
        // Trimmed before the hold is built, since its three messages contain the id.
        AdUnitId = adUnitId.Trim();
        _hold = new(Tag + "Block loading " + AdUnitId, Tag + "Load blocked for " + AdUnitId, Tag + "Unblock loading " + AdUnitId);
    }

    public override string AdUnitId { get; }

    public override void Initialize()
    {
        LogInitialize("[UNITINTERSTITIALAD]", "ad");
        base.Initialize();
    }

    public override void Load()
    {
        Log.Debug(Tag + "Load requested for " + AdUnitId);
        if (_hold.Defers())
            return;

        // These branches only choose a log line; base.Load repeats the checks and decides, and it
        // also logs the invalid id when the unit is disabled.
        if (IsLoaded || IsLoading)
            Log.DebugFormat(Tag + "IsLoading: {0}, IsLoaded: {1} {2}", IsLoading, IsLoaded, AdUnitId);
        else if (Enabled)
            Log.Debug(Tag + "Starting load for " + AdUnitId);
        base.Load();
    }

    public override void Show(string? adTag = null)
    {
        Log.Debug(Tag + "Request interstitial show: " + AdUnitId);
        base.Show(adTag);
    }

    public void BlockLoad() => _hold.Block();

    /// <summary>
    /// Passes this class's Load, not the base one, so a load started by the hold is logged and
    /// checked like any other.
    /// </summary>
    public void UnblockLoad() => _hold.Release(Load);

    /// <summary>
    /// The replaced name makes a failed display read "OnInterstitialAdFailedToDisplay" instead of
    /// "OnInterstitialFailedToDisplay".
    /// </summary>
    protected override void LogNotice(AdReport report) => LogNotice(
        report, report.Error is null ? LogLevel.Debug : LogLevel.Error, Tag,
        report.Notice == AdNotice.FailedToDisplay ? "AdFailedToDisplay" : null);
}
