using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>What closes every view beyond the playable area. None of it is solid.</summary>
public static class Backdrops
{
    /// <summary>
    /// Faceted country from a height function of (x, z). <paramref name="paint"/> gets each facet's centre and its steepness
    /// (0 level, 1 sheer); facets wholly below <paramref name="above"/> are left out.
    /// </summary>
    public static void Terrain(this Scenery s, Plot plot, float cell, Func<float, float, float> height, Func<Vector3, float, Paint> paint,
        float above = float.MinValue) => s.Draw((m, dice) => Facets.Grid(plot, cell, height, (a, b, c) =>
    {
        float steepness = 1 - Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y;
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > above)
            m.Triangle(a, b, c, paint((a + b + c) / 3, steepness).Shade(1 + dice.Spread(0.04f)));
    }), Stratum.Backdrop);

    /// <summary>
    /// Tries <paramref name="count"/> random spots of a plot, at the terrain's height; <paramref name="draw"/> may pass over any.
    /// </summary>
    public static void Scatter(this Scenery s, Plot plot, int count, Func<float, float, float> height,
        Action<MeshBuilder, Dice, Vector3> draw) =>
        s.Draw((m, _) =>
        {
            var dice = new Dice(plot.Centre(count));
            for (int i = 0; i < count; i++)
            {
                float x = dice.Between(plot.West, plot.East), z = dice.Between(plot.South, plot.North);
                draw(m, dice, new(x, height(x, z), z));
            }
        }, Stratum.Backdrop);

    public static void Mountain(this Scenery s, Vector3 foot, float radius, float height, Paint rock, Paint? cap = null) =>
        s.Terrain(new Plot(foot.X, foot.Z, foot.X, foot.Z).Grown(radius), radius / 4, (x, z) =>
        {
            float inward = 1 - (new Vector3(x, foot.Y, z) - foot).Length() / radius;
            return foot.Y + height * inward * (0.7f + 0.5f * Dice.Noise(x, z, radius / 2.5f));
        }, (spot, _) => cap is { } snow && spot.Y > foot.Y + height * 0.5f ? snow : rock, above: foot.Y);

    /// <summary>A chain of mountains around the origin, clockwise between two headings.</summary>
    public static void Mountains(this Scenery s, float fromYaw, float toYaw, float distance, float height, Paint rock, Paint? cap = null)
    {
        var dice = new Dice(new(fromYaw, distance, toYaw));
        for (float yaw = fromYaw; yaw <= toYaw; yaw += float.RadiansToDegrees(height * 1.7f / distance))
            s.Mountain(Compass.Heading(yaw) * distance * dice.Between(0.92f, 1.15f) - Vector3.UnitY * 4, height * dice.Between(1.7f, 2.2f),
                height * dice.Between(0.65f, 1.2f), rock, cap);
    }

    /// <summary>A band of towers around the origin, clockwise between two headings.</summary>
    public static void Skyline(this Scenery s, float fromYaw, float toYaw, float distance, float height, Paint wall)
    {
        float litShare = s.Lighting.LitWindows;
        for (float yaw = fromYaw; yaw <= toYaw; yaw += float.RadiansToDegrees(24 / distance))
            s.Piece(Compass.Heading(yaw) * distance, yaw, default, (m, dice) =>
            {
                var size = new Vector3(dice.Between(15, 25), height * dice.Between(0.4f, 1.15f), dice.Between(15, 22));
                var paint = wall.Shade(dice.Between(0.82f, 1.15f));
                using var frame = m.At(new(0, -2, dice.Between(0, 50)), yaw: dice.Spread(12));
                m.Block(default, size, Paint.Grounded(paint));
                m.Block(Vector3.UnitY * size.Y, size * new Vector3(0.55f, dice.Between(0.03f, 0.18f), 0.55f), paint);
                for (float y = 6; y < size.Y - 3; y += 4.5f)
                    for (int third = -1; third <= 1; third++)
                        m.Panel(new(third * size.X * 0.3f, y, -size.Z / 2 - 0.4f), new(size.X * 0.24f, 2),
                            dice.Chance(litShare) ? Paint.Glow(0xFFD48A) : paint.Shade(0.68f));
            }, Stratum.Backdrop);
    }

    /// <summary>
    /// A house cheap enough to cover a hillside with. Its walls reach well below <paramref name="foot"/>, to meet any slope.
    /// </summary>
    public static void FarHouse(MeshBuilder m, Dice dice, Vector3 foot, float yaw, Paint wall, Paint roof, float litShare)
    {
        int storeys = dice.Chance(0.45f) ? 3 : 2;
        float width = dice.Between(7, 10), height = storeys * 3.1f + 0.6f;
        using var frame = m.At(foot, yaw: yaw);
        m.Block(new(0, -6, 0), new(width, height + 6, 7.5f), Paint.Grounded(wall));
        m.Taper(new(0, height, 0), new(width + 1, 8.5f), new(width - 6.5f, 0.1f), 1.9f, roof.Shade(dice.Between(0.88f, 1.1f)));
        for (int side = 1; side <= 3; side++)
            using (m.At(default, yaw: side * 90))
                for (int storey = 0; storey < storeys; storey++)
                    foreach (float x in side == 2 ? [-width * 0.3f, 0, width * 0.3f] : new[] { -1.7f, 1.7f })
                        m.Panel(new(x, 2 + storey * 3.1f, -(side == 2 ? 3.75f : width / 2) - 0.12f), new(1.05f, 1.5f),
                            dice.Chance(litShare) ? Paint.Glow(0xFFC971) : dice.Chance(0.5f) ? 0x3C6B55 : 0x3A4C5E);
    }
}
