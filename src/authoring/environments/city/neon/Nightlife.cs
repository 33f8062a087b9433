/*
 * Furnishes a club and a casino with extension methods on Scenery, which work independently and
 * share just a few paints and the pip pattern. A method hands Scenery a drawing callback and, for
 * the solid items, the size of the body. Flat details are set a few centimetres in front of the
 * surface behind them, because faces in the same plane would flicker.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The fittings of the club and the casino.</summary>
public static class Nightlife
{
    private static readonly Paint Black = 0x1B1630;
    private static readonly Paint Brass = Paint.Glow(0xE8B84E, 0.5f);
    /// <summary>
    /// The order matters to GiantDie: the first three lie on a diagonal and make a three, and all
    /// five make a five.
    /// </summary>
    private static readonly Vector2[] Pips = [new(0), new(0.5f), new(-0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f)];

    public static void DanceFloor(this Scenery s, Plot plot, float y) => s.Draw((m, dice) =>
    {
        const float Square = 1.5f;
        m.Tile(plot.Centre(y + Grounds.Film * 2), plot.Size, Black);
        // Tiles are placed by their centres, so sides that are multiples of 1.5 come out even. A
        // width of 4 puts the last centre at 3.75, and its tile reaches 0.44 m over the edge.
        for (float x = plot.West + Square / 2; x < plot.East; x += Square)
            for (float z = plot.South + Square / 2; z < plot.North; z += Square)
                m.Tile(new(x, y + Grounds.Film * 3, z), new(Square - 0.12f),
                    dice.Pick([Neon.Cyan, Neon.Violet, Neon.Pink]).Shade(dice.Chance(0.45f) ? 0.85f : 0.4f));
    }, Stratum.Ground);

    /// <summary>A wall of light that shows the bars of a sound meter.</summary>
    public static void MeterScreen(this Scenery s, Vector3 foot, float yaw, Vector2 size) => s.Piece(foot, yaw + 180, default, (m, dice) =>
    {
        const float Bar = 0.6f, Step = 0.35f;
        m.Block(new(0, 0, -0.1f), new(size, 0.2f), Black);
        for (float x = Bar - size.X / 2; x < size.X / 2 - Bar / 2; x += Bar)
            for (float y = Step, peak = size.Y * dice.Between(0.35f, 0.95f); y < peak; y += Step)
                m.Panel(new(x, y, -0.24f), new(Bar - 0.12f, Step - 0.08f), Neon.Cyan.Mix(Neon.Violet, y / size.Y).Shade(0.85f));
    });

    /// <summary>A stack of loudspeakers, tall enough to hide behind.</summary>
    public static void Speakers(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.4f, 2.3f, 0.8f), (m, _) =>
    {
        m.Block(default, new(1.4f, 2.3f, 0.8f), 0x35304E);
        // The rods run right through the 0.8 m case, so the cones show at front and back. The
        // black one is 0.07 m smaller in radius and 0.02 m longer at each end, which leaves a
        // violet ring.
        foreach (var (y, radius) in new[] { (0.65f, 0.5f), (1.7f, 0.38f) })
            m.Rod(new(0, y, -0.42f), new(0, y, 0.42f), radius, Neon.Violet, 10)
                .Rod(new(0, y, -0.44f), new(0, y, 0.44f), radius - 0.07f, Black, 10);
    });

    /// <summary>A low case with a strip of light: cover to shoot over.</summary>
    public static void LightBox(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2, 0.85f, 0.6f), (m, dice) =>
        m.Bevel(new(0, 0.425f, 0), new(2, 0.85f, 0.6f), 0.06f, 0xA9A6C8)
            .Box(new(0, 0.58f, 0), new(2.03f, 0.09f, 0.63f), dice.Pick(Neon.Colours)));

    public static void SlotMachine(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, new(1, 2, 0.7f), (m, dice) =>
    {
        m.Block(default, new(1, 1.7f, 0.7f), Paint.Grounded(0x6A45B8)).Box(new(0, 0.85f, -0.42f), new(0.9f, 0.1f, 0.25f), Brass);
        m.Block(new(0, 1.7f, 0), new(0.9f, 0.3f, 0.5f), dice.Pick(Neon.Colours)).Panel(new(0, 1.28f, -0.37f), new(0.84f, 0.46f), Neon.Ice);
        Lettering.Write(m, new(0, 1.28f, -0.4f), "777", 0.3f, 0x6A45B8);
    });

    /// <summary>A giant die that tumbles on its plinth.</summary>
    public static void GiantDie(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2, 3, 2), (m, _) =>
    {
        m.Cylinder(default, 1.1f, 0.6f, Brass);
        using var tilt = m.At(new(0, 1.9f, 0), pitch: 20, roll: 35);
        m.Bevel(default, new(1.8f), 0.14f, Paint.Glow(0xF2F0FF, 0.6f));
        // Four quarter turns cover the faces round the die; top and bottom stay blank. The inner
        // frame is released each time, so the turns do not add up. Pips at -0.92 stand 0.02 m
        // proud of the 1.8 m cube.
        for (int face = 0; face < 4; face++)
            using (m.At(default, yaw: face * 90))
                foreach (var pip in Pips.Take(face % 2 == 0 ? 3 : 5))
                    Openings.Round(m, new(pip, -0.92f), 0.17f, Black);
    });

    public static void Bulbs(this Scenery s, Vector3 from, Vector3 to) => s.Draw((m, _) =>
    {
        foreach (var bulb in Compass.Along(from, to, 0.5f))
            m.Box(bulb, new(0.16f), Neon.Gold);
    }, Stratum.Ground);
}
