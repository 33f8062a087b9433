/*
 * Keeps a window of samples and reduces it field by field. ComputeAggregateValues runs several
 * folds over the entries and settles each result by how many positive values the field had. The
 * results do not follow Add by themselves, so it must be called after each change.
 */
namespace Scopeward.Quality;

/// <summary>Recent frame timings, with each field's average, minimum and maximum over the samples in which it is positive.</summary>
public sealed class FrameTimeSampleHistory(int capacity) : History<FrameTimeSample>(capacity)
{
    /// <summary>
    /// In a fold, value is the running result and other is the sample's field. For EnsureValid and
    /// Divide, value is a finished fold and other is that field's count.
    /// </summary>
    private static readonly Func<float, float, float> s_SampleValueAdd = (value, other) => value + other;
    private static readonly Func<float, float, float> s_SampleValueMin = (value, other) => other > 0 ? MathF.Min(value, other) : value;
    private static readonly Func<float, float, float> s_SampleValueMax = MathF.Max;
    private static readonly Func<float, float, float> s_SampleValueCountValid = (value, other) => other > 0 ? value + 1 : value;
    private static readonly Func<float, float, float> s_SampleValueEnsureValid = (value, other) => other > 0 ? value : 0;
    private static readonly Func<float, float, float> s_SampleValueDivide = (value, other) => other > 0 ? value / other : 0;

    public FrameTimeSample SampleAverage { get; private set; }
    public FrameTimeSample SampleMin { get; private set; }
    public FrameTimeSample SampleMax { get; private set; }

    public void Add(FrameTimeSample sample) => Entries.Add(sample);

    public void ComputeAggregateValues()
    {
        // Fields are counted separately, because one may lack timings that another has. GPU times
        // of 0, 8 and 10 give a count of 2, minimum 8, maximum 10 and average 9.
        var counts = Fold(0, s_SampleValueCountValid);
        // With no positive value the minimum would still be float.MaxValue, so a count of 0 turns
        // it into 0.
        SampleMin = Fold(float.MaxValue, s_SampleValueMin).Combine(counts, s_SampleValueEnsureValid);
        SampleMax = Fold(float.MinValue, s_SampleValueMax).Combine(counts, s_SampleValueEnsureValid);
        SampleAverage = Fold(0, s_SampleValueAdd).Combine(counts, s_SampleValueDivide);
    }

    private FrameTimeSample Fold(float start, Func<float, float, float> combine)
    {
        var result = new FrameTimeSample(start);
        foreach (var sample in Entries)
            result = result.Combine(sample, combine);
        return result;
    }
}
