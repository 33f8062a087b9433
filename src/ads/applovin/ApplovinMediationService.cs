/*
 * Runs the MAX SDK for the ads module and hands out one ad object per format. Inject registers the
 * config and then the service; Initialize prepares the SDK but leaves its start to wait for the
 * consent manager. The SDK's callback is queued to the main thread, where OnSdkInitialized applies
 * the consent and audio settings, builds and initializes the formats and reports the result. The
 * ad classes reach the settings, the log and the SDK through the static members here.
 */
using Scopeward.Platform.Ads;
using TarnwickGames.AmbrixModule;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.QuorrelModule;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>The ad provider over the MAX SDK. It starts the SDK once consent is settled and owns one ad object for each format.</summary>
public sealed class ApplovinMediationService : Service<ApplovinMediationService, Zellary, ZellaryConfig, ZellaryDebugger>,
    IMediationService<ApplovinMediationServiceConfig>, IAppOpenAdHandler, IMrecAdHandler
{
    public override ILog Logger { get; } = LogManager.GetLogger("Zellary-Applovin");

    public string SDKVersion => AdNetwork.Version;

    public ApplovinMediationServiceConfig ServiceConfig => Settings;

    /// <summary>
    /// Null until OnSdkInitialized has run, as are the interstitial and the rewarded video. With an
    /// empty application ID they stay null.
    /// </summary>
    public IAdPartialScreen? Banner { get; private set; }

    public IAdFullScreen? Interstitial { get; private set; }

    public IAdFullScreen? RewardedVideo { get; private set; }

    public IAdFullScreen AppOpen { get; } = new AppOpenAd();

    public IAdPartialScreen Mrec { get; } = new MrecAd();

    internal static ApplovinMediationServiceConfig Settings => TWUtility.RequireConfig<ApplovinMediationServiceConfig>();

    internal static ILog Log => Instance.Logger;

    internal static AdNetwork Sdk => AdNetwork.Current;

    /// <summary>The objects whose loads the fast banner holds back.</summary>
    internal IEnumerable<IApplovinAd> HoldableFormats => new IAd?[] { Interstitial, RewardedVideo, AppOpen, Mrec }.OfType<IApplovinAd>();

    public static void Inject()
    {
        Ambrix.RegisterConfig(Settings);
        Instance.RegisterToModule();
    }

    public void OpenDebugMenu() => Sdk.ShowMediationDebugger();

    protected override void RegisterToModule() => Zellary.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (string.IsNullOrEmpty(Settings.ApplicationID))
        {
            Logger.Error("Application ID is invalid!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        var dispatcher = MainThreadDispatcher.Require();
        // Subscribed before Sdk.Initialize can run, so that the event is not missed. The callback
        // only queues the work, which then runs on the main thread.
        Sdk.Initialized += configuration => dispatcher.Enqueue(() => OnSdkInitialized(configuration, setResult));
        Sdk.VerboseLogging = Settings.VerboseLogging;
        Sdk.Key = Settings.ApplicationID;
        // The SDK start does not wait for this callback, only for the consent manager.
        AdjustAnalyticsService.Instance.WhenInitialized(PassAdjustId);
        WaitFor(DataUsageConsentManager.Instance, _ => Sdk.Initialize());
    }

    private void PassAdjustId()
    {
        // A null and an empty ID both fail the pattern, and the SDK's user ID is then left alone.
        if (!Settings.SetAdjustIdAsUserId || AdjustAnalyticsService.Instance.AdjustID is not { Length: > 0 } id)
            return;
        Logger.Debug("MaxSdk user id set to: " + id);
        Sdk.UserId = id;
    }

    private void OnSdkInitialized(SdkConfiguration configuration, Action<InitializationResult> setResult)
    {
        Logger.DebugFormat("Initialized: {0}", configuration.Succeeded);
        Logger.DebugFormat("Consent Status: {0}", configuration.ConsentDialog);
        Logger.Debug("Country Code: " + configuration.CountryCode);

        Sdk.IsAgeRestricted = Settings.IsChildApp;
        Sdk.IsMuted = Settings.MuteAudio;
        Sdk.CreativeDebuggerEnabled = Zellary.IsTesterDevice;
        if (Zellary.IsTesterDevice && Zellary.RequireConfig().OpenMediationDebuggerOnTestDevices)
            OpenDebugMenu();
        // Only an explicit Yes counts; any other response passes false.
        Sdk.HasConsent = DataUsageConsentManager.UserConsent == UserResponse.Yes;

        Banner = new BusinessBannerAd();
        Interstitial = new BusinessInterstitialAd();
        RewardedVideo = new BusinessRewardedVideoAd();
        // All formats are assigned before the first is initialized, so HoldableFormats is complete
        // from here on.
        foreach (var ad in (IAd[])[Banner, Interstitial, RewardedVideo, AppOpen, Mrec])
            ad.Initialize();
        // Reported last, so that the ad objects are ready when the caller hears of it. They are
        // initialized even when the SDK reports failure.
        setResult(configuration.Succeeded ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
    }
}
