/*
 * Starts the ad provider and keeps the wrappers in step with connectivity and the no-ads item.
 * Inject registers the config and starts initialization, which waits for Ambrix and Kettrin, then
 * starts the registered service; once that is ready, OnServiceReady reads the inventory,
 * initializes the wrappers and begins the automatic loads. A provider must be registered before
 * Initialize runs, or the module fails. Later events come from inventory changes, which update the
 * no-ads flag, and from reachability changes, which reload missing ads.
 */
using TarnwickGames.AmbrixModule;
using TarnwickGames.DunmereModule;
using TarnwickGames.KettrinModule;

namespace TarnwickGames.ZellaryModule;

/// <summary>The ads module: where the game meets the one registered provider, through one wrapper for each format.</summary>
public sealed class Zellary : Module<Zellary, ZellaryConfig, ZellaryDebugger>
{
    private const string FirstSessionKey = "FirstSession";
    private const string CumulativeRevenueKey = "CumulativeRevenue";

    private readonly BannerAd _banner = new();
    private readonly InterstitialAd _interstitial = new();
    private readonly RewardedVideoAd _rewardedVideo = new();
    private readonly AppOpenAd _appOpen = new();
    private readonly MrecAd _mrec = new();
    private IMediationService<IMediationServiceConfig>? _service;
    private Dunmere? _store;
    private bool _noAds;
    /// <summary>
    /// Volatile because the ad id callback writes it directly and sends only its log line through
    /// the dispatcher, so the write may happen on another thread than the reads.
    /// </summary>
    private volatile bool _isTesterDevice;

    /// <summary>The store of the first session and the revenue, for the check of the preferences at launch.</summary>
    public static readonly PreferencesStore StoreEntry = new("Zellary");

    public static BannerAd Banner => Instance._banner;

    public static InterstitialAd Interstitial => Instance._interstitial;

    public static RewardedVideoAd RewardedVideo => Instance._rewardedVideo;

    public static AppOpenAd AppOpen => Instance._appOpen;

    public static MrecAd Mrec => Instance._mrec;

    public static IMediationService<IMediationServiceConfig>? Service => Instance._service;

    /// <summary>Whether the player owns the no-ads item; false until the provider is ready.</summary>
    public static bool NoAds => Instance._noAds;

    public static bool IsTesterDevice => Instance._isTesterDevice;

    /// <summary>True until the first pause, resume or quit after installation.</summary>
    public static bool FirstSession => Store.Get(FirstSessionKey, true);

    /// <summary>US dollars that all impressions of this installation have paid.</summary>
    public static double CumulativeRevenue
    {
        // Reads 0 until the first amount is stored.
        get => Store.Get(CumulativeRevenueKey, 0d);
        internal set => Store.Set(CumulativeRevenueKey, value);
    }

    public override ILog Logger { get; } = LogManager.GetLogger("Zellary");

    /// <summary>Written on the application's save event only.</summary>
    internal static Dunmere Store => Instance._store ??= Dunmere.Preferences(StoreEntry, null, autosave: false);

    public static void Inject()
    {
        Instance.InitializeDebugger();
        // The config is registered before initialization starts, since the later steps read it
        // through RequireConfig.
        Ambrix.RegisterConfig(FindConfig());
        Instance.AutoInitialize();
    }

    /// <summary>The first provider to register stays.</summary>
    public static void RegisterService(IMediationService<IMediationServiceConfig> service) =>
        Instance.Logger.Debug("Registering Service: " + (Instance._service ??= service).GetType().Name);

    public static void OpenDebugMenu() => Service?.OpenDebugMenu();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (_service is not { } service)
        {
            setResult(InitializationResult.FailedToInitialize);
            Logger.Error("There isn't any zellary service registered. Please import a zellary service");
            return;
        }

