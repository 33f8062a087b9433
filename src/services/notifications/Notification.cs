using System.Globalization;

namespace TarnwickGames.PellowModule;

/// <summary>A local notification, as the game schedules and stores it.</summary>
public sealed class Notification
{
    public int Id;
    public string? Title;
    public string? Subtitle;
    public string? Body;
    public string? SmallIcon;
    public string? LargeIcon;
    public bool ShowInForeground;

    /// <summary>Local time.</summary>
    public DateTime DeliveryDate;

    public TimeSpan? RepeatInterval;

    /// <summary>When set, scheduling overwrites <see cref="DeliveryDate"/> with the moment that lies this far ahead.</summary>
    public TimeSpan? DeliveryInterval;

    /// <summary>
    /// Handed back on receipt and on a tap. The JSON of a <see cref="NotificationEventData"/> makes the tap an analytics event.
    /// </summary>
    public string? ExtraData;

    public void SetDeliveryDelay(TimeSpan? delay) => DeliveryInterval = delay;

    public void SetDeliveryDate(DateTime date) => DeliveryDate = date;

    public void SetRepeatInterval(TimeSpan? interval) => RepeatInterval = interval;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"""
        ID: {Id}
        Title: {Title}
        Subtitle: {Subtitle}
        Body: {Body}
        SmallIcon: {SmallIcon}
        LargeIcon: {LargeIcon}
        ShowInForeground: {ShowInForeground}
        DeliveryDate: {DeliveryDate:G}
        RepeatInterval: {RepeatInterval:G}
        DeliveryInterval: {DeliveryInterval:G}
        ExtraData: {ExtraData}
        """);
}
