/*
 * Starts the Adjust SDK and links it to the rest of the app. Inject registers the settings and the
 * service; Initialize then checks the app token, forwards deep links, starts the SDK and reports
 * the result, which releases the work queued through WhenInitialized. SDK callbacks for events,
 * deferred deep links and attribution are moved to the main thread before they touch this object's
 * state. Other services get the device id through WhenIdKnown, and a changed attribution is passed
 * on to the registered callback and to Admost.
 */
using Scopeward.Platform;
using Scopeward.Platform.Admost;
using Scopeward.Platform.Attribution;
using TarnwickGames.AdmostBridge;
using TarnwickGames.AmbrixModule;
using TarnwickGames.DunmereModule;
using TarnwickGames.PellowModule;

namespace TarnwickGames.QuorrelModule;

/// <summary>The adapter for the Adjust attribution SDK. Sends wait for its successful start.</summary>
public sealed partial class AdjustAnalyticsService
    : Service<AdjustAnalyticsService, Quorrel, QuorrelConfig, QuorrelDebugger>, IAdjustAnalyticsService
{
    /// <summary>
    /// Falls back to the class defaults when LoadConfig returns null, so later code needs no null
    /// check.
    /// </summary>
    private readonly AdjustAnalyticsServiceConfig _config = TWUtility.LoadConfig<AdjustAnalyticsServiceConfig>() ?? new();
    private Dunmere? _store;
    private IAttributionInfo _attribution = NullAttribution.Instance;
    private AttributionChangedDelegate? _attributionChanged;

    /// <summary>The store of the device id, for the check of the preferences at launch.</summary>
    public static readonly PreferencesStore StoreEntry = new(nameof(AdjustAnalyticsService));

    public override ILog Logger { get; } = LogManager.GetLogger("Quorrel-Adjust");

    /// <summary>The stored device id, or else the SDK's current one, which is empty before its start.</summary>
    public string AdjustID
    {
        get => Store.Get(nameof(AdjustID), Adjust.getAdid());
        set => Store.Set(nameof(AdjustID), value);
    }

    private Dunmere Store => _store ??= Dunmere.Preferences(StoreEntry, onError: null, autosave: true);

    public static void Inject()
    {
        Ambrix.RegisterConfig(Instance._config);
        Instance.RegisterToModule();
    }

    /// <summary>Hands over <see cref="AdjustID"/> after a successful start, unless it is empty.</summary>
    public void WhenIdKnown(Action<string> callback) => WhenInitialized(() =>
    {
        // The id is read once, when this runs; if it is empty then, the callback is dropped and
        // not retried.
        if (AdjustID is { Length: > 0 } id)
            callback(id);
    });

    public IAttributionInfo GetAttribution() =>
        _attribution = Adjust.getAttribution() is { } record ? new AttributionInfo(record) : NullAttribution.Instance;

    /// <summary>
    /// Holds one callback: a new one replaces the last, null removes it, and changes that came
    /// earlier are not replayed.
    /// </summary>
    public void SetAttributionChangeCallback(AttributionChangedDelegate? callback) => _attributionChanged = callback;

    protected override void RegisterToModule() => Quorrel.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (string.IsNullOrEmpty(_config.AppToken))
        {
            Logger.Error("App Token is invalid.");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        ForwardDeepLinks();
        StartSdk();
        // The push token may come later than this start, so it is sent when Pellow is ready,
        // without holding up the result.
        Pellow.Instance.WhenInitialized(SendTokenForUninstallTrack);
        if (Adjust.getAdid() is { Length: > 0 } id && id != AdjustID)
            AdjustID = id;
        Logger.Debug($"AppToken: {SecretAttribute.Mask}; UserID: {AdjustID}");
        ForwardPauseAndNetwork();
        setResult(InitializationResult.Initialized);
    }

    private static void ForwardPauseAndNetwork()
    {
        PauseStateManager.Paused.Subscribe((init, paused) =>
        {
            // Notices flagged init are skipped, so that Adjust hears only of later pauses and
            // resumes.
            if (init)
                return;
            if (paused)
                AdjustAndroid.OnPause();
            else
                AdjustAndroid.OnResume();
        });

        InternetConnectionManager.NetworkReachabilityChanged += now => Adjust.setOfflineMode(now == NetworkReachability.NotReachable);
        // The event reports only changes, so a device that is already offline has to be reported
        // here.
        if (!InternetConnectionManager.IsOnline)
            Adjust.setOfflineMode(true);
    }

    private void ForwardDeepLinks()
    {
        DeepLinks.Current.Opened += Adjust.appWillOpenUrl;
        // Opened covers links that arrive from now on; the link that launched the app has to be
        // taken from LaunchUrl and passed on separately.
        if (DeepLinks.Current.LaunchUrl is not { Length: > 0 } url)
            return;
        Logger.Debug("Cold start and Application.absoluteURL not null so process Deep Link.");
        Adjust.appWillOpenUrl(url);
    }

    private void StartSdk()
    {
        // Taken before the start, so the callbacks can queue their work on it. Log alone is called
        // directly, on whatever thread the SDK uses.
        var mainThread = MainThreadDispatcher.Require();
        Adjust.start(_config.ToOptions() with
        {
            Log = line => Logger.Debug(line),
            EventTracked = result => mainThread.Enqueue(() => LogResult("Event tracked successfully!", result)),
            EventFailed = result => mainThread.Enqueue(() =>
            {
                LogResult("Event tracking failed!", result);
                Logger.Debug($"WillRetry: {result.WillRetry}");
            }),
            DeferredDeeplink = url => mainThread.Enqueue(() => OnDeferredDeeplink(url)),
            AttributionChanged = record => mainThread.Enqueue(() => OnAttributionChanged(record)),
        });
    }

    private void SendTokenForUninstallTrack()
    {
        if (Pellow.DeviceToken is not { Length: > 0 } token)
            return;
        Adjust.setDeviceToken(token);
        Logger.Debug($"SendTokenForUninstallTrack: {token}");
    }

    private void OnAttributionChanged(AdjustAttribution record)
    {
        _attribution = new AttributionInfo(record);
        _attributionChanged?.Invoke(_attribution);
        // Admost may start much later. The lambda reads the field when it runs, so Admost then
        // gets the newest id and not necessarily the one from this record.
        DUDizuruVaviva.Instance.WhenInitialized(() =>
        {
            AMRSDK.setAdjustUserId(_attribution.adid);
            Logger.Debug($"Setting adjust ad id to admost. Adjust Ad Id: {_attribution.adid}");
        });
    }

    private void OnDeferredDeeplink(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return;
        // The link can arrive before Initialize has reported its result, so the event waits for
        // that. The setting governs only this event; the link is logged either way.
        if (_config.deeplink)
            WhenInitialized(() =>
                Adjust.trackEvent(new(TokenOf(DeeplinkEvent)) { CallbackParameters = { ["deeplink"] = url } }), "OnDeeplink");
        Logger.Debug($"Deeplink URL: {url}");
    }

    private void LogResult(string headline, AdjustEventResult result)
    {
        Logger.Debug(headline);
        (string, string?)[] details =
        [
            ("Message", result.Message), ("Timestamp", result.Timestamp), ("Adid", result.Adid),
            ("EventToken", result.EventToken), ("CallbackId", result.CallbackId), ("JsonResponse", result.JsonResponse),
        ];
        foreach (var (name, value) in details)
        {
            if (value is not null)
                Logger.Debug($"{name}: {value}");
        }
    }
}
