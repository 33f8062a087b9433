using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>The northern forest, near and far, and the country that it grows on.</summary>
public static class Taiga
{
    private static readonly Paint Needles = Paint.Gradient(0x1C4A44, 0x34755C);
    private static readonly Paint Bark = 0x6A4A32;

    /// <summary>A fir about 8 m tall whose every tier carries snow.</summary>
    public static void LadenFir(this Scenery s, Vector3 at, float scale = 1)
    {
        s.Solid(at + Vector3.UnitY * 1.1f * scale, new Vector3(2.4f, 4.5f, 2.4f) * scale);
        s.Piece(at, 0, new Vector3(0.5f, 1.1f, 0.5f) * scale, (m, dice) =>
        {
            using var frame = m.At(default, scale: scale);
            m.Cone(default, 1.2f, 0.25f, Winter.Heaped, 6).Cylinder(default, 0.22f, 1.4f, Bark, 5);
            for (int tier = 0; tier < 5; tier++)
                using (m.At(new(0, 1.1f + tier * 1.2f, 0), dice.Between(0, 360), dice.Spread(3)))
                    Tier(m, 2.1f - tier * 0.35f, 2.1f, 7);
        });
    }

    public static void Firs(this Scenery s, float y, params (float X, float Z)[] spots)
    {
        foreach (var (x, z) in spots)
            s.LadenFir(new(x, y, z), new Dice(new(x, y, z)).Between(0.8f, 1.35f));
    }

    /// <summary>Firs on a loose grid that fills a plot.</summary>
    public static void FirWood(this Scenery s, Plot plot, float spacing = 6.5f)
    {
        var dice = new Dice(plot.Centre(0));
        for (float z = plot.South; z <= plot.North; z += spacing)
            for (float x = plot.West; x <= plot.East; x += spacing)
                s.Firs(0, (x + dice.Spread(spacing * 0.3f), z + dice.Spread(spacing * 0.3f)));
    }

    /// <summary>A pile of logs that runs along X, low enough to shoot over.</summary>
    public static void Logs(this Scenery s, Vector3 at, float yaw)
    {
        s.Trunks(at, yaw);
        s.Piece(at, yaw, default, (m, _) => Winter.Cap(m, new(0, 0.8f, 0), new(2, 0.3f), 0.09f));
    }

    /// <summary>Snowfields from a height function, bare rock where they are steep, and <paramref name="trees"/> tries at a fir.</summary>
    public static void Snowfields(this Scenery s, Plot country, Plot clearing, Func<float, float, float> height, int trees, float above)
    {
        s.Terrain(country, 12, height, (_, steepness) => steepness > 0.2f ? 0x8490AC : Winter.Field.Top, above);
        s.Scatter(clearing.Grown(85), trees, height, (m, dice, spot) =>
        {
            float distance = clearing.DistanceTo(spot.X, spot.Z);
            if (distance < 2 || spot.Y < -0.5f || Dice.Noise(spot.X, spot.Z, 30) < distance / 130)
                return;
            using var frame = m.At(spot, dice.Between(0, 360), scale: dice.Between(1.1f, 1.8f));
            for (int tier = 0; tier < 3; tier++)
                using (m.At(new(0, tier * 1.9f - 0.2f, 0), tier * 36))
                    Tier(m, 2.1f - tier * 0.52f, 3.2f, 5);
        });
    }

    /// <summary>A ring of jagged peaks around the origin, clockwise between two headings, with snow in their gullies.</summary>
    public static void Peaks(this Scenery s, float fromYaw, float toYaw, float distance, float height)
    {
        var dice = new Dice(new(fromYaw, distance, toYaw));
        for (float yaw = fromYaw; yaw <= toYaw; yaw += float.RadiansToDegrees(height * 1.25f / distance))
        {
            var foot = Compass.Heading(yaw) * distance * dice.Between(0.92f, 1.12f);
            float tall = height * dice.Between(0.7f, 1.2f), radius = tall * 1.35f;
            s.Terrain(new Plot(foot.X, foot.Z, foot.X, foot.Z).Grown(radius), radius / 7, (x, z) =>
            {
                float inward = 1 - (new Vector3(x, 0, z) - foot).Length() / radius;
                return tall * inward * (0.7f + 0.45f * Dice.Noise(x, z, radius / 5)) - 4;
            }, (spot, steepness) => steepness > 0.15f + 0.2f * spot.Y / tall ? 0x6474A0 : Winter.Snow, above: -4);
        }
    }

    // Green boughs, and above them a snow cone whose hem hangs in points between them.
    private static void Tier(MeshBuilder m, float radius, float height, int sides)
    {
        var tip = Vector3.UnitY * height;
        Vector3 Bough(int i, float down) => Vector3.Lerp(tip, Compass.Heading(i * 360f / sides) * radius, down);
        for (int i = 0; i < sides; i++)
        {
            Vector3 left = Bough(i, 0.62f + i % 2 * 0.2f), right = Bough(i + 1, 0.62f + (i + 1) % sides % 2 * 0.2f);
            m.Triangle(tip, left, right, Winter.Snow).Quad(left, Bough(i, 1), Bough(i + 1, 1), right, Needles);
        }
        m.Face([.. Enumerable.Range(0, sides).Select(i => Bough(-i, 1))], Needles.Shade(0.8f));
    }
}
