/*
 * Acts as an ad provider whose ads and initialization follow DummyMediationServiceConfig. Each ad
 * receives a function from the settings to a DummyScript and calls it when it loads or shows, so
 * building this service reads no settings and later changes take effect.
 */
namespace TarnwickGames.ZellaryModule.Dummy;

/// <summary>A provider without an SDK or revenue, which plays out what its settings say. The game does not register it.</summary>
public sealed class DummyMediationService
    : Service<DummyMediationService, Zellary, ZellaryConfig, ZellaryDebugger>, IMediationService<DummyMediationServiceConfig>,
        IAppOpenAdHandler
{
    public override ILog Logger { get; } = LogManager.GetLogger("Zellary-Dummy");

    public string SDKVersion => "1.0.0";

    public DummyMediationServiceConfig ServiceConfig => TWUtility.RequireConfig<DummyMediationServiceConfig>();

    public IAdPartialScreen Banner { get; } =
        new DummyPartialScreenAd("Banner", c => new(c.LoadBannerDelay, c.LoadBannerSuccessfully, c.ShowBannerSuccessfully));

    public IAdFullScreen Interstitial { get; } = new DummyFullScreenAd(
        "Interstitial", c => new(c.LoadInterstitialDelay, c.LoadInterstitialSuccessfully, c.ShowInterstitialSuccessfully));

    /// <summary>
    /// The fourth value becomes ClosesWatched, the argument of the Closed event: false plays a
    /// video that closes without its reward. The other formats leave it at true.
    /// </summary>
    public IAdFullScreen RewardedVideo { get; } = new DummyFullScreenAd(
        "Rewarded Video",
        c => new(c.LoadRewardedVideoDelay, c.LoadRewardedVideoSuccessfully, c.ShowRewardedVideoSuccessfully,
            c.GiveRewardAfterRewardedVideo));

    /// <summary>
    /// Loading messages say "App Open" and showing messages "AppOpen", through the separate show
    /// name.
    /// </summary>
    public IAdFullScreen AppOpen { get; } =
        new DummyFullScreenAd("App Open", c => new(c.LoadAppOpenDelay, c.LoadAppOpenSuccessfully, c.ShowAppOpenSuccessfully), "AppOpen");

    /// <summary>Not offered to the ads module.</summary>
    public IAdPartialScreen Mrec { get; } =
        new DummyPartialScreenAd("Mrec", c => new(c.LoadMrecDelay, c.LoadMrecSuccessfully, c.ShowMrecSuccessfully)) { Enabled = false };

    public void OpenDebugMenu() { }

    protected override void RegisterToModule() => Zellary.RegisterService(this);

    /// <summary>
    /// Answers within the call, without a delay, from the setting as it is then.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult) =>
        setResult(ServiceConfig.InitializeSuccessfully ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
}
