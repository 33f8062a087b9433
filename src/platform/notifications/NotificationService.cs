namespace Scopeward.Platform.Notifications;

/// <summary>
/// The local-notification stand-in (section "notifications"). It keeps its schedule across launches and shows what has fallen due,
/// also while the game was closed or suspended, as one toast after another.
/// </summary>
public sealed class NotificationService : StandIn
{
    private const string Section = "notifications";
    private const float SecondsBetweenChecks = 1;

    private readonly StoredState<List<LocalNotification>> _stored = new("platform.notifications");
    private readonly NotificationOptions _options = PlatformSettings.Current.Section<NotificationOptions>(Section);
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly Queue<LocalNotification> _tray = [];
    private readonly List<LocalNotification> _schedule;
    private NotificationToast? _toast;
    private LocalNotification? _lastIntent;

    public NotificationService() : base(Section)
    {
        _schedule = _stored.Load() ?? [];
        _schedule.RemoveAll(notification => notification is null);
    }

    /// <summary>A notification was delivered while the game was running.</summary>
    public event Action<LocalNotification>? Received;

    /// <summary>The player opened a notification; <see cref="TakeLastIntent"/> says which.</summary>
    public event Action? Opened;

    public static NotificationService Default => App.Current.Shared<NotificationService>();

    public PermissionStatus Permission => _options.Permission;

    public IReadOnlyList<LocalNotification> Schedule => _schedule;

    /// <summary><see cref="Permission"/> is pending until the answer is in.</summary>
    public void RequestPermission()
    {
        _options.Permission = PermissionStatus.RequestPending;
        Answer(() =>
            _options.Permission = Fails || _options.Answer == PermissionStatus.RequestPending ? PermissionStatus.Denied : _options.Answer);
    }

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Initialize() => App.Current.Run(Watch());

    /// <summary>Replaces a scheduled notification with the same id.</summary>
    public void Send(LocalNotification notification, string channelId)
    {
        if (!_channels.ContainsKey(channelId))
            throw new ArgumentException($"The channel {channelId} is not registered.", nameof(channelId));
        _schedule.RemoveAll(scheduled => scheduled.Id == notification.Id);
        _schedule.Add(notification);
        _stored.Save(_schedule);
    }

    public void Cancel(int id) => Cancel(scheduled => scheduled.Id == id);

    public void CancelAll() => Cancel(_ => true);

    public bool IsScheduled(int id) => _schedule.Exists(scheduled => scheduled.Id == id);

    /// <summary>The notification that was opened last. Each opening is handed out once.</summary>
    public LocalNotification? TakeLastIntent()
    {
        var intent = _lastIntent;
        _lastIntent = null;
        return intent;
    }

    private void Cancel(Predicate<LocalNotification> which)
    {
        // What fell due while the game was suspended was delivered then, and is past cancelling.
        DeliverDue();
        if (_schedule.RemoveAll(which) > 0)
            _stored.Save(_schedule);
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            DeliverDue();
            if (!_toast.IsAlive() && _tray.TryDequeue(out var next))
                ShowToast(next);
            yield return Wait.RealSeconds(SecondsBetweenChecks);
        }
    }

    private void DeliverDue()
    {
        var now = App.Current.Clock.GetLocalNow().DateTime;
        while (FirstDue(now) is { } due)
        {
            _schedule.Remove(due);
            if (due.RepeatInterval is { Ticks: > 0 } period)
                _schedule.Add(due with { FireTime = due.FireTime + period * (Math.Floor((now - due.FireTime) / period) + 1) });
            _stored.Save(_schedule);
            if (Permission != PermissionStatus.Allowed)
                continue;
            _tray.Enqueue(due);
            Received?.Invoke(due);
        }
    }

    private LocalNotification? FirstDue(DateTime now)
    {
        foreach (var notification in _schedule)
        {
            if (notification.FireTime <= now)
                return notification;
        }
        return null;
    }

    private void ShowToast(LocalNotification notification)
    {
        _toast = Show<NotificationToast>(NotificationToast.Template);
        _toast.Present(notification, () =>
        {
            _lastIntent = notification;
            Opened?.Invoke();
        });
    }
}
