/*
 * Holds what the ad units share: state flags, the records of the current load, and the route of
 * the SDK's notices. Initialize subscribes to the SDK; OnReported then filters each report by
 * format and unit on the SDK's thread and queues it to the main thread, where it is logged and
 * passed to Handle. Subclasses call BeginRecords at the start of a load, and Handle fills those
 * records when the answer comes. Initialize has to run before a load, or the answer finds no
 * subscriber.
 */
using System.Globalization;
using System.Text.Json;
using Scopeward.Platform.Ads;
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>Drives one ad unit of the SDK: its load cycle, its records, and its notices, which it carries to the main thread.</summary>
/// <param name="noticePrefix">How the log lines of the SDK's notices begin.</param>
internal abstract class UnitAd(AdFormat format, string noticePrefix) : AdSource, IAd
{
    /// <summary>
    /// Also serves as the mark that Initialize has run, so it stays null until then.
    /// </summary>
    private MainThreadDispatcher? _dispatcher;

    public abstract string AdUnitId { get; }

    /// <summary>
    /// An empty id is how a unit is switched off; the subclasses refuse to load it.
    /// </summary>
    public bool Enabled => AdUnitId != "";

    public abstract bool IsLoaded { get; }

    public bool IsLoading { get; protected set; }

    public bool IsShowing { get; protected set; }

    /// <summary>US dollars that the last ad loaded here is worth; the rotations rank units by it.</summary>
    public double Revenue { get; private set; }

    /// <summary>
    /// Null until the first load begins. Each load gets a new object, so a subscriber that kept the
    /// old one doesn't see it change into the next ad's record.
    /// </summary>
    public AdDTO? Data { get; private set; }

    public AdRevenueDTO? RevenueData { get; protected set; }

    public AdErrorDTO? ErrorData { get; private set; }

    /// <summary>The custom data that goes to the SDK with every ad.</summary>
    protected string ExtraParameters { get; } = JsonSerializer.Serialize(new
    {
        app_version = App.Current.Settings.Version,
        device_model = App.Current.Device.Model,
        os_version = App.Current.Device.OperatingSystem,
    });

    protected AdFormat Format => format;

    protected bool Initialized => _dispatcher is not null;

    public virtual void Initialize()
    {
        if (Initialized)
            return;
        // Fetched before subscribing, because OnReported drops a report while there is no
        // dispatcher to carry it.
        _dispatcher = MainThreadDispatcher.Require();
        Sdk.Reported += OnReported;
    }

    public abstract void Load();

    public abstract void Show(string? adTag = null);

    /// <summary>Runs on the SDK's thread.</summary>
    protected virtual bool Owns(string adUnitId) => adUnitId == AdUnitId;

    protected void Unsubscribe() => Sdk.Reported -= OnReported;

    /// <summary>
    /// Call it before base.Initialize: afterwards Initialized is true and the second line would not
    /// be written.
    /// </summary>
    protected void LogInitialize(string tag, string noun)
    {
        Log.Info($"{tag} Attempt to initialize {noun}: {AdUnitId}");
        if (!Initialized)
            Log.Info($"{tag} Initializing {noun}: {AdUnitId}");
    }

    protected void BeginRecords()
    {
        Data = new AdDTO { Id = AdUnitId, Format = format.Label(), MediationSource = "AppLovin" };
        ErrorData = new AdErrorDTO();
        RevenueData = new AdRevenueDTO();
    }

    protected virtual void Handle(AdReport report)
    {
        switch (report)
        {
            // Needs both an ad in the report and records from an earlier load. Revenue is set
            // before OnLoaded so that a subscriber comparing units sees the new worth, while the
            // record is filled only afterwards, just before OnAdDataObtained hands it out.
            case { Notice: AdNotice.Loaded, Ad: { } ad } when Data is { } data:
                IsLoading = false;
                Revenue = ad.Revenue;
                OnLoaded();
                OnLoadedStatusChanged();
                Complete(data, ad);
                OnAdDataObtained(data);
                break;
            case { Notice: AdNotice.LoadFailed }:
                IsLoading = false;
                Fail(OnFailedToLoad, AdOpError.Load, report.Error);
                break;
            case { Notice: AdNotice.Clicked }:
                OnClicked();
                break;
            // The payment goes into the current RevenueData object, and both records are handed
            // out together, so the notice is skipped if either is missing.
            case { Notice: AdNotice.RevenuePaid, Ad: { } ad } when Data is not null && RevenueData is not null:
                RevenueData.Revenue = ad.Revenue;
                OnRevenueDataObtained(Data, RevenueData);
                break;
        }
    }

    /// <summary>
    /// Raises the plain event first and the data event second. If load A fails and a subscriber
    /// calls Load from the first event, Data already points to record B when raise returns; the
    /// local variable still holds A, so A gets the end time and the error.
    /// </summary>
    protected void Fail(Action raise, AdOpError step, AdError? error)
    {
        // A subscriber may start the next load, and the error belongs to the one that failed.
        var data = Data;
        raise();
        ErrorData = new AdErrorDTO(step, error?.Code.ToString(CultureInfo.InvariantCulture));
        if (data is null)
            return;
        data.EndLoadingTime = App.Current.Clock.UtcNow;
        OnErrorDataObtained(data, ErrorData);
    }

    protected virtual void LogNotice(AdReport report) => LogNotice(report, report.Error is null ? LogLevel.Debug : LogLevel.Error);

    protected void LogNotice(AdReport report, LogLevel level, string detailPrefix = "", string? name = null)
    {
        Log.Write(level, $"{noticePrefix}{name ?? report.Notice.ToString()}: {report.UnitId}");
        // A loaded notice logs its ad; any other logs its error, or its reward if there is no
        // error, or no second line if it has neither.
        object? detail = report.Notice == AdNotice.Loaded ? report.Ad : report.Error ?? (object?)report.Reward;
        if (detail is not null)
            Log.WriteFormat(level, null, "{0}{1}", detailPrefix, detail);
    }

    private void Complete(AdDTO data, AdInfo ad)
    {
        data.EndLoadingTime = App.Current.Clock.UtcNow;
        data.Tag = ad.Placement;
        data.Id = ad.UnitId;
        data.Format = ad.Format;
        data.Source = ad.Network;
        data.Country = Sdk.Configuration?.CountryCode ?? "";
        data.CreativeId = ad.CreativeId;
        data.WaterfallLatency = ad.LatencyMilliseconds;
        // App-open records leave the network placement unset.
        if (format != AdFormat.AppOpen)
            data.NetworkPlacement = ad.NetworkPlacement;
    }

    private void OnReported(AdReport report)
    {
        // Runs on the SDK's thread, so it only filters; state and subscribers are touched in the
        // queued action.
        if (report.Format != format || !Owns(report.UnitId))
            return;
        _dispatcher?.Enqueue(() =>
        {
            LogNotice(report);
            Handle(report);
        });
    }
}
