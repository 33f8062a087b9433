namespace Scopeward.Platform.Notifications;

/// <summary>Whether the game may post notifications.</summary>
public enum PermissionStatus { NotRequested, Allowed, Denied, DeniedDontAskAgain, RequestPending, NotificationsBlockedForApp }

/// <summary>A kind of notification, as the system's settings would list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification in the service's schedule.</summary>
/// <param name="FireTime">Local time.</param>
public sealed record LocalNotification(
    int Id, string? Title, string? Text, DateTime FireTime, TimeSpan? RepeatInterval = null,
    string? IntentData = null, string? SmallIcon = null, string? LargeIcon = null);

/// <summary>The own settings of the section "notifications".</summary>
public sealed class NotificationOptions
{
    /// <summary>The permission at launch.</summary>
    public PermissionStatus Permission { get; set; }

    /// <summary>What a request for the permission ends in. A desktop has no dialog for it.</summary>
    public PermissionStatus Answer { get; set; } = PermissionStatus.Allowed;
}
