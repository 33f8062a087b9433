namespace Scopeward.Engine;

/// <summary>A repeatable stream of random numbers.</summary>
public sealed class Chance(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>
    /// Uniform from <paramref name="min"/> up to but not including <paramref name="end"/>; the minimum when the range is empty.
    /// </summary>
    public int Range(int min, int end) => end > min ? _random.Next(min, end) : min;

    public bool Roll(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public void Shuffle<T>(Span<T> items) => _random.Shuffle(items);

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var ring = MathF.Sqrt(1 - height * height);
        return new(ring * cos, height, ring * sin);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Next());
}
