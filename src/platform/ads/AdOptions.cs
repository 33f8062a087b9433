namespace Scopeward.Platform.Ads;

/// <summary>How the loads and shows of an ad unit turn out. What is left null follows the section's general setting.</summary>
public class AdUnitOptions
{
    /// <summary>Seconds of real time that a load takes.</summary>
    public float? LoadLatency { get; set; }

    /// <summary>The share of loads, from 0 to 1, that find an ad.</summary>
    public float? Fill { get; set; }

    /// <summary>US dollars for each impression. Left null, it varies a little around what is usual for the format.</summary>
    public double? Revenue { get; set; }

    /// <summary>The code of a load that finds no ad.</summary>
    public int? ErrorCode { get; set; }

    public bool? FailsToDisplay { get; set; }
}

/// <summary>The "ads" section of platform.json.</summary>
public sealed class AdOptions : AdUnitOptions
{
    /// <summary>Seconds on screen after which a banner or rectangle loads its next ad; 0 for never.</summary>
    public float BannerRefresh { get; set; } = 30;

    /// <summary>Exceptions for single ad units, by id.</summary>
    public Dictionary<string, AdUnitOptions?> Units { get; set; } = [];

    internal T? Of<T>(string unitId, Func<AdUnitOptions, T?> setting) where T : struct =>
        (Units?.GetValueOrDefault(unitId) is { } unit ? setting(unit) : null) ?? setting(this);
}