        // One wait inside the other: the tester check and the service start only after both
        // modules are through, because the steps that follow read the config and the inventory.
        WaitFor(Ambrix.Instance, _ => WaitFor(Kettrin.Instance, _ =>
        {
            CheckTesterDevice();
            StartService(service, setResult);
        }));
    }

    private void CheckTesterDevice()
    {
        // The list and the dispatcher are taken here, before the fetch, so the callback doesn't
        // have to look them up on its own thread. A missing list counts as empty.
        var testers = RequireConfig().TestDeviceIds ?? [];
        var dispatcher = MainThreadDispatcher.Require();
        AdIdUtility.FetchAndDo(id =>
        {
            var listed = !string.IsNullOrEmpty(id) && testers.Contains(id);
            // The flag can only go from false to true: an empty or unlisted id leaves it as it
            // was.
            _isTesterDevice |= listed;
            dispatcher.Enqueue(() => Logger.Debug(
                string.IsNullOrEmpty(id) ? "Ad ID is invalid."
                    : listed ? "Ad ID is in the testers list." : "Ad ID isn't in the testers list."));
        });
    }

    private void StartService(IMediationService<IMediationServiceConfig> service, Action<InitializationResult> setResult)
    {
        var name = service.GetType().Name;
        Logger.Debug("Initializing Service: " + name);
        // A change that arrives while the provider is still starting is only logged, as
        // OnReachabilityChanged goes no further until the service is Ready.
        InternetConnectionManager.NetworkReachabilityChanged += OnReachabilityChanged;
        service.Initialize();
        service.WhenReady(result =>
        {
            if (result == InitializationResult.Initialized)
            {
                OnServiceReady(setResult);
                return;
            }
            Logger.Error(name + " Service initialization failed.");
            setResult(result);
        });
    }

    private void OnServiceReady(Action<InitializationResult> setResult)
    {
        // With no item configured this is false. It has to be known before the automatic loads
        // below, which it decides.
        _noAds = RequireConfig().NoAdsItem is { } item && Kettrin.HasItem(item.Id);
        Kettrin.ItemAdded += OnItemAdded;
        Kettrin.ItemRemoved += OnItemRemoved;
        Logger.DebugFormat("NoAds Status: {0}", _noAds);
        GlobalEventsManager.Save.Subscribe(Save);
        // Reported before the wrappers are initialized, so anything that setResult runs at once
        // comes ahead of them and of the automatic loads.
        setResult(InitializationResult.Initialized);

        Logger.Debug("Initializing ads...");
        foreach (var wrapper in (IAd[])[_banner, _interstitial, _rewardedVideo, _appOpen, _mrec])
            wrapper.Initialize();
        var config = RequireConfig();
        // A cap of 0 leaves the interstitial's timing alone.
        if (config.RewardedVideoInterstitialCap > 0)
            _rewardedVideo.Closed += PostponeInterstitial;

        if (!_noAds)
        {
            AutoLoad(config.AutoLoadBannerAfterInit, nameof(config.AutoLoadBannerAfterInit), "banner", _banner);
            AutoLoad(config.AutoLoadInterstitialAfterInit, nameof(config.AutoLoadInterstitialAfterInit), "interstitial", _interstitial);
            AutoLoad(config.AutoLoadAppOpenAfterInit, nameof(config.AutoLoadAppOpenAfterInit), "app open", _appOpen);
        }
        // Outside the check above, because owners of the no-ads item still get rewarded videos.
        AutoLoad(config.AutoLoadRewardedVideoAfterInit, nameof(config.AutoLoadRewardedVideoAfterInit), "rewarded video", _rewardedVideo);
    }

    private void AutoLoad(bool wanted, string setting, string format, IAd ad)
    {
        if (!wanted)
            return;
        Logger.Debug($"{setting} is enabled. Loading {format} automatically.");
        ad.Load();
    }

    /// <summary>
    /// Runs at each close, whether or not the video was watched. The later time wins: with a cap of
    /// 30, a close at 12:00:00 moves a next show time of 12:00:10 to 12:00:30, but leaves one of
    /// 12:01:00 alone.
    /// </summary>
    private void PostponeInterstitial(bool watched)
    {
        var time = App.Current.Clock.UtcNow.AddSeconds(RequireConfig().RewardedVideoInterstitialCap);
        if (time > _interstitial.NextShowTime)
            _interstitial.NextShowTime = time;
    }

    private void OnReachabilityChanged(NetworkReachability reachability)
    {
        var online = reachability != NetworkReachability.NotReachable;
        Logger.Debug("Game is " + (online ? "ONLINE" : "OFFLINE"));
        // Going offline needs no action, and before the provider is ready there is nothing to
        // reload.
        if (!online || _service is not { Ready: true })
            return;

        if (!_noAds)
        {
            // A banner can count as showing with no ad loaded in it, so showing doesn't stop its
            // reload. The other formats are left alone while they show.
            Reload("banner", _banner, evenIfShowing: true);
            Reload("interstitial", _interstitial);
            Reload("app open", _appOpen);
            Reload("mrec", _mrec);
        }
        Reload("rewarded video", _rewardedVideo);
    }

    private void Reload(string format, IAd ad, bool evenIfShowing = false)
    {
        if (ad.IsLoaded || (ad.IsShowing && !evenIfShowing))
            return;
        Logger.Debug($"Reloading {format} after being online");
        ad.Load();
    }

    private void OnItemAdded(string itemId, int quantity)
    {
        // Also returns when no item is configured, since no item id equals null. Adding a second
        // copy of the item changes nothing.
        if (_noAds || itemId != RequireConfig().NoAdsItem?.Id)
            return;

        _banner.Hide(); // first, while the wrapper still counts as enabled
        _noAds = true;
        _banner.Destroy();
        // The banner and the rectangle sit in views that stay beside the game, so they have to be
        // taken down; the full-screen formats have no such view.
        _mrec.Destroy();
        Logger.DebugFormat("NoAds: {0}", _noAds);
    }

    private void OnItemRemoved(string itemId, int quantity)
    {
        if (RequireConfig().NoAdsItem is not { } item)
            return;
        // Asked again rather than set to false, as the player may still own another copy. Ads
        // removed earlier are not loaded here; they come with a later load.
        _noAds = Kettrin.HasItem(item.Id);
        Logger.DebugFormat("NoAds: {0}", _noAds);
    }

    /// <summary>
    /// The first save event ends the first session. The same call writes out the cumulative
    /// revenue, whose setter only changes the store in memory.
    /// </summary>
    private static void Save()
    {
        Store.Set(FirstSessionKey, false);
        Store.Save();
    }
}
