/*
 * Builds event names as a tag plus a formatted number, and translates event names into tokens and
 * conversion values through the table in QuorrelConfig. The lookups share Find and the builders
 * share Name. A built name is still the game's own name; GetToken turns it into the service's.
 */
using System.Globalization;

namespace TarnwickGames.QuorrelModule;

/// <summary>Builds event names and looks them up in the event table.</summary>
public static class QuorrelUtility
{
    /// <summary>
    /// Fetched anew on each use. Without a configuration the defaults apply, and their empty table
    /// makes each lookup miss instead of throwing.
    /// </summary>
    private static QuorrelConfig Config => Quorrel.FindConfig() ?? new QuorrelConfig();

    /// <summary>
    /// With the tag "level", the format "D3", level 7 and event type "start", the result is
    /// "level007_start".
    /// </summary>
    public static string GetLevelEventName<TLevel>(TLevel level, string eventType) where TLevel : IBinaryInteger<TLevel> =>
        $"{Name(Config.DefaultLevelEventTag, level, Config.DefaultLevelEventFormatter)}_{eventType}";

    public static string GetECPMEventName(int ecpm) => Name(Config.DefaultECPMEventTag, ecpm, Config.DefaultECPMEventFormatter);

    public static string GetCumulativeRevenueEventName(int revenueInCents) =>
        Name(Config.DefaultCumulativeRevenueEventTag, revenueInCents, Config.DefaultCumulativeRevenueEventFormatter);

    public static string GetCumulativeRevenueCountEventName(int revenueInCents) =>
        Name(Config.DefaultCumulativeRevenueCountEventTag, revenueInCents, Config.DefaultCumulativeRevenueCountEventFormatter);

    /// <summary>What the service behind <typeparamref name="T"/> calls the event. An unlisted event keeps its own name.</summary>
    public static string? GetToken<T>(string? eventName) where T : IAnalyticsService
    {
        if (string.IsNullOrEmpty(eventName))
            return null;
        // The type must be exactly IAdjustAnalyticsService; a class that implements it gets the
        // general token.
        if (Find(eventName) is { } entry)
            return typeof(T) == typeof(IAdjustAnalyticsService) ? entry.adjustToken : entry.token;

        Quorrel.Instance.Logger.Warn($"Event {eventName} not found in Quorrel.Config.events. Returning {eventName}.");
        return eventName;
    }

    public static bool IsConversionEvent(string? eventName) => Find(eventName) is { isConversionEvent: true };

    public static int ConversionValue(string? eventName) => Find(eventName)?.conversionValue ?? 0;

    /// <summary>
    /// The value is filled in even when the answer is false: an entry with value 5 that is no
    /// conversion event gives 5 and false.
    /// </summary>
    public static bool TryGetConversionValue(string? eventName, out int conversionValue)
    {
        conversionValue = ConversionValue(eventName);
        return IsConversionEvent(eventName);
    }

    private static AnalyticsEvent? Find(string? eventName) =>
        string.IsNullOrEmpty(eventName) ? null : Config.events.GetValueOrDefault(eventName);

    private static string Name(string tag, IFormattable number, string formatter)
    {
        try
        {
            // The invariant culture keeps names the same on each device; local separators or signs
            // would make them miss their table entry.
            return tag + number.ToString(formatter, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            // Formatters arrive by remote configuration, and a typing error there must not break the level that sends the event.
            Quorrel.Instance.Logger.Error($"\"{formatter}\" is not a number format.");
            return tag + number.ToString(null, CultureInfo.InvariantCulture);
        }
    }
}
