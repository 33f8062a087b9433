/*
 * Composes the canal town through a callback that Design holds, which lays the water and bridges
 * before the banks, houses and distant backdrop. The canals are not cut out: they are the gaps
 * left between four terraces, 14 wide between x = -7 and 7 and 6 wide between z = -12 and -6.
 * Methods share the Scenery and otherwise agree through repeated coordinates, so shifting a
 * terrace edge affects the bridges, lanterns and boats placed elsewhere in the class.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Environments.Italy.ItalianHouses;

namespace Scopeward.Authoring.Environments.Italy;

/// <summary>
/// A lagoon town at sunset. The great canal runs north to the open water and an island church; a side canal cuts the town into
/// four quarters: two of houses, the boatyard in the north-west, and the carnival square in the north-east.
/// </summary>
public static class Canals
{
    private const float WaterLevel = -1;
    /// <summary>
    /// More than the 1 unit from the paving at 0 down to WaterLevel, so a wall of this height hung
    /// from the edge continues 1.6 below the surface.
    /// </summary>
    private const float BankWall = 2.6f;

    private static readonly Paint Brick = 0xCF8560;
    private static readonly Paint Blue = 0x33598F;
    private static readonly Paint Violet = 0x7A54A8;
    private static readonly Paint Teal = 0x2A9D9A;
    private static readonly Surface Paving = new(0xA9ABA8, 0xB98566, new(1.5f, 0.95f), 0.06f);

    public static EnvironmentDesign Design { get; } =
        new("italy2", Theme.Harbour, Lighting.Dusk with { SunYaw = 203, SunElevation = 27 }, s =>
    {
        GreatCanal(s);
        SouthQuarters(s);
        Boatyard(s);
        Square(s);
        Lagoon(s);
    });

    /// <summary>
    /// Works on a copy, so shared styles such as Rose and Coral stay plain for other houses.
    /// Settings applied to the result win over these: the large palace in Square replaces Window
    /// and Balconies afterwards.
    /// </summary>
    private static BuildingStyle Palazzo(BuildingStyle style) =>
        style with
        {
            Arched = true,
            Shutters = null,
            Bands = true,
            Quoins = false,
            Bay = 1.9f,
            Window = new(0.85f, 1.3f),
            Balconies = 0.12f
        };

    private static void GreatCanal(Scenery s)
    {
        s.Sea(WaterLevel, 0x2290A4);
        // The canal is 14 wide, so ends at x = -8.2 and 8.2 rest 1.2 inside each bank.
        s.HumpBridge(new(-8.2f, 0, -26), new(8.2f, 0, -26), 4.4f, 2.5f, Brick);
        s.HumpBridge(new(-8.2f, 0, 12), new(8.2f, 0, 12), 3.2f, 2, 0xE0C8A4);
        foreach (int side in new[] { -1, 1 })
        {
            // Crosses the side canal, again with 1.2 on each bank: the ends at -13.2 and -4.8 lie
            // beyond the edges at -12 and -6.
            s.HumpBridge(new(side * 10, 0, -13.2f), new(side * 10, 0, -4.8f), 3, 1.1f, Brick);
            // These z values avoid the side canal between -12 and -6, where a lantern at ground
            // level would have no bank under it. Each pole stands 2.5 further south, in the water.
            foreach (float z in new[] { -50, -37, -18, 0, 22, 33 })
            {
                s.Lantern(new(side * 7.6f, 0, z));
                s.MooringPole(new(side * 6.5f, WaterLevel, z - 2.5f), side < 0 ? Blue : Teal);
            }
            s.Gondola(new(side * 5.4f, WaterLevel, -42 + side * 3), side * 3, side < 0 ? Violet : Blue);
            // Using side in the position staggers the pair: the western gondola lies at z = -16
            // and the eastern at z = 2.
            s.Gondola(new(side * 5.4f, WaterLevel, side * 9 - 7), 180 - side * 2, Teal);
        }
        s.Gondola(new(-1.5f, WaterLevel, -36), 14, 0xE8789C);
        s.Boat(new(19, WaterLevel, -9), 92, Blue);
        s.Boat(new(-5.3f, WaterLevel, 24), 3, Teal, 6);
        s.Bunting(new(-13, 7.5f, -41), new(13, 7.5f, -41));
        s.Bunting(new(-13, 8, -19), new(13, 8, -19));
    }

    private static void SouthQuarters(Scenery s)
    {
        s.Terrace(new(-34, -62, -7, -12), 0, BankWall, Paving, Sides.East | Sides.North);
        s.Terrace(new(7, -62, 46, -12), 0, BankWall, Paving, Sides.West | Sides.North);
        // Houses follow one another northwards from the given corner, so the widths must fit the
        // bank: 9 + 8 + 9 + 10 + 10 = 46 takes the row from -60 to -14, short of the edge at -12.
        // Changing a width shifts the houses after it, but not the creepers, pots and balconies,
        // which have coordinates of their own.
        s.Row(new(-13, 0, -60), Sides.East,
            new(9, 2, Rose), new(8, 3, Palazzo(Ochre)), new(9, 3, Cream.Shop("VETRO", Violet)), new(10, 3, Palazzo(Coral)),
            new(10, 2, Lemon.Shop("BACARO", Blue)));
        s.Row(new(13, 0, -60), Sides.West,
            new(9, 3, Sky), new(9, 2, Apricot), new(9, 3, Palazzo(Rose)), new(9, 3, Lemon.Shop("MASCHERE", Violet)),
            new(10, 3, Palazzo(Coral).Bare()));
        s.Row(new(22, 0, -14), Sides.North, new(11, 2, Cream), new(12, 2, Ochre));
        s.Row(new(-33, 0, -14), Sides.North, new House(11, 2, Sage));
        // Centred on the last eastern house, which runs from z = -24 to -14.
        s.Balcony(new(13, 3.3f, -19), 270, 6, Rail.Iron);
        s.Creeper(new(13, 0, -33), 270, 7);
        s.Creeper(new(-13, 0, -43), 90, 6, 0xB866D8);
        s.CafeTable(new(-12, 0, -21), 0);
        s.Pot(new(12.3f, 0, -42));
        s.Pot(new(-12.3f, 0, -34), 1.2f);
    }

    // The two flat roofs overlook the square. A ladder fits on the lower one's front, at z = -1.5.
    private static void Boatyard(Scenery s)
    {
        var shed = new BuildingStyle(0xA8744C)
        {
            Siding = 0.4f,
            Storey = 4.2f,
            Bay = 4,
            Frontage = Frontage.Garage,
            Door = Teal,
            Roof = RoofKind.Gable
        };
        s.Terrace(new(-42, -6, -7, 44), 0, BankWall, Paving, Sides.All & ~Sides.West);
        s.Building(new(-22, -4, -13, 9), 0, 1, Apricot.Terraced(Sides.West | Sides.South), Sides.East | Sides.South, Sides.West);
        s.Building(new(-22, 9, -13, 17), 0, 2, Palazzo(Rose).Terraced(Sides.West), Sides.East | Sides.North, Sides.West);
        // Climbs from the one-storey roof at 3.2 to the two-storey roof at 6.4, arriving at z = 9
        // where the buildings meet. The heights are typed in, so another storey height would need
        // new values here and for the pots below.
        s.Stairs(new(-18.5f, 3.2f, 3), new(-18.5f, 6.4f, 9), 2.4f, 0xE2D2B2, Rail.Iron);
        s.Row(new(-40, 0, -3), Sides.South, new(9, 3, Lemon), new(9, 3, Coral));
        s.Building(new(-41, 8, -33, 36), 0, 1, shed, Sides.East, Sides.West);
        s.Building(new(-38, 36, -21, 43), 0, 1, shed with { Sign = "CANTIERE" }, Sides.South);
        s.Patch(new(-33, 19, -12, 36), 0, Surface.Planks);
        s.Crane(new(-18.5f, 0, 40.5f), 350);
        // Stands on the planks at 0.1, unlike the floating gondolas at WaterLevel.
        s.Gondola(new(-30.5f, 0.1f, 26), 8, Blue);
        s.Pallets(new(-22, 0, 34.8f));
        s.Lantern(new(-20, 0, 35.2f));
        s.Pot(new(-21, 6.4f, 16));
        s.Pot(new(-21, 3.2f, -3), 1.2f);
    }

    private static void Square(Scenery s)
    {
        s.Terrace(new(7, -6, 52, 44), 0, BankWall, Paving, Sides.All & ~Sides.East);
        // With the loop below this draws a grid of three by three cells, each 8 by 11.
        foreach (float x in new[] { 14, 22, 30, 38 })
            s.Stripe(new(x, 0, -3), new(x, 0, 30), 0.45f, 0xEADFCB);
        foreach (float z in new[] { -3, 8, 19, 30 })
            s.Stripe(new(14, 0, z), new(38, 0, z), 0.45f, 0xEADFCB);

        s.Building(new(16, 35, 42, 43), 0, 3, Palazzo(new(0xE6CDB4)) with { Storey = 4.2f, Window = new(0.95f, 1.9f), Balconies = 0 },
            Sides.South | Sides.West);
        // The arcade is 2.6 deep about z = 33.7, so its back meets the palace front at z = 35. Its
        // height equals the palace's 4.2 storey, which puts the railing above it at first-floor
        // level.
        s.Arches(new(16, 0, 33.7f), new(42, 0, 33.7f), 4.2f, 2.6f, 0xF2E7D0, 7);
        s.Railing(new(16, 4.2f, 32.6f), new(42, 4.2f, 32.6f), Rail.Iron);
        s.Campanile(new(45, 0, 32), 25, Brick);
        s.Row(new(42, 0, -5), Sides.West,
            new(11, 3, Ochre.Shop("TEATRO", Violet)), new(11, 3, Palazzo(Cream).Bare()), new(12, 3, Coral.Shop("CAFFE LUNA", Blue)));
        // Centred on the second house of the row, from z = 6 to 17.
        s.Balcony(new(42, 3.3f, 11.5f), 270, 7, Rail.Iron);
        s.Column(new(10, 0, 38));
        s.Well(new(26, 0, 13.5f));
        s.Stall(new(37.5f, 0, 2), 270, Violet);
        s.CafeTable(new(38.6f, 0, 21), 30, Blue);
        s.CafeTable(new(38.8f, 0, 25), 80, Blue);
        s.Creeper(new(42, 0, 6), 270, 8);
        foreach (float z in new[] { 3, 27 })
        {
            s.Lantern(new(18, 0, z));
            s.Lantern(new(34, 0, z));
            s.Bunting(new(18, 3.7f, z), new(34, 3.7f, z));
            s.Bunting(new(34, 3.7f, z), new(42, 8, z));
        }
    }

    private static void Lagoon(Scenery s)
    {
        // The block starts at -2 and is 2.4 high, so the island's top is at 0.4, the height used
        // for the church, the bell tower and the trees.
        s.Piece(new(2, -2, 102), 0, default, (m, _) => m.Block(default, new(64, 2.4f, 40), 0xD9C7AA), Stratum.Backdrop);
        s.Church(new(-2, 0.4f, 88), 180, 0xD9CDB8);
        s.Campanile(new(11, 0.4f, 96), 27, Brick);
        s.Draw((m, dice) =>
        {
            foreach (var quarter in new Plot[] { new(-90, -110, -46, 34), new(58, -110, 104, 40), new(-40, -110, 52, -70),
                new(-24, 104, 32, 116) })
            {
                m.Block(quarter.Centre(-2), new(quarter.Width + 14, 1.9f, quarter.Depth + 14), Paving.Edge);
                // Both bounds are inclusive, so the first quarter gets 5 columns by 13 rows, 65
                // houses. The first matching test sets the turn: a house at x = -90, z = -110 gets
                // 0 for being south, not 90 for being west.
                for (float x = quarter.West; x <= quarter.East; x += 11)
                    for (float z = quarter.South; z <= quarter.North; z += 12)
                        Backdrops.FarHouse(m, dice, new(x, dice.Between(0, 2.5f), z), z < -65 ? 0 : x < -44 ? 90 : x > 56 ? 270 : 180,
                            dice.Pick(Walls), 0xC65F3A, s.Lighting.LitWindows);
            }
            // Draws from the same dice after the houses, so changing a quarter's size also changes
            // these trees.
            foreach (float x in new[] { -27, -22, -16, 20, 25, 30 })
                Plants.Spire(m, dice, new(x, 0.4f, 90 + dice.Spread(3)), dice.Between(9, 13));
        }, Stratum.Backdrop);
        s.Campanile(new(-62, 0, -20), 24, 0xE0C8A4);
        foreach (var spot in Compass.Along(new(-9, WaterLevel, 52), new(-12, WaterLevel, 78), 9))
            s.MooringPole(spot, Blue);
        s.Boat(new(-30, WaterLevel, 74), 70, 0xF0B84E, 8, sail: true);
        s.Boat(new(34, WaterLevel, 70), 290, 0xEE8F6C, 8, sail: true);
        s.Mountains(-80, 80, 620, 95, 0x3F4C96, 0xE8E4F8);
    }
}
