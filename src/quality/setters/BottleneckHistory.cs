/*
 * Keeps a window of classifications and turns it into shares. For each new average the caller
 * makes room with DiscardOldSamples, adds the entry, then calls ComputeHistogram, without which
 * Histogram keeps its earlier value.
 */
namespace Scopeward.Quality;

/// <summary>Recent classifications of the average frame.</summary>
public sealed class BottleneckHistory(int capacity) : History<PerformanceBottleneck>(capacity)
{
    public BottleneckHistogram Histogram { get; private set; }

    /// <summary>
    /// A main thread average of 0 means that no sample in the window had a positive time there.
    /// </summary>
    public void AddBottleneckFromAveragedSample(FrameTimeSample sample) =>
        Entries.Add(sample.MainThreadCPUFrameTime == 0 ? PerformanceBottleneck.Indeterminate : sample.Classify());

    public void ComputeHistogram() => Histogram = new(
        Share(PerformanceBottleneck.PresentLimited), Share(PerformanceBottleneck.CPU), Share(PerformanceBottleneck.GPU),
            Share(PerformanceBottleneck.Balanced));

    public override void Clear()
    {
        base.Clear();
        Histogram = default;
    }

    private float Share(PerformanceBottleneck kind)
    {
        // A float count keeps the fraction: 15 of 60 entries give 0.25. Math.Max makes an empty
        // history give 0 instead of dividing by zero.
        var count = 0f;
        foreach (var entry in Entries)
            count += entry == kind ? 1 : 0;
        return count / Math.Max(1, Entries.Count);
    }
}

/// <summary>Fractions of all classifications; the rest were indeterminate.</summary>
public readonly record struct BottleneckHistogram(float PresentLimited, float CPU, float GPU, float Balanced);
