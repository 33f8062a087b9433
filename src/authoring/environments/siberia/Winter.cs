/*
 * Holds the colours and surfaces of snow and ice, and builds the props and ground marks made from
 * them. Cap and Icicles add to a mesh that the caller is already building, while the rest extend
 * Scenery and place pieces or drawings of their own. Snowbank, Ruts and Footprints first open a
 * span between two points and then work in its frame, where Z runs along the line from 0 to its
 * length. Taiga also draws on Snow, Heaped, Field.Top and Cap, so a change to those reaches the
 * forest.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>Snow and ice: what lies on the ground, sits on things and hangs from them.</summary>
public static class Winter
{
    /// <summary>Well short of white, so that sunlit facets keep their shape.</summary>
    public static Paint Snow { get; } = 0xDCE6F5;

    public static Paint Heaped { get; } = Paint.Gradient(0xC6D6EE, 0xE8EFFA);
    public static Paint Ice { get; } = Paint.Gradient(0x5FB0D6, 0xC4E8F6);
    public static Surface Field { get; } = Surface.Snow with { Top = 0xD2DEF1, Slab = new(2.8f, 2.8f), Variation = 0.028f };
    /// <summary>
    /// Starts as a copy of Field, so whatever is not set here follows it. Static initializers run
    /// from top to bottom, so this must stay below Field.
    /// </summary>
    public static Surface Trodden { get; } = Field with { Top = 0xAEBBD2, Slab = new(1.6f, 1.6f), Variation = 0.045f };
    public static Surface Slabs { get; } = new(0x8C97AA, 0x7C8696, new(3, 2), 0.055f);

    /// <summary>A soft layer on a level top whose middle is <paramref name="top"/>.</summary>
    public static void Cap(MeshBuilder m, Vector3 top, Vector2 size, float depth = 0.14f) =>
        m.Taper(top, size, Vector2.Max(size - new Vector2(depth * 2.2f), size * 0.3f), depth, Snow);

    public static void Icicles(MeshBuilder m, Dice dice, Vector3 from, Vector3 to)
    {
        // Spots lie 0.42 apart and about six in ten get an icicle, whose profile widens from a
        // point 0.2 to 0.7 below the spot to a radius of 0.07 at it.
        foreach (var spot in Compass.Along(from, to, 0.42f))
            if (dice.Chance(0.6f))
                m.Lathe(spot, [new(0, -dice.Between(0.2f, 0.7f)), new(0.07f, 0)], 0xCDEBFA, 3);
    }

    /// <summary>A heap that is low enough to wade through.</summary>
    public static void Drift(this Scenery s, Vector3 at, float length, float yaw = 0) => s.Piece(at, yaw, default, (m, dice) =>
        m.Rock(default, new(length / 2, 0.25f + length * 0.05f, 0.5f + length * 0.12f), Heaped, dice.Seed));

    /// <summary>The knee-high ridge that a plough leaves.</summary>
    public static void Snowbank(this Scenery s, Vector3 from, Vector3 to)
    {
        using var frame = s.Span(from, to, out float length, out _);
        s.Draw((m, dice) =>
        {
            // The run keeps 1 clear of each end, so a bank 10 long has its spots between Z 1 and
            // 9. Only X is jittered, which leaves the spacing even.
            foreach (var spot in Compass.Along(Vector3.UnitZ, Vector3.UnitZ * (length - 1), 2.6f))
                m.Rock(spot with { X = dice.Spread(0.2f) }, new(dice.Between(0.7f, 1), dice.Between(0.35f, 0.6f), 2), Heaped, dice.Seed, 6);
        });
    }

    /// <summary>Thin snow blown over paving, in <paramref name="count"/> ragged streaks.</summary>
    public static void Dusting(this Scenery s, Plot plot, float y, int count) => s.Draw((m, _) =>
    {
        var dice = new Dice(plot.Centre(y));
        for (int i = 0; i < count; i++)
        {
            // The cap at 35% of the width leaves the centre room to move: on a plot 4 wide the
            // radius is at most 1.4, and the centre still has 1.2 to vary in.
            var radii = new Vector2(MathF.Min(dice.Between(0.9f, 2.8f), plot.Width * 0.35f), dice.Between(0.4f, 1.1f));
            var centre = new Vector2(dice.Between(plot.West + radii.X, plot.East - radii.X), dice.Between(plot.South + 1, plot.North - 1));
            // Outlines are flat, so their Y becomes Z here. The rim lies 0.045 above the paving
            // and the middle 0.13, which makes each streak a low mound.
            Vector3[] rim = [.. Outlines.Blob(centre, radii, 14, 0.22f).Select(corner => new Vector3(corner.X, y + 0.045f, corner.Y))];
            for (int k = 0; k < rim.Length; k++)
                m.Triangle(new(centre.X, y + 0.13f, centre.Y), rim[k], rim[(k + 1) % rim.Length], Paint.Gradient(Trodden.Top, Snow));
        }
    }, Stratum.Ground);

    /// <summary>The two ruts of a vehicle.</summary>
    public static void Ruts(this Scenery s, Vector3 from, Vector3 to)
    {
        using var frame = s.Span(from, to, out float length, out _);
        foreach (float x in new[] { -0.85f, 0.85f })
            s.Stripe(new(x, 0, 0), new(x, 0, length), 0.42f, 0x93A2BE);
    }

    /// <summary>A trail of boot prints that wavers between two spots.</summary>
    public static void Footprints(this Scenery s, Vector3 from, Vector3 to)
    {
        using var frame = s.Span(from, to, out float length, out _);
        s.Draw((m, _) =>
        {
            // A trail 3 long gets six prints, the last at 2.75. Odd steps shift 0.28 sideways for
            // the other foot, and the sine sways the line by up to 0.4 either way.
            for (int step = 0; step * 0.55f < length; step++)
                m.Tile(new(step % 2 * 0.28f + MathF.Sin(step * 0.3f) * 0.4f, Grounds.Film * 1.5f, step * 0.55f), new(0.15f, 0.3f),
                    0xA3B4D4);
        }, Stratum.Ground);
    }

    /// <summary>A grey outcrop under a cap of snow.</summary>
    public static void Crag(this Scenery s, Vector3 at, Vector3 size)
    {
        s.Boulder(at, size, 0x778097);
        s.Piece(at, 0, default, (m, dice) =>
            m.Rock(Vector3.UnitY * size.Y * 0.7f, size * new Vector3(0.47f, 0.3f, 0.47f), Heaped, dice.Seed));
    }

    /// <summary>Slabs of sea ice, pushed up on end.</summary>
    public static void Hummock(this Scenery s, Vector3 at, float yaw, float height = 2) =>
        s.Piece(at, yaw, new(height, height * 0.85f, height * 0.45f), (m, dice) =>
        {
            m.Rock(default, new Vector3(0.95f, 0.22f, 0.55f) * height, Heaped, dice.Seed);
            // The middle slab has the full height and no sideways tilt; the outer two tilt 17
            // degrees in opposite senses and reach 55 to 80% of it.
            for (int i = -1; i <= 1; i++)
                using (m.At(new(i * height * 0.33f, -0.1f, dice.Spread(0.2f)), dice.Spread(30), dice.Spread(14), -i * 17))
                    m.Taper(default, new Vector2(0.55f, 0.26f) * height, new Vector2(0.24f, 0.12f) * height,
                        height * (i == 0 ? 1 : dice.Between(0.55f, 0.8f)), Paint.Glow(Ice, 0.25f));
        });

    /// <summary>A low wall of sawn ice.</summary>
    public static void IceBlocks(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.2f, 0.86f, 0.5f), (m, dice) =>
    {
        // Three blocks below and two above, the upper row moved half a block to cover the joints.
        // The sizes add up to the piece's own: 2 * 0.74 + 0.72 = 2.2 wide and 2 * 0.43 = 0.86
        // high, so change them together.
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < 3 - row; i++)
                using (m.At(new((i - 1 + row * 0.5f) * 0.74f, 0.215f + row * 0.43f, 0), yaw: dice.Spread(6)))
                    m.Bevel(default, new(0.72f, 0.43f, 0.48f), 0.04f, Paint.Glow(Paint.Gradient(0x2F86B8, 0xD8F6FF),
                        dice.Between(0.3f, 0.5f)));
    });

    public static void Snowman(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(0.8f, 1.6f, 0.8f), (m, _) =>
    {
        m.Sphere(new(0, 0.38f, 0), 0.5f, Heaped).Sphere(new(0, 1, 0), 0.36f, Heaped).Sphere(new(0, 1.48f, 0), 0.25f, Heaped);
        m.Cone(new(0, 1.66f, 0), 0.2f, 0.26f, 0x4A6A8C, 7, 0.14f).Cylinder(new(0, 1.24f, 0), 0.24f, 0.1f, 0x2A9D9A);
        m.Rod(new(0, 1.47f, 0.2f), new(0, 1.45f, 0.5f), 0.05f, 0xF08A2D, 4, 0);
        // Eye and arm are described for one side only and repeated for the other.
        foreach (var side in m.BothSides())
            m.Box(new(0.09f, 1.56f, 0.21f), new(0.05f), 0x22262E).Beam(new(0.3f, 1.08f, 0), new(0.8f, 1.4f, 0.05f), 0.04f, 0x5A4028);
    });
}
