/*
 * Adds extension methods to Scenery for roof machinery and for links between roofs. Machines are
 * mostly built as one Piece, drawn in its own frame from a position and a yaw. Links such as
 * SkyBridge and Duct open a frame with Span instead, whose origin is the first point, whose z runs
 * towards the second and whose length and rise they build from. Frames and tilts opened with using
 * last to the end of the enclosing body, so what is drawn before a tilt stays upright.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The machinery that stands on a tower's roof, and the ways from one roof to the next.</summary>
public static class RoofGear
{
    public const float BridgeWidth = 4.4f;

    private static readonly Paint Zinc = 0xC5CDD6;
    private static readonly Paint White = 0xF6F3EA;
    private static readonly Paint Dark = 0x39434E;

    public static Rail Handrail { get; } = new(0xE4EAF0, 0.9f, 2, 0.06f, 0.06f, 1);

    /// <summary>A handrail over panes of glass.</summary>
    public static void GlassRail(this Scenery s, Vector3 from, Vector3 to)
    {
        // The glass is 0.8 high and so ends under the handrail at 0.9.
        var up = Vector3.UnitY * 0.8f;
        s.Railing(from, to, Handrail);
        s.Draw((m, _) => m.Quad(from, from + up, to + up, to, Paint.Gradient(0x0A2A3A, 0x040C14)), Stratum.Light);
    }

    /// <summary>A deck over the street, held by two bows of steel that rise by <paramref name="bow"/>, or hang below it.</summary>
    public static void SkyBridge(this Scenery s, Vector3 low, Vector3 high, Paint light, float bow = 4.6f)
    {
        const float Half = BridgeWidth / 2;
        using var frame = s.Span(low, high, out float length, out float rise);
        // Pass the lower end first: only a positive rise gets stairs, and otherwise the deck is
        // laid flat at the height of the first point.
        if (rise > 0)
            s.Stairs(default, new(0, rise, length), BridgeWidth, 0xD9DEE4);
        else
            s.Ground(new(-Half, 0, Half, length), 0, Surface.Planks with { Edge = White }, 0.7f);
        foreach (float x in new[] { -Half, Half })
        {
            s.GlassRail(new(x, 0, 0), new(x, rise, length));
            // The factor 1.03 moves the light tube from 2.2 to about 2.27, just outside the deck's
            // edge.
            s.Tube(new(x * 1.03f, -0.2f, 0), new(x * 1.03f, rise - 0.2f, length), light, 0.14f);
        }
        s.Draw((m, _) =>
        {
            const int Links = 9;
            // Point i of nine equal steps along the deck's edge, following its slope.
            Vector3 Deck(int i) => new(Half + 0.2f, rise * i / Links - 0.3f, length * i / Links);
            // The sine is zero at both ends, so the bow meets the deck there. With a bow of 4.6,
            // point 4 is sin 80 degrees, or about 4.53, above the deck, and leans outwards by
            // about 0.59.
            Vector3 Bow(int i) => Deck(i) + new Vector3(0.6f, bow, 0) * MathF.Sin(MathF.PI * i / Links);
            foreach (var side in m.BothSides())
                for (int i = 0; i < Links; i++)
                {
                    m.Beam(Bow(i), Bow(i + 1), 0.24f, White);
                    // Hangers only at points 3 and 6; point 0 is skipped because bow and deck meet
                    // there.
                    if (i % 3 == 0 && i > 0)
                        m.Beam(Bow(i), Deck(i), 0.04f, Zinc);
                }
        });
    }

    /// <summary>A cooling plant with two fans, tall enough to hide behind.</summary>
    public static void Chiller(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.6f, 2, 1.4f), (m, _) =>
    {
        // Base 0.2, body 1.6 and fans 0.2 add up to the piece's height of 2.
        m.Block(default, new(2.4f, 0.2f, 1.2f), Dark).Block(new(0, 0.2f, 0), new(2.6f, 1.6f, 1.4f), Paint.Grounded(Zinc));
        foreach (var side in m.BothSides())
        {
            m.Cylinder(new(0.65f, 1.8f, 0), 0.52f, 0.2f, Dark);
            // Slats are 1.46 deep against the body's 1.4, so they stand 0.03 proud of both faces.
            for (int slat = 0; slat < 5; slat++)
                m.Box(new(0.63f, 0.55f + slat * 0.24f, 0), new(1, 0.1f, 1.46f), 0x5B7188);
        }
    });

    public static void Duct(this Scenery s, Vector3 from, Vector3 to)
    {
        // The rise is dropped, so the duct stays level at the height of the first point; give both
        // ends the same height.
        using var frame = s.Span(from, to, out float length, out _);
        s.Piece(new(0, 0, length / 2), 0, new(0.8f, 0.85f, length), (m, _) =>
        {
            m.Block(new(0, 0.25f, 0), new(0.7f, 0.55f, length), Zinc);
            // Starts at minus half the length, as the piece is centred on the middle of the run.
            foreach (var joint in Compass.Along(new(0, 0, -length / 2), new(0, 0, length / 2), 1.5f))
                m.Block(joint, new(0.8f, 0.85f, 0.1f), Zinc.Shade(0.75f));
        });
    }

    public static void Skylight(this Scenery s, Vector3 at) => s.Piece(at, 0, new(2.4f, 0.8f, 2.4f), (m, _) =>
    {
        m.Block(default, new(2.4f, 0.3f, 2.4f), White);
        m.Taper(new(0, 0.3f, 0), new(2.1f), new(0.1f), 0.6f, Paint.Glow(Paint.Gradient(0xFFC477, 0xFFF0C8), 0.7f));
        // Ribs start at the corners of the glass, 1.5 out on the diagonal being about 1.06 each
        // way against its half width of 1.05. They meet at 0.92, just above its top at 0.9.
        for (int rib = 0; rib < 4; rib++)
            m.Beam(Compass.Heading(45 + rib * 90) * 1.5f + Vector3.UnitY * 0.3f, new(0, 0.92f, 0), 0.07f, Dark);
    });

    public static void SolarPanel(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, new(3, 0.85f, 1.5f), (m, dice) =>
    {
        m.Block(new(0, 0, 0.5f), new(2.4f, 0.7f, 0.08f), Dark);
        // Opened after the support is drawn, so only the panel and its cells lean.
        using var tilt = m.At(new(0, 0.5f, 0), pitch: -26);
        m.Box(default, new(3, 0.06f, 1.6f), Zinc);
        // Two rows of four: the remainder picks the column and the comparison the row. Cell 5 is
        // column 1, so x is -0.5 * 0.73 = -0.365, in the second row.
        for (int cell = 0; cell < 8; cell++)
            m.Tile(new((cell % 4 - 1.5f) * 0.73f, 0.05f, cell < 4 ? -0.38f : 0.38f), new(0.68f, 0.7f),
                ((Paint)0x2F56A8).Shade(dice.Between(0.85f, 1.2f)));
    });

    public static void Dish(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(0.4f, 2.2f, 0.4f), (m, _) =>
    {
        m.Cone(default, 0.3f, 1.5f, Dark, 4, 0.08f);
        // Tilts the bowl and its feed about the top of the stand, which is already drawn.
        using var tilt = m.At(new(0, 1.5f, 0), pitch: 55);
        m.Lathe(default, [new(0.15f, 0), new(0.7f, 0.12f), new(1.1f, 0.4f), new(0, 0.18f)], White, 10).Cone(default, 0.04f, 1.1f, Dark, 4);
    });

    /// <summary>A lattice mast with a lamp at its tip.</summary>
    public static void RadioMast(this Scenery s, Vector3 at, float height) => s.Piece(at, 0, new(1.2f, height, 1.2f), (m, _) =>
    {
        const int Stages = 8;
        // The radius shrinks from 1.05 at the foot to 0.09 at stage 8. Leg 3 has heading 360, the
        // same place as leg 0, so the braces to leg + 1 close the triangle without a modulo.
        Vector3 Joint(int leg, int stage) => Compass.Heading(leg * 120) * (1.05f - stage * 0.12f) + Vector3.UnitY * height * stage / Stages;
        for (int stage = 0; stage < Stages; stage++)
            for (int leg = 0; leg < 3; leg++)
                m.Beam(Joint(leg, stage), Joint(leg, stage + 1), 0.11f, stage % 2 == 0 ? White : 0x3F78B8)
                    .Beam(Joint(leg, stage), Joint(leg + 1, stage + 1), 0.05f, White);
        m.Sphere(Vector3.UnitY * height, 0.35f, Neon.Ice, 6);
    });

    /// <summary>A round landing deck on legs, ringed with lamps; <paramref name="centre"/> is on its surface.</summary>
    public static void Helipad(this Scenery s, Vector3 centre, float radius, float legs)
    {
        const int Corners = 16;
        using var frame = s.At(centre);
        // The half step puts corners at 11.25, 33.75 and so on, so a flat side rather than a
        // corner faces each main heading.
        var rim = Enumerable.Range(0, Corners).Select(i => Compass.Heading((i + 0.5f) * 360 / Corners) * radius).ToArray();
        Vector2[] outline = [.. rim.Select(corner => new Vector2(corner.X, corner.Z))];
        s.Floor(rim);
        // Fills the round outline with strips, solid from the deck down to the foot of the legs,
        // so there is no walking underneath.
        foreach (var strip in Outlines.Strips(outline, 1))
            s.Solid(strip, -legs, 0);
        s.Draw((m, _) =>
        {
            m.Prism(outline, -0.35f, 0, 0x3F6F78).Cylinder(new(0, -legs, 0), radius - 1.2f, legs - 0.3f, Dark, Corners);
            // Heights of 0.02, 0.04 and 0.06 stack the ring, the disc and the letter so that each
            // covers the one below. The letter has a fixed size: its corners lie about 3.5 out, so
            // a radius under about 5.4 would let them pass the inner disc.
            m.Cylinder(default, radius * 0.72f, 0.02f, White, 24).Cylinder(default, radius * 0.66f, 0.04f, 0x35606C, 24);
            m.Tile(new(0, 0.06f, 0), new(2.6f, 0.9f), White);
            foreach (var side in m.BothSides())
                m.Tile(new(1.7f, 0.06f, 0), new(0.9f, 5.6f), White);
            for (int i = 0; i < Corners; i++)
                m.Block(rim[i] * 0.97f, new(0.22f, 0.16f, 0.22f), Neon.Lime)
                    .Beam(rim[i] with { Y = -0.2f }, rim[(i + 1) % Corners] with { Y = -0.2f }, 0.14f, White)
                    .Beam(rim[i] with { Y = -0.3f }, rim[i] * 0.88f - Vector3.UnitY * legs, 0.16f, Zinc);
        });
    }

    public static void Windsock(this Scenery s, Vector3 at) => s.Piece(at, 70, new(0.15f, 4.5f, 0.15f), (m, _) =>
    {
        m.Cylinder(default, 0.06f, 4.6f, White, 5);
        // The drop grows with the square of the band, which bends the sock: heights go 4.3, 4.27,
        // 4.18, 4.03, 3.82.
        Vector3 Along(int band) => new(0, 4.3f - band * band * 0.03f, band * 0.45f);
        // Each band narrows by 0.05 and ends at the radius where the next starts, so the taper has
        // no steps.
        for (int band = 0; band < 4; band++)
            m.Rod(Along(band), Along(band + 1), 0.32f - band * 0.05f, band % 2 == 0 ? 0xF2913A : White, 6, 0.27f - band * 0.05f);
    });
}
