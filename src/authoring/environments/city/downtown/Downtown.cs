/*
 * Builds the downtown environment: Design pairs the noon lighting with a delegate that fills a
 * Scenery. The delegate lays streets and traffic first, then the blocks round the crossing, with
 * CityPark, Plaza and ElevatedRailway supplying their own, and last the far city. The pieces share
 * one coordinate system, with the crossing at the origin, x east, z north and yaw clockwise from
 * north, so 90 faces east. Nothing checks that neighbours fit, so a moved street or block needs
 * its plots, lights and cars moved by hand.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Environments.City.CityBlocks;

namespace Scopeward.Authoring.Environments.City;

/// <summary>
/// The middle of the city at noon. Grand Avenue runs north between shops, crosses Main Street at the origin, and passes
/// between the park and the plaza to the elevated railway and the towers behind it.
/// </summary>
public static class Downtown
{
    /// <summary>The height of the pavements.</summary>
    internal const float Kerb = Grounds.KerbHeight;

    private static readonly Paint Teal = 0x2A9D9A;
    private static readonly Paint Blue = 0x2F6FB5;
    private static readonly Paint Green = 0x4E9A55;
    private static readonly Paint Violet = 0x8A5CC2;
    private static readonly Paint Line = 0xECECE6;
    private static readonly Surface Road = Surface.Asphalt with { Top = 0x62666F };

    /// <summary>
    /// Must stay above Design, whose initializer reads it: static initializers run in the order
    /// they are written.
    /// </summary>
    private static readonly Lighting Noon = Lighting.Day with
    {
        SunYaw = 205,
        SunElevation = 52,
        Sun = Color.Hex(0xF5E8CC),
        SkyLight = Color.Hex(0xAEC0E0),
        FogDensity = 0.0026f,
    };

    /// <summary>
    /// Sidewalk is initialized after this property, so the delegate sees it set only when it is run
    /// after the class has finished initializing.
    /// </summary>
    public static EnvironmentDesign Design { get; } = new("city1", Theme.City, Noon, s =>
    {
        Streets(s);
        Traffic(s);
        SouthWestBlock(s);
        SouthEastBlock(s);
        Uptown(s);
        CityPark.Lay(s);
        Plaza.Lay(s);
        ElevatedRailway.Lay(s);
        Outskirts(s);
    });

    internal static Surface Sidewalk { get; } = Surface.Pavement with { Top = 0xB9B6B0, Slab = new(2.2f, 2.2f) };

    private static void Streets(Scenery s)
    {
        // A slab beneath the city, its top 2 below the road.
        s.Solid(Plot.Around(160, 160), -3, -2);
        s.Ground(new(-7, -70, 7, 76), 0, Road);
        // Main Street and the street under the railway are laid in two halves that stop at x -7
        // and 7, because the avenue's own ground already covers the middle.
        foreach (var (south, north) in new[] { (-6, 6), (50, 61) })
        {
            s.Ground(new(-70, south, -7, north), 0, Road);
            s.Ground(new(7, south, 75, north), 0, Road);
        }
        // Carries the avenue on from the end of its ground at z 76 to the tower that closes the
        // view at z 150.
        s.Patch(new(-7, 76, 7, 150), 0, Road);
        // The runs break off round both junctions, -12 to 12 and 45 to 66, so no lane line crosses
        // a side street or a zebra crossing.
        foreach (var (from, to) in new[] { (-69, -12), (12, 45), (66, 150) })
            foreach (int side in new[] { -1, 1 })
            {
                s.Stripe(new(side * 0.14f, 0, from), new(side * 0.14f, 0, to), 0.13f, 0xEBCB62);
                s.Stripe(new(side * 3.5f, 0, from), new(side * 3.5f, 0, to), 0.14f, Line, dash: 2);
            }
        foreach (int side in new[] { -1, 1 })
        {
            s.Stripe(new(side * 13, 0, 0), new(side * 70, 0, 0), 0.16f, Line, dash: 2);
            s.Crossing(new(-6.3f, 0, side * 8.4f), new(6.6f, 0, side * 8.4f));
            s.Crossing(new(side * 9.4f, 0, -5.2f), new(side * 9.4f, 0, 5.6f));
            // Multiplying by -90 turns each lamp towards the road: 90, east, on the west pavement
            // and -90, west, on the east one.
            foreach (float z in new[] { -60, -43, -26, 20, 38 })
                s.StreetLight(new(side * 7.6f, Kerb, z), side * -90);
            // Trees stand between the lamps at -60, -43 and -26, so the two don't collide.
            foreach (float z in new[] { -52, -34 })
                s.Tree(new(side * 8.3f, Kerb, z), 0.85f);
            foreach (float x in new[] { 38, 56 })
                s.StreetLight(new(side * x, Kerb, 6.6f), 180);
        }
        s.Crossing(new(-6.3f, 0, 47.6f), new(6.6f, 0, 47.6f));
        s.TrafficLight(new(7.6f, Kerb, 6.6f), 180, "MAIN ST");
        s.TrafficLight(new(-7.6f, Kerb, -6.6f), 0, "MAIN ST");
        s.TrafficLight(new(7.6f, Kerb, -6.6f), 270, "GRAND AV");
        s.BusShelter(new(9.6f, Kerb, -30), 270);
        foreach (var spot in new Vector3[] { new(-7.7f, Kerb, -41), new(7.7f, Kerb, -24), new(-7.7f, Kerb, 18), new(36.8f, Kerb, 6.8f) })
            s.Bin(spot);
    }

    /// <summary>
    /// Vehicles keep to the right: northbound ones (yaw 0) have positive x and southbound ones
    /// (180) negative; on Main Street westbound ones (270) have positive z and eastbound ones (90)
    /// negative. Give a new vehicle a position and yaw that agree.
    /// </summary>
    private static void Traffic(Scenery s)
    {
        s.Taxi(new(5.7f, 0, -56), 0);
        s.Taxi(new(5.7f, 0, -39), 0);
        s.Car(new(5.7f, 0, -47), 0, 0x5C8FC7);
        s.Car(new(-5.7f, 0, -47), 180, 0xE9EDF0);
        s.Taxi(new(-5.7f, 0, -30), 180);
        s.Taxi(new(5.7f, 0, 34), 0);
        s.Taxi(new(5.7f, 0, 39.5f), 0);
        s.Car(new(-5.7f, 0, 41), 180, 0x7CC4C0);
        s.Taxi(new(-2, 0, 66), 180);
        s.Bus(new(5.2f, 0, 72), 0, Green);
        s.Taxi(new(-44, 0, 4.7f), 270);
        s.Car(new(-33, 0, -4.7f), 90, 0x47566A);
        s.Truck(new(44, 0, -4.6f), 90, Violet, "PARCELS");
        s.Taxi(new(40, 0, 4.7f), 270);
        s.Bus(new(62, 0, 3.5f), 270, Blue);
        s.Taxi(new(-24, 0, 56), 90);
        s.Car(new(-18, 0, 4.7f), 270, 0xF3E6C4);
        s.Taxi(new(17, 0, -4.7f), 90);
        s.Taxi(new(2, 0, 88), 0);
        s.Car(new(-2, 0, 97), 180, 0x5C8FC7);
    }

    // The diner and its neighbour are two steps of roof. Ladders fit on the diner's east wall and on the wall between them.
    private static void SouthWestBlock(Scenery s)
    {
        s.Pavement(new(-70, -70, -7, -6), 0, Sidewalk);
        var deck = Surface.Concrete with { Top = 0x9EA2A6, Slab = new(1.8f, 1.8f) };
        // Only the street side has a parapet, which leaves the roof edges towards its neighbours
        // open. With one storey the roof is at 3.2, and the next house's is at 6.4.
        s.Building(new(-24, -22, -11.5f, -10.5f), Kerb, 1, Mint.Shop("DINER") with { Parapet = Sides.North, Deck = deck, Base = null },
            Sides.North | Sides.East);
        // The parapet skips the east side, where the roof drops to the diner, so the step between
        // the two can be climbed.
        s.Building(new(-38, -22, -24, -10.5f), Kerb, 2,
            Brick.Shop("RECORDS", Violet) with { Parapet = Sides.North | Sides.South, Deck = deck }, Sides.North);
        s.Building(new(-51, -24, -38, -10.5f), Kerb, 4, Limestone.Shop("BOOKS", Green), Sides.North);
        s.Building(new(-70, -24, -51, -10.5f), Kerb, 5, Brownstone, Sides.North, Sides.South | Sides.West);
        s.Building(new(-24, -33, -11.5f, -22), Kerb, 2, Slate.Shop("BAGELS", 0xF0B84E), Sides.East, Sides.West);
        s.Building(new(-24, -45, -11.5f, -33), Kerb, 4, Brick.Shop("DELI", Green), Sides.East, Sides.West);
        s.Building(new(-24, -57, -11.5f, -45), Kerb, 3, Limestone.Shop("SHOES", Blue), Sides.East, Sides.West);
        s.Building(new(-24, -70, -11.5f, -57), Kerb, 5, Concrete, Sides.East, Sides.West | Sides.South);
        // Starts two storeys up, at 6.4, on the east wall of the four-storey deli; the last
        // argument, 2, equals the storeys left above it.
        s.FireEscape(new(-11.5f, Kerb + 6.4f, -39), 90, 2);
        // Things on roofs are set by hand at 3.2 a storey: 6.4 for the two-storey record shop
        // here, 12.8 for the four-storey deli below. Changing a building's storeys leaves them
        // floating or buried unless their heights change too.
        s.WaterTank(new(-35, Kerb + 6.4f, -19));
        s.WaterTank(new(-17, Kerb + 12.8f, -39));
        s.Vent(new(-21.5f, Kerb + 3.2f, -21));
        s.Vent(new(-29, Kerb + 6.4f, -20.8f));
    }

    private static void SouthEastBlock(Scenery s)
    {
        s.Pavement(new(7, -70, 75, -6), 0, Sidewalk);
        s.Building(new(11.5f, -24, 26, -10.5f), Kerb, 3, Limestone.Shop("HOTEL GRAND", Blue), Sides.West | Sides.North);
        s.Building(new(11.5f, -36, 26, -24), Kerb, 4, Brick.Shop("PHARMACY"), Sides.West, Sides.East);
        s.Building(new(11.5f, -48, 26, -36), Kerb, 3, Brownstone.Shop("COFFEE", Teal), Sides.West, Sides.East);
        s.Tower(new(11.5f, -70, 32, -48), Kerb, 11, TowerStyle.Jade with { Name = "HALCYON" }, Sides.West);
        s.Building(new(26, -24, 38, -10.5f), Kerb, 2, Slate.Shop("NOODLES", 0xE8789C), Sides.North, Sides.South);
        s.Building(new(38, -24, 52, -10.5f), Kerb, 4, Mint.Shop("TOYS", Violet), Sides.North, Sides.South);
        s.Tower(new(52, -32, 75, -10.5f), Kerb, 9, TowerStyle.Copper, Sides.North);
        // The hotel has three storeys, so one remains above this start at 6.4, and the billboard
        // stands on its roof at 9.6.
        s.FireEscape(new(11.5f, Kerb + 6.4f, -16), 270, 1);
        s.Billboard(new(17, Kerb + 9.6f, -17), 235, "SODA", Teal);
        s.WaterTank(new(21, Kerb + 12.8f, -30));
    }

    private static void Uptown(Scenery s)
    {
        s.Pavement(new(-70, 61, -7, 76), 0, Sidewalk);
        s.Pavement(new(7, 61, 75, 76), 0, Sidewalk);
        s.Tower(new(-33, 65, -11, 87), Kerb, 17, TowerStyle.Azure with { Name = "MERIDIAN" }, Sides.South);
        s.Building(new(-47, 65, -33, 76), Kerb, 4, Brick.Shop("CINEMA", Violet), Sides.South, Sides.North);
        s.Tower(new(-70, 65, -47, 87), Kerb, 12, TowerStyle.Ribbon, Sides.South);
        // On the cinema's roof, four storeys of 3.2 up, and near its south edge so that it faces
        // the crossing.
        s.Billboard(new(-40, Kerb + 12.8f, 67), 180, "JAZZ", Violet, 11);
        s.Tower(new(11, 65, 33, 87), Kerb, 14, TowerStyle.Jade with { Name = "DAILY POST", Crown = Crown.Spire }, Sides.South);
        s.Building(new(33, 65, 48, 76), Kerb, 5, Limestone.Shop("MARKET", Green), Sides.South, Sides.North);
        s.Tower(new(48, 65, 72, 87), Kerb, 19, TowerStyle.Midnight, Sides.South);
        // Stands at height 0 rather than Kerb, since no pavement reaches this far. It is 26 wide,
        // centred on the avenue, and hides where the road stops.
        s.Tower(new(-13, 150, 13, 176), 0, 16, TowerStyle.Deco, Sides.South);
    }

    private static void Outskirts(Scenery s)
    {
        // Lies 0.6 under the streets and takes the road's colour, so ground beyond the laid plots
        // looks like more city without cutting into them.
        s.Draw((m, _) => m.Tile(new(0, -0.6f, 0), new(1600), Road.Top), Stratum.Backdrop);
        // Pairs of towers line the avenue's northern stretch, with style and height varied by side
        // so that they don't mirror each other; the last pair closes Main Street at x -120 and
        // 120.
        foreach (int side in new[] { -1, 1 })
        {
            s.FarTower(new(side * 23, -1, 103), new(24, side < 0 ? 26 : 34, 26), side < 0 ? TowerStyle.Copper : TowerStyle.Ribbon);
            s.FarTower(new(side * 25, -1, 134), new(26, side < 0 ? 50 : 42, 26), side < 0 ? TowerStyle.Midnight : TowerStyle.Azure);
            s.FarTower(new(side * 120, -1, 0), new(26, 52, 34), TowerStyle.Deco);
        }
        s.FarTower(new(0, -1, -112), new(34, 60, 24), TowerStyle.Azure);
        // The trailing plots are kept free of scattered towers: the built city, the avenue to the
        // north, Main Street, the railway's strip and the tower south of the avenue. The strip at
        // z 53 to 58 is typed in, so moving the railway's track means moving it here as well.
        s.TowerField(new(-176, -132, 176, 220), -1, 28, 110, new(-72, -72, 76, 88), new(-36, 88, 36, 176), new(-135, -12, 135, 12),
            new(-176, 53, 176, 58), new(-17, -124, 17, -70));
        s.Skyline(0, 359, 270, 95, 0x8FA9C4);
    }
}
