using System.Net.NetworkInformation;

namespace Scopeward.Platform.Web;

/// <summary>Decides whether the device counts as reachable.</summary>
public static class Network
{
    private const double SecondsBetweenProbes = 2;

    /// <summary>
    /// Serves the stand-in host, and from now on counts the device as unreachable while platform.json says "offline", or while the system
    /// has no network and one of <paramref name="addresses"/> needs it.
    /// </summary>
    public static void Connect(IEnumerable<string?> addresses)
    {
        var app = App.Current;
        app.Http.Serve(StandInHost.Name, StandInHost.Default.Get);

        var settings = PlatformSettings.Current;
        var needsNetwork =
            addresses.Any(url => Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsLoopback && !app.Http.IsServed(uri.Host));
        var deviceIsReachable = app.Device.IsReachable;
        var (hasNetwork, nextProbe) = (true, 0.0);
        app.Device.IsReachable = () =>
        {
            if (needsNetwork && app.Time.RealNow >= nextProbe)
                (hasNetwork, nextProbe) = (NetworkInterface.GetIsNetworkAvailable(), app.Time.RealNow + SecondsBetweenProbes);
            return !settings.Offline && hasNetwork && deviceIsReachable();
        };
    }
}
