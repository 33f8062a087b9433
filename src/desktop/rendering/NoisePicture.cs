/*
 * Paints two 256 by 256 pictures from random vectors on a grid: a cloud density and a packed map
 * of wave slopes and heights. Both go through Layered, which draws vectors for each layer, adds
 * the layers' weighted noise and stretches the sum to 0 to 1. Gradient and Billow wrap their grid
 * lookups, and Waves wraps its neighbours, so opposite edges meet without a seam.
 */
namespace Scopeward.Desktop;

/// <summary>Paints the repeating noise of sky and water.</summary>
internal static class NoisePicture
{
    public const int Size = 256;

    private const int Seed = 11;

    /// <summary>Density from 0 to 1.</summary>
    public static float[] Clouds()
    {
        var chance = new Chance(Seed);
        // Both calls draw from the same Chance, so their order is part of the picture.
        var banks = Layered(chance, Gradient, (6, 1), (13, 0.4f));
        var billows = Layered(chance, Billow, (22, 1), (43, 0.45f));
        return [.. banks.Zip(billows, (bank, billow) => float.Lerp(bank, billow, 0.22f))];
    }

    /// <summary>Slopes in red and green, height in blue.</summary>
    public static uint[] Waves()
    {
        var waves = Layered(new Chance(Seed), Gradient, (12, 1), (27, 0.5f));
        var pixels = new uint[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            const float steepness = 6;
            // The neighbour to the right wraps within its row: at i = 255 it is pixel 0, not 256.
            var slopeX = waves[i / Size * Size + (i + 1) % Size] - waves[i];
            var slopeY = waves[(i + Size) % waves.Length] - waves[i];
            // Flat water is stored as 0.5, and a step of 1/12 between neighbours already reaches 0
            // or 1.
            pixels[i] = new Color(0.5f + slopeX * steepness, 0.5f + slopeY * steepness, waves[i]).Packed;
        }
        return pixels;
    }

    // The sum of layers of noise, stretched to run from 0 to 1.
    private static float[] Layered(
        Chance chance, Func<Vector2[], int, Vector2, float> noise, params ReadOnlySpan<(int Cells, float Weight)> layers)
    {
        var sum = new float[Size * Size];
        foreach (var (cells, weight) in layers)
        {
            var slopes = Enumerable.Range(0, cells * cells).Select(_ => chance.OnSphere().AsVector2()).ToArray();
            for (var i = 0; i < sum.Length; i++)
                sum[i] += weight * noise(slopes, cells, new Vector2(i % Size, i / Size) * cells / Size);
        }

        var (low, high) = (sum.Min(), sum.Max());
        return Array.ConvertAll(sum, value => (value - low) / (high - low));
    }

    // Round humps that meet in creases.
    private static float Billow(Vector2[] offsets, int cells, Vector2 point)
    {
        var nearest = 1f;
        for (var row = (int)point.Y - 1; row <= (int)point.Y + 1; row++)
        {
            for (var column = (int)point.X - 1; column <= (int)point.X + 1; column++)
            {
                // Adding cells keeps the remainder from going negative: row -1 of 22 reads row 21.
                var offset = offsets[(row + cells) % cells * cells + (column + cells) % cells];
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, new Vector2(column + 0.5f, row + 0.5f) + offset * 0.35f));
            }
        }
        return -nearest;
    }

    private static float Gradient(Vector2[] slopes, int cells, Vector2 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, down) = (Maths.SmoothStep(point.X - x), Maths.SmoothStep(point.Y - y));
        return float.Lerp(float.Lerp(From(x, y), From(x + 1, y), across), float.Lerp(From(x, y + 1), From(x + 1, y + 1), across), down);

        // Only the lookup wraps. Corner 12 of 12 takes the slope of corner 0, but its distance is
        // still measured from 12.
        float From(int column, int row) => Vector2.Dot(slopes[row % cells * cells + column % cells], point - new Vector2(column, row));
    }
}
