/*
 * Builds the airbase scene as one EnvironmentDesign, whose callback lays the clearing and then
 * hands the same Scenery to one method per district. The districts return nothing to each other;
 * they fit together only through matching coordinates and the heights Ridge and Pad, so moving one
 * edge means moving its neighbour's too. Height shapes the snow around the clearing and is passed
 * to Snowfields as a function.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Environments.Siberia.Quarters;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>
/// An airbase in a clearing, on a crisp winter day. One road runs north from the forest through the gate, between the barracks and
/// across the apron to the launch pad; the hangars lie west of it, and the radar station on its ridge to the east.
/// </summary>
public static class Airbase
{
    /// <summary>
    /// Ridge and Pad are the tops of the two raised grounds. What stands on them takes its y from
    /// here, while all else in the clearing counts from 0.
    /// </summary>
    private const float Ridge = 3.2f;
    private const float Pad = 1.6f;

    /// <summary>
    /// Bounds run west, south, east, north, in metres, with z growing to the north.
    /// </summary>
    private static readonly Plot Clearing = new(-60, -78, 66, 78);
    private static readonly Paint Blue = 0x4F86B8;
    private static readonly Paint Chalk = 0xEEF1F5;

    private static readonly Lighting Frost = Lighting.Day with
    {
        SunYaw = 212,
        SunElevation = 33,
        Sun = Color.Hex(0xFFEBC8),
        SkyLight = Color.Hex(0x9DB4E6),
        GroundLight = Color.Hex(0xAEB6CC),
        Zenith = Color.Hex(0x2470DC),
        Horizon = Color.Hex(0xC4DEF6),
        CloudCover = 0.22f,
        FogDensity = 0.0015f,
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so Frost has to stay above this
    /// property; below it, Design would be given an unset Lighting.
    /// </summary>
    public static EnvironmentDesign Design { get; } = new("siberia", Theme.Snow, Frost, s =>
    {
        s.Ground(Clearing, 0, Winter.Field);
        Approach(s);
        Gate(s);
        Camp(s);
        Apron(s);
        RadarStation(s);
        LaunchPad(s);
        // Height gives -0.6 within the clearing, which is under the ground laid at 0 and also
        // under the -0.5 passed as the lower bound here.
        s.Snowfields(Clearing.Grown(170), Clearing, Height, trees: 1500, above: -0.5f);
        s.Peaks(0, 345, 390, 125);
    });

    private static void Approach(Scenery s)
    {
        s.Patch(new(-3.5f, -78, 3.5f, -2), 0, Winter.Trodden);
        s.Ruts(new(-1, 0, -78), new(0.8f, 0, -2));
        // The banks line both edges of the road, which is 3.5 wide to each side, and break off
        // between z -35 and -24 to leave room for the fence at -32 and the gatehouse.
        foreach (float x in new[] { -4.2f, 4.2f })
        {
            s.Snowbank(new(x, 0, -50), new(x, 0, -35));
            s.Snowbank(new(x, 0, -24), new(x, 0, -3));
        }
        s.FirWood(new(-40, -74, -16, -42));
        s.FirWood(new(14, -74, 34, -44));
        s.Firs(0, (-11.5f, -51), (-12, -64), (8.5f, -56), (9, -68), (-13, -38), (10.5f, -41));
        s.Crag(new(-9.5f, 0, -45), new(2.6f, 1.3f, 2));
        s.Crag(new(6.4f, 0, -50), new(2, 1.4f, 2));
        s.Footprints(new(-7, 0, -74), new(-5.5f, 0, -52));
    }

    private static void Gate(Scenery s)
    {
        // The fence stops at 4.6 on each side of the road. The lattice posts at 4.4 are 0.8 wide,
        // so they cover its ends and leave 8 m clear between them.
        s.Railing(new(-60, 0, -32), new(-4.6f, 0, -32), Rail.Wire);
        s.Railing(new(4.6f, 0, -32), new(36, 0, -32), Rail.Wire);
        foreach (float x in new[] { -4.4f, 4.4f })
            s.Piece(new(x, 0, -32), 0, new(0.9f, 6.4f, 0.9f), (m, _) => Steelwork.Lattice(m, default, 0.8f, 0.8f, 6.4f, 6, Steelwork.Iron));
        s.Sign(new(0, 6, -32.5f), 180, "FROST RIDGE", 0.8f, Chalk, 0x2F5C9A);
        s.Piece(new(0, 6.64f, -32.5f), 0, default, (m, _) => Winter.Cap(m, default, new(8.4f, 0.4f)));
        s.Watchtower(new(-7.6f, 0, -29), 180);
        s.Watchtower(new(32, 0, -28.5f), 180);
        s.Watchtower(new(-52, 0, -28.5f), 180);
        s.Lodge(new(5.2f, -30.5f, 9.7f, -25), 0, 1, Barracks with { Wall = Blue, Sign = "STOP", Bay = 2.1f }, Sides.South);
        s.RoadBlock(new(5.4f, 0, -34), 10);
    }

    private static void Camp(Scenery s)
    {
        s.Lodge(new(-20, -23, -7, -17), 0, 1, Barracks, Sides.East | Sides.South);
        s.Lodge(new(-20, -12, -7, -6), 0, 1, Barracks with { Wall = Blue }, Sides.East | Sides.South);
        s.Bunker(new(7, -21, 18, -13), 0, 1, Blockhouse with { Sign = "CANTEEN" }, Sides.West);
        s.Vent(new(9, 3.2f, -15), 90);
        // Bunker returns the height of its roof. Standing the vent on that value keeps it in place
        // when Storey or the number of floors changes.
        float roof = s.Bunker(new(-44, -10, -28, 0), 0, 1,
            Blockhouse with { Wall = 0x9DB0BE, Storey = 3.6f, Frontage = Frontage.Garage, Bay = 5, Door = Steelwork.Olive },
            Sides.North | Sides.East);
        s.Vent(new(-42, roof, -3));
        s.Snowcat(new(-25, 0, -14), 200);
        s.Snowcat(new(22, 0, -18), 160);
        s.Truck(new(26, 0, -16), 175, Steelwork.Olive, "ARMY");
        s.FuelTank(new(-50, 0, -14), 3.4f, 6, Blue, "W");
        s.Firs(0, (-24, -26), (-40, -25), (-46, -22), (-23.5f, -4.5f), (20, -27), (27, -25), (-56, -4), (-56, 6), (-57, 17), (-55, 27));
        s.Logs(new(-13, 0, -14.5f), 0);
        s.Snowman(new(-5.9f, 0, -14.4f), 140);
        s.Footprints(new(-33, 0, -30), new(-34, 0, -11));
        foreach (float z in new[] { -22, -6 })
            s.StreetLight(new(5.2f, 0, z), 270);
    }

    private static void Apron(Scenery s)
    {
        var apron = new Plot(-52, -2, 36, 34);
        // The apron is laid in two parts that meet at x -26. The western one starts at z 0, where
        // the garage's north wall stands; the eastern one reaches down to -2 to meet the end of
        // the road.
        s.Patch(apron with { East = -26, South = 0 }, 0, Winter.Slabs);
        s.Patch(apron with { West = -26 }, 0, Winter.Slabs);
        s.Dusting(apron, 0, 70);
        // The lines at x -39 and -17 lead to the hangars placed at the same x. The one at 0
        // carries on the middle of the road and is the only one with a dash.
        foreach (float x in new[] { -39, -17, 0 })
            s.Stripe(new(x, 0, 2), new(x, 0, 33), 0.25f, 0xE9C35A, dash: x == 0 ? 2 : 0);
        s.Snowbank(new(-52.5f, 0, 0), new(-52.5f, 0, 34));
        s.Snowbank(new(20, 0, -2.6f), new(36, 0, -2.6f));

        // Hangar 01 is the open one, so the first jet, a tarpaulin and supplies are set behind its
        // front at z 34. They share its x by hand and must move with it.
        s.Hangar(new(-39, 0, 34), Steelwork.Olive.Shade(1.1f), "01", open: true);
        s.Hangar(new(-17, 0, 34), Blue, "02", open: false);
        s.Jet(new(-39, 0, 44), 170);
        s.Jet(new(-13, 0, 13), 215);
        s.Tarpaulin(new(-44, 0, 37.5f), 10);
        s.Supplies(new(-34.4f, 0, 38), 0);
        s.SnowyFreight(new(-49.5f, 0, 27), 80, Steelwork.Orange, "NORD");
        s.Floodlight(new(-28, 0, 33), 180);
        s.Floodlight(new(-5.5f, 0, 33), 180);

        s.CargoPlane(new(20, 0, 15), 180);
        s.Truck(new(28, 0, 3), 230, Steelwork.Orange);
        s.Tarpaulin(new(25, 0, 22), 30);
        s.Supplies(new(-24, 0, 32.6f), 5);
        s.Windsock(new(35, 0, -5));
        // The sign and the control tower take their height from this roof. The balcony does not:
        // its 3.5 is a fixed number, to be checked by hand if the storey height changes. Its x of
        // 13.5 is the middle of the front from 6 to 21.
        float roof = s.Bunker(new(6, 36, 21, 45), 0, 2, Blockhouse, Sides.South | Sides.East);
        s.Sign(new(11, roof + 0.5f, 36.2f), 180, "FLIGHT CONTROL", 0.6f, Chalk, 0x2F5C9A);
        s.Balcony(new(13.5f, 3.5f, 36), 180, 13, Rail.Pipe with { Paint = Chalk });
        s.ControlTower(new(16.5f, roof, 41));
        s.Firs(0, (25, 41), (30, 45), (34, 39), (26, 51), (33, 55), (20, 55));
    }

    private static void RadarStation(Scenery s)
    {
        var ridge = new Plot(38, -2, 66, 48);
        // The wall is as tall as the ground is high, so it reaches down to 0. The icicles and the
        // sign below sit 0.1 and 0.05 in front of its south face at z -2, or they would sink into
        // it.
        s.Terrace(ridge, Ridge, Ridge, Winter.Field with { Edge = 0x8C97AA }, Sides.South | Sides.West);
        s.Draw((m, dice) => Winter.Icicles(m, dice, new(38, Ridge - 0.2f, -2.1f), new(66, Ridge - 0.2f, -2.1f)));
        s.Patch(new(44, 0, 49, 28), Ridge, Winter.Trodden);
        s.Sign(new(50.6f, 1.8f, -2.05f), 180, "RADAR 9", 0.5f, Chalk, 0x2F5C9A);
        // Rocks along the foot of the south and west walls. The southern run starts at x 55, east
        // of the sign at 50.6, so as not to hide it.
        foreach (var spot in Compass.Along(new(55, 0, -3), new(65, 0, -3), 4).Concat(Compass.Along(new(37, 0, 4), new(37, 0, 34), 7.5f)))
            s.Crag(spot, new(3.6f, 2.6f, 3.2f));
        s.Firs(0, (38, -14), (52.5f, -12), (56, -20), (52, -29), (39, -40), (54, -42), (61, -10), (62, -30));
        s.Ruts(new(46, 0, -60), new(45, 0, -6));

        float roof = s.Bunker(new(42, 28, 57, 40), Ridge, 1, Blockhouse with { Wall = 0x6FA3B8, Sign = "NO ENTRY" }, Sides.South);
        // The railing is drawn in by 0.1 from the bunker's outline so that it stands on the roof
        // and not on the face of the wall.
        s.Railing(new(42.1f, 28.1f, 56.9f, 39.9f), roof, Sides.South | Sides.West, Rail.Pipe with { Paint = Chalk });
        s.Radome(new(49.5f, roof, 35), 5, 1.8f);
        s.Radome(new(61, Ridge, 23), 3.2f, 3.6f);
        s.Dish(new(55.5f, Ridge, 13), 215);
        s.RadioMast(new(40.5f, Ridge, 43), 22);
        s.Snowcat(new(51.8f, Ridge, 22.5f), 205);
        s.Firs(Ridge, (62, 3), (63, 36), (60, 45));
    }

    private static void LaunchPad(Scenery s)
    {
        s.Patch(new(-3.5f, 34, 3.5f, 50), 0, Winter.Trodden);
        s.Ruts(new(0, 0, 34), new(0, 0, 50));
        // The pad's south edge at z 56 is where the stairs end, having climbed 1.6 m over 5 m from
        // z 51. The trodden path from the apron stops just short of them at 50.
        s.Terrace(new(-14, 56, 14, 78), Pad, Pad, Winter.Slabs, Sides.South | Sides.East | Sides.West);
        s.Dusting(new(-14, 56, 14, 78), Pad, 12);
        s.Stairs(new(0, 0, 51), new(0, Pad, 56), 5, 0xAAB3C2, Rail.Pipe);
        s.Rocket(new(2.5f, Pad, 70));
        s.Piece(new(-3.6f, Pad, 70), 0, new(3.4f, 22, 3.4f), (m, _) =>
        {
            Steelwork.Lattice(m, default, 3.4f, 3.4f, 23, 8, 0x2F6FA8, 0.3f);
            m.Block(default, new(1.6f, 23, 1.6f), 0xAAB3C2);
            // Decks lie at 5.75, 11.5, 17.25 and 23, the last on top of the tower. Each spans x -2
            // to 4.6, which is -5.6 to 1 in the clearing, and 1 is just where the rocket's core
            // begins: its centre is at 2.5 and its radius 1.5.
            for (float y = 5.75f; y < 24; y += 5.75f)
            {
                m.Block(new(1.3f, y, 0), new(6.6f, 0.2f, 3.6f), Steelwork.Iron);
                Railings.Draw(m, new(-2, y + 0.2f, -1.75f), new(4.5f, y + 0.2f, -1.75f), Rail.Pipe);
            }
        });
        s.FuelTank(new(10, Pad, 72), 2.6f, 6, 0x2F9A9A, "O2");
        s.FuelTank(new(-10, Pad, 72), 2.6f, 6, 0x2F9A9A, "H2");
        s.Pipeline(new(5.5f, Pad, 65), new(13, Pad, 65), 0.7f);
        s.Floodlight(new(-12.5f, Pad, 58), 45);
        s.Floodlight(new(12.5f, Pad, 58), 315);
        s.Firs(0, (-19, 61), (-24, 68), (-18, 73), (-32, 62), (-44, 63), (19, 64), (24, 71), (32, 66), (44, 56), (54, 58));
    }

    private static float Height(float x, float z)
    {
        float distance = Clearing.DistanceTo(x, z);
        // The hills grow with distance and level off, while the factor up to 25 m eases them in
        // from -0.3 at the edge. With noise at 0.5 that gives about 1.7 at 12.5 m, 7.5 at 25 m and
        // 26 at 120 m.
        return distance == 0 ? -0.6f : 46 * (1 - MathF.Exp(-distance / 120)) * (0.45f + 0.9f * Dice.Noise(x, z, 55))
            * MathF.Min(1, distance / 25) - 0.3f;
    }
}
