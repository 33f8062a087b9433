using TarnwickGames.QuorrelModule;

namespace TarnwickGames.ZellaryModule;

/// <summary>The extra events that the paid impressions of one format give rise to. A missing list counts as empty.</summary>
/// <param name="EcpmThresholds">US dollars per thousand impressions.</param>
/// <param name="CumulativeThresholds">US cents, compared with the total of all formats.</param>
public sealed record RevenueEvents(List<int>? EcpmThresholds, List<int>? CumulativeThresholds, List<string>? CustomEvents)
{
    internal IEnumerable<string> Names() =>
    [
        .. (EcpmThresholds ?? []).Select(QuorrelUtility.GetECPMEventName),
        .. (CumulativeThresholds ?? []).Select(QuorrelUtility.GetCumulativeRevenueEventName),
        .. (CumulativeThresholds ?? []).Select(QuorrelUtility.GetCumulativeRevenueCountEventName),
        .. CustomEvents ?? [],
    ];
}
