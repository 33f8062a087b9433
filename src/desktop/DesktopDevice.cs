using System.Net.NetworkInformation;
using SDL;

namespace Scopeward.Desktop;

/// <summary>Tells the engine about this machine.</summary>
public static class DesktopDevice
{
    /// <summary>Fills in what the window knows, and touches nothing outside it.</summary>
    public static void Describe(Device device, GameWindow window)
    {
        device.GraphicsAdapter = window.AdapterName;
        device.RefreshRate = window.RefreshRate;
    }

    /// <summary>Connects the device to the real browser and network.</summary>
    public static void Connect(Device device)
    {
        device.OpenInBrowser = address => SDL3.SDL_OpenURL(address.AbsoluteUri);
        try
        {
            var reachable = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += (_, change) => reachable = change.IsAvailable;
            device.IsReachable = () => reachable;
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide its interfaces. The network then counts as reachable, and a request finds out.
        }
    }
}
