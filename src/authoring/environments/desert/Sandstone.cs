using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>Banded rock: mesas on the horizon, canyon walls and the ledges that are played on.</summary>
public static class Sandstone
{
    public static Paint Rock { get; } = 0xD99660;

    // From the ground up: where each bed ends, as a share of the height, and how far its top stands out, as a share of the flare.
    private static readonly (float Top, float Out, Paint Paint)[] Beds =
    [
        (0, 1, 0), (0.16f, 0.55f, 0xE0A368), (0.34f, 0.2f, 0xD48A55), (0.4f, 0.17f, 0xF0C594), (0.66f, 0.11f, 0xCF7F4E),
        (0.71f, 0.05f, 0xE9B27C), (0.9f, 0.03f, 0xD68B56), (0.93f, 0.07f, 0xB8714A), (1, 0, 0xEDBE8A),
    ];

    /// <summary>A table mountain beyond the playable area. Its scree spreads by <paramref name="flare"/> times its height.</summary>
    public static void Mesa(this Scenery s, Vector3 foot, Vector2 radii, float height, float flare = 0.6f) =>
        s.Piece(foot, 0, default, (m, dice) =>
        {
            int corners = Math.Clamp((int)((radii.X + radii.Y) * 0.55f), 9, 34);
            var centre = new Vector2(foot.X, foot.Z);
            Vector2[] rim = [.. Outlines.Blob(centre, radii, corners, 0.13f).Select(corner => corner - centre)];
            Face(m, dice, rim, height, height * flare, MathF.Min(radii.X, radii.Y) * 0.035f);
            m.Prism(rim, height - 0.2f, height, Beds[^1].Paint);
        }, Stratum.Backdrop);

    /// <summary>Walkable ground on top of a cliff that rises from y = 0. The cliff's foot spreads about a metre.</summary>
    public static void Ledge(this Scenery s, Plot plot, float height, Surface surface)
    {
        s.Ground(plot, height, surface, height);
        Vector2[] rim =
        [
            .. Sides.All.Each().Select(side => plot.Edge(side, 0))
                .SelectMany(edge => Compass.Along(edge.Right, edge.Left, 2.6f).SkipLast(1))
                .Select(spot => new Vector2(spot.X, spot.Z)),
        ];
        s.Draw((m, dice) => Face(m, dice, rim, height, 1, 0.55f));
    }

    /// <summary>A pillar of worn rock with a boulder balanced on it.</summary>
    public static void Hoodoo(this Scenery s, Vector3 at, float height) =>
        s.Piece(at, 0, new(height * 0.25f, height, height * 0.25f), (m, dice) =>
        {
            using var frame = m.At(default, yaw: dice.Spread(90), scale: height);
            m.Lathe(default, [new(0.26f, 0), new(0.16f, 0.16f), new(0.13f, 0.36f)], Beds[2].Paint, 7);
            m.Lathe(default, [new(0.13f, 0.36f), new(0.15f, 0.42f), new(0.11f, 0.5f)], Beds[3].Paint, 7);
            m.Lathe(default, [new(0.11f, 0.5f), new(0.1f, 0.66f), new(0.05f, 0.84f)], Beds[4].Paint, 7);
            m.Rock(new(0.02f, 0.9f, 0), new(0.19f, 0.1f, 0.15f), Paint.Grounded(Beds[5].Paint), dice.Seed);
        });

    /// <summary>A boulder with smaller ones fallen around it.</summary>
    public static void Rockfall(this Scenery s, Vector3 at, float size)
    {
        s.Boulder(at, new Vector3(1, 0.7f, 0.9f) * size, Rock);
        s.Piece(at, 0, default, (m, dice) =>
        {
            for (int i = 0; i < 3; i++)
                m.Rock(Compass.Heading(dice.Spread(180)) * size * 0.6f, new Vector3(size * dice.Between(0.12f, 0.24f)),
                    Rock.Shade(dice.Between(0.88f, 1.1f)), dice.Seed, 5);
        }, Stratum.Detail);
    }

    // The rim runs clockwise, seen from above.
    private static void Face(MeshBuilder m, Dice dice, Vector2[] rim, float height, float flare, float roughness)
    {
        var rings = new Vector3[Beds.Length, rim.Length];
        for (int i = 0; i < rim.Length; i++)
        {
            var along = Vector2.Normalize(rim[(i + 1) % rim.Length] - rim[(i + rim.Length - 1) % rim.Length]);
            float rib = dice.Between(0, roughness), spread = flare * dice.Between(0.85f, 1.15f);
            foreach (var (k, bed) in Beds.Index())
            {
                bool isTop = k == Beds.Length - 1;
                var spot = rim[i] + new Vector2(-along.Y, along.X) * (isTop ? 0 : bed.Out * spread + rib + dice.Between(0, roughness / 2));
                rings[k, i] = new(spot.X, height * (bed.Top + (isTop || k == 0 ? 0 : dice.Spread(0.012f))), spot.Y);
            }
        }
        for (int k = 1; k < Beds.Length; k++)
            for (int i = 0; i < rim.Length; i++)
            {
                int next = (i + 1) % rim.Length;
                var paint = Beds[k].Paint.Shade(1 + dice.Spread(0.035f));
                m.Triangle(rings[k - 1, next], rings[k, next], rings[k, i], paint);
                m.Triangle(rings[k - 1, next], rings[k, i], rings[k - 1, i], paint);
            }
    }
}
