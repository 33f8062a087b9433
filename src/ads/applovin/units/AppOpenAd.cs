using Scopeward.Platform.Ads;
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>The one app-open unit. Its loads are never held.</summary>
internal sealed class AppOpenAd() : FullScreenUnitAd(AdFormat.AppOpen, "OnAppOpenAd", "App Open ID is invalid")
{
    public override string AdUnitId => Settings.AppOpenID;

    protected override bool Owns(string adUnitId) => true;
}
