namespace TarnwickGames.ZellaryModule;

/// <summary>What is known about one ad: made when its load starts and completed when the load ends. Times are in UTC.</summary>
public sealed class AdDTO
{
    public AdDTO() => StartLoadingTime = EndLoadingTime = App.Current.Clock.UtcNow;

    /// <summary>The ad unit.</summary>
    public string Id { get; set; } = "";
    public string Format { get; set; } = "";
    public string Tag { get; set; } = "";
    public string MediationSource { get; set; } = "";

    /// <summary>The network that filled the ad.</summary>
    public string Source { get; set; } = "";
    public string CreativeId { get; set; } = "";
    public string Country { get; set; } = "";
    public DateTime StartLoadingTime { get; set; }
    public DateTime EndLoadingTime { get; set; }

    /// <summary>In milliseconds.</summary>
    public long WaterfallLatency { get; set; }
    public string NetworkPlacement { get; set; } = "";

    /// <summary>In seconds.</summary>
    public double LoadingDuration => (EndLoadingTime - StartLoadingTime).TotalSeconds;
}
