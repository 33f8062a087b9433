using Scopeward.Desktop;

namespace Scopeward.Playtest;

/// <summary>Makes the scripted host of the tests fit a real window.</summary>
public static class WindowedHost
{
    /// <summary>A fresh game of the window's size and adapter, not yet launched. Stepping it draws nothing.</summary>
    public static Host NewHost(this GameWindow window, int seed = 1)
    {
        var host = new Host(seed);
        host.App.Screen.Resize((int)window.Size.X, (int)window.Size.Y);
        DesktopDevice.Describe(host.App.Device, window);
        host.Restarted += app => DesktopDevice.Describe(app.Device, window);
        return host;
    }
}
