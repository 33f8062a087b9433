namespace Scopeward.Desktop;

/// <summary>Paints the repeating noise of sky and water: cloud density in red, wave slopes in green and blue, wave height in alpha.</summary>
internal static class NoisePicture
{
    public const int Size = 256;

    private const int Seed = 11;

    public static uint[] Paint()
    {
        var chance = new Chance(Seed);
        var clouds = Layered(chance, (5, 1), (11, 0.48f), (23, 0.24f), (47, 0.12f), (89, 0.05f));
        var waves = Layered(chance, (12, 1), (27, 0.5f));
        var pixels = new uint[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            const float steepness = 6;
            var slopeX = waves[i / Size * Size + (i + 1) % Size] - waves[i];
            var slopeY = waves[(i + Size) % waves.Length] - waves[i];
            pixels[i] = new Color(clouds[i], 0.5f + slopeX * steepness, 0.5f + slopeY * steepness, waves[i]).Packed;
        }
        return pixels;
    }

    // The sum of layers of gradient noise, stretched to run from 0 to 1.
    private static float[] Layered(Chance chance, params ReadOnlySpan<(int Cells, float Weight)> layers)
    {
        var sum = new float[Size * Size];
        foreach (var (cells, weight) in layers)
        {
            var slopes = Enumerable.Range(0, cells * cells).Select(_ => chance.OnSphere().AsVector2()).ToArray();
            for (var i = 0; i < sum.Length; i++)
                sum[i] += weight * Sample(slopes, cells, new Vector2(i % Size, i / Size) * cells / Size);
        }

        var (low, high) = (sum.Min(), sum.Max());
        return Array.ConvertAll(sum, value => (value - low) / (high - low));
    }

    private static float Sample(Vector2[] slopes, int cells, Vector2 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, down) = (Maths.SmoothStep(point.X - x), Maths.SmoothStep(point.Y - y));
        return float.Lerp(float.Lerp(From(x, y), From(x + 1, y), across), float.Lerp(From(x, y + 1), From(x + 1, y + 1), across), down);

        float From(int column, int row) => Vector2.Dot(slopes[row % cells * cells + column % cells], point - new Vector2(column, row));
    }
}
