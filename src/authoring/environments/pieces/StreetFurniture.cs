/*
 * Furnishes streets with lamps, seats, stalls and things strung between two points. The lamps and
 * Bunting read Lighting.LampsOn when they are placed, so the lighting has to be set before they
 * are called. Standing objects register a box through Piece, and a Solid where cloth spreads
 * overhead. Bunting, Laundry and Cable share Hang, which draws the sagging line and calls back for
 * each segment to add what hangs there; they add no solid.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>What stands in streets and squares. Lamps light up by themselves when the environment's light calls for it.</summary>
public static class StreetFurniture
{
    private static readonly Paint Iron = 0x2F3740;
    private static readonly Paint Wood = 0xA9743F;

    /// <summary>An old-fashioned lantern on a post.</summary>
    public static void Lantern(this Scenery s, Vector3 at)
    {
        var glass = s.LampGlass();
        // The parts stack by height: the post ends at 3.15, the glass fills the next 0.44 and the
        // cap starts at 3.59.
        s.Piece(at, 0, new(0.16f, 3.6f, 0.16f), (m, _) =>
        {
            m.Lathe(default, [new(0.2f, 0), new(0.09f, 0.7f), new(0.045f, 0.9f), new(0.04f, 3.05f), new(0.12f, 3.15f)], Iron, 6);
            m.Taper(new(0, 3.15f, 0), new(0.2f, 0.2f), new(0.36f, 0.36f), 0.44f, glass);
            m.Taper(new(0, 3.59f, 0), new(0.48f, 0.48f), new(0.04f, 0.04f), 0.26f, Iron);
        });
        s.LightPool(at, 3.4f);
    }

    /// <summary>A tall lamp whose arm reaches out along <paramref name="yaw"/>.</summary>
    public static void StreetLight(this Scenery s, Vector3 at, float yaw)
    {
        var glass = s.LampGlass();
        s.Piece(at, yaw, new(0.2f, 6, 0.2f), (m, _) =>
        {
            m.Cone(default, 0.12f, 6, 0x707A84, 6, 0.06f);
            m.Beam(new(0, 5.9f, 0), new(0, 6.4f, 1.5f), 0.08f, 0x707A84);
            m.Box(new(0, 6.42f, 1.8f), new(0.34f, 0.12f, 0.8f), 0x707A84);
            m.Box(new(0, 6.32f, 1.85f), new(0.26f, 0.1f, 0.6f), glass);
        });
        // The head of the lamp is drawn 1.8 m along the arm. No frame is open here, so the same
        // offset is worked out from the yaw to put the light under the head and not around the
        // post.
        s.LightPool(at + Compass.Heading(yaw) * 1.8f, 4.5f);
    }

    public static Paint LampGlass(this Scenery s) => s.Lighting.LampsOn ? Paint.Glow(0xFFDD94) : 0xF4EBCB;

    /// <summary>A soft round glow on level ground, while lamps are on.</summary>
    public static void LightPool(this Scenery s, Vector3 at, float radius, int colour = 0x6A4820)
    {
        if (s.Lighting.LampsOn)
            s.Piece(at, 0, default, (m, _) => m.Cone(new(0, 0.06f, 0), radius, 0.05f, Paint.Gradient(0x000000, colour), 14), Stratum.Light);
    }

    public static void Bench(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.7f, 0.8f, 0.55f), (m, _) =>
    {
        m.Box(new(0, 0.45f, 0.04f), new(1.7f, 0.06f, 0.46f), Wood);
        // The back lies at -Z, so whoever sits on the bench looks along the yaw.
        m.Box(new(0, 0.64f, -0.23f), new(1.7f, 0.11f, 0.05f), Wood);
        m.Box(new(0, 0.8f, -0.25f), new(1.7f, 0.11f, 0.05f), Wood);
        foreach (var side in m.BothSides())
        {
            m.Block(new(0.7f, 0, -0.28f), new(0.06f, 0.85f, 0.06f), Iron);
            m.Block(new(0.7f, 0, 0.2f), new(0.06f, 0.43f, 0.06f), Iron);
        }
    }, Stratum.Detail);

    public static void Bollard(this Scenery s, Vector3 at) => s.Piece(at, 0, new(0.3f, 0.5f, 0.3f),
        (m, _) => m.Lathe(default, [new(0.18f, 0), new(0.12f, 0.36f), new(0.22f, 0.44f), new(0, 0.54f)], Iron, 6), Stratum.Detail);

    /// <summary>A round table with two chairs, under a parasol when a colour is given.</summary>
    public static void CafeTable(this Scenery s, Vector3 at, float yaw, Paint? parasol = null)
    {
        s.Piece(at, yaw, new(1.7f, 0.75f, 0.8f), (m, _) =>
        {
            m.Cone(default, 0.2f, 0.7f, Iron, 4, 0.03f);
            m.Cylinder(new(0, 0.7f, 0), 0.48f, 0.06f, 0xFBF5E6);
            m.Cone(new(0.15f, 0.76f, 0.1f), 0.055f, 0.3f, 0x2F6B3C, 4, 0.015f);
            foreach (var side in m.BothSides())
            {
                m.Taper(new(0.75f, 0, 0), new(0.2f, 0.2f), new(0.4f, 0.4f), 0.45f, Wood);
                m.Block(new(0.95f, 0.45f, 0), new(0.05f, 0.42f, 0.4f), Wood);
            }
        }, Stratum.Detail);
        // The parasol ignores the yaw and is a piece of its own, with its own solid.
        if (parasol is { } cloth)
            s.Parasol(at, cloth);
    }

    public static void Parasol(this Scenery s, Vector3 at, Paint colour)
    {
        // Covers the cloth from 2.25 to 2.6 m. The pole gets no box.
        s.Solid(at + Vector3.UnitY * 2.25f, new(2.1f, 0.35f, 2.1f));
        s.Piece(at, 0, default, (m, _) =>
        {
            m.Cylinder(default, 0.03f, 2.9f, 0xE8DCC2, 4);
            // Ten panels of 36 degrees. The number must stay even, or two neighbours of the same
            // colour would meet where the ring closes.
            for (int i = 0; i < 10; i++)
            {
                Vector3 a = Compass.Heading(i * 36) * 1.4f + Vector3.UnitY * 2.3f,
                    b = Compass.Heading(i * 36 + 36) * 1.4f + Vector3.UnitY * 2.3f;
                var cloth = i % 2 == 0 ? colour : 0xFBF5E6;
                m.Triangle(a, b, new(0, 2.85f, 0), cloth);
                // The same panel with its winding reversed, so that the cloth also shows from
                // below.
                m.Triangle(b, a, new(0, 2.85f, 0), cloth);
                m.Sheet(a, b, b with { Y = 2.17f }, a with { Y = 2.17f }, cloth);
            }
        });
    }

    /// <summary>A market stall, 3 m wide, whose counter faces <paramref name="yaw"/>.</summary>
    public static void Stall(this Scenery s, Vector3 at, float yaw, Paint cloth)
    {
        // The stall is modelled with its counter towards -Z, so half a turn is added to make the
        // counter face the yaw.
        using var frame = s.At(at, yaw + 180);
        s.Solid(new Vector3(0, 2.2f, 0), new(3, 0.5f, 1.6f));
        s.Piece(default, 0, new(2.8f, 0.95f, 1.1f), (m, dice) =>
        {
            m.Block(default, new(2.8f, 0.8f, 1.1f), Paint.Grounded(Wood));
            m.Panel(new(0, 0.55f, -0.58f), new(2.8f, 0.5f), cloth);
            Buildings.Canopy(m, new(0, 2.95f, 0.8f), 3.2f, 1.9f, cloth);
            foreach (var side in m.BothSides())
            {
                // The rear posts are 0.5 m taller than the front ones, to follow a canopy that
                // slopes down towards the customers.
                m.Block(new(1.42f, 0, 0.7f), new(0.07f, 2.9f, 0.07f), Wood);
                m.Block(new(1.42f, 0, -0.6f), new(0.07f, 2.4f, 0.07f), Wood);
            }
            for (int i = 0; i < 4; i++)
            {
                // Crates stand 0.66 apart at x -1 to 0.98, which fits all four on the 2.8 m
                // counter.
                m.Block(new(i * 0.66f - 1, 0.8f, -0.1f), new(0.58f, 0.12f, 0.8f), 0xD9B77C);
                m.Rock(new(i * 0.66f - 1, 0.94f, -0.1f), new(0.27f, 0.16f, 0.38f), dice.Pick(Clutter.Brights), dice.Seed);
            }
        });
    }

    /// <summary>A string of little flags, which turns into a string of bulbs while lamps are on.</summary>
    public static void Bunting(this Scenery s, Vector3 from, Vector3 to)
    {
        bool lit = s.Lighting.LampsOn;
        Hang(s, from, to, 0.7f, (m, dice, a, b) =>
        {
            // A bulb marks the start of its segment, so the far end of the string has none.
            if (lit)
                m.Box(a - Vector3.UnitY * 0.08f, new(0.13f), Paint.Glow(0xFFD98A));
            else
            {
                // The flag takes up 0.7 of the segment and its tip hangs midway along that, at
                // 0.35. The rest stays bare as a gap before the next flag.
                var (paint, tip) = (dice.Pick(Clutter.Brights), Vector3.Lerp(a, b, 0.35f) - Vector3.UnitY * 0.45f);
                m.Triangle(a, Vector3.Lerp(a, b, 0.7f), tip, paint);
                m.Triangle(a, tip, Vector3.Lerp(a, b, 0.7f), paint);
            }
        });
    }

    public static void Laundry(this Scenery s, Vector3 from, Vector3 to) => Hang(s, from, to, 0.9f, (m, dice, a, b) =>
    {
        var (drop, end) = (Vector3.UnitY * dice.Between(0.5f, 1), Vector3.Lerp(a, b, dice.Between(0.55f, 0.85f)));
        // A fifth of the places stay empty on average. The cloth covers 55 to 85 percent of its
        // segment, so neighbours do not touch.
        if (dice.Chance(0.8f))
            m.Sheet(a, end, end - drop, a - drop, dice.Chance(0.4f) ? 0xFBF5E6 : dice.Pick(Clutter.Brights));
    });

    /// <summary>
    /// Hang draws the line itself, so there is nothing to add. The wide spacing keeps the number of
    /// segments low.
    /// </summary>
    public static void Cable(this Scenery s, Vector3 from, Vector3 to) => Hang(s, from, to, 2.5f, (_, _, _, _) => { });

    private static void Hang(Scenery s, Vector3 from, Vector3 to, float spacing, Action<MeshBuilder, Dice, Vector3, Vector3> decorate)
    {
        using var frame = s.Span(from, to, out float length, out float rise);
        // At least three segments, as the sag of a short line would otherwise be lost. With a
        // spacing of 0.7, a line of 10 m gets 14.
        int count = Math.Max(3, (int)(length / spacing));
        // A straight line between the ends minus a parabola that is zero at both of them. The sag
        // is greatest in the middle, 0.055 of the length, or 0.55 m for 10 m.
        Vector3 At(float t) => new(0, rise * t - length * 0.22f * t * (1 - t), length * t);
        s.Draw((m, dice) =>
        {
            for (int i = 0; i < count; i++)
            {
                Vector3 a = At((float)i / count), b = At((i + 1f) / count), thread = Vector3.UnitY * 0.025f;
                m.Sheet(a, a + thread, b + thread, b, Iron);
                decorate(m, dice, a, b);
            }
        });
    }
}
