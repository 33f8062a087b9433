/*
 * Lays out the building site: Lay places the ground, fence, plant and loose materials by fixed
 * coordinates, Structure raises the stepped concrete frame, and Huts adds two cabins. Structure
 * derives its floors, columns and walls from Frame, Storey and Grid. The crane, the brick piles
 * and the tower at the east end use coordinates of their own, so check them after changing any of
 * the three.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Environments.City.SitePlant;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The site east of the port road: a concrete frame that steps back storey by storey, its crane, huts and plant.</summary>
internal static class BuildingSite
{
    private const float Storey = 3.4f;
    private const float Grid = 6;

    private static readonly Plot Frame = new(28, -6, 58, 6);
    private static readonly Paint Hoarding = 0x2F6FB5;
    private static readonly Surface Slab = Surface.Concrete with { Top = 0xB8B2A6, Edge = 0xDDD8CC, Slab = new(2, 2) };

    public static void Lay(Scenery s)
    {
        s.Patch(new(18, -52, 68, 10), 0, Surface.Dirt with { Top = 0xB8946A, Slab = new(2.2f, 2.2f), Variation = 0.05f });
        Structure(s);
        Huts(s);
        s.TowerCrane(new(62.5f, 0, -12));
        s.Excavator(new(57, 0, -22), 215);
        // The fence leaves an opening on the west side from z = -42 to -24, where the vehicle
        // tracks come in.
        foreach (var (from, to) in new (Vector3, Vector3)[]
        {
            (new(18, 0, -52), new(18, 0, -42)), (new(18, 0, -24), new(18, 0, -14)), (new(68, 0, -52), new(68, 0, 10)),
            (new(18, 0, -52), new(68, 0, -52)), (new(34, 0, 10), new(68, 0, 10)),
        })
            s.Wall(from, to, Hoarding, 2.2f, 0.15f, 0xF1EEE6);
        s.Sign(new(17.9f, 1.3f, -19), 270, "HARBOUR LOFTS", 0.6f, 0xF1EEE6);
        s.Sign(new(17.9f, 1.3f, -47), 270, "KEEP OUT", 0.6f, 0xF1EEE6);
        s.Heap(new(60, 0, -35), 4.5f, 0xDDBB80);
        s.Heap(new(57, 0, -44), 3.2f, 0x9C9A96);
        s.Heap(new(27, 0, -24.5f), 1.7f, 0xDDBB80);
        s.Mixer(new(35.5f, 0, -25), 60);
        s.Mixer(new(28.5f, 0, -12.4f), 200);
        s.Girders(new(39, 0, -20), 75);
        s.Girders(new(44.5f, 0, -25), 10);
        s.Girders(new(31, 0, -40), 100);
        s.Scaffold(new(55, 0, Frame.South - 0.9f), 2);
        s.Dumpster(new(23, 0, -10), 70);
        // Span gives a frame that starts at from, with z running towards to, so the ruts are two
        // straight stripes 1.8 m apart whatever the direction.
        foreach (var (from, to) in new (Vector3, Vector3)[] { (new(18, 0, -33), new(40, 0, -13)), (new(18, 0, -38), new(52, 0, -41)) })
            using (s.Span(from, to, out float length, out _))
                foreach (float track in new[] { -0.9f, 0.9f })
                    s.Stripe(new(track, 0, 0), new(track, 0, length), 0.4f, 0x9C7A56, dash: 0.22f);
        s.Truck(new(46, 0, -44), 60, 0x4E9A55);
        s.Pipes(new(50, 0, -14), 10);
        s.Bricks(new(30, 0, -9), 8);
        s.Bricks(new(45.5f, 0, -8), -6);
        s.Bricks(new(28, 0, -44), 20);
        foreach (var spot in Compass.Along(new(47.5f, 0, -20), new(48.5f, 0, -31), 2.7f))
            s.TrafficCone(spot);
    }

    // Each floor starts a bay further east than the one below, so that its west end is open to the sky and takes a ladder.
    private static void Structure(Scenery s)
    {
        for (int floor = 0; floor < 4; floor++)
        {
            // Only the west edge moves: the floors start at x = 28, 34, 40 and 46, and all end at
            // 58.
            var plot = Frame with { West = Frame.West + floor * Grid };
            // Columns and walls are shorter than the storey by the slab's 0.35 m, so they end at
            // its underside, 3.05 m up.
            float y = floor * Storey, height = Storey - 0.35f;
            s.Ground(plot, y + Storey, Slab, 0.35f);
            foreach (float z in new[] { plot.South + 0.3f, plot.North - 0.3f })
                foreach (var foot in Compass.Along(new(plot.West + 0.3f, y, z), new(plot.East - 0.3f, y, z), Grid))
                    s.Piece(foot, 0, new(0.5f, height, 0.5f), (m, _) => m.Block(default, new(0.5f, height, 0.5f),
                        Paint.Grounded(Concrete)));
            // Starts one bay in from this floor's west edge, in line with the edge of the next
            // floor, and runs to the east end: x = 34 to 58 on the ground floor.
            s.Piece(new(plot.Centre(y).X + Grid / 2, y, -1), 0, new(plot.Width - Grid, height, 0.3f), (m, dice) =>
            {
                m.Block(default, new(plot.Width - Grid, height, 0.04f), Concrete);
                Grounds.Masonry(m, dice, plot.Width - Grid, 0, height, 0xDDD2B8);
            });
            s.Wall(new(plot.West + 0.2f, y, plot.South + 0.6f), new(plot.West + 0.2f, y, -1), Concrete, height, 0.3f);
            s.Railing(plot.Grown(-0.06f), y + Storey, Sides.South, Rail.Pipe with { Height = 0.85f, Bar = 0.04f });
        }
        s.Block(new(58, -4, 63, 4), 0, Storey * 5.4f, Concrete);
        // A steel frame centred on the top floor, which spans x = 46 to 58; posts 5.7 m out stay
        // inside its half-width of 6. Heights in here count from the slab at 13.6 m.
        s.Piece(new(52, Storey * 4, 0), 0, default, (m, _) =>
        {
            foreach (float z in new[] { -5.7f, 5.7f })
            {
                m.Beam(new(-5.7f, Storey, z), new(5.7f, Storey, z), 0.3f, Primer);
                foreach (float x in new[] { -5.7f, 0, 5.7f })
                    m.Block(new(x, 0, z), new(0.28f, Storey + 1, 0.28f), Primer).Beam(new(x, Storey, z), new(x, Storey, 0), 0.26f, Primer);
            }
        });
        s.Sign(new(55, Storey * 3 - 0.2f, Frame.South - 0.05f), 180, "SAFETY FIRST", 0.42f, 0xF1EEE6, 0x2F7A5A);
        // Both brick piles stand on the open strip of a slab: the one at 6.8 m is clear from x =
        // 34 to 40, the one at 3.4 m from 28 to 34.
        s.Bricks(new(38, Storey * 2, 3.5f), 0);
        s.Bricks(new(32, Storey, 4.4f), 0);
    }

    private static void Huts(Scenery s)
    {
        // The with copies below change the sign or the wall colour and leave this base as it is.
        var hut = new BuildingStyle(0xE8E4D8)
        {
            Storey = 2.8f,
            Window = new(1.3f, 1),
            Trim = 0x2F6FB5,
            Door = 0x2F6FB5,
            Siding = 0.4f,
            Roof = RoofKind.None,
            Deck = Surface.Steel,
        };
        s.Building(new(32, -37, 41, -31), 0, 1, hut with { Sign = "SITE OFFICE" }, Sides.South);
        s.Building(new(19, -22, 22.5f, -15), 0, 1, hut with { Wall = 0x9CC2A8 }, Sides.East, Sides.West);
    }
}
