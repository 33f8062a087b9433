/*
 * Connects the module to the device's notification service. Scheduling checks the allowed time of
 * day, sends to the service and then adds to the stored list; cancelling goes to the service first
 * and the list second. Taps arrive as intents, which CheckLastIntent fetches and raises as
 * NotificationClicked.
 */
using Scopeward.Platform.Notifications;

namespace TarnwickGames.PellowModule;

/// <summary>Schedules through the local-notification service on one channel, and keeps the module's stored list in step.</summary>
public sealed class AndroidNotificationPlatform : INotificationPlatform
{
    private const int DefaultImportance = 3;

    private readonly NotificationService _service = NotificationService.Default;

    public AndroidNotificationPlatform(NotificationDelegate onClicked, NotificationDelegate onReceived)
    {
        NotificationClicked += onClicked;
        NotificationReceived += onReceived;
        var app = App.Current.Settings;
        Channel = new($"{app.Identifier}_notifications", $"{app.ProductName} Notification Channel", "Application local notifications",
            DefaultImportance);

        // Calls marked as initial are skipped, because the constructor makes its own check at the
        // end.
        PauseStateManager.Paused.Subscribe((init, _) =>
        {
            if (!init)
                CheckLastIntent();
        });
        _service.Opened += CheckLastIntent;
        _service.Received += notification => NotificationReceived?.Invoke(notification.Id, notification.IntentData);
        _service.RegisterChannel(Channel);
        _service.Initialize();
        // Picks up a tap made before this object existed, such as the one that launched the app.
        // The handlers are attached at the top so that this one reaches them.
        CheckLastIntent();
    }

    public event NotificationDelegate? NotificationReceived;
    public event NotificationDelegate? NotificationClicked;

    public NotificationChannel Channel { get; }

    public void ScheduleNotification(Notification notification)
    {
        // Writes the computed date into the caller's object before the check. An interval of two
        // hours set at 21:00 gives 23:00, which the default window, ending at 22, refuses.
        if (notification.DeliveryInterval is { } delay)
            notification.DeliveryDate = App.Current.Clock.GetLocalNow().DateTime + delay;
        if (!Pellow.RequireConfig().Allows(notification.DeliveryDate))
        {
            Pellow.Instance.Logger.ErrorFormat(
                "Notification {0} won't be scheduled due to invalid delivery date: {1}", notification.Id, notification.DeliveryDate);
            return;
        }

        _service.Send(
            new LocalNotification(
                notification.Id, notification.Title, notification.Body, notification.DeliveryDate, notification.RepeatInterval,
                notification.ExtraData, notification.SmallIcon, notification.LargeIcon),
            Channel.Id);
        // Comes after the check and the send, so a refused notification never enters the stored
        // list.
        Pellow.ChangeScheduled(list => list.Add(notification));
    }

    public void CancelNotification(int id)
    {
        _service.Cancel(id);
        Pellow.ChangeScheduled(list => list.RemoveAll(notification => notification.Id == id));
    }

    public void CancelAllScheduledNotifications()
    {
        _service.CancelAll();
        Pellow.ChangeScheduled(list => list.Clear());
    }

    /// <summary>
    /// Asks the service's schedule, not the stored list, so a notification can be listed and still
    /// give false here.
    /// </summary>
    public bool ValidateNotification(Notification notification) => _service.IsScheduled(notification.Id);

    private void CheckLastIntent()
    {
        if (_service.TakeLastIntent() is { } intent)
            NotificationClicked?.Invoke(intent.Id, intent.IntentData);
    }
}
