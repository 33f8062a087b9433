using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The site east of the port road: a concrete frame that steps back storey by storey, its crane, huts and plant.</summary>
internal static class BuildingSite
{
    private const float Storey = 3.4f;
    private const float Grid = 6;

    private static readonly Plot Frame = new(28, -6, 58, 6);
    private static readonly Paint Concrete = 0xC9C4B8;
    private static readonly Paint Yellow = 0xEDB92E;
    private static readonly Paint Dark = 0x2F3740;
    private static readonly Paint Hoarding = 0x2F6FB5;
    private static readonly Surface Slab = Surface.Concrete with { Top = 0xB8B2A6, Edge = 0xDDD8CC, Slab = new(2, 2) };

    public static void Lay(Scenery s)
    {
        s.Patch(new(18, -52, 68, 10), 0, Surface.Dirt with { Top = 0xB8946A, Slab = new(2.2f, 2.2f), Variation = 0.05f });
        Structure(s);
        Huts(s);
        TowerCrane(s, new(62.5f, 0, -12));
        Excavator(s, new(54, 0, -24), 290);
        foreach (var (from, to) in new (Vector3, Vector3)[]
        {
            (new(18, 0, -52), new(18, 0, -42)), (new(18, 0, -24), new(18, 0, -14)), (new(68, 0, -52), new(68, 0, 10)),
            (new(18, 0, -52), new(68, 0, -52)), (new(34, 0, 10), new(68, 0, 10)),
        })
            s.Wall(from, to, Hoarding, 2.2f, 0.15f, 0xF1EEE6);
        s.Sign(new(17.9f, 1.3f, -19), 270, "HARBOUR LOFTS", 0.6f, 0xF1EEE6);
        s.Sign(new(17.9f, 1.3f, -47), 270, "KEEP OUT", 0.6f, 0xF1EEE6);
        s.Boulder(new(60, -0.2f, -34), new(8, 3, 7), 0xDDBB80);
        s.Boulder(new(56, -0.2f, -42), new(6, 2.2f, 6), 0x9C9A96);
        s.Truck(new(46, 0, -44), 60, 0x4E9A55);
        Pipes(s, new(50, 0, -14), 10);
        Bricks(s, new(30, 0, -9), 8);
        Bricks(s, new(45.5f, 0, -8), -6);
        Bricks(s, new(28, 0, -44), 20);
        foreach (var spot in Compass.Along(new(47.5f, 0, -20), new(48.5f, 0, -31), 2.7f))
            s.TrafficCone(spot);
    }

    // Each floor starts a bay further east than the one below, so that its west end is open to the sky and takes a ladder.
    private static void Structure(Scenery s)
    {
        for (int floor = 0; floor < 4; floor++)
        {
            var plot = Frame with { West = Frame.West + floor * Grid };
            float y = floor * Storey, height = Storey - 0.35f;
            s.Ground(plot, y + Storey, Slab, 0.35f);
            foreach (float z in new[] { plot.South + 0.3f, plot.North - 0.3f })
                foreach (var foot in Compass.Along(new(plot.West + 0.3f, y, z), new(plot.East - 0.3f, y, z), Grid))
                    s.Piece(foot, 0, new(0.5f, height, 0.5f), (m, _) => m.Block(default, new(0.5f, height, 0.5f), Paint.Grounded(Concrete)));
            s.Piece(new(plot.Centre(y).X + Grid / 2, y, -1), 0, new(plot.Width - Grid, height, 0.3f), (m, dice) =>
            {
                m.Block(default, new(plot.Width - Grid, height, 0.04f), Concrete);
                Grounds.Masonry(m, dice, plot.Width - Grid, 0, height, 0xD9A57E);
            });
            s.Railing(plot.Grown(-0.06f), y + Storey, Sides.South, Rail.Pipe with { Height = 0.85f, Bar = 0.04f });
        }
        s.Block(new(58, -4, 63, 4), 0, Storey * 5.4f, Concrete);
        s.Piece(new(52, Storey * 4, 0), 0, default, (m, _) =>
        {
            Paint primer = 0x9A6650;
            foreach (float z in new[] { -5.7f, 5.7f })
            {
                m.Beam(new(-5.7f, Storey, z), new(5.7f, Storey, z), 0.3f, primer);
                foreach (float x in new[] { -5.7f, 0, 5.7f })
                    m.Block(new(x, 0, z), new(0.28f, Storey + 1, 0.28f), primer).Beam(new(x, Storey, z), new(x, Storey, 0), 0.26f, primer);
            }
        });
        s.Sign(new(55, Storey * 3 - 0.2f, Frame.South - 0.05f), 180, "SAFETY FIRST", 0.42f, 0xF1EEE6, 0x2F7A5A);
        Bricks(s, new(38, Storey * 2, 3.5f), 0);
        Bricks(s, new(32, Storey, 4.4f), 0);
    }

