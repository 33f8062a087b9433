namespace TarnwickGames.PellowModule;

/// <summary>Told a notification's id and its extra data.</summary>
public delegate void NotificationDelegate(int notificationId, string? data);

/// <summary>The notification service of one operating system.</summary>
public interface INotificationPlatform
{
    event NotificationDelegate? NotificationReceived;
    event NotificationDelegate? NotificationClicked;

    void ScheduleNotification(Notification notification);
    void CancelNotification(int id);
    void CancelAllScheduledNotifications();

    /// <summary>Whether the service has a notification with that id in its schedule.</summary>
    bool ValidateNotification(Notification notification);
}

/// <summary>The platform of a system without notifications, and the module's until it has started.</summary>
public sealed class NullNotificationPlatform : INotificationPlatform
{
    public event NotificationDelegate? NotificationReceived { add { } remove { } }
    public event NotificationDelegate? NotificationClicked { add { } remove { } }

    public static NullNotificationPlatform Instance { get; } = new();

    public void ScheduleNotification(Notification notification) { }
    public void CancelNotification(int id) { }
    public void CancelAllScheduledNotifications() { }
    public bool ValidateNotification(Notification notification) => false;
}
