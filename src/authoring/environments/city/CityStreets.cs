/*
 * Records street furniture into the scenery, from traffic lights to cones. Most models are drawn
 * with their front toward negative z, so those methods add 180 degrees to the yaw to make the
 * front face it. A piece's size is what blocks walkers, apart from its drawing, and larger pieces
 * may open a frame and record their solid parts separately. Small items join the detail stratum.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The furniture of the city's streets. Each piece faces its yaw.</summary>
public static class CityStreets
{
    private static readonly Paint Pole = 0x39434E;
    private static readonly Paint White = 0xF6F3EA;
    private static readonly Paint Green = 0x2F7A5A;

    /// <summary>Signals on an arm that reaches 5 m to the left of the drivers whom they face.</summary>
    public static void TrafficLight(this Scenery s, Vector3 at, float yaw, string? street = null) =>
        s.Piece(at, yaw + 180, new(0.22f, 6, 0.22f), (m, _) =>
        {
            // The solid size covers the post alone, so the arm overhead blocks nobody.
            m.Cone(default, 0.14f, 6.2f, Pole, 6, 0.09f).Beam(new(0, 5.7f, 0), new(-5.2f, 6.1f, 0), 0.12f, Pole);
            foreach (var head in new Vector3[] { new(-4.9f, 5.8f, -0.2f), new(0, 3.1f, -0.28f) })
            {
                // The housing is 0.3 deep, so lenses at -0.18 sit 0.03 in front of its face. The
                // lowest lens alone glows.
                m.Box(head, new(0.44f, 1.2f, 0.3f), 0x22272E);
                Openings.Round(m, head + new Vector3(0, 0.37f, -0.18f), 0.14f, 0x5E2E2A);
                Openings.Round(m, head + new Vector3(0, 0, -0.18f), 0.14f, 0x6B5A28);
                Openings.Round(m, head + new Vector3(0, -0.37f, -0.18f), 0.14f, Paint.Glow(0x4DF59A));
            }
            if (street is not null)
                Lettering.Board(m, new(-2.3f, 5.85f, -0.08f), street, 0.28f, White, Green);
        });

    /// <summary>A poster twice as wide as it is tall, on legs; it is lit while lamps are on.</summary>
    public static void Billboard(this Scenery s, Vector3 foot, float yaw, string text, Paint colour, float width = 8, float legs = 1.6f)
    {
        // With the default width of 8 and legs of 1.6, the board is 4 m tall and its middle is 3.6
        // m up.
        float height = width / 2, middle = legs + height / 2, glow = s.Lighting.LampsOn ? 0.85f : 0.25f;
        using var frame = s.At(foot, yaw + 180);
        // The solid starts at the top of the legs, which leaves the space under the board open.
        s.Solid(Vector3.UnitY * legs, new(width, height, 0.3f));
        s.Draw((m, _) =>
        {
            foreach (var side in m.BothSides())
                m.Block(new(width * 0.32f, 0, 0.25f), new(0.2f, middle, 0.2f), Pole)
                    .Beam(new(width * 0.32f, 0, 1.4f), new(width * 0.32f, middle, 0.25f), 0.12f, Pole);
            m.Box(new(0, middle, 0), new(width + 0.3f, height + 0.3f, 0.24f), White);
            // From here each layer sits a little nearer the viewer, at -0.16, -0.2 and -0.24, so
            // that no two share a plane and flicker.
            m.Panel(new(0, middle, -0.16f), new(width, height), Paint.Glow(Paint.Gradient(colour.Shade(0.7f), colour), glow));
            Openings.Round(m, new(-width * 0.32f, middle, -0.2f), height * 0.3f, Paint.Glow(White, glow));
            // The disc shows the first character, so the text must have at least one.
            Lettering.Write(m, new(-width * 0.32f, middle, -0.24f), text[..1], height * 0.32f, Paint.Glow(colour.Shade(0.7f), glow));
            // The smaller limit wins. On an 8 by 4 m board the letters are at most 1.2 m tall, and
            // a text 6 wide at height 1 shrinks to 4.48 / 6, about 0.75 m.
            Lettering.Write(m, new(width * 0.16f, middle + height * 0.1f, -0.2f), text,
                MathF.Min(height * 0.3f, width * 0.56f / Lettering.Width(text, 1)), Paint.Glow(White, glow));
            m.Panel(new(width * 0.16f, middle - height * 0.2f, -0.2f), new(width * 0.5f, height * 0.05f), Paint.Glow(0xFFE08A, glow));
        });
    }

    public static void BusShelter(this Scenery s, Vector3 at, float yaw)
    {
        using var frame = s.At(at, yaw + 180);
        // Only the back wall is recorded as solid here, so people can step in under the roof.
        s.Solid(new Vector3(0, 0, 0.65f), new(4, 2.5f, 0.15f));
        s.Bench(new(-0.6f, 0, 0.25f), 180);
        s.Draw((m, dice) =>
        {
            m.Block(new(0, 2.45f, 0), new(4.3f, 0.3f, 1.6f), 0x2F6FB5);
            Lettering.Write(m, new(0, 2.6f, -0.83f), "BUS STOP", 0.19f, White);
            m.Block(new(0, 0.3f, 0.65f), new(3.9f, 2.15f, 0.05f), Paint.Gradient(0x7FB2C8, 0xC4E6F0));
            m.Box(new(1.25f, 1.35f, 0.62f), new(1.1f, 1.7f, 0.16f), Paint.Glow(dice.Pick(Clutter.Brights), 0.5f));
            Openings.Round(m, new(1.25f, 1.55f, 0.5f), 0.36f, White);
            // The middle post stands just beside the poster, whose left edge is at 1.25 - 0.55 =
            // 0.7.
            foreach (float x in new[] { -1.98f, 0.55f, 1.98f })
                m.Block(new(x, 0, 0.65f), new(0.09f, 2.45f, 0.12f), Pole);
        });
    }

    /// <summary>A booth with a counter, its wares on show and its name on top.</summary>
    public static void Kiosk(this Scenery s, Vector3 at, float yaw, string name, Paint colour) =>
        s.Piece(at, yaw + 180, new(3, 2.7f, 2), (m, dice) =>
        {
            m.Block(default, new(3, 2.5f, 2), Paint.Grounded(colour)).Block(new(0, 2.5f, 0), new(3.3f, 0.14f, 2.3f), colour.Shade(0.6f));
            m.Panel(new(0, 1.6f, -1.03f), new(2.6f, 1.2f), s.Lighting.LampsOn ? s.LampGlass() : 0x2A3038);
            m.Box(new(0, 0.98f, -1.1f), new(2.8f, 0.07f, 0.4f), White);
            // Two rows of seven, one below the counter and one above it. Item 9 has 9 % 7 - 3 =
            // -1, so it hangs at x = -0.36 in the upper row.
            for (int item = 0; item < 14; item++)
                m.Panel(new((item % 7 - 3) * 0.36f, item < 7 ? 0.62f : 1.26f, -1.07f), new(0.28f, 0.4f), dice.Pick(Clutter.Brights));
            Buildings.Canopy(m, new(0, 2.48f, -1), 3, 0.7f, colour);
            Lettering.Board(m, new(0, 2.92f, -0.9f), name, 0.34f, White, colour.Shade(0.6f));
        });

    public static void Dumpster(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.9f, 0.9f, 1), (m, _) =>
    {
        m.Taper(new(0, 0.1f, 0), new(1.7f, 0.8f), new(1.9f, 1), 0.7f, Paint.Grounded(Green));
        m.Box(new(0, 0.55f, 0), new(0.5f, 0.22f, 0.98f), White);
        // Each lid half spans 0.02 to 0.94 from the middle, so the mirrored pair leaves a 0.04 gap
        // between them.
        foreach (var side in m.BothSides())
            m.Block(new(0.48f, 0.8f, 0), new(0.92f, 0.1f, 1.04f), 0x2A3038).Block(new(0.7f, 0, 0), new(0.12f, 0.12f, 0.7f), 0x2A3038);
    });

    public static void Bin(this Scenery s, Vector3 at) => s.Piece(at, 0, new(0.5f, 0.9f, 0.5f), (m, _) =>
        m.Cone(default, 0.22f, 0.75f, Green, 6, 0.28f).Cone(new(0, 0.75f, 0), 0.3f, 0.15f, Pole, 6, 0.15f), Stratum.Detail);

    /// <summary>
    /// The default size makes the cone no obstacle. Its white band is slightly wider than the cone
    /// at that height, 0.12 against about 0.11, and so stays visible.
    /// </summary>
    public static void TrafficCone(this Scenery s, Vector3 at) => s.Piece(at, 0, default, (m, _) =>
        m.Block(default, new(0.4f, 0.05f, 0.4f), Pole).Cone(default, 0.17f, 0.68f, 0xF2913A, 6, 0.03f)
            .Cone(new(0, 0.3f, 0), 0.12f, 0.14f, White, 6, 0.09f), Stratum.Detail);
}
