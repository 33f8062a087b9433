/*
 * Draws trees, shrubs, potted flowers and rocks out of rough lumps, cones and lathed profiles,
 * varied by the dice that the scene passes to each drawing callback. The trees all go through
 * Grow, which registers the crown and trunk, then turns and scales the mesh before it calls the
 * tree's own drawing code. Smaller plants call Piece themselves. Spire, Frond, FlowerBox and Shrub
 * take a MeshBuilder instead of a scene, so they can be drawn as part of another piece, and they
 * add nothing solid of their own.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Trees, shrubs and rocks. Crowns are solid, so that the level checks know what they hide.</summary>
public static class Plants
{
    private static readonly Paint Bark = 0x7B5739;
    private static readonly Paint Leaf = Paint.Gradient(0x3F7A3A, 0x8CC152);

    /// <summary>
    /// Pot and FlowerBox pick their flowers from here.
    /// </summary>
    public static IReadOnlyList<Paint> Blossoms { get; } = [0xE8467C, 0xF58FB4, 0xFFD447, 0xB866D8, 0xFFF4EA];

    /// <summary>A round-crowned tree about 5 m tall, with fruit when a colour is given.</summary>
    public static void Tree(this Scenery s, Vector3 at, float scale = 1, Paint? leaves = null, Paint? fruit = null) =>
        Grow(s, at, scale, 2.4f, new(2.8f, 2.5f, 2.8f), (m, dice) =>
        {
            m.Cone(default, 0.22f, 3, Bark, 5, 0.12f);
            m.Rock(new(0, 3.9f, 0), new(1.5f, 1.3f, 1.5f), leaves ?? Leaf, dice.Seed);
            // Three side lobes, one metre out and 120 degrees apart before the jitter, break up
            // the round outline of the main crown.
            for (int i = 0; i < 3; i++)
            {
                var centre = Compass.Heading(i * 120 + dice.Spread(25)) + new Vector3(0, dice.Between(2.9f, 3.4f), 0);
                m.Rock(centre, new(1.05f, 0.85f, 1.05f), (leaves ?? Leaf).Shade(dice.Between(0.88f, 1.05f)), dice.Seed);
                // The null test sits in the loop condition, so without fruit the body never runs
                // and fruit.Value is not read. With it, each lobe carries four, around the lobe's
                // outward heading and 0.93 from its centre, close to the 1.05 radius of the
                // leaves.
                for (int k = 0; fruit is not null && k < 4; k++)
                    m.Box(centre + Compass.Heading(i * 120 + dice.Spread(90)) * 0.93f + Vector3.UnitY * dice.Spread(0.35f), new(0.17f),
                        fruit.Value);
            }
        });

    public static void Cypress(this Scenery s, Vector3 at, float scale = 1) =>
        Grow(s, at, scale, 0.6f, new(1.1f, 5.5f, 1.1f), (m, dice) => Spire(m, dice, default, 7));

    /// <summary>The bare shape of a cypress, cheap enough for whole hillsides.</summary>
    public static void Spire(MeshBuilder m, Dice dice, Vector3 foot, float height) =>
        m.Lathe(foot, [new(height * 0.03f, 0), new(height * 0.115f, height * 0.22f), new(height * 0.085f, height * 0.62f), new(0, height)],
            Paint.Gradient(0x27512F, 0x4F8A45).Shade(dice.Between(0.88f, 1.12f)), 5);

    /// <summary>A stone pine: a tall bare trunk under a flat crown.</summary>
    public static void UmbrellaPine(this Scenery s, Vector3 at, float scale = 1) => Grow(s, at, scale, 6, new(5, 1.8f, 5), (m, dice) =>
    {
        // The trunk leans 0.3 m along X on its way here. The crown and the limb tips below carry
        // the same 0.3, so they stay centred over the fork.
        var fork = new Vector3(0.3f, 4.4f, 0);
        m.Rod(default, fork, 0.27f, Bark, 5, 0.18f);
        m.Rock(new(0.3f, 7.2f, 0), new(2.3f, 1, 2.3f), Paint.Gradient(0x2F6238, 0x6DA648), dice.Seed);
        for (int i = 0; i < 4; i++)
        {
            var tip = Compass.Heading(i * 90 + dice.Spread(20)) * 1.8f + new Vector3(0.3f, dice.Between(6.4f, 6.8f), 0);
            m.Rod(fork, tip, 0.12f, Bark, 4, 0.06f);
            m.Rock(tip, new(1.6f, 0.7f, 1.6f), Paint.Gradient(0x2A5833, 0x5F9A43), dice.Seed);
        }
    });

    public static void Fir(this Scenery s, Vector3 at, float scale = 1, bool snowy = false) =>
        Grow(s, at, scale, 1.2f, new(2, 4.5f, 2), (m, dice) =>
    {
        m.Cone(default, 0.22f, 1.4f, Bark, 5, 0.18f);
        var needles = snowy ? Paint.Gradient(0x2B5747, 0xF4F8FC) : Paint.Gradient(0x24503A, 0x4C8A52);
        // Each tier starts 1.3 m above the last but is 2.2 m tall, so neighbours overlap by 0.9 m
        // and no trunk shows between them. The radius shrinks from 1.9 to 0.76 and the top ends at
        // 7.2 m.
        for (int tier = 0; tier < 4; tier++)
            m.Cone(new(0, 1.1f + tier * 1.3f, 0), 1.9f - tier * 0.38f, 2.2f, needles.Shade(dice.Between(0.94f, 1.04f)), 7);
    });

    public static void Palm(this Scenery s, Vector3 at, float scale = 1) => Grow(s, at, scale, 5.3f, new(3.2f, 1.2f, 3.2f), (m, dice) =>
    {
        var top = Vector3.Zero;
        // Arguments are evaluated from left to right, so the first top is still the end of the
        // previous segment when the second one moves it on. The square of i bends the trunk more
        // and more, to 0.7 m sideways at 6 m. Each segment is wider at its upper end than at its
        // lower one, which makes the rings.
        for (int i = 1; i <= 5; i++)
            m.Rod(top, top = new(i * i * 0.028f, i * 1.2f, 0), 0.2f - i * 0.012f, Bark.Shade(i % 2 == 0 ? 1.3f : 1.5f), 5,
                0.22f - i * 0.014f);
        m.Rock(top, new(0.36f), 0x6B5A2E, dice.Seed);
        // Eleven fronds at 33 degrees go once round. Alternating pitches split them into two
        // layers.
        for (int i = 0; i < 11; i++)
            using (m.At(top, yaw: i * 33 + dice.Spread(8), pitch: i % 2 == 0 ? -24 : 8))
                Frond(m, 2.9f, ((Paint)0x4FA043).Shade(dice.Between(0.82f, 1.18f)));
    });

    /// <summary>A drooping leaf that grows along +Z.</summary>
    public static void Frond(MeshBuilder m, float length, Paint paint)
    {
        // The midrib rises to 0.16 of the length halfway along and falls as far below the base at
        // the tip. A frond of 2.9 m ends 0.46 m lower than it began.
        Vector3 bend = new Vector3(0, 0.16f, 0.5f) * length, tip = new Vector3(0, -0.16f, 1) * length;
        foreach (int side in new[] { -1, 1 })
        {
            var edge = new Vector3(side * 0.16f, 0.05f, 0.5f) * length;
            foreach (var end in new[] { Vector3.Zero, tip })
            {
                // Both windings are added, since a single one would leave the leaf invisible from
                // one side.
                m.Triangle(end, bend, edge, paint);
                m.Triangle(end, edge, bend, paint);
            }
        }
    }

    public static void Bush(this Scenery s, Vector3 at, float scale = 1, Paint? leaves = null, Paint? blossom = null) =>
        s.Piece(at, 0, new Vector3(1.1f, 0.8f, 1.1f) * scale, (m, dice) =>
            Shrub(m, dice, Vector3.UnitY * 0.4f * scale, 0.7f * scale, leaves, blossom));

    public static void Hedge(this Scenery s, Vector3 from, Vector3 to, float height = 0.9f)
    {
        // The rise is discarded, so a hedge is level at the height of its start even if the other
        // end lies higher.
        using var frame = s.Span(from, to, out float length, out _);
        var size = new Vector3(0.8f, height, length);
        s.Piece(new(0, 0, length / 2), 0, size, (m, _) => m.Bevel(new(0, height / 2, 0), size, 0.16f, Paint.Gradient(0x35693A, 0x69A548)));
    }

    /// <summary>A flowering shrub in a clay pot.</summary>
    public static void Pot(this Scenery s, Vector3 at, float scale = 1) =>
        s.Piece(at, 0, new Vector3(0.55f, 0.8f, 0.55f) * scale, (m, dice) =>
    {
        using var scaled = m.At(default, scale: scale);
        // The last point returns to the axis just below the rim and closes the pot with a surface
        // of soil. The shrub reaches down to 0.42, under that surface.
        m.Lathe(default, [new(0.2f, 0), new(0.32f, 0.42f), new(0.36f, 0.52f), new(0, 0.5f)], 0xC8693F, 6);
        Shrub(m, dice, new(0, 0.78f, 0), 0.42f, null, dice.Pick(Blossoms));
    }, Stratum.Detail);

    /// <summary>A flowering climber that spreads up a wall from <paramref name="at"/>; the wall faces <paramref name="yaw"/>.</summary>
    public static void Creeper(this Scenery s, Vector3 at, float yaw, float height, Paint? blossom = null) =>
        s.Piece(at, yaw, Vector3.Zero, (m, dice) =>
        {
            m.Rod(new(0, 0, 0.08f), new(0.1f, height * 0.6f, 0.08f), 0.05f, Bark, 4);
            // Clumps begin a quarter of the way up and their sideways spread grows with y, so the
            // plant fans out. On a 3 m wall the spread is about 0.33 for the lowest clump and 1.23
            // for the highest.
            for (float y = height * 0.25f; y < height; y += 0.26f)
            {
                var paint = dice.Chance(0.6f) ? (blossom ?? 0xD93D8E).Shade(dice.Between(0.85f, 1.15f)) : Leaf;
                float size = dice.Between(0.34f, 0.58f);
                m.Rock(new(dice.Spread(1.3f) * y / height, y, 0.12f), new(size, size * 0.8f, 0.3f), paint, dice.Seed);
            }
        });

    public static void Boulder(this Scenery s, Vector3 at, Vector3 size, Paint? stone = null) =>
        s.Piece(at, 0, size * 0.75f, (m, dice) =>
            m.Rock(new(0, size.Y * 0.3f, 0), size * new Vector3(0.55f, 0.7f, 0.55f), Paint.Grounded(stone ?? 0xA79E90), dice.Seed));

    /// <summary>A trough of flowers that runs along X.</summary>
    public static void FlowerBox(MeshBuilder m, Dice dice, Vector3 foot, float width)
    {
        m.Block(foot, new(width, 0.2f, 0.24f), 0xB65F3A);
        var blossom = dice.Pick(Blossoms);
        int i = 0;
        // Starts and ends 0.1 m inside the trough. One flower colour is picked for the whole box
        // and alternates with leaves.
        foreach (var spot in Compass.Along(foot - Vector3.UnitX * (width / 2 - 0.1f), foot + Vector3.UnitX * (width / 2 - 0.1f), 0.2f))
            Tuft(m, spot + new Vector3(0, dice.Between(0.22f, 0.32f), dice.Spread(0.06f)), 0.19f, i++ % 2 == 0 ? blossom : Leaf);
    }

    public static void Shrub(MeshBuilder m, Dice dice, Vector3 centre, float radius, Paint? leaves, Paint? blossom)
    {
        m.Rock(centre, new(radius, radius * 0.85f, radius), leaves ?? Leaf, dice.Seed);
        for (int i = 0; blossom is not null && i < 6; i++)
        {
            // The upward part is at least 0.1, so blossoms sit on the upper half, where they can
            // be seen. At 0.8 of the radius they are partly sunk in the leaves.
            var outward = Vector3.Normalize(Compass.Heading(i * 60 + dice.Spread(25)) + Vector3.UnitY * dice.Between(0.1f, 1.3f));
            Tuft(m, centre + outward * radius * 0.8f, radius * 0.3f, blossom.Value);
        }
    }

    private static void Tuft(MeshBuilder m, Vector3 centre, float radius, Paint paint) =>
        m.Lathe(centre, [new(0, -radius * 0.8f), new(radius, 0), new(0, radius * 0.8f)], paint, 4);

    /// <summary>
    /// Takes trunk and crown at scale 1 and multiplies them here, while draw works unscaled in a
    /// frame that is already scaled. The crown box begins where the trunk box ends.
    /// </summary>
    private static void Grow(Scenery s, Vector3 at, float scale, float trunk, Vector3 crown, Action<MeshBuilder, Dice> draw)
    {
        s.Solid(at + Vector3.UnitY * trunk * scale, crown * scale);
        s.Piece(at, 0, new Vector3(0.4f, trunk, 0.4f) * scale, (m, dice) =>
        {
            // The turn applies to the mesh and not to the boxes registered above, so a crown
            // should be about as wide in X as in Z.
            using (m.At(default, yaw: dice.Between(0, 360), scale: scale))
                draw(m, dice);
        });
    }
}
