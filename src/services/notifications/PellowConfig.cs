/*
 * Holds the switch and the daily delivery window of the notification module, along with its debug
 * page. AndroidNotificationPlatform calls Allows before it sends anything, and the debug buttons
 * work on the list that Pellow stores.
 */
using TarnwickGames.AmbrixModule;

namespace TarnwickGames.PellowModule;

/// <summary>The settings of the notification module.</summary>
public sealed class PellowConfig : ModuleConfig
{
    private const double HoursInADay = 24;

    /// <summary>The earliest and the latest time of day for a delivery, in hours; both count as inside.</summary>
    [RemoteSetting("notificationTimeRangeStart", true, Minimum = 0, Maximum = HoursInADay)] public float timeRangeStart = 7;
    [RemoteSetting("notificationTimeRangeEnd", true, Minimum = 0, Maximum = HoursInADay)] public float timeRangeEnd = 22;

    [RemoteSetting("notificationsEnabled", true)] public override bool Enabled { get; set; } = true;
    public override bool InternetRequired => false;

    /// <summary>
    /// Turns the time into hours and drops the seconds. With the defaults, 6:59 gives about 6.98
    /// and is refused, 22:00:59 gives 22 and passes, and 22:01 is refused. A window whose start
    /// lies after its end, such as 22 to 7, allows nothing.
    /// </summary>
    public bool Allows(DateTime delivery) =>
        delivery.Hour + delivery.Minute / 60f is var hours && hours >= timeRangeStart && hours <= timeRangeEnd;
}

/// <summary>The debug page of the notification module.</summary>
public sealed class PellowDebugger : ModuleDebugger<PellowDebugger, Pellow, PellowConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("LogScheduledNotifications", () =>
        {
            Module.Logger.Debug($"Scheduled Notifications Count: {Pellow.ScheduledNotifications.Count}");
            foreach (var notification in Pellow.ScheduledNotifications)
                Module.Logger.Debug(notification);
        });
        AddOptionalButton("ValidateNotifications", () =>
        {
            // Prints false for a listed notification that the service no longer has in its
            // schedule.
            foreach (var notification in Pellow.ScheduledNotifications)
                Module.Logger.Debug($"{notification.Id}: {Pellow.ValidateNotification(notification)}");
        });
        AddOptionalButton(nameof(Pellow.CancelAllScheduledNotifications), Pellow.CancelAllScheduledNotifications);
    }
}
