namespace Scopeward.Platform;

/// <summary>The links through which the game is opened. The launching one is "launchUrl" in the section "links".</summary>
public sealed class DeepLinks
{
    /// <summary>A link was opened while the game was running.</summary>
    public event Action<string>? Opened;

    public static DeepLinks Current => PlatformSettings.Current.Section<DeepLinks>("links");

    public string? LaunchUrl { get; set; }

    public void Open(string url) => Opened?.Invoke(url);
}
