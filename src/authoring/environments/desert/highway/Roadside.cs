/*
 * Adds roadside signs and ornaments to Scenery as extension methods, which the town, the motel and
 * the filling station call with a position and a yaw. Each draws a single piece around its own
 * foot. Signs are modelled with their lettering on the -Z side, so they add 180 to the yaw to make
 * that side face the way asked. Flat artwork is built in thin layers towards -Z, and their order
 * decides what hides what.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>The signs and ornaments that line the highway. Each faces its yaw.</summary>
public static class Roadside
{
    private static readonly Paint White = 0xFBF5E6;
    private static readonly Paint Aqua = 0x2FB5B0;
    private static readonly Paint Gold = 0xFFD447;
    private static readonly Paint Pink = 0xF58FB4;

    public static void RouteMarker(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, new(0.12f, 2.6f, 0.12f), (m, _) =>
    {
        Vector2[] shield =
        [
            new(0, -0.62f), new(-0.5f, -0.3f), new(-0.56f, 0.34f), new(-0.4f, 0.56f), new(0.4f, 0.56f), new(0.56f, 0.34f), new(0.5f, -0.3f),
        ];
        m.Block(new(0, 0, 0.08f), new(0.09f, 2.6f, 0.09f), 0x8A939C);
        using var plate = m.At(new(0, 2.4f, 0));
        // The dark copy is 1.1 times larger but half as thick, so it shows only as a rim around
        // the white shield. The scaling works from the origin, so the outline has to stay centred
        // there.
        m.Extrude(shield, 0.06f, White).Extrude([.. shield.Select(corner => corner * 1.1f)], 0.03f, Ranch.Iron);
        Lettering.Write(m, new(0, 0.36f, -0.05f), "ROUTE", 0.16f, Ranch.Iron);
        Lettering.Write(m, new(0, -0.06f, -0.05f), "88", 0.45f, Ranch.Iron);
    });

    /// <summary>A picture postcard on stilts: the sun over a mesa, and the name of the town.</summary>
    public static void WelcomeBoard(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, new(7.4f, 5.6f, 0.3f), (m, dice) =>
    {
        foreach (float x in new[] { -2.8f, 0, 2.8f })
            m.Block(new(x, 0, 0.2f), new(0.22f, 5, 0.22f), Ranch.Timber);
        m.Box(new(0, 3.8f, 0), new(7.4f, 3.6f, 0.2f), White).Panel(new(0, 3.8f, -0.13f), new(7, 3.2f), Paint.Gradient(0xFFD98A, Aqua));
        Openings.Fanlight(m, new(-1, 2.6f, -0.16f), 0.9f, 0xFFF4C0);
        // The mesa stands in front of the sun at -0.16 and rises above its base at y 2.6, so the
        // sun seems to set behind it.
        using (m.At(new(0, 2.2f, -0.18f)))
            m.Extrude([new(-3.5f, 0), new(-3.5f, 0.45f), new(0.4f, 0.45f), new(0.9f, 1), new(2.2f, 1), new(2.7f, 0.45f), new(3.5f, 0.45f),
                new(3.5f, 0)],
                0.02f, Sandstone.Rock);
        Lettering.Write(m, new(0, 4.95f, -0.17f), "HOWDY FROM", 0.38f, White);
        Lettering.Write(m, new(0, 4.05f, -0.17f), "DRY GULCH", 0.8f, 0x2C4A78);
        // Squashing Z to a fifth turns the cactus into a near-flat cut-out. It scales the position
        // too: -1.1 becomes -0.22, just in front of the picture.
        using (m.Scaled(new(1, 1, 0.2f)))
            Cacti.Column(m, dice, new(-2.9f, 2.2f, -1.1f), 1.4f, 5);
    });

    public static void RoundSign(this Scenery s, Vector3 at, float yaw, string text, Paint colour) =>
        s.Piece(at, yaw + 180, new(0.3f, 7, 0.3f), (m, _) =>
        {
            m.Cone(default, 0.2f, 7, White, 6, 0.14f).Rod(new(0, 8.2f, -0.15f), new(0, 8.2f, 0.15f), 1.7f, colour, 16);
            // The white disc is thicker by 0.03 on each face and 0.3 smaller in radius, which
            // leaves a coloured ring. The text is on the front only.
            m.Rod(new(0, 8.2f, -0.18f), new(0, 8.2f, 0.18f), 1.4f, White, 16);
            Lettering.Write(m, new(0, 8.2f, -0.22f), text, 0.85f, colour);
        });

    public static void MotelSign(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, new(0.6f, 10, 0.4f), (m, _) =>
    {
        m.Extrude([new(-0.3f, 0), new(-0.9f, 11), new(0.9f, 11.8f), new(0.3f, 0)], 0.3f, Aqua);
        foreach (var (i, letter) in "MOTEL".Index())
        {
            // Letters go down the pylon in steps of 1.25, from M at 10.4 to L at 5.4; the tiles
            // are 1.12 tall, so 0.13 stays open between them.
            var centre = new Vector3(0, 10.4f - i * 1.25f, -0.1f);
            m.Bevel(centre, new(1.3f, 1.12f, 0.5f), 0.1f, i % 2 == 0 ? White : Gold);
            Lettering.Write(m, centre with { Z = -0.39f }, letter.ToString(), 0.75f, 0x2C4A78);
        }
        m.Extrude([new(-2.6f, 4), new(-1.5f, 4.9f), new(-1.5f, 4.45f), new(2, 4.45f), new(2, 3.55f), new(-1.5f, 3.55f), new(-1.5f, 3.1f)],
            0.5f, Pink);
        Lettering.Write(m, new(0.1f, 4, -0.28f), "VACANCY", 0.45f, White);
        // Each ray has two points, so four turned by 45 degrees make a star of eight. The slight
        // growth in thickness keeps their overlapping faces out of one plane.
        for (int ray = 0; ray < 4; ray++)
            using (m.At(new(0.6f, 12.6f, 0), roll: ray * 45))
                m.Extrude([new(0, 1.1f), new(0.16f, 0), new(0, -1.1f), new(-0.16f, 0)], 0.1f + ray * 0.01f, Paint.Glow(Gold, 0.5f));
    });

    /// <summary>
    /// The beak already points along +Z, so the yaw is used without the half turn.
    /// </summary>
    public static void Flamingo(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, default, (m, _) =>
        m.Block(default, new(0.03f, 0.55f, 0.03f), Ranch.Iron).Sphere(new(0, 0.65f, 0), new Vector3(0.13f, 0.14f, 0.26f), Pink, 6)
            .Beam(new(0, 0.68f, 0.2f), new(0, 1.1f, 0.14f), 0.05f, Pink)
            .Rod(new(0, 1.12f, 0.1f), new(0, 1.02f, 0.34f), 0.07f, Pink, 4, 0.01f),
        Stratum.Detail);

    /// <summary>Two piles of tyres, side by side along X.</summary>
    public static void Tyres(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.7f, 0.85f, 0.8f), (m, dice) =>
    {
        // The remainder picks the pile and the division the layer: tyre 5 goes to x 0.44, y 0.69.
        // Layers are 0.27 apart and tyres 0.3 thick, so they sink into each other a little.
        for (int tyre = 0; tyre < 6; tyre++)
            m.Torus(new(tyre % 2 * 0.88f - 0.44f + dice.Spread(0.04f), 0.15f + tyre / 2 * 0.27f, dice.Spread(0.04f)), 0.29f, 0.3f,
                tyre is 2 or 5 ? White : 0x3A3D44);
    });
}
