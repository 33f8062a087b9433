/*
 * Defines the port environment: Design couples a name, a theme and the hazy lighting with a
 * callback that fills a Scenery when it is run. The callback lays the quay, the pier and the
 * container yard, then hands the same Scenery to CargoShip, BuildingSite and PortHorizon. Quay,
 * ship and building site share one set of coordinates, with x to the east, z to the north and the
 * quay surface at y = 0, so positions can be compared directly.
 */
using Scopeward.Authoring.Figures;
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>
/// The container port on a hazy afternoon. The quay runs east and west with a ship alongside; the stacks stand behind its
/// western half and a building site behind its eastern half. The bridge and the city lie across the water.
/// </summary>
public static class ContainerPort
{
    internal const float SeaLevel = -1.4f;
    /// <summary>
    /// CargoShip reads this to fix its mooring lines, but the ship's own plot is given separately,
    /// so moving the edge does not move the hull.
    /// </summary>
    internal const float QuayEdge = 30;

    private static readonly Paint Marking = 0xF2E6C4;
    private static readonly Surface Apron = Surface.Concrete with { Top = 0xADA79C, Slab = new(2.6f, 2.6f), Variation = 0.05f };

    private static readonly Lighting GoldenHaze = Lighting.Haze with
    {
        SunYaw = 218,
        SunElevation = 33,
        Sun = Color.Hex(0xFFD592),
        SkyLight = Color.Hex(0xAEB2C8),
        GroundLight = Color.Hex(0xAC957C),
        Zenith = Color.Hex(0x7FA6C8),
        Horizon = Color.Hex(0xFADBA0),
        Clouds = Color.Hex(0xFFEBC4),
        CloudCover = 0.5f,
        FogDensity = 0.0036f,
    };

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below GoldenHaze, which it
    /// reads at once.
    /// </summary>
    public static EnvironmentDesign Design { get; } = new("city2", Theme.City, GoldenHaze, s =>
    {
        Quay(s);
        Pier(s);
        Yard(s);
        CargoShip.Lay(s);
        BuildingSite.Lay(s);
        PortHorizon.Lay(s);
    });

    private static void Quay(Scenery s)
    {
        s.Sea(SeaLevel, 0x2C8E9C);
        s.Terrace(new(-70, -58, 72, QuayEdge), 0, 3.5f, Apron, Sides.North | Sides.East);
        s.Patch(new(8, -58, 16, 12), 0, Surface.Asphalt with { Top = 0x6E6C6C });
        s.Stripe(new(12, 0, -57), new(12, 0, 12), 0.16f, Marking, dash: 2);
        // Rails for the cranes, which stand at z = 20.25 with legs 6.25 m to either side and so
        // land on 14 and 26.5.
        foreach (float z in new[] { 14, 26.5f })
            s.Stripe(new(-70, 0, z), new(34, 0, z), 0.3f, 0x5A5650);
        s.Stripe(new(-70, 0, 20), new(70, 0, 20), 0.18f, Marking, dash: 2);
        // Marks a lane 13 m wide through the yard; the stacks to the west and east of it stand
        // clear of both lines.
        foreach (float x in new[] { -26.5f, -13.5f })
            s.Stripe(new(x, 0, -56), new(x, 0, 10), 0.2f, 0xE6BE4E);
        foreach (var spot in Compass.Along(new(-66, 0, QuayEdge - 0.6f), new(70, 0, QuayEdge - 0.6f), 8))
            s.Bollard(spot);
        s.QuayCrane(new(3, 0, 20.25f));
        s.QuayCrane(new(-48, 0, 20.25f));
        foreach (float z in new[] { -44, -16, 8 })
            s.StreetLight(new(7.4f, 0, z), 90);
        s.Forklift(new(-30, 0, 9), 120);
        s.Forklift(new(30, 0, 27), 250);
        s.Pallets(new(26.5f, 0, 27.6f), 10);
        s.CrateStack(new(-15, 0, 28.4f));
        s.Stack(new(68, 0, 27.6f), 2);
        s.Stack(new(46, 0, 12), 2);
        s.Pallets(new(50.5f, 0, 12.4f), 20);
        s.CrateStack(new(61, 0, 27.6f), 80);
        s.Drum(new(38, 0, 28.2f));
        s.Drum(new(38.7f, 0, 28.6f), 0x4E9A55);
        s.Truck(new(-60, 0, 18), 90, 0x33598F, "HAULAGE");
        s.Building(new(62, 13, 71, 26), 0, 2, CityBlocks.Slate with { Frontage = Frontage.Garage, Sign = "CUSTOMS", Door = 0x7CC4C0 },
            Sides.West, Sides.East);
    }

    private static void Pier(Scenery s)
    {
        // Crosses 26 m of water from the quay's edge to the south side of the terrace at z = 56;
        // both ends have to meet ground.
        s.Bridge(new(57, 0, QuayEdge), new(57, 0, 56), 3.6f, Surface.Planks, legs: 3);
        s.Terrace(new(46, 56, 66, 65), 0, 3.5f, Apron);
        s.Building(new(55, 60, 65, 64.5f), 0, 1, CityBlocks.Limestone.Shop("PILOTS") with { Base = null }, Sides.South, Sides.North);
        s.Stack(new(50, 0, 63), 1);
        s.Lantern(new(58.5f, 0, 44));
        s.Drum(new(54, 0, 61));
        s.Boat(new(61.5f, SeaLevel, 46), 4, 0x33598F, 11);
        s.Boat(new(40, SeaLevel, 78), 70, 0x2A9D9A, 12);
    }

    // The one-high and two-high blocks east of the lane, at z = -26, are steps that ladders can climb from the west.
    private static void Yard(Scenery s)
    {
        // Rows go north from the given z in steps of 2.4 m, so three heights from z = -28.4 give
        // rows at -28.4, -26 and -23.6.
        s.Stack(new(-10, 0, -28.4f), 1, 1, 1);
        s.Stack(new(-4, 0, -28.4f), 2, 2, 2);
        s.Stack(new(-30.5f, 0, -28.4f), 1, 2, 2);
        s.Stack(new(-36.7f, 0, -28.4f), 2, 3, 2);
        s.Stack(new(-30.5f, 0, -46), 2, 2);
        s.Stack(new(-9.5f, 0, -46), 2, 3);
        s.Stack(new(-43, 0, 0), 2, 3);
        s.Stack(new(-36.8f, 0, 0), 1, 3);
        s.Stack(new(-30.6f, 0, 0), 1, 2);
        s.Stack(new(-9.8f, 0, 2), 1, 2);
        s.Stack(new(-3.6f, 0, 2), 2, 3);
        s.Stack(new(2.6f, 0, 2), 1, 2);
        s.Stack(new(-20, 0, 11), 2);
        s.FarStacks(new(-68, -50, -44, -18), 0, 4, Stratum.Main);
        s.FarStacks(new(-68, -8, -50, 6), 0, 4, Stratum.Main);
        // FarStacks only draws, so these boxes make the two blocks solid. They reach 5 m, just
        // under the 5.2 m of the lowest pile, two containers high.
        s.Solid(new Plot(-68, -50, -44, -18), 0, 5);
        s.Solid(new Plot(-68, -8, -50, 6), 0, 5);
        s.Pallets(new(-27.8f, 0, -23), 15);
        s.Drum(new(-12.4f, 0, -43.6f));
        s.Drum(new(-11.6f, 0, -44.1f), 0x4E9A55);
        s.Forklift(new(2.5f, 0, -36), 20);
    }
}
