/*
 * Adds a tent, a fire, a fence and a bridge to a Scenery. Tent and Campfire take one place and
 * draw inside a Piece. Stockade and RopeBridge take two ends and open a spanning frame, in which Z
 * runs from the first end to the second and the length comes back as an out value. Those two state
 * their solids, and the bridge its floor, apart from the drawing, so both must be kept in step by
 * hand.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>What smugglers put up in a hurry.</summary>
public static class Camp
{
    private static readonly Paint Rope = 0xD2B880;

    /// <summary>A wall tent 4.4 m wide and 5 m long, whose open flap faces <paramref name="yaw"/>.</summary>
    public static void Tent(this Scenery s, Vector3 at, float yaw, Paint canvas) => s.Piece(at, yaw + 180, new(4.4f, 2.4f, 5), (m, _) =>
    {
        m.Extrude([new(-2.2f, 0), new(-2.1f, 1.5f), new(0, 3), new(2.1f, 1.5f), new(2.2f, 0)], 5, Paint.Grounded(canvas));
        // The open doorway is a glowing triangle set 0.03 before the front wall at -2.5, not a
        // hole in the canvas.
        m.Triangle(new(-0.9f, 0, -2.53f), new(0, 2.5f, -2.53f), new(0.9f, 0, -2.53f), Paint.Glow(Paint.Gradient(0xE8A552, 0x4A3018), 0.8f));
        m.Rod(new(0, 3.08f, -3), new(0, 3.08f, 3), 0.06f, Huts.Timber, 4);
        foreach (var side in m.BothSides())
        {
            // The fly hangs from the ridge pole at 3.08 and stands clear of the walls. Its lower
            // edge at x 2.5 is where the guy ropes below begin.
            m.Sheet(new(0, 3.08f, -2.9f), new(0, 3.08f, 2.9f), new(2.5f, 1.35f, 2.9f), new(2.5f, 1.35f, -2.9f), canvas.Shade(1.15f));
            m.Triangle(new(0.9f, 0, -2.56f), new(0, 2.5f, -2.56f), new(1.35f, 0.9f, -2.75f), canvas.Shade(1.3f));
            foreach (float z in new[] { -2.8f, 0, 2.8f })
                m.Rod(new(2.5f, 1.35f, z), new(3.3f, 0, z), 0.02f, Rope, 3);
        }
    });

    public static void Campfire(this Scenery s, Vector3 at)
    {
        s.Piece(at, 0, new(1.3f, 0.4f, 1.3f), (m, dice) =>
        {
            // Seven steps of 51 degrees make 357, which closes the ring with only a slightly wider
            // last gap.
            for (int i = 0; i < 7; i++)
                m.Rock(Compass.Heading(i * 51) * 0.65f, new(0.25f), 0x8A8C82, dice.Seed, 5);
            for (int i = 0; i < 3; i++)
            {
                // The three sticks lean in to one point 1.6 up. The flames sit at 60, 180 and 300
                // degrees, between the sticks, and grow from 0.6 to 0.96.
                m.Rod(Compass.Heading(i * 120) * 0.85f, new(0, 1.6f, 0), 0.035f, Huts.Timber, 3);
                BeachLife.Flame(m, Compass.Heading(i * 120 + 60) * 0.16f, 0.6f + i * 0.18f);
            }
        });
        s.LightPool(at, 4, 0x5A3614);
    }

    /// <summary>A fence of sharpened trunks.</summary>
    public static void Stockade(this Scenery s, Vector3 from, Vector3 to)
    {
        using var frame = s.Span(from, to, out float length, out _);
        // The solid has one even height of 2.8, while the drawn points vary from 2.7 to 3.2.
        s.Solid(new Vector3(0, 0, length / 2), new(0.4f, 2.8f, length));
        s.Draw((m, dice) =>
        {
            // Trunks about 0.52 across at a spacing of 0.42 overlap, so the fence has no gaps.
            foreach (var foot in Compass.Along(default, Vector3.UnitZ * length, 0.42f))
            {
                float height = dice.Between(2.2f, 2.7f);
                m.Lathe(foot, [new(0.26f, 0), new(0.24f, height), new(0, height + 0.5f)],
                    Paint.Gradient(0x6E4E32, 0xB98F5C).Shade(dice.Between(0.85f, 1.15f)), 4);
            }
            m.Box(new(0, 1.7f, length / 2), new(0.46f, 0.09f, length), Rope);
        });
    }

    /// <summary>A sagging walkway of slats, 2.2 m wide, between two places of one height.</summary>
    public static void RopeBridge(this Scenery s, Vector3 from, Vector3 to)
    {
        const int Bays = 8;
        const float Half = 1.1f, Sag = 0.7f;
        using var frame = s.Span(from, to, out float length, out _);
        // Gives the point at x across and fraction t along the walkway. The two clamped terms add
        // up to 1 between the ends and form a parabola: at t 0.5 both are 0.5 and y falls the full
        // 0.7, to -0.64. Below t 0.115 and above 0.885 one of them is 0, so the ends stay level at
        // 0.06. Floor, slats and ropes all use it and therefore sag alike.
        Vector3 On(float x, float t) =>
            new(x, 0.06f - 4 * Sag * Maths.Clamp01(t * 1.3f - 0.15f) * Maths.Clamp01(1.15f - t * 1.3f), t * length);
        for (int bay = 0; bay < Bays; bay++)
        {
            float near = (float)bay / Bays, far = (bay + 1f) / Bays;
            // Neighbouring bays take their shared edge from the same t, so the flat pieces meet
            // without a step.
            s.Floor(On(-Half, near), On(-Half, far), On(Half, far), On(Half, near));
            s.Solid(On(0, (near + far) / 2) - Vector3.UnitY * 0.2f, new(Half * 2, 0.16f, length / Bays));
        }
        s.Draw((m, dice) =>
        {
            // Slats 0.34 long every 0.42 leave gaps of 0.08.
            for (float z = 0.2f; z < length; z += 0.42f)
                m.Box(On(dice.Spread(0.07f), z / length) - Vector3.UnitY * 0.04f, new(Half * 2, 0.08f, 0.34f),
                    Huts.Driftwood.Top.Shade(dice.Between(0.75f, 1.05f)));
            var hand = Vector3.UnitY * 0.85f;
            foreach (var side in m.BothSides())
            {
                for (int i = 0; i < Bays * 2; i++)
                {
                    // Ropes are cut into 16 pieces, two to each floor bay, for a smoother curve.
                    // An upright stands at the start of each piece; the posts below close both
                    // ends.
                    Vector3 a = On(Half, i / (Bays * 2f)), b = On(Half, (i + 1) / (Bays * 2f));
                    m.Rod(a + hand, b + hand, 0.04f, Rope, 4).Rod(a, b, 0.05f, Rope, 3).Rod(a, a + hand, 0.02f, Rope, 3);
                }
                foreach (int end in new[] { 0, 1 })
                    m.Cylinder(On(Half + 0.1f, end) - Vector3.UnitY * 0.3f, 0.16f, 1.7f, Huts.Timber, 6);
            }
        });
    }
}
