/*
 * Stores the hub's settings: the event table, the timeout for services and, for each kind of
 * generated event name, a tag and a number format. The marked members carry the key of a remote
 * setting, while the event table has none. QuorrelUtility reads the tags, formats and table
 * whenever it builds or looks up a name.
 */
using TarnwickGames.AmbrixModule;

namespace TarnwickGames.QuorrelModule;

/// <summary>The event table, and the tags and number formats from which event names are built.</summary>
public sealed class QuorrelConfig : ModuleConfig
{
    /// <summary>
    /// Keyed by the names that callers use, compared with regard to case, so "Start" does not find
    /// "start".
    /// </summary>
    public Dictionary<string, AnalyticsEvent> events = [];

    [RemoteSetting("analyticsUseDefaultTimeoutForServices")] public bool UseDefaultTimeoutForServices = true;
    [RemoteSetting("analyticsCustomTimeoutForServices", Minimum = 0)] public int CustomTimeoutForServices = 10;
    [RemoteSetting("analyticsDefaultECPMEventTag")] public string DefaultECPMEventTag = "ecpmGreaterThan";
    /// <summary>
    /// A .NET numeric format for a whole number: "D4" turns 25 into "ecpmGreaterThan0025".
    /// </summary>
    [RemoteSetting("analyticsDefaultECPMEventFormatter")] public string DefaultECPMEventFormatter = "";

    [RemoteSetting("analyticsDefaultCumulativeRevenueEventTag")]
    public string DefaultCumulativeRevenueEventTag = "cumulativeRevenueGreaterThan";

    [RemoteSetting("analyticsDefaultCumulativeRevenueEventFormatter")]
    public string DefaultCumulativeRevenueEventFormatter = "";

    [RemoteSetting("analyticsDefaultCumulativeRevenueCountEventTag")]
    public string DefaultCumulativeRevenueCountEventTag = "cumulativeRevenueCountGreaterThan";

    [RemoteSetting("analyticsDefaultCumulativeRevenueCountEventFormatter")]
    public string DefaultCumulativeRevenueCountEventFormatter = "";

    [RemoteSetting("analyticsDefaultLevelEventTag")] public string DefaultLevelEventTag = "level";
    [RemoteSetting("analyticsDefaultLevelEventFormatter")] public string DefaultLevelEventFormatter = "";

    [RemoteSetting("analyticsEnabled")] public override bool Enabled { get; set; } = true;
    public override bool InternetRequired => true;

    /// <summary>True when the table gives rise to neither an error nor a warning.</summary>
    public static bool ValidateEvents(IReadOnlyDictionary<string, AnalyticsEvent>? table, out ValidationReport report)
    {
        report = new ValidationReport();
        // Goes on after a bad entry, so the report covers the whole table. A null table counts as
        // empty and passes.
        foreach (var (key, entry) in table ?? new Dictionary<string, AnalyticsEvent>())
            report.ValidateEvent(key, entry);
        return report.Kind == ValidationKind.None;
    }
}
