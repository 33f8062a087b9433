/*
 * Turns settings records into local notifications around pauses. Inject registers the settings
 * object first, because Ambrix fills only objects it knows before it starts, and begins following
 * pauses once Ambrix and then Pellow have answered. Each later pause change walks Reminders
 * afresh, so delivery times are worked out from the clock at that moment. Scheduling and
 * cancelling are tied together only by the record's id, so the ids must differ from one another.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using TarnwickGames.AmbrixModule;
using TarnwickGames.Localization;
using static TarnwickGames.AmbrixModule.RemoteSettingAttribute;

namespace TarnwickGames.PellowModule;

/// <summary>One default notification. A title or body that is a key of the language files is translated.</summary>
public class RemoteNotification
{
    public int id;
    public string title = "";
    public string body = "";
}

/// <summary>A default notification that comes back every week.</summary>
public sealed class RemoteDayOfWeekNotification : RemoteNotification
{
    /// <summary>
    /// Reads and writes the day as a number, from 0 for Sunday to 6 for Saturday, not as a name.
    /// </summary>
    [JsonConverter(typeof(JsonNumberEnumConverter<DayOfWeek>))]
    public DayOfWeek dayOfWeek = DayOfWeek.Wednesday;
}

/// <summary>
/// The five reminders that are scheduled when the player leaves the game and cancelled when they come back.
/// A, B and D belong to the first session only.
/// </summary>
public sealed class SampleNotifications
{
    public const string Path = "Data/SampleNotifications";
    public const string OpenedEvent = "notification_opened";

    private const string FirstSessionKey = "FirstSession";
    private const int Week = 7;

    [RemoteSetting("notificationA", true, Parser.JSON)] public RemoteNotification NotificationA = new();
    [RemoteSetting("notificationB", true, Parser.JSON)] public RemoteNotification NotificationB = new();
    [RemoteSetting("notificationC", true, Parser.JSON)] public RemoteNotification NotificationC = new();
    [RemoteSetting("notificationD", true, Parser.JSON)] public RemoteNotification NotificationD = new();
    [RemoteSetting("notificationE", true, Parser.JSON)] public RemoteDayOfWeekNotification NotificationE = new();

    /// <summary>
    /// Settled once per launch, so that a resume cancels the same set of reminders that the pause
    /// scheduled.
    /// </summary>
    private bool _isFirstSession;

    private static DateTime Now => App.Current.Clock.GetLocalNow().DateTime;

    public static void Inject()
    {
        var set = App.Current.Resources.Settings<SampleNotifications>(Path);
        Ambrix.RegisterConfig(set);
        // A missing asset leaves set null: RegisterConfig logs the error and no pause is followed.
        Ambrix.Instance.WhenReady(_ => Pellow.Instance.WhenReady(_ => set?.FollowPauses()));
    }

    /// <summary>The present time of day, some days from now, moved into a span of hours of that day.</summary>
    private static DateTime InDays(int days, double earliestHour, double latestHour) =>
        Now.Date.AddDays(days).AddHours(Math.Clamp(Now.TimeOfDay.TotalHours, earliestHour, latestHour));

    private static void Schedule(char letter, RemoteNotification record, Notification notification)
    {
        notification.Id = record.id;
        notification.Title = Texts.GetOr(record.title, record.title);
        notification.Body = Texts.GetOr(record.body, record.body);
        (notification.SmallIcon, notification.LargeIcon) = ("icon_0", "icon_1");
        notification.ExtraData = new NotificationEventData(OpenedEvent, new() { ["notification_id"] = record.id }).ToJson();
        Pellow.ScheduleNotification(notification, overrideIfAlreadyExists: true);
        App.Current.Log.Info($"{letter}: {notification.DeliveryDate.ToString("G", CultureInfo.InvariantCulture)}");
    }

    private void FollowPauses()
    {
        // An absent key counts as 1, the first session. The read must come before the write of 0,
        // which makes the next launch an ordinary one.
        _isFirstSession = App.Current.Preferences.GetInt(FirstSessionKey, 1) == 1;
        App.Current.Preferences.SetInt(FirstSessionKey, 0);
        PauseStateManager.Paused.Subscribe((init, paused) =>
        {
            // The initial call only reports the current state, so it neither schedules nor
            // cancels.
            if (init || !Pellow.Instance.Ready)
                return;
            foreach (var (letter, record, timing) in Reminders())
            {
                if (paused)
                    Schedule(letter, record, timing);
                else
                    Pellow.CancelNotification(record.id);
            }
        });
    }

    private IEnumerable<(char Letter, RemoteNotification Record, Notification Timing)> Reminders()
    {
        if (_isFirstSession)
        {
            yield return ('A', NotificationA, new() { DeliveryInterval = TimeSpan.FromHours(2) });
            yield return ('B', NotificationB, new() { DeliveryDate = InDays(1, 19, 21) });
            yield return ('D', NotificationD, new() { DeliveryDate = InDays(Week, 19, 21) });
        }

        // At 10:00 this gives 16:30 two days on, at 17:15 it stays 17:15, and at 23:00 it becomes
        // 18:00.
        yield return ('C', NotificationC, new() { DeliveryDate = InDays(2, 16.5, 18) });
        // The second remainder lifts a negative difference into 0 to 6. For Wednesday (3) seen
        // from Friday (5), -2 becomes 5, and the added week below makes 12 days; on a Wednesday it
        // is 0 + 7, so the first delivery is 7 to 13 days away.
        var daysToWeekday = ((NotificationE.dayOfWeek - Now.DayOfWeek) % Week + Week) % Week;
        yield return ('E', NotificationE,
            new() { DeliveryDate = InDays(daysToWeekday + Week, 19, 21), RepeatInterval = TimeSpan.FromDays(Week) });
    }
}
