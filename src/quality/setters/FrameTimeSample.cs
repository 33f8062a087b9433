/*
 * Holds the timings of one frame, or an aggregate of several, and judges what limited it. Classify
 * weighs the GPU and the longer CPU thread against a share of the full frame time, and Combine
 * lets FrameTimeSampleHistory fold samples without naming their fields.
 */
namespace Scopeward.Quality;

/// <summary>Where the time of a frame went, in milliseconds. A GPU time of 0 means that there is no such timing.</summary>
public readonly record struct FrameTimeSample(
    float FramesPerSecond,
    float FullFrameTime,
    float MainThreadCPUFrameTime,
    float MainThreadCPUPresentWaitTime,
    float RenderThreadCPUFrameTime,
    float GPUFrameTime)
{
    private const float BusyShare = 0.8f;
    private const float LongestIdlePresent = 0.5f;

    /// <summary>
    /// Gives a fold the same starting value in each field.
    /// </summary>
    public FrameTimeSample(float all) : this(all, all, all, all, all, all) { }

    public PerformanceBottleneck Classify()
    {
        if (GPUFrameTime == 0)
            return PerformanceBottleneck.Indeterminate;
        // A 16 ms frame puts the limit at 12.8 ms. GPU 15 with CPU 6 is GPU, but with CPU 14 it is
        // Balanced, since both are busy.
        var busy = BusyShare * FullFrameTime;
        var cpu = MathF.Max(MainThreadCPUFrameTime, RenderThreadCPUFrameTime);
        if (GPUFrameTime >= busy)
            return GPUFrameTime > busy && cpu < busy ? PerformanceBottleneck.GPU : PerformanceBottleneck.Balanced;
        if (cpu > busy)
            return PerformanceBottleneck.CPU;
        // Here neither side is above the limit, so a wait at present explains the frame: in 16 ms,
        // GPU 5, CPU 4 and a wait of 7 give PresentLimited.
        return MainThreadCPUPresentWaitTime > LongestIdlePresent && cpu < busy
            ? PerformanceBottleneck.PresentLimited : PerformanceBottleneck.Balanced;
    }

    /// <summary>Combines two samples field by field.</summary>
    public FrameTimeSample Combine(FrameTimeSample other, Func<float, float, float> combine) => new(
        combine(FramesPerSecond, other.FramesPerSecond),
        combine(FullFrameTime, other.FullFrameTime),
        combine(MainThreadCPUFrameTime, other.MainThreadCPUFrameTime),
        combine(MainThreadCPUPresentWaitTime, other.MainThreadCPUPresentWaitTime),
        combine(RenderThreadCPUFrameTime, other.RenderThreadCPUFrameTime),
        combine(GPUFrameTime, other.GPUFrameTime));
}
