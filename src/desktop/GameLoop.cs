using System.Diagnostics;
using Scopeward.Engine.Audio;

namespace Scopeward.Desktop;

/// <summary>Runs an app in a window in real time: events, a frame, sound, the picture.</summary>
public sealed class GameLoop : IDisposable
{
    private const int UnfocusedFrameRate = 10;

    private readonly GameWindow _window;
    private readonly App _app;
    private readonly EventReader _events;
    private readonly Speaker _speaker = new();
    private readonly FramePacer _pacer = new();
    private readonly GpuTimer? _gpuTimer;
    private bool? _wantsSync;
    private bool _isSynced;

    public GameLoop(GameWindow window, App app)
    {
        var rumble = new Rumble();
        (_window, _app) = (window, app);
        _events = new EventReader(window, app, rumble);
        _gpuTimer = window.IsSoftware ? null : new GpuTimer(window.Gl);
        app.Device.Rumble = rumble.Shake;
        DesktopDevice.Describe(app.Device, window);
        DesktopDevice.Connect(app.Device);
        FitScreen();
    }

    /// <summary>Returns when the player or the system asks to quit.</summary>
    public void Run(QuitSignals signals)
    {
        var previous = Stopwatch.GetTimestamp();
        while (!_app.IsQuitRequested && !signals.Received)
        {
            var started = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(previous, started).TotalSeconds;
            previous = started;

            var hadFocus = _app.HasFocus;
            _events.Read();
            FitScreen();
            _app.Frame(hadFocus ? elapsed : 0);
            if (_app.HasFocus)
                _speaker.Feed(_app.Shared<Mixer>(), (float)elapsed);
            var timing = DrawAndPace(started);
            if (_app.HasFocus)
                Graphics.Current.LatestTiming = timing;
        }

        // Closing the window is leaving the game, and what happens on leaving (the reminders) must not depend on how it is done.
        _app.SetFocus(false);
    }

    public void Dispose() => _speaker.Dispose();

    private FrameTiming DrawAndPace(long started)
    {
        var simulated = Stopwatch.GetTimestamp();
        if (!_window.IsMinimised)
        {
            _gpuTimer?.Begin();
            _window.Renderer.Draw(_window.Size);
            _gpuTimer?.End();
        }
        var submitted = Stopwatch.GetTimestamp();
        _window.Present();
        var presented = Stopwatch.GetTimestamp();
        Pace();

        // A software driver's own timer reads far too low; its work is all done by the time the picture is shown.
        var gpu = _gpuTimer?.Milliseconds ?? Milliseconds(simulated, presented);
        var wait = _gpuTimer is null ? 0 : Milliseconds(submitted, presented);
        var whole = Milliseconds(started, Stopwatch.GetTimestamp());
        return new FrameTiming(whole, Milliseconds(started, simulated), wait, Milliseconds(simulated, submitted), gpu);
    }

    private void Pace()
    {
        var screen = _app.Screen;
        if (_wantsSync != screen.VerticalSync)
        {
            _wantsSync = screen.VerticalSync;
            _isSynced = _window.SetVerticalSync(screen.VerticalSync) && screen.VerticalSync && !_window.IsSoftware;
        }

        var refreshRate = _app.Device.RefreshRate;
        var rate = !_app.HasFocus ? UnfocusedFrameRate
            : screen.TargetFrameRate > 0 ? screen.TargetFrameRate
            : screen.VerticalSync ? refreshRate : 0;

        // A driver may claim to wait for the display and not do so; twice its rate is then the limit.
        if (_isSynced && rate >= refreshRate)
            rate = 2 * refreshRate;
        if (rate > 0)
            _pacer.Wait(rate);
    }

    private void FitScreen() => _app.Screen.Resize((int)_window.Size.X, (int)_window.Size.Y);

    private static float Milliseconds(long from, long to) => (float)Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
}
