/*
 * Composes the fishing town through a callback that Design holds, working from the basin and its
 * quays to the piazza, the church square and finally the hills. The basin is the space left open
 * between x = -15 and 15, with the quays at ground level 0 and the church square raised to Upper.
 * House rows are laid out by adding widths, while balconies, creepers and café tables are placed
 * by absolute coordinates, so a changed width must be followed through by hand. Several rows also
 * have to end where another method's buildings begin.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Environments.Italy.ItalianHouses;

namespace Scopeward.Authoring.Environments.Italy;

/// <summary>
/// A fishing town on a summer afternoon. The basin opens to the south between a mole and a cargo dock; the piazza lies at its
/// head, and a broad stair climbs from there to the church.
/// </summary>
public static class Harbour
{
    internal const float SeaLevel = -1.2f;
    /// <summary>
    /// Height of the church square. The stair from the piazza climbs to it and the objects in
    /// ChurchSquare are placed relative to it, but the stair's length is fixed, so raising this
    /// makes the stair steeper.
    /// </summary>
    internal const float Upper = 5;
    /// <summary>
    /// More than the 1.2 from the quays down to SeaLevel, so a wall of this height hung from 0
    /// continues 1.8 below the surface.
    /// </summary>
    private const float QuayWall = 3;

    private static readonly Paint Limestone = 0xE2D2B2;
    private static readonly Paint Teal = 0x2A9D9A;
    private static readonly Paint Navy = 0x33598F;
    private static readonly Paint Olive = 0x4E9A55;

    public static EnvironmentDesign Design { get; } = new("italy", Theme.Harbour, Lighting.Day, s =>
    {
        Basin(s);
        WestQuay(s);
        EastQuay(s);
        Dock(s);
        Piazza(s);
        ChurchSquare(s);
        HarbourHills.Lay(s);
    });

    private static void Basin(Scenery s)
    {
        s.Sea(SeaLevel, 0x1BA3BF);
        // West is left out of the walled sides because the mole joins the west quay there, at x =
        // -15.
        s.Terrace(new(-15, -64, 3, -58), 0, QuayWall, Surface.Flagstones, Sides.North | Sides.East | Sides.South);
        s.Lighthouse(new(0, 0, -61));
        s.Wall(new(-35, 0, -63.6f), new(-4, 0, -63.6f), Limestone);
        foreach (var spot in Compass.Along(new(-36, -2, -65.5f), new(4, -2, -65.5f), 3.2f))
            s.Boulder(spot, new(3.6f, 2.2f, 3));

        s.Bridge(new(-4, 0, -58), new(-4, 0, -28), 3.2f, Surface.Planks, legs: 3);
        // Starts at the edge of the first jetty, not its centre line: -4 less half of 3.2 is -5.6.
        // It ends at the west quay's edge, so widening the first jetty means moving this start.
        s.Bridge(new(-5.6f, 0, -32), new(-15, 0, -32), 2.6f, Surface.Planks, legs: 3);
        s.Lantern(new(-2.7f, 0, -44));
        s.Cask(new(-5.1f, 0, -39));
        s.Crate(new(-2.9f, 0, -36), 12, 0.7f);
        s.Boat(new(-0.9f, SeaLevel, -40), 4, Navy);
        s.Boat(new(-7.4f, SeaLevel, -42), 178, Teal, 6);
        s.Boat(new(0.4f, SeaLevel, -31), -8, 0xF0B84E, 6.5f);
        s.Boat(new(-8, SeaLevel, -24), 12, 0xEE8F6C);
        s.Boat(new(-12.6f, SeaLevel, -13), 2, Navy, 7.5f, sail: true);
        s.Boat(new(12.6f, SeaLevel, -9), 183, Teal, 8);
        s.Boat(new(13.4f, SeaLevel, -33), 5, Olive);
        s.Boat(new(11.5f, SeaLevel, -50), 176, Navy, 11);
        Paint[] hulls = [Navy, 0xF0B84E, Teal, 0xEE8F6C, 0x7CC4E0];
        // Moors the boats side by side at the head of the basin, at x = -8.5, -4.8, -1.1, 2.6 and
        // 6.3, turning them from -12 to 16 in steps of 7. Adding hulls extends the line eastwards,
        // towards the boat at x = 12.6 and the quay at 15.
        for (int i = 0; i < hulls.Length; i++)
            s.Boat(new(-8.5f + i * 3.7f, SeaLevel, -3.2f), i * 7 - 12, hulls[i]);
    }

    private static void WestQuay(Scenery s)
    {
        s.Terrace(new(-36, -64, -15, 0), 0, QuayWall, Surface.Flagstones, Sides.East | Sides.South);
        // The widths add up to 56, taking the row from z = -54 to 2, where the lower building of
        // RoofTerraces begins on the same front line at x = -24. The creepers at -38.5 and -15.5
        // sit on joints between houses.
        s.Row(new(-24, 0, -54), Sides.East,
            new(8, 2, Sky.Shop("PESCE", Navy)), new(7.5f, 3, Apricot), new(7.5f, 3, Cream), new(8, 4, Coral.Shop("VINO", Olive)),
            new(7.5f, 3, Lemon), new(7.5f, 4, Rose), new(10, 3, Ochre.Shop("FARMACIA")));
        // The spacing divides the 50 units into four equal gaps. Each bollard stands 3 north of
        // its lantern and 0.2 nearer the water, and EastQuay mirrors that offset.
        foreach (var spot in Compass.Along(new(-15.8f, 0, -54), new(-15.8f, 0, -4), 12.5f))
        {
            s.Lantern(spot);
            s.Bollard(spot + new Vector3(0.2f, 0, 3));
        }
        s.Creeper(new(-24, 0, -38.5f), 90, 6);
        s.Creeper(new(-24, 0, -15.5f), 90, 7, 0xB866D8);
        s.Bench(new(-23.3f, 0, -19), 90);
        s.Pot(new(-23.3f, 0, -32));
        s.Pot(new(-23.3f, 0, -9), 1.3f);
        s.Scooter(new(-22.6f, 0, -12), 60);
        s.CrateStack(new(-22.8f, 0, -45), 90);
    }

    private static void EastQuay(Scenery s)
    {
        s.Terrace(new(15, -40, 38, 0), 0, QuayWall, Surface.Flagstones, Sides.West);
        // The widths add up to 66, so the row runs past the quay from z = -38 to 28, the line
        // where the piazza's northern houses stand.
        s.Row(new(24, 0, -38), Sides.West,
            new(7.5f, 3, Rose), new(8, 3, Cream.Shop("GELATO", 0xE8789C)), new(7.5f, 4, Ochre.Bare()),
            new(7.5f, 3, Coral.Shop("CAFFE", Teal)),
            new(7.5f, 4, Lemon), new(8, 3, Sky), new(10, 3, Apricot.Bare().Shop("ALBERGO", Navy)), new(10, 2, Cream.Terraced()));
        // Centred on the third house, from z = -22.5 to -15. The 3.3 is one 3.2 storey plus 0.1,
        // and the 6.5 of the next balcony is two storeys plus 0.1.
        s.Balcony(new(24, 3.3f, -18.75f), 270, 5.6f, Rail.Iron);
        s.Balcony(new(24, 6.5f, 13), 270, 7.5f, Rail.Iron);
        foreach (var spot in Compass.Along(new(15.8f, 0, -37), new(15.8f, 0, -4), 11))
        {
            s.Lantern(spot);
            s.Bollard(spot + new Vector3(-0.2f, 0, 3));
        }
        s.Creeper(new(24, 0, -30.6f), 270, 7);
        s.Creeper(new(24, 0, 0), 270, 8);
        s.CafeTable(new(21.6f, 0, -12.8f), 20, Teal);
        s.CafeTable(new(21.6f, 0, -9.2f), 100, Teal);
        s.Pot(new(23.3f, 0, -22.4f), 1.2f);
        s.Pot(new(23.3f, 0, -15.4f), 1.2f);
        s.Scooter(new(22.8f, 0, -33), 240);
        s.Bench(new(23.3f, 0, -4), 270);
    }

    private static void Dock(Scenery s)
    {
        // Shared by both warehouses below, which change it through copies, so an edit here reaches
        // both unless the copy overrides that setting.
        var shed = new BuildingStyle(0xD9A06B)
        {
            Storey = 3.8f,
            Bay = 4.2f,
            Window = new(2, 1.2f),
            Frontage = Frontage.Garage,
            Door = 0x3E8FB0,
            Roof = RoofKind.Gable,
            Quoins = true,
        };
        s.Terrace(new(15, -74, 62, -40), 0, QuayWall, Surface.Concrete with { Top = 0xBFB6A4, Slab = new(2, 2), Variation = 0.05f },
            Sides.West | Sides.South | Sides.East);
        s.Building(new(33, -46, 52, -36), 0, 2, shed with { Sign = "MAGAZZINO 3" }, Sides.South, Sides.North);
        s.Building(new(52, -70, 61, -40), 0, 2, shed with { Wall = 0xEAD7AE, Door = Olive, Sign = "DOGANA" }, Sides.West, Sides.East);
        // One storey of the shed style, 3.8, plus 0.1, so it has to follow a change of Storey.
        s.Balcony(new(52, 3.9f, -63), 270, 9, Rail.Pipe);
        s.Crane(new(30, 0, -71.5f), 200);
        s.Freight(new(21, 0, -72), 0, Teal, "MARE");
        // Height 2.6 sets this container on top of one standing at 0. The other raised one, at x =
        // 41, rests across the two centred at 38 and 44.5.
        s.Freight(new(21.6f, 2.6f, -72), 3, 0xE8E0CC, "BLU");
        s.Freight(new(38, 0, -72), 0, Navy, "TIRRENO");
        s.Freight(new(44.5f, 0, -72), 0, Olive);
        s.Freight(new(41, 2.6f, -72), 0, 0x7CC4E0, "MARE");
        s.Freight(new(29, 0, -41.5f), 0, Navy, "BLU");
        s.Freight(new(27.5f, 0, -49), 84, 0x7CC4E0, "MARE");
        s.CrateStack(new(25.2f, 0, -45.5f), 80);
        s.Pallets(new(33.5f, 0, -68.5f), 20);
        s.Truck(new(49, 0, -49.5f), 250, Navy, "PESCE");
        s.Pallets(new(34.4f, 0, -47.2f), 8);
        s.Drum(new(32.4f, 0, -44));
        s.Drum(new(32.2f, 0, -44.8f), Olive);
        s.CrateStack(new(50.9f, 0, -68), 90);
        s.Stripe(new(16.4f, 0, -41), new(16.4f, 0, -73), 0.2f, 0xF6F3EA);
        s.Stripe(new(18, 0, -57), new(50, 0, -57), 0.2f, 0xF6F3EA, dash: 1.5f);
        foreach (var spot in Compass.Along(new(15.6f, 0, -70), new(15.6f, 0, -44), 6.5f))
            s.Bollard(spot);
    }

    private static void Piazza(Scenery s)
    {
        s.Terrace(new(-36, 0, 38, 38), 0, QuayWall, Surface.Flagstones, Sides.South);
        s.Fountain(new(0, 0, 14));
        // This row runs from x = -24 to -5 and the next from 5 to 24, leaving a gap of 10 for the
        // 7-wide stair to the church. The single houses below extend the line to -33 and 33.
        s.Row(new(-24, 0, 28), Sides.South, new(9.5f, 3, Apricot.Shop("PANETTERIA", Olive)),
            new(9.5f, 3, Cream.Bare().Shop("PIZZERIA", Teal)));
        s.Row(new(5, 0, 28), Sides.South, new(9.5f, 3, Coral.Bare().Shop("BAR SOLE", 0xF0B84E)), new(9.5f, 4, Ochre.Shop("FIORI", Navy)));
        s.Row(new(-33, 0, 28), Sides.South, new House(9, 4, Rose));
        s.Row(new(24, 0, 28), Sides.South, new House(9, 3, Sage));
        // Centred on the house from x = -14.5 to -5; the next balcony mirrors it on the house from
        // 5 to 14.5.
        s.Balcony(new(-9.75f, 6.5f, 28), 180, 6.5f, Rail.Iron);
        s.Balcony(new(9.75f, 6.5f, 28), 180, 6.5f, Rail.Iron);
        RoofTerraces(s);

        foreach (float x in new[] { -12, 0, 12 })
            s.Lantern(new(x, 0, 0.9f));
        foreach (float x in new[] { -8.5f, -3, 3, 8.5f })
            s.Bollard(new(x, 0, 0.6f));
        s.Stall(new(-15, 0, 20), 160, Olive);
        s.Stall(new(-10.5f, 0, 21), 180, Navy);
        s.CafeTable(new(8, 0, 24), 10, 0xF0B84E);
        s.CafeTable(new(12, 0, 24.4f), 70, 0xF0B84E);
        s.Tree(new(19.5f, 0, 23), fruit: 0xFFD447);
        s.Tree(new(-20, 0, 24), fruit: 0xF59B2E);
        s.Palm(new(-13.5f, 0, 4), 1.1f);
        s.Palm(new(14.5f, 0, 4), 1.15f);
        s.Car(new(21.8f, 0, 5), 4, 0x7CC4C0, 3.2f);
        s.Scooter(new(-5.6f, 0, 26), 200);
        s.Creeper(new(-14.5f, 0, 28), 180, 8.5f);
        s.Creeper(new(14.5f, 0, 28), 180, 9, 0xB866D8);
        s.Bunting(new(-5, 9.2f, 28.2f), new(5, 9.2f, 28.2f));
        // Runs between the lanterns at x = -12, 0 and 12 on the quay edge, so these strings must
        // move with them.
        s.Bunting(new(-12, 3.7f, 0.9f), new(0, 3.7f, 0.9f));
        s.Bunting(new(0, 3.7f, 0.9f), new(12, 3.7f, 0.9f));
    }

    // Two steps of roof on the piazza's west side. A ladder fits on the lower one's front, at z = 4.
    private static void RoofTerraces(Scenery s)
    {
        s.Building(new(-33, 2, -24, 17), 0, 1, Coral.Terraced(Sides.West) with { Base = null }, Sides.East, Sides.West);
        // Starts at z = 5.2 although the roof begins at z = 2, leaving the front edge open where
        // the ladder arrives at z = 4. At 0.3 thick, the offset of 0.16 keeps its face just behind
        // the building front at x = -24.
        s.Wall(new(-24.16f, 3.2f, 5.2f), new(-24.16f, 3.2f, 17), Coral.Wall, Buildings.ParapetHeight, 0.3f, Coral.Trim);
        s.Building(new(-33, 17, -24, 28), 0, 2, Lemon.Shop("OSTERIA", Olive).Terraced(Sides.West | Sides.East), Sides.East, Sides.West);
        // Joins the lower roof at 3.2 to the upper one at 6.4 and ends at z = 17, where the two
        // buildings meet.
        s.Stairs(new(-29.5f, 3.2f, 11), new(-29.5f, 6.4f, 17), 2.4f, Limestone, Rail.Iron);
        // Begins just beyond the stair, whose 2.4 width about x = -29.5 ends at -28.3, so the way
        // up stays clear.
        s.Railing(new(-28.2f, 6.4f, 17.1f), new(-24.3f, 6.4f, 17.1f), Rail.Iron);
        s.Laundry(new(-32.6f, 5.6f, 2), new(-32.6f, 5.6f, 17));
        s.Pot(new(-25, 3.2f, 16));
        s.Pot(new(-31.8f, 6.4f, 27), 1.3f);
        s.CafeTable(new(-29, 6.4f, 26), 0, Navy);
    }

    private static void ChurchSquare(Scenery s)
    {
        // Starts 1.5 in front of the piazza houses and lands at z = 38, the front edge of the
        // raised terrace. Its sides are at x = -3.5 and 3.5, which leaves the pots and lanterns at
        // 4.3 clear of the steps.
        s.Stairs(new(0, 0, 26.5f), new(0, Upper, 38), 7, Limestone, Rail.Stone);
        foreach (float x in new[] { -4.3f, 4.3f })
        {
            s.Pot(new(x, 0, 26.6f), 1.5f);
            s.Lantern(new(x, Upper, 38.8f));
        }
        // A wall of Upper + 1 reaches 1 unit below the piazza's paving, so no gap shows at its
        // foot.
        s.Terrace(new(-30, 38, 30, 90), Upper, Upper + 1, Surface.Cobbles with { Top = 0xC6B293 }, Sides.South);
        s.Patch(new(-2, 38.6f, 2, 68), Upper, Surface.Terracotta);
        s.Church(new(0, Upper, 68), 180, 0xF5CE8A);
        s.Balcony(new(0, Upper + 4.6f, 68), 180, 4.2f, Rail.Iron, 2);
        s.Campanile(new(11, Upper, 70), 21, 0xEE9F78);
        // Both side rows add up to 30, here 10 + 10 + 10 and opposite 9 + 12 + 9, so each runs
        // from z = 38 to 68, level with the church front.
        s.Row(new(-20, Upper, 38), Sides.East, new(10, 2, Sage), new(10, 3, Coral), new(10, 2, Cream.Shop("LIBRI", Navy)));
        s.Row(new(20, Upper, 38), Sides.West, new(9, 2, Lemon), new(12, 3, Rose.Bare() with { Sign = "MUNICIPIO" }), new(9, 2, Sky));
        s.Row(new(-26, Upper, 69), Sides.South, new(9, 3, Ochre), new(9, 2, Rose));
        s.Row(new(13.5f, Upper, 69), Sides.South, new House(12, 2, Cream));
        // Centred on the wide middle house, which runs from z = 47 to 59; the creeper below marks
        // its southern joint.
        s.Balcony(new(20, Upper + 3.7f, 53), 270, 8, Rail.Iron);
        s.Creeper(new(20, Upper, 47), 270, 6);
        foreach (int side in new[] { -1, 1 })
        {
            s.Cypress(new(side * 9.5f, Upper, 65.5f));
            s.Planter(new(side * 3.6f, Upper, 62), 90);
            s.Lantern(new(side * 3.4f, Upper, 57));
            s.Bench(new(side * 14, Upper, 66), 180);
        }
        s.UmbrellaPine(new(-15, Upper, 61), 1.1f);
        s.Tree(new(16, Upper, 62), fruit: 0xF59B2E);
        s.Pergola(new(8, 39.5f, 15, 42.5f), Upper);
    }
}
