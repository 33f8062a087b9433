namespace Scopeward.Platform.Attribution;

/// <summary>An event, named by its token.</summary>
public sealed record AdjustEvent(string? Token)
{
    /// <summary>
    /// Entries added while the event is held back still count, since Adjust queues the event object
    /// itself and hands it to the outbox only on sending.
    /// </summary>
    public Dictionary<string, string?> CallbackParameters { get; } = [];
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
}

/// <summary>The revenue of one ad impression.</summary>
public sealed record AdjustAdRevenue(string Source, double Revenue, string Currency, string? Network, string? Unit, string? Placement);

/// <summary>The service's answer to one tracked event.</summary>
public sealed record AdjustEventResult(
    string? Message, string? Timestamp, string? Adid, string? EventToken,
    string? CallbackId = null, string? JsonResponse = null, bool WillRetry = false);

/// <summary>Where an install came from.</summary>
public sealed record AdjustAttribution
{
    public string DeviceId { get; init; } = "";
    public string Network { get; init; } = "";
    public string AdGroup { get; init; } = "";
    public string Campaign { get; init; } = "";
    public string Creative { get; init; } = "";
    public string ClickLabel { get; init; } = "";
    public string TrackerName { get; init; } = "";
    public string TrackerToken { get; init; } = "";
    public string CostType { get; init; } = "";
    /// <summary>
    /// Stays null in what Adjust.Attribute builds, which sets only the device id, network and
    /// tracker name.
    /// </summary>
    public double? CostAmount { get; init; }
    public string CostCurrency { get; init; } = "";
    public string InstallReferrer { get; init; } = "";
}
