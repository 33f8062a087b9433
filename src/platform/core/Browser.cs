namespace Scopeward.Platform;

/// <summary>The system's browser.</summary>
public static class Browser
{
    /// <summary>Opens a web address. Anything else is refused, because the system would start whatever program claims it.</summary>
    public static void Open(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Current.Device.OpenInBrowser?.Invoke(address);
        else
            App.Current.Log.Error($"\"{url}\" is not an http or https address and is not opened.");
    }
}
