using System.Globalization;
using Scopeward.Platform.Notifications;
using TarnwickGames.PellowModule;
using TarnwickGames.QuorrelModule;

namespace Scopeward.Tests.Services;

public sealed class NotificationTests : IDisposable
{
    private readonly Host _host = new();

    /// <summary>The service's schedule as "id@day time".</summary>
    private static string Schedule => string.Join(' ', NotificationService.Default.Schedule.OrderBy(each => each.Id)
        .Select(each => string.Create(CultureInfo.InvariantCulture, $"{each.Id}@{each.FireTime:dd HH:mm}")));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("06:59:59", false)]
    [InlineData("07:00:00", true)]
    [InlineData("22:00:59", true)]
    [InlineData("22:01:00", false)]
    public void OnlyTimesInsideTheDailyWindowAreScheduled(string time, bool accepted)
    {
        _host.LaunchToGame();
        var notification = new Notification { Id = 9, DeliveryDate = DateTime.Parse("2026-03-20 " + time, CultureInfo.InvariantCulture) };

        Pellow.ScheduleNotification(notification, overrideIfAlreadyExists: true);
        Pellow.ScheduleNotification(notification, overrideIfAlreadyExists: true);

        _host.Restart().LaunchToGame();
        Assert.Equal(accepted, Pellow.ValidateNotification(notification));
        Assert.Equal(accepted ? [notification.ToString()] : [], Pellow.ScheduledNotifications.Select(each => each.ToString()));
    }

    [Fact]
    public void LeavingSchedulesTheRemindersAndComingBackCancelsThem()
    {
        // The clock stands at noon on Saturday the 14th.
        _host.LaunchToGame().App.SetFocus(false);
        Assert.Equal("1@14 14:00 2@15 19:00 3@16 16:30 4@21 19:00 5@25 19:00", Schedule);
        _host.App.SetFocus(true);
        Assert.Equal("", Schedule);

        _host.Clock.Advance(TimeSpan.FromHours(8.5));
        _host.Restart().LaunchToGame().App.SetFocus(false);
        Assert.Equal("3@16 18:00 5@25 20:30", Schedule);
    }

    [Fact]
    public void WhatFellDueWhileTheGameWasClosedIsShownAndItsOpeningIsReportedOnce()
    {
        _host.LaunchToGame().App.SetFocus(false);
        _host.Clock.Advance(TimeSpan.FromHours(3));
        _host.Restart().LaunchToGame().WaitFor("Toast");
        Assert.Equal("Your rifle has cooled down", _host.TextOf("Toast/Title"));

        _host.Tap("Toast/Open");
        _host.App.SetFocus(false);
        _host.App.SetFocus(true);
        _host.Run(2);

        Assert.False(_host.Shows("Toast"));
        Assert.Equal("1", Assert.Single(_host.FirebaseEvents("notification_opened"))["notification_id"]);
        Assert.Single(_host.AdjustEvents(Quorrel.RequireConfig().events["notification_opened"].adjustToken));
    }

    [Fact]
    public void ARepeatingNotificationComesOnceHoweverLongItWaitedAndBadDataStillRaisesTheClick()
    {
        List<string> raised = [];
        _host.LaunchToGame();
        Pellow.NotificationReceived += (id, _) => raised.Add($"received {id}");
        Pellow.NotificationClicked += (_, data) => raised.Add($"clicked {data}");
        Pellow.ScheduleNotification(
            new() { Id = 9, DeliveryInterval = TimeSpan.FromHours(1), RepeatInterval = TimeSpan.FromDays(1), ExtraData = "{" }, false);

        _host.Clock.Advance(TimeSpan.FromDays(3));
        _host.Tap("Toast/Open");

        Assert.Equal(["received 9", "clicked {"], raised);
        Assert.Equal("9@17 13:00", Schedule);
    }

    [Theory]
    [InlineData("""{ "answer": "denied" }""", true)]
    [InlineData("""{ "permission": "requestPending" }""", true)]
    [InlineData("""{ "permission": "denied" }""", false)]
    [InlineData("""{ "permission": "notificationsBlockedForApp" }""", false)]
    public void EveryPermissionStateEndsInAResult(string section, bool ready)
    {
        _host.WithPlatform($$"""{ "notifications": {{section}} }""").LaunchToGame().App.SetFocus(false);

        Assert.Equal((ready, ready), (Pellow.Instance.Ready, Schedule != ""));
    }
}
