/*
 * Adapts Adjust's attribution record to IAttributionInfo by reading each property from the wrapped
 * record. NullAttribution wraps a blank record, so callers can use a result without checking for
 * null.
 */
using Scopeward.Platform.Attribution;

namespace TarnwickGames.QuorrelModule;

/// <summary>The SDK's attribution record, seen through the hub's interface.</summary>
public class AttributionInfo(AdjustAttribution record) : IAttributionInfo
{
    /// <summary>
    /// Admost receives this id as its Adjust user id.
    /// </summary>
    public string adid => record.DeviceId;
    public string network => record.Network;
    public string adgroup => record.AdGroup;
    public string campaign => record.Campaign;
    public string creative => record.Creative;
    public string clickLabel => record.ClickLabel;
    public string trackerName => record.TrackerName;
    public string trackerToken => record.TrackerToken;
    public string costType => record.CostType;
    public double? costAmount => record.CostAmount;
    public string costCurrency => record.CostCurrency;
    public string fbInstallReferrer => record.InstallReferrer;
}

/// <summary>The attribution of an install about which nothing is known yet.</summary>
public sealed class NullAttribution : AttributionInfo
{
    /// <summary>
    /// The cost amount is set to 0, so it reads as 0 and not as null.
    /// </summary>
    private NullAttribution() : base(new AdjustAttribution { CostAmount = 0 }) { }

    public static NullAttribution Instance { get; } = new();
}
