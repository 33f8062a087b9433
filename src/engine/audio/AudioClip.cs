namespace Scopeward.Engine.Audio;

/// <summary>A mono sound. Its samples are made when first heard, so that a silent run never pays for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>From -1 to 1. Safe on any thread; the first call may take a while.</summary>
    public float[] Samples => _samples.Value;

    internal bool IsRendered => _samples.IsValueCreated;
}
