using System.Diagnostics;
using static SDL.SDL3;

namespace Scopeward.Desktop;

/// <summary>Holds frames to a rate where the driver does not.</summary>
internal sealed class FramePacer
{
    private long _due = Stopwatch.GetTimestamp();

    /// <summary>A late frame is not made up for.</summary>
    public void Wait(int framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        _due = Math.Max(_due + Stopwatch.Frequency / framesPerSecond, now);
        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _due).TotalNanoseconds);
    }
}