    private static void Huts(Scenery s)
    {
        var hut = new BuildingStyle(0xE8E4D8)
        {
            Storey = 2.8f, Window = new(1.3f, 1), Trim = 0x2F6FB5, Door = 0x2F6FB5, Siding = 0.4f, Roof = RoofKind.None, Deck = Surface.Steel,
        };
        s.Building(new(32, -37, 41, -31), 0, 1, hut with { Sign = "SITE OFFICE" }, Sides.South);
        s.Building(new(19, -22, 22.5f, -15), 0, 1, hut with { Wall = 0x9CC2A8 }, Sides.East, Sides.West);
    }

    private static void TowerCrane(Scenery s, Vector3 at) => s.Piece(at, 285, new(1.8f, 26, 1.8f), (m, _) =>
    {
        const float Height = 26, Jib = 30, Step = 2;
        m.Block(default, new(3.4f, 0.7f, 3.4f), Concrete);
        for (int side = 0; side < 4; side++)
            using (m.At(default, yaw: side * 90))
            {
                m.Block(new(0.8f, 0, 0.8f), new(0.2f, Height, 0.2f), Yellow).Beam(new(0.8f, Height, 0.8f), new(0, Height + 6, 0), 0.16f, Yellow);
                for (int step = 0; step < Height / Step; step++)
                    m.Beam(new(step % 2 * 1.6f - 0.8f, step * Step, 0.8f), new(0.8f - step % 2 * 1.6f, (step + 1) * Step, 0.8f), 0.11f, Yellow);
            }
        m.Beam(new(0, Height + 1.3f, 0), new(0, Height + 1.3f, Jib - 1), 0.18f, Yellow);
        foreach (var side in m.BothSides())
        {
            m.Beam(new(0.6f, Height, -10), new(0.6f, Height, Jib), 0.2f, Yellow);
            for (float z = 0; z < Jib; z += Step)
                m.Beam(new(0.6f, Height, z), new(0, Height + 1.3f, z + 1), 0.1f, Yellow)
                    .Beam(new(0, Height + 1.3f, z + 1), new(0.6f, Height, z + Step), 0.1f, Yellow);
            m.Beam(new(0, 17, 20), new(2, 15, 20), 0.05f, Dark);
        }
        m.Beam(new(0, Height + 6, 0), new(0, Height + 1.3f, 21), 0.07f, Dark).Beam(new(0, Height + 6, 0), new(0, Height, -9), 0.07f, Dark);
        m.Block(new(0, Height - 1.6f, -8.5f), new(1.6f, 2.4f, 2.6f), Concrete).Block(new(1.5f, Height - 2, 0.6f), new(1.3f, 1.9f, 1.8f), 0xF1EEE6);
        m.Beam(new(0, Height, 20), new(0, 17, 20), 0.07f, Dark).Box(new(0, 14.8f, 20), new(7, 0.45f, 0.35f), 0x9A6650);
    });

    private static void Excavator(Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.8f, 2.8f, 4), (m, _) =>
    {
        Vector3 shoulder = new(0.5f, 1.6f, 1), elbow = new(0.5f, 4.4f, 3.4f), wrist = new(0.5f, 1.3f, 5.2f);
        foreach (var side in m.BothSides())
            m.Bevel(new(1.1f, 0.42f, 0), new(0.65f, 0.84f, 4), 0.25f, Dark);
        m.Bevel(new(0, 1.45f, -0.4f), new(2.6f, 1.1f, 3.2f), 0.16f, Yellow);
        m.Block(new(-0.65f, 1.9f, 0.5f), new(1.15f, 1, 1.4f), Paint.Gradient(0x2B3E52, 0x6F97B5));
        m.Block(new(-0.65f, 2.9f, 0.5f), new(1.3f, 0.12f, 1.55f), Yellow).Cylinder(new(0.7f, 2, -1.3f), 0.09f, 0.8f, Dark, 6);
        m.Beam(shoulder, elbow, new Vector2(0.42f, 0.6f), Yellow).Beam(elbow, wrist, new Vector2(0.34f, 0.42f), Yellow);
        m.Rod(new(0.5f, 1.3f, 1.6f), new(0.5f, 3.2f, 2.6f), 0.09f, 0xD9DEE2);
        m.Taper(wrist with { Y = 0.3f }, new(1.1f, 0.25f), new(1.1f, 1.1f), 1, 0x55606C, new(0, 0.3f));
    });

    private static void Pipes(Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(3.4f, 1.9f, 3), (m, _) =>
    {
        foreach (var (x, y) in new[] { (-1.1f, 0.55f), (0, 0.55f), (1.1f, 0.55f), (-0.55f, 1.5f), (0.55f, 1.5f) })
            m.Rod(new(x, y, -1.5f), new(x, y, 1.5f), 0.55f, Concrete, 10).Rod(new(x, y, -1.53f), new(x, y, 1.53f), 0.42f, 0x45423E, 10);
    });

    private static void Bricks(Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.7f, 0.9f, 1), (m, dice) =>
    {
        m.Block(default, new(1.8f, 0.14f, 1.1f), 0xC4965A);
        for (int brick = 0; brick < 12; brick++)
            m.Block(new(brick % 4 * 0.41f - 0.62f, 0.14f + brick / 4 * 0.25f, dice.Spread(0.03f)), new(0.39f, 0.24f, 0.95f),
                ((Paint)0xC98E68).Shade(dice.Between(0.88f, 1.1f)));
    });
}
