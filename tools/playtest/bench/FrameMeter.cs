/*
 * Times a host's frames through its events. Begin stamps the clock and the allocation counter; End
 * reads the simulation time, draws, shows the picture and files the samples. The two share those
 * stamps, so they must run as a pair, on one thread. Dispose unhooks both handlers and leaves the
 * lists readable.
 */
using System.Diagnostics;
using Scopeward.Desktop;

namespace Scopeward.Playtest;

/// <summary>Draws and times every frame that a host steps, until it is disposed. Every few frames it times the bare draw as well.</summary>
public sealed class FrameMeter : IDisposable
{
    /// <summary>
    /// Room for 65,536 samples up front, so that a list does not grow, and allocate, inside the
    /// span that Bytes covers.
    /// </summary>
    private const int Capacity = 1 << 16;
    private const int FramesPerBareDraw = 4;

    private readonly GameWindow _window;
    private readonly Host _host;
    private long _frameStarted;
    private long _allocated;

    public FrameMeter(GameWindow window, Host host)
    {
        (_window, _host) = (window, host);
        host.FrameStarting += Begin;
        host.FrameEnded += End;
    }

    /// <summary>Milliseconds, like the other times.</summary>
    public List<double> Frames { get; } = new(Capacity);
    public List<double> BareDraws { get; } = new(Capacity);
    public List<double> Simulation { get; } = new(Capacity);
    public List<double> Bytes { get; } = new(Capacity);

    /// <summary>
    /// Takes the sorted sample at the index rounded down, without interpolation: 10 samples at 0.99
    /// give index 8, the second largest. An empty list throws.
    /// </summary>
    public static double Percentile(List<double> samples, double share) => samples.Order().ElementAt((int)((samples.Count - 1) * share));

    public static double Median(List<double> samples) => Percentile(samples, 0.5);

    public void Dispose()
    {
        _host.FrameStarting -= Begin;
        _host.FrameEnded -= End;
    }

    private void Begin()
    {
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        _frameStarted = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        Simulation.Add(Stopwatch.GetElapsedTime(_frameStarted).TotalMilliseconds);
        _window.Renderer.Draw(_window.Size);
        Frames.Add(Show(_frameStarted));
        Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - _allocated);
        // Lets counts 1, 5, 9 and so on through. Frames and Bytes are already filed, so the bare
        // draw enters neither.
        if (Frames.Count % FramesPerBareDraw != 1)
            return;

        var started = Stopwatch.GetTimestamp();
        _window.Renderer.DrawBare(_window.Size);
        BareDraws.Add(Show(started));
    }

    private double Show(long started)
    {
        _window.Present();
        _window.Finish();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
