/*
 * Computes a 256 by 256 atlas of 4 by 4 cells, with particle shapes first and decals after them.
 * Paint walks the cells of both enums and calls a Sample function for each pixel, which turns a
 * point around the cell's centre into light and cover. AreaOf gives the same cell as a fraction of
 * the picture, for painting here and for finding the shape when drawing. Cells without a shape
 * stay fully transparent.
 */
namespace Scopeward.Desktop;

/// <summary>Paints the shapes of particles and decals into one premultiplied picture.</summary>
internal static class ShapeAtlas
{
    public const int Size = CellSize * CellsAcross;

    private const int CellSize = 64;
    private const int CellsAcross = 4;
    /// <summary>
    /// Decals are numbered on from here, so Drop must remain the last particle shape, and both
    /// enums together must fit into 16 cells.
    /// </summary>
    private const int FirstDecal = (int)ParticleShape.Drop + 1;

    public static Rect AreaOf(ParticleShape shape) => AreaOf((int)shape);

    public static Rect AreaOf(DecalShape shape) => AreaOf(FirstDecal + (int)shape);

    public static uint[] Paint()
    {
        var pixels = new uint[Size * Size];
        foreach (var shape in Enum.GetValues<ParticleShape>())
            Paint(pixels, AreaOf(shape), point => Sample(shape, point));
        foreach (var shape in Enum.GetValues<DecalShape>())
            Paint(pixels, AreaOf(shape), point => (1, Sample(shape, point)));
        return pixels;
    }

    private static Rect AreaOf(int cell)
    {
        // Cell 5 is column 1 of row 1, which gives a corner at (0.25, 0.25).
        const float side = 1f / CellsAcross;
        return new Rect(cell % CellsAcross * side, cell / CellsAcross * side, side, side);
    }

    // A shape is sampled over a disc of radius 1, which leaves a clear margin for filtering.
    private static void Paint(uint[] pixels, Rect area, Func<Vector2, (float Light, float Cover)> sample)
    {
        // The index of the cell's first pixel: for cell 5 it is 64 * 256 + 64 = 16448.
        var first = (int)(area.Y * Size) * Size + (int)(area.X * Size);
        for (var y = 0; y < CellSize; y++)
        {
            for (var x = 0; x < CellSize; x++)
            {
                // Pixel centres run from about -1.04 to 1.04, so a shape of radius 1 ends almost
                // two pixels short of the cell's edge.
                var (light, cover) = sample((new Vector2(x + 0.5f, y + 0.5f) / CellSize * 2 - Vector2.One) * 1.06f);
                // Cover may add up to more than 1, as in the middle of a spark (1 + 0.4). The
                // clamp keeps that from brightening the premultiplied colour.
                pixels[first + y * Size + x] = Color.White.Shade(light * Maths.Clamp01(cover)).WithAlpha(cover).Packed;
            }
        }
    }

    private static (float Light, float Cover) Sample(ParticleShape shape, Vector2 point)
    {
        var (radius, angle) = (point.Length(), MathF.Atan2(point.Y, point.X));
        return shape switch
        {
            ParticleShape.Puff => Billow(point),
            ParticleShape.Spark => (1, Within(radius, 0.2f, 0.55f) + 0.4f * Within(radius, 0, 1)),
            ParticleShape.Flash => (1, Within(radius, 0.1f, 0.35f + 0.65f * Spikes(angle)) + 0.4f * Within(radius, 0, 0.9f)),
            ParticleShape.Ring => (1, Within(radius, 0.88f, 1) * (1 - Within(radius, 0.55f, 0.92f))),
            ParticleShape.Drop => (1, Within(radius, 0.85f, 1)),
            _ => (1, Within(radius, 0, 1)),
        };
    }

    private static float Sample(DecalShape shape, Vector2 point)
    {
        var (radius, angle) = (point.Length(), MathF.Atan2(point.Y, point.X));
        // Runs between -1 and 1, as the weights add up to 1. Whole multiples of the angle make it
        // meet itself where the angle jumps from pi to -pi. The factors below keep the rim inside
        // the disc: 0.88 + 0.12 = 1 at most.
        var ragged = 0.5f * MathF.Sin(angle * 5 + 1) + 0.3f * MathF.Sin(angle * 9) + 0.2f * MathF.Sin(angle * 14 + 2);
        return shape switch
        {
            DecalShape.BulletHole => Within(radius, 0.32f, 0.4f) + 0.45f * Within(radius - 0.18f * ragged, 0.55f, 0.8f),
            DecalShape.Splat => Within(radius - 0.16f * ragged, 0.5f, 0.55f) + Droplets(point),
            _ => 0.9f * Within(radius - 0.12f * ragged, 0.25f, 0.88f),
        };
    }

    private static (float Light, float Cover) Billow(Vector2 point)
    {
        const int lobes = 6;
        var height = 1 - point.LengthSquared() / 0.42f;
        for (var i = 0; i < lobes; i++)
        {
            var size = 0.42f + 0.09f * MathF.Sin(i * 2.4f);
            // Each lobe's outer rim touches radius 0.97, whatever its size.
            var centre = Around(i * MathF.Tau / lobes, 0.97f - size);
            height = MathF.Max(height, 0.8f * (1 - Vector2.DistanceSquared(point, centre) / (size * size)));
        }
        // Cover is full from a height of 0.55 upwards and gone at 0 and below.
        return (0.8f + 0.2f * Maths.Clamp01(height), Maths.SmoothStep(height / 0.55f));
    }

    private static float Droplets(Vector2 point) => Enumerable.Range(0, 9).Sum(i =>
    {
        // The farthest a droplet can reach is 0.78 + 0.09 + 0.06 + 0.04 = 0.97, still inside the
        // disc.
        var (centre, radius) = (Around(i * 2.4f, 0.78f + 0.09f * MathF.Sin(i * 5)), 0.02f * (1 + i % 3));
        return Within(Vector2.Distance(point, centre), radius, radius + 0.04f);
    });

    /// <summary>
    /// Seven spikes to a turn, 1 along the middle of each and 0 between them. The absolute value
    /// hides the change of sign that half a wave would leave at the seam.
    /// </summary>
    private static float Spikes(float angle) => MathF.Pow(1 - MathF.Abs(MathF.Sin(angle * 3.5f + 0.5f * MathF.Sin(angle * 2))), 2);

    private static Vector2 Around(float angle, float radius) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;

    /// <summary>
    /// 1 up to the solid distance, 0 from the gone distance on, and smooth between; solid must be
    /// the smaller.
    /// </summary>
    private static float Within(float distance, float solid, float gone) => 1 - Maths.SmoothStep(Maths.InverseLerp(solid, gone, distance));
}
