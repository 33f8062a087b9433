/*
 * Schedules and cancels local notifications, remembers them across launches and turns taps into
 * analytics events. After Inject, the start waits for Ambrix and settles the permission, and then
 * swaps the null platform for the real one. Public calls pass through IfReady to that platform,
 * which reports back through ChangeScheduled to keep the stored list in step. Receipts and taps
 * come back through the two private handlers, which pass them on to the static events.
 */
using Scopeward.Platform.Notifications;
using TarnwickGames.AmbrixModule;
using TarnwickGames.DunmereModule;
using TarnwickGames.QuorrelModule;

namespace TarnwickGames.PellowModule;

/// <summary>Local notifications. Scheduling and cancelling do nothing unless the module is ready.</summary>
public sealed class Pellow : Module<Pellow, PellowConfig, PellowDebugger>
{
    /// <summary>
    /// Starts as the null platform, so ValidateNotification needs no readiness check and gives
    /// false until the start has succeeded.
    /// </summary>
    private INotificationPlatform _platform = NullNotificationPlatform.Instance;
    private NotificationDelegate? _clicked;
    private NotificationDelegate? _received;
    private string _deviceToken = "";

    public static event NotificationDelegate? NotificationClicked
    {
        add => Instance._clicked += value;
        remove => Instance._clicked -= value;
    }

    public static event NotificationDelegate? NotificationReceived
    {
        add => Instance._received += value;
        remove => Instance._received -= value;
    }

    /// <summary>The remote-push token, for whoever obtains one.</summary>
    public static string DeviceToken { get => Instance._deviceToken; set => Instance._deviceToken = value; }

    /// <summary>Everything that was scheduled and not cancelled, also what has been delivered since.</summary>
    public static IReadOnlyList<Notification> ScheduledNotifications => Instance.Scheduled;

    /// <summary>The store of the scheduled notifications, for the check of the preferences at launch.</summary>
    public static readonly PreferencesStore StoreEntry = new(nameof(Pellow), typeof(Notification));

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Pellow));

    private Dunmere Store => field ??= Dunmere.Preferences(StoreEntry, onError: null, autosave: true);

    /// <summary>
    /// Loaded on first use and then kept, so callers of ScheduledNotifications see the same list
    /// that ChangeScheduled edits. A missing value, or one of another type, gives an empty list.
    /// </summary>
    private List<Notification> Scheduled => field ??= Store.Get<object?>(nameof(ScheduledNotifications), null) as List<Notification> ?? [];

    public static void Inject()
    {
        Instance.InitializeDebugger();
        // Registered before AutoInitialize, since this module's start waits for Ambrix.
        Ambrix.RegisterConfig(FindConfig());
        Instance.AutoInitialize();
    }

    /// <summary>A notification whose time of day lies outside the configured window is refused with an error.</summary>
    public static void ScheduleNotification(Notification notification, bool overrideIfAlreadyExists)
    {
        // Cancelling first removes the old entry from both the service and the list. Without it, a
        // second notification with the same id is listed beside the first.
        if (overrideIfAlreadyExists)
            CancelNotification(notification.Id);
        IfReady(platform => platform.ScheduleNotification(notification), $"Scheduled Notification ID: {notification.Id}");
    }

    public static void CancelNotification(Notification notification) => CancelNotification(notification.Id);

    public static void CancelNotification(int id) =>
        IfReady(platform => platform.CancelNotification(id), $"Canceled Notification ID: {id}");

    public static void CancelAllScheduledNotifications() =>
        IfReady(platform => platform.CancelAllScheduledNotifications(), "All notifications are canceled.");

    public static bool ValidateNotification(Notification notification) => Instance._platform.ValidateNotification(notification);

    internal static void ChangeScheduled(Action<List<Notification>> change)
    {
        var list = Instance.Scheduled;
        var count = list.Count;
        change(list);
        // Saves when the number of entries has changed. Adding, removing and clearing are covered,
        // and cancelling an unknown id writes nothing; a change that edits an entry in place would
        // not be saved.
        if (list.Count != count)
            Instance.Store.Set(nameof(ScheduledNotifications), list);
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        WaitFor(Ambrix.Instance, _ => SettlePermission(setResult).Start());

    private static void IfReady(Action<INotificationPlatform> operation, string logLine)
    {
        if (!Instance.Ready)
            return;
        operation(Instance._platform);
        Instance.Logger.Debug(logLine);
    }

    /// <summary>
    /// An iterator, so that waiting for the player's answer does not block the game. A request that
    /// is already pending takes the same path as one not yet made.
    /// </summary>
    private IEnumerator<Wait> SettlePermission(Action<InitializationResult> setResult)
    {
        var service = NotificationService.Default;
        if (service.Permission is PermissionStatus.NotRequested or PermissionStatus.RequestPending)
        {
            service.RequestPermission();
            yield return Wait.While(() => service.Permission == PermissionStatus.RequestPending);
            Logger.Debug($"PermissionRequest: {service.Permission}");
        }
        else if (service.Permission != PermissionStatus.Allowed)
        {
            // The permission was settled earlier and is not Allowed. The null platform stays in
            // place and the player is not asked again.
            setResult(InitializationResult.FailedToInitialize);
            yield break;
        }

        // Must come before the result is reported, so that a ready module has its real platform.
        // The constructor can raise a tap at once, so a subscriber that wants the launching tap
        // has to be attached before this point.
        _platform = new AndroidNotificationPlatform(OnNotificationClicked, OnNotificationReceived);
        setResult(InitializationResult.Initialized);
    }

    private void OnNotificationReceived(int id, string? data)
    {
        Logger.Debug($"{nameof(OnNotificationReceived)} ID: {id}; Data: {data}");
        _received?.Invoke(id, data);
    }

    private void OnNotificationClicked(int id, string? data)
    {
        Logger.Debug($"{nameof(OnNotificationClicked)} ID: {id}; Data: {data}");
        // Subscribers hear of the tap first, whether or not its data describes an analytics event.
        _clicked?.Invoke(id, data);
        try
        {
            // Empty data, or an event without a name, ends quietly here. Text that is not JSON,
            // such as a plain word, throws and is logged in the catch below.
            if (string.IsNullOrEmpty(data) || NotificationEventData.FromJson(data) is not { Name: { Length: > 0 } name } opened)
                return;
            // Adjust gets the event if its name is a key in the configured events; otherwise an
            // error is logged. The Firebase call below does not depend on that list.
            if (Quorrel.RequireConfig().events.ContainsKey(name))
                Quorrel.Service<IAdjustAnalyticsService>()?.SendCustom(name, opened.Parameters);
            else
                Logger.Error($"{name} doesn't exist in QuorrelEvents.");
            Quorrel.Service<IFirebaseAnalyticsService>()?.SendCustom(name, opened.Parameters);
        }
        catch (Exception error)
        {
            Logger.Error(error.Message);
            Logger.Error(error.StackTrace);
        }
    }
}
