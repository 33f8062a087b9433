namespace TarnwickGames.ZellaryModule;

/// <summary>An ad provider. App-open ads and medium rectangles are optional: a provider offers them through their handlers.</summary>
public interface IMediationService<out TConfig> : IAsyncInitialize, IBannerAdHandler, IInterstitialAdHandler, IRewardedVideoAdHandler
    where TConfig : IMediationServiceConfig
{
    bool Ready { get; }
    string SDKVersion { get; }
    TConfig ServiceConfig { get; }

    void Initialize();
    void OpenDebugMenu();
}

/// <summary>A provider's banner; null while it has none.</summary>
public interface IBannerAdHandler
{
    IAdPartialScreen? Banner { get; }
}

/// <summary>A provider's interstitial; null while it has none.</summary>
public interface IInterstitialAdHandler
{
    IAdFullScreen? Interstitial { get; }
}

/// <summary>A provider's rewarded video; null while it has none.</summary>
public interface IRewardedVideoAdHandler
{
    IAdFullScreen? RewardedVideo { get; }
}

/// <summary>A provider's app-open ad; null while it has none.</summary>
public interface IAppOpenAdHandler
{
    IAdFullScreen? AppOpen { get; }
}

/// <summary>A provider's medium rectangle; null while it has none.</summary>
public interface IMrecAdHandler
{
    IAdPartialScreen? Mrec { get; }
}
