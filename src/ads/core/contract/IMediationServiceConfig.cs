namespace TarnwickGames.ZellaryModule;

/// <summary>What every provider's settings name: its key and the ad units of the three required formats.</summary>
public interface IMediationServiceConfig : IBannerAdConfig, IInterstitialAdConfig, IRewardedVideoAdConfig
{
    string ApplicationID { get; }

    /// <summary>Whether the application is directed at children.</summary>
    bool IsChildApp { get; }
}

/// <summary>Settings that name the banner ad unit.</summary>
public interface IBannerAdConfig
{
    string BannerID { get; }
}

/// <summary>Settings that name the interstitial ad unit.</summary>
public interface IInterstitialAdConfig
{
    string InterstitialID { get; }
}

/// <summary>Settings that name the rewarded video ad unit.</summary>
public interface IRewardedVideoAdConfig
{
    string RewardedVideoID { get; }
}

/// <summary>Settings that name the app-open ad unit.</summary>
public interface IAppOpenAdConfig
{
    string AppOpenID { get; }
}

/// <summary>Settings that name the medium-rectangle ad unit.</summary>
public interface IMrecAdConfig
{
    string MrecID { get; }
}
