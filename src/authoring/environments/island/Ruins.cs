/*
 * Builds stone ruins as extension methods on Scenery, from single props to a stepped pyramid.
 * Platform is the base on which the larger works rest: Pyramid stacks four and sets a Shrine on
 * top, Shrine uses one as its body, and CorbelGate lays one across two piers. Models face -Z in
 * their own frame, so methods that take a yaw add 180 to turn the front that way. Stone, Moss,
 * Jade and Recess colour the parts, and Jungle supplies the greenery.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>The mossy stonework of a lost city. A yaw is the way that the front faces.</summary>
public static class Ruins
{
    public const float TierHeight = 2.8f;

    public static readonly Paint Stone = 0xD0C09C;
    public static readonly Paint Moss = 0x6F9A4E;

    private static readonly Paint Jade = 0x3FA590;
    private static readonly Paint Recess = 0x3A3C34;

    public static Surface Paving { get; } = new(0xC0B392, 0xC4B08A, new(1.5f, 1), 0.09f);

    /// <summary>A walkable mass of masonry under a carved frieze, hung with vines.</summary>
    public static void Platform(this Scenery s, Plot plot, float y, float height, Sides faced = Sides.All)
    {
        // The y parameter is the underside, while Terrace receives the top: a tier at y 2.8 with
        // height 2.8 gets 5.6.
        s.Terrace(plot, y + height, height, Paving, faced);
        foreach (var side in faced.Each())
        {
            var (left, right) = plot.Edge(side, y + height);
            float half = Vector3.Distance(left, right) / 2;
            // The piece sits at the middle of the top edge and is turned so that its -Z points
            // away from the wall. Heights in the callback are therefore negative, measured down
            // from the edge.
            s.Piece((left + right) / 2, side.Yaw() + 180, default, (m, dice) =>
            {
                m.Panel(new(0, -0.66f, -0.05f), new(half * 2, 0.72f), Jade.Shade(0.72f));
                // The frets keep 0.6 m from both ends, and their Z of -0.08 puts them just in
                // front of the band at -0.05. At equal depth the two would flicker.
                foreach (var spot in Compass.Along(new(0.6f - half, -0.66f, -0.08f), new(half - 0.6f, -0.66f, -0.08f), 1.1f))
                {
                    Fret(m, spot);
                    // About one fret in six carries vines. Their drop is capped by the wall's
                    // height, so strands on a low wall do not run far below its foot.
                    if (dice.Chance(0.17f))
                        Jungle.Vines(m, dice, spot with { Y = -0.1f }, MathF.Min(height, 4));
                }
            });
        }
    }

    /// <summary>Four tiers, 30 m square at the foot, with a stair up the south face to a shrine.</summary>
    public static void Pyramid(this Scenery s, Vector3 at)
    {
        const int Tiers = 4;
        const float Half = 15, Inset = 2.6f, Top = Tiers * TierHeight;
        using var frame = s.At(at);
        // The head lands on the top tier's south edge: 2.6 * 3 - 15 = -7.2, at height 11.2. The
        // foot starts 4 m in front of the pyramid so that the straight stair clears the tiers; at
        // Z -15 it has climbed to about 3.8, above the first tier's 2.8.
        Vector3 foot = new(0, 0, -Half - 4), head = new(0, Top, Inset * (Tiers - 1) - Half);
        s.Stairs(foot, head, 4.4f, Stone.Shade(1.05f));
        // The half widths shrink from 15 to 12.4, 9.8 and 7.2, leaving ledges 2.6 m deep. The
        // north sides are left out of the faces and so get no frieze.
        for (int tier = 0; tier < Tiers; tier++)
            s.Platform(Plot.Around(0, 0).Grown(Half - tier * Inset), tier * TierHeight, TierHeight, Sides.All & ~Sides.North);
        s.Shrine(new(0, Top, 0.5f), 180, 9);
        foreach (int side in new[] { -1, 1 })
        {
            // Half the stair is 2.2 m wide, so beams centred at 2.5 border it. The heads, braziers
            // and bananas below are placed from the same tier sizes: X 13.6 and 11 fall on the
            // first and second ledges.
            var beside = Vector3.UnitX * side * 2.5f;
            s.Draw((m, _) => m.Beam(foot + beside, head + beside, new Vector2(0.7f, 0.7f), Jade.Mix(Stone, 0.5f)));
            s.StoneHead(foot + beside * 1.5f, 180, 0.5f);
            s.Brazier(head + new Vector3(side * 3.8f, 0, 1));
            s.Brazier(new(side * 13.6f, TierHeight, 1.2f - Half));
            s.Banana(new(side * 11, TierHeight * 2, -6));
        }
    }

    /// <summary>A temple house 6 m deep, with dark doorways and a pierced comb on its roof.</summary>
    public static void Shrine(this Scenery s, Vector3 at, float yaw, float width)
    {
        const float Height = 4.4f;
        // The frame is turned so that the doors at local -Z face along the yaw. With a yaw of 180
        // the turns add up to a full circle, and local axes match the caller's.
        using var frame = s.At(at, yaw + 180);
        s.Platform(Plot.Around(width, 6), 0, Height);
        s.Draw((m, dice) =>
        {
            foreach (var door in Compass.Along(new(1.7f - width / 2, 0, -3.1f), new(width / 2 - 1.7f, 0, -3.1f), 2.9f))
            {
                // The doorways are shapes set against the front wall at -3, not holes in it. The
                // dark taper is 0.3 deep and the frame 0.2 around the same centre, so the dark one
                // stands 0.05 proud and stays visible.
                m.Taper(door, new(2.2f, 0.2f), new(1.7f, 0.2f), 2.9f, Stone.Shade(1.1f));
                m.Taper(door, new(1.6f, 0.3f), new(1.1f, 0.3f), 2.6f, Recess);
            }
            for (int row = 0; row < 3; row++)
            {
                // For a width of 9 the rows reach 3.24, 2.34 and 1.44 to either side. Posts of
                // 0.75 and a slab of 0.35 add up to the row step of 1.1, so the rows stack without
                // gaps.
                float reach = width * (0.36f - row * 0.1f), y = Height + row * 1.1f;
                m.Block(new(0, y + 0.75f, 1), new(reach * 2 + 0.8f, 0.35f, 1.2f), Stone.Mix(Moss, dice.Between(0, 0.4f)));
                foreach (var post in Compass.Along(new(-reach, y, 1), new(reach, y, 1), 1.1f))
                    m.Block(post, new(0.6f, 0.75f, 0.9f), Stone.Shade(0.9f));
            }
            Openings.Round(m, new(0, Height + 1.4f, 0.3f), 1.15f, Jade);
            Openings.Round(m, new(0, Height + 1.4f, 0.25f), 0.8f, Paint.Glow(0xFFCE3A, 0.4f));
        });
    }

    /// <summary>A helmeted head, 4 m tall at scale 1.</summary>
    public static void StoneHead(this Scenery s, Vector3 at, float yaw, float scale = 1) =>
        s.Piece(at, yaw + 180, new Vector3(2.8f, 4, 2.6f) * scale, (m, dice) =>
        {
            // This frame scales the model, while the box above is scaled by hand because it lies
            // outside the frame.
            using var frame = m.At(default, scale: scale, roll: dice.Spread(4));
            Paint basalt = 0xA5A698;
            // Each loft entry is a height, a width and a depth. The lowest lies 0.2 below ground
            // so that the slight roll does not lift an edge, and the helmet starts at 2.75, under
            // the face's top at 2.9, to hide the joint.
            m.Loft([new(-0.2f, 2.2f, 2.2f), new(0.7f, 2.8f, 2.6f), new(2.9f, 2.7f, 2.6f)], Paint.Grounded(basalt));
            m.Loft([new(2.75f, 3, 2.95f), new(3.3f, 3, 2.95f), new(3.9f, 2.3f, 2.2f), new(4.1f, 1.2f, 1.2f)], Paint.Gradient(basalt, Moss));
            m.Taper(new(0, 1.35f, -1.35f), new(0.95f, 0.75f), new(0.35f, 0.2f), 1.2f, basalt.Shade(1.08f));
            m.Bevel(new(0, 0.98f, -1.35f), new(1.35f, 0.26f, 0.45f), 0.1f, basalt.Shade(1.05f));
            m.Bevel(new(0, 0.66f, -1.32f), new(1.15f, 0.28f, 0.45f), 0.1f, basalt);
            m.Panel(new(0, 0.82f, -1.36f), new(1.2f, 0.16f), Recess);
            // The parts are written for +X alone; the loop repeats them for the other side through
            // the builder, which is why its variable is not read.
            foreach (var side in m.BothSides())
            {
                m.Box(new(0.62f, 2.42f, -1.3f), new(0.8f, 0.17f, 0.3f), basalt.Shade(1.1f));
                m.Box(new(0.62f, 2.17f, -1.24f), new(0.64f, 0.3f, 0.16f), Recess);
                m.Panel(new(0.58f, 2.18f, -1.34f), new(0.22f), Paint.Glow(0x62E0B8, 0.6f));
                m.Bevel(new(1.45f, 1.9f, -0.2f), new(0.4f, 1.5f, 0.7f), 0.12f, basalt.Shade(0.92f));
                m.Rod(new(1.5f, 1.15f, -0.62f), new(1.5f, 1.15f, -0.2f), 0.3f, Jade, 7);
            }
            foreach (float x in new[] { -0.6f, 0, 0.6f })
                m.Box(new(x, 3.03f, -1.48f), new(0.36f, 0.32f, 0.12f), Jade);
            Jungle.Rosette(m, dice, new(1.2f, 0, -1.2f), 1.1f, 6);
        });

    /// <summary>A square pillar of loosely stacked blocks, each 0.9 m tall.</summary>
    public static void Pillar(this Scenery s, Vector3 at, int blocks) => s.Piece(at, 0, new(1.1f, blocks * 0.9f, 1.1f), (m, dice) =>
    {
        // Blocks are placed by their centres: three sit at 0.45, 1.35 and 2.25, and fill the 2.7 m
        // box. The separate yaw of each makes the stack look loose.
        for (int i = 0; i < blocks; i++)
            using (m.At(new(0, i * 0.9f + 0.45f, 0), yaw: dice.Spread(7)))
            {
                m.Bevel(default, new(1.1f, 0.9f, 1.1f), 0.07f, Stone.Mix(Moss, dice.Between(0, 0.35f)));
                // Panel returns the builder, so the backing is drawn before the fret. It lies 0.01
                // in front of the block's face at -0.55, and the fret 0.02 in front of that.
                if (i % 2 == 1)
                    Fret(m.Panel(new(0, 0, -0.56f), new(0.9f, 0.68f), Jade.Shade(0.72f)), new(0, 0, -0.58f));
            }
        Jungle.Rosette(m, dice, Vector3.UnitY * blocks * 0.9f, 0.9f, 5);
    });

    /// <summary>Fallen blocks, waist high, across the yaw.</summary>
    public static void Rubble(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.3f, 0.86f, 0.6f), (m, dice) =>
    {
        for (int i = 0; i < 5; i++)
            using (m.At(new(i * 0.4f - 0.8f, 0.21f + i % 2 * 0.43f, 0), yaw: dice.Spread(8)))
                m.Bevel(default, new(0.78f, 0.43f, 0.58f), 0.06f, Stone.Mix(Moss, dice.Between(0, 0.45f)));
        Jungle.Rosette(m, dice, new(1.15f, 0, 0), 0.8f, 6);
    });

    /// <summary>A corbelled gateway 14 m wide and 6.4 m tall, with a passage through it along Z and a top to stand on.</summary>
    public static void CorbelGate(this Scenery s, Vector3 at)
    {
        using var frame = s.At(at);
        // The lintel runs from 5.2 to 6.4 and rests on the piers, which are 5.2 m tall. They fill
        // X 2.6 to 7 on either side, flush with its ends.
        s.Platform(new(-7, -2, 7, 2), 5.2f, 1.2f);
        foreach (int side in new[] { -1, 1 })
        {
            s.Piece(new(side * 4.8f, 0, 0), 0, new(4.4f, 5.2f, 4), (m, dice) =>
            {
                m.Block(default, new(4.4f, 5.2f, 4), Paint.Grounded(Paving.Edge));
                // The turn has to come before the shift, which then moves outward along the turned
                // axis. Even faces are 4.4 wide and lie 2 from the centre; odd ones are 4 wide and
                // lie 2.2 out.
                for (int face = 0; face < 4; face++)
                    using (m.At(default, yaw: face * 90))
                    using (m.At(new(0, 0, face % 2 == 0 ? -2 : -2.2f)))
                        Grounds.Masonry(m, dice, face % 2 == 0 ? 4.4f : 4, 0, 5.2f, Paving.Edge);
                // Each course starts at the pier's inner face and juts 0.5 m further than the one
                // below, its centre moving by half its width. The third spans 4.675 to 5.2, right
                // under the lintel, and narrows the passage from 5.2 m to 2.2 m.
                for (int step = 1; step <= 3; step++)
                    m.Block(new(side * -(2.2f + step * 0.25f), 3.1f + step * 0.525f, 0), new(step * 0.5f, 0.525f, 3.9f), Stone);
            });
            s.StoneHead(new(side * 5.2f, 0, -2.6f), 180, 0.8f);
        }
    }

    public static void Brazier(this Scenery s, Vector3 at)
    {
        s.Piece(at, 0, new(0.7f, 1.1f, 0.7f), (m, _) =>
        {
            // The points give radius and height and make a bowl with a narrow waist. The flame
            // starts at 1.05, just below the rim at 1.1, so its base is hidden.
            m.Lathe(default, [new(0.4f, 0), new(0.22f, 0.3f), new(0.22f, 0.7f), new(0.55f, 1.1f)], Stone.Shade(0.8f), 6);
            BeachLife.Flame(m, new(0, 1.05f, 0), 1.1f);
        });
        s.LightPool(at, 1.3f, 0x5A3614);
    }

    /// <summary>One squared spiral of a frieze.</summary>
    private static void Fret(MeshBuilder m, Vector3 centre)
    {
        // The three bars share one depth, so they are sized to touch and not overlap: the upright
        // ends at 0.14 above the centre, where the top bar begins. The figure is 0.72 wide, which
        // leaves gaps at Platform's spacing of 1.1.
        var relief = Stone.Shade(1.12f);
        m.Panel(centre + new Vector3(0, 0.2f, 0), new(0.72f, 0.12f), relief);
        m.Panel(centre + new Vector3(-0.3f, -0.06f, 0), new(0.12f, 0.4f), relief);
        m.Panel(centre + new Vector3(0.18f, -0.06f, 0), new(0.36f, 0.16f), relief);
    }
}
