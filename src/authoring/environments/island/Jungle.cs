/*
 * Builds tropical plants as extension methods on Scenery, from single props to a forest belt and
 * wooded hills. Fern, Banana and Kapok pass Piece a callback that models the plant around the
 * origin with a MeshBuilder and a Dice, while Weeds, Thicket and Rainforest spread growth over a
 * plot or along a line. Vines and Rosette draw straight into the caller's builder and its current
 * frame, so other models can wear them. Bark, Leaves and Crowns are the shared palettes.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>Tropical growth, from single ferns to the canopy on the hills.</summary>
public static class Jungle
{
    private static readonly Paint Bark = Paint.Gradient(0x6E5B43, 0xA08A68);
    private static readonly Paint[] Leaves = [0x3E9B4A, 0x58B246, 0x2E8753, 0x7CBF45];

    /// <summary>
    /// Banana reads entry 0 and Vines entry 1, and Kapok takes Leaves[2] for its lianas, so
    /// shortening or reordering either palette breaks or recolours those plants.
    /// </summary>
    private static readonly Paint[] Crowns =
    [
        Paint.Gradient(0x1F5F40, 0x58AC48), Paint.Gradient(0x27683A, 0x86C44A), Paint.Gradient(0x1B5545, 0x3F9A5A),
    ];

    /// <summary>A knee-high rosette that hides nobody.</summary>
    public static void Fern(this Scenery s, Vector3 at, float scale = 1) =>
        s.Piece(at, 0, default, (m, dice) => Rosette(m, dice, default, 1.15f * scale, 7), Stratum.Detail);

    /// <summary>Tufts and pebbles strewn over trodden ground at height 0.</summary>
    public static void Weeds(this Scenery s, Plot plot, int count) => s.Scatter(plot, count, (_, _) => 0, (m, dice, spot) =>
    {
        // Six spots in ten, on average, get a small rosette and the others a pebble, which is a
        // low cone with a blunt top.
        if (dice.Chance(0.6f))
            Rosette(m, dice, spot, dice.Between(0.35f, 0.6f), 4);
        else
            m.Cone(spot, dice.Between(0.15f, 0.3f), 0.16f, 0x9A9A88, 5, 0.08f);
    });

    /// <summary>Broad leaves on a short stem, about 3 m tall.</summary>
    public static void Banana(this Scenery s, Vector3 at) => s.Piece(at, 0, new(0.5f, 2.8f, 0.5f), (m, dice) =>
    {
        // The stem ends at 1.7 and the rosette starts at 1.5, so the roots of the fronds are
        // buried in the stem and no gap shows.
        m.Cone(default, 0.17f, 1.7f, 0x8FA552, 5, 0.09f);
        Rosette(m, dice, new(0, 1.5f, 0), 2.3f, 8);
        Plants.Shrub(m, dice, new(0.3f, 0.3f, -0.2f), 0.6f, Crowns[0], dice.Pick(Plants.Blossoms));
    });

    /// <summary>A forest giant about 12 m tall, with buttress roots and lianas.</summary>
    public static void Kapok(this Scenery s, Vector3 at, float scale = 1)
    {
        // The crown's box starts at 8.5, the height of the trunk's box in the next call. Both
        // boxes are multiplied by the scale here because they lie outside the scaled frame that
        // the callback opens.
        s.Solid(at + Vector3.UnitY * 8.5f * scale, new Vector3(8, 3.5f, 8) * scale);
        s.Piece(at, 0, new Vector3(1.3f, 8.5f, 1.3f) * scale, (m, dice) =>
        {
            // The frame stays open to the end of the callback, so the sizes below are written for
            // scale 1. Multiplying them by the scale as well would apply it twice.
            using var frame = m.At(default, yaw: dice.Between(0, 360), scale: scale);
            var crown = dice.Pick(Crowns);
            m.Cone(default, 0.65f, 10.5f, Bark, 5, 0.3f);
            m.Rock(new(0, 11.6f, 0), new(3.6f, 1.9f, 3.6f), crown, dice.Seed, 6);
            for (int i = 0; i < 3; i++)
                using (m.At(default, yaw: i * 120 + dice.Spread(20)))
                {
                    // Each of three turns, 120 degrees apart with some jitter, adds a triangular
                    // root 3 m high, a limb from height 6.5 to this tip, a clump of leaves on the
                    // tip and a liana hanging from it.
                    var tip = new Vector3(0, dice.Between(8.8f, 10.2f), 3);
                    m.Profile([new(0, 0), new(0, 3), new(1.7f, 0)], 0.3f, Bark);
                    m.Rod(new(0, 6.5f, 0), tip, 0.24f, Bark.Shade(1.1f), 4, 0.12f);
                    m.Rock(tip, new(2.8f, 1.3f, 2.8f), crown.Shade(dice.Between(0.85f, 1.05f)), dice.Seed, 6);
                    m.Rod(tip, tip + new Vector3(0.3f, -dice.Between(3, 5), 0.6f), 0.05f, Leaves[2], 3);
                }
        });
    }

    /// <summary>The edge of the forest: a belt of undergrowth, palms and giants that nobody walks or sees through.</summary>
    public static void Thicket(this Scenery s, Vector3 from, Vector3 to, float palmShare)
    {
        foreach (var (i, spot) in Compass.Along(from, to, 4).Index())
        {
            // Seeding from the spot ties the choice and size of the tree to its position along the
            // belt. Near takes two draws per call from the same dice, so adding or moving a draw
            // changes what follows.
            var dice = new Dice(spot);
            Vector3 Near(float reach) => spot + new Vector3(dice.Spread(reach), 0, dice.Spread(reach));
            s.Piece(Near(1), 0, new(3.5f, 2.5f, 3.5f), (m, own) =>
            {
                m.Rock(Vector3.UnitY, new(2.7f, own.Between(1.8f, 3.4f), 2.7f), own.Pick(Crowns), own.Seed, 6);
                Rosette(m, own, new(own.Spread(1.8f), 0.6f, own.Spread(1.8f)), 3.6f, 7);
            });
            // Undergrowth stands at every step but a tree only at even ones: with steps of 4 m,
            // trees come about 8 m apart and the bushes close the gaps.
            if (i % 2 == 1)
                continue;
            if (dice.Chance(palmShare))
                s.Palm(Near(2.5f), dice.Between(1.2f, 1.8f));
            else
                s.Kapok(Near(2), dice.Between(0.8f, 1.25f));
        }
    }

    /// <summary>Hills under a closed canopy, wherever <paramref name="height"/> is above <paramref name="treeLine"/>.</summary>
    public static void Rainforest(this Scenery s, Plot plot, Func<float, float, float> height, float treeLine)
    {
        // Crowns sit on a jittered grid of this spacing; beyond ThinnedFrom metres from the world
        // origin they become larger and fewer.
        const float Spacing = 8.5f, ThinnedFrom = 115;
        s.Terrain(plot, 12, height, (spot, _) => spot.Y < 0.3f ? 0xE9DCB0 : ((Paint)0x27683F).Mix(0x4C9A48, Dice.Noise(spot.X, spot.Z, 30)),
            above: -1);
        s.Draw((m, dice) =>
        {
            for (float row = plot.South + Spacing; row < plot.North - Spacing; row += Spacing)
                for (float column = plot.West + Spacing; column < plot.East - Spacing; column += Spacing)
                {
                    float x = column + dice.Spread(3), z = row + dice.Spread(3), y = height(x, z);
                    // At 230 m from the origin the size is 230 / 115 = 2, so a crown is twice as
                    // large and the chance below is 1/8. Inside 115 m the size stays 1 and the
                    // chance is 1.
                    float size = MathF.Max(1, new Vector2(x, z).Length() / ThinnedFrom);
                    if (y > treeLine && dice.Chance(1 / (size * size * size)))
                        m.Rock(new(x, y + dice.Between(1, 4), z), new Vector3(6, 4.6f, 6) * size * dice.Between(0.85f, 1.25f),
                            dice.Pick(Crowns), dice.Seed, size > 1 ? 5 : 6);
                }
        }, Stratum.Backdrop);
    }

    /// <summary>Leafy strands that hang from <paramref name="top"/> on a wall that faces -Z.</summary>
    public static void Vines(MeshBuilder m, Dice dice, Vector3 top, float drop)
    {
        m.Rock(top, new(0.8f, 0.28f, 0.4f), Crowns[1], dice.Seed, 5);
        // Three strands hang side by side, each ending at its own 45 to 100 percent of the drop.
        // An end at 1.26 gives leaves at 0.2, 0.5, 0.8 and 1.1; a drop of 0.2 or less gives none.
        // The roll of 45 degrees stands each square panel on its corner, and the negative Z offset
        // keeps it in front of the wall.
        for (int strand = -1; strand <= 1; strand++)
            for (float down = 0.2f, end = drop * dice.Between(0.45f, 1); down < end; down += 0.3f)
                using (m.At(top + new Vector3(strand * 0.38f + dice.Spread(0.09f), -down, -0.12f - dice.Next() * 0.08f), roll: 45))
                    m.Panel(default, new(dice.Between(0.2f, 0.32f)), dice.Pick(Leaves));
    }

    /// <summary>
    /// Fans the fronds evenly around the foot, with jitter: 8 fronds stand 45 degrees apart,
    /// alternating between two pitches so that they form two layers. One leaf colour is picked for
    /// the whole plant and only shaded per frond. A count of zero draws nothing.
    /// </summary>
    public static void Rosette(MeshBuilder m, Dice dice, Vector3 foot, float length, int fronds)
    {
        var leaf = dice.Pick(Leaves);
        for (int i = 0; i < fronds; i++)
            using (m.At(foot, yaw: i * 360f / fronds + dice.Spread(18), pitch: i % 2 == 0 ? -26 : -52))
                Plants.Frond(m, length * dice.Between(0.8f, 1.1f), leaf.Shade(dice.Between(0.85f, 1.15f)));
    }
}
