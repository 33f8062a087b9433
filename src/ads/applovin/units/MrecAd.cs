/*
 * Supplies the id, the log line and the centred view of the medium rectangle, while the load, show
 * and destroy cycle stays in ViewUnitAd.
 */
using Scopeward.Platform.Ads;
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>The one medium rectangle, centred on the screen.</summary>
internal sealed class MrecAd() : ViewUnitAd(AdFormat.Mrec, "OnMrecAd")
{
    public override string AdUnitId => Settings.MrecID;

    /// <summary>
    /// OnReported has already matched the format, and this one unit serves it.
    /// </summary>
    protected override bool Owns(string adUnitId) => true;

    protected override void LogInvalidId() => Log.Error("Mrec ID is invalid");

    protected override void CreateView()
    {
        View.Create(ViewPosition.Center);
        View.CustomData = ExtraParameters;
    }
}
