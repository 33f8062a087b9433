/*
 * Builds the motel from south to north: an ice house, a parking strip, a patio with a sunken pool,
 * and a block of sixteen rooms. Wing raises the block as a plain shell and hangs a gallery on it,
 * then DrawRoom paints a door and window for each room. Poolside lays the patio, which HighwayTown
 * leaves bare for it. The plots share edges, so Rooms, Pool and Patio must be moved together.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>Two storeys of rooms behind a swimming pool, and the ice house whose roof overlooks them.</summary>
internal static class Motel
{
    private const float Storey = 3;
    private const float PoolDepth = 1.8f;
    private const float WaterLevel = -0.2f;

    private static readonly Plot Rooms = new(-6, 28, 22, 36);
    private static readonly Plot Pool = new(2, 15, 14, 22);
    private static readonly Paint Aqua = 0x2FB5B0;
    private static readonly Paint Pink = 0xF7B9B4;
    private static readonly Paint White = 0xFBF5E6;

    /// <summary>The motel lays its own ground here, around the pool.</summary>
    public static Plot Patio { get; } = new(-6, 10, 22, 28);

    public static void Lay(Scenery s)
    {
        Wing(s);
        Poolside(s);
        s.MotelSign(new(20.5f, 0, 12), 195);
        s.Building(new(2, -12, 10, -5), 0, 1, new BuildingStyle(0xBFE2EA)
        {
            Siding = 0.4f,
            Roof = RoofKind.None,
            Sign = "ICE",
            SignBoard = 0x2C6FA8,
            Door = 0x2C6FA8,
        }, Sides.South);
        s.Vent(new(3.2f, 3.2f, -7), 90);
        s.Patch(new(-6, 3, 25.5f, 10), 0, Surface.Concrete with { Top = 0xB5AB9A });
        s.Car(new(-2.5f, 0, 6.6f), 8, 0xF3A6B8, 4.8f);
        s.Car(new(0.6f, 0, 6.4f), -4, 0x7CC4C0, 4.8f);
    }

    private static void Wing(Scenery s)
    {
        // The default window and Sides.None keep the shell blank, because DrawRoom adds the fronts
        // itself.
        var style = new BuildingStyle(Pink) { Storey = Storey, Window = default, Roof = RoofKind.None, Trim = Aqua, Bands = true };
        float roof = s.Building(Rooms, 0, 2, style, Sides.None);
        // The gallery covers the two units in front of the rooms, above the patio's northern edge.
        var gallery = Rooms with { South = Rooms.South - 2, North = Rooms.South };
        s.Ground(gallery, Storey, Surface.Concrete with { Edge = White }, 0.3f);
        // The north side has no rail because the rooms open on to the gallery there.
        s.Railing(gallery.Grown(-0.08f), Storey, Sides.All & ~Sides.North, Rail.Pipe with { Paint = Aqua, Height = 0.85f });
        foreach (var post in Compass.Along(new(Rooms.West + 0.2f, 0, gallery.South + 0.15f),
            new(Rooms.East - 0.2f, 0, gallery.South + 0.15f), 7))
            s.Piece(post, 0, new(0.14f, Storey, 0.14f), (m, _) => m.Block(default, new(0.14f, Storey - 0.2f, 0.14f), White));
        s.Sign(new(8, roof + 0.9f, Rooms.South + 0.3f), 180, "OASIS", 1.2f, White, Aqua);
        for (int room = 0; room < 16; room++)
        {
            int number = room + 1;
            // Eight rooms of 3.5 fill the 28 of the front, and the whole-number division picks the
            // storey: room 10 gets x = -6 + 1.75 + 2 * 3.5 = 2.75 and y = 3, and shows number 11.
            // The number is a fresh variable in each pass, since a lambda that captured room would
            // share the loop's single counter.
            s.Piece(new(Rooms.West + 1.75f + room % 8 * 3.5f, room / 8 * Storey, Rooms.South), 0, default, (m, _) => DrawRoom(m, number));
        }
    }

    private static void DrawRoom(MeshBuilder m, int number)
    {
        // Layers step forward by 0.03, from -0.06 to -0.12, so that frame, door and figures never
        // lie in one plane.
        m.Panel(new(-0.85f, 1.12f, -0.06f), new(1.2f, 2.24f), White)
            .Panel(new(-0.85f, 1.07f, -0.09f), new(1, 2.14f), number % 2 == 0 ? Aqua : 0xF5CE62);
        Lettering.Write(m, new(-0.85f, 1.7f, -0.12f), FormattableString.Invariant($"{number}"), 0.24f, 0x35506A);
        m.Panel(new(0.75f, 1.65f, -0.06f), new(1.6f, 1.2f), White)
            .Panel(new(0.75f, 1.65f, -0.09f), new(1.4f, 1), Paint.Gradient(0x27384C, 0x5E86A6));
        foreach (float x in new[] { 0.22f, 1.28f })
            m.Panel(new(x, 1.65f, -0.12f), new(0.34f, 1), 0xF8E3B0);
        m.Box(new(0.75f, 0.72f, -0.12f), new(0.75f, 0.42f, 0.24f), 0xD5D8DA).Panel(new(0.75f, 0.72f, -0.26f), new(0.6f, 0.26f), 0x8A939C);
    }

    private static void Poolside(Scenery s)
    {
        // The deck is as thick as the pool is deep, so its cut edges form the pool's walls,
        // coloured by the second paint.
        foreach (var plot in Patio.Without(Pool))
            s.Ground(plot, 0, new(0xDCC9AA, 0x9FDDE6, new(1.2f), 0.04f), PoolDepth);
        // The pool's bottom: a slab one unit thick with its top at -1.8, leaving 1.6 of water
        // below WaterLevel.
        s.Solid(Pool, -PoolDepth - 1, -PoolDepth);
        s.Water(Pool, WaterLevel, 0x2CC4DC);
        foreach (var plot in Pool.Grown(0.45f).Without(Pool))
            s.Patch(plot, 0, new(0x4FA3D1, White, new(0.45f), 0.12f));
        // Dice are rolled per lounger, and one cloth colour serves both its seat and its raised
        // back.
        foreach (float x in new[] { 2.5f, 4, 11.5f, 13 })
            s.Piece(new(x, 0, 24), 0, new(0.7f, 0.35f, 1.9f), (m, dice) =>
            {
                var cloth = dice.Pick(Clutter.Brights);
                m.Block(new(0, 0, -0.1f), new(0.6f, 0.22f, 1.4f), White).Block(new(0, 0.22f, -0.3f), new(0.66f, 0.1f, 1.2f), cloth);
                m.Beam(new(0, 0.27f, 0.28f), new(0, 0.8f, 0.85f), new Vector2(0.66f, 0.1f), cloth);
            }, Stratum.Detail);
        s.Draw((m, _) =>
        {
            m.Torus(new(4.2f, WaterLevel, 20), 0.5f, 0.32f, 0xF58FB4).Torus(new(12, WaterLevel, 17.4f), 0.45f, 0.3f, 0xFFD447);
            // The board is centred at X 1.8 and 3 long, so it reaches 1.3 over the water from the
            // pool's edge at X 2.
            m.Block(new(0.8f, 0, 16.5f), new(0.8f, 0.45f, 0.5f), White).Block(new(1.8f, 0.45f, 16.5f), new(3, 0.08f, 0.55f), Aqua);
        }, Stratum.Detail);
        s.CafeTable(new(-1.5f, 0, 22.5f), 30, Aqua);
        s.CafeTable(new(18.6f, 0, 22), 80, 0xF58FB4);
        s.Palm(new(-3.5f, 0, 14), 1.3f);
        s.Palm(new(-4.6f, 0, 24), 1.6f);
        s.Palm(new(21, 0, 24.4f), 1.5f);
        s.Flamingo(new(0.6f, 0, 19), 120);
        s.Flamingo(new(0.2f, 0, 20.2f), 250);
    }
}
