/*
 * Fills the view beyond the port with scenery that is only looked at. Lay is the way in: it puts
 * down slabs of land around the port, stands cranes, stacks, sheds, towers and mountains there,
 * and ends with the bridge. SuspensionBridge draws the deck once and HalfBridge twice, the second
 * time turned by 180 degrees, so heights and distances in HalfBridge and CableAt are measured from
 * the middle of the main span.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>What lies beyond the port: more of it to the west, warehouses inland, and the bridge and the city across the water.</summary>
internal static class PortHorizon
{
    /// <summary>
    /// Distance from mid-span to a pylon, so the main span is twice this, 150.
    /// </summary>
    private const float Span = 75;
    private const float Roadway = 16;
    private const float Pylon = 56;

    private static readonly Paint Land = 0xA09A8E;
    private static readonly Paint Steel = 0x3E6F78;

    public static void Lay(Scenery s)
    {
        // Block is placed by its base, so slabs 3 thick that start at -3 end level with y = 0. The
        // first three meet along z = -58 and leave x from -70 to 72 free.
        foreach (var plot in new Plot[] { new(-600, -58, -70, 30), new(-600, -600, 600, -58), new(72, -58, 600, 10),
            new(-600, 300, 600, 700) })
            s.Draw((m, _) => m.Block(plot.Centre(-3), new(plot.Width, 3, plot.Depth), Land), Stratum.Backdrop);
        s.FarStacks(new(-92, -50, -80, 8), 0, 4);
        s.QuayCrane(new(-95, 0, 20.25f), Stratum.Backdrop);
        s.QuayCrane(new(-135, 0, 20.25f), Stratum.Backdrop);
        var shed = new BuildingStyle(0x9DB2BE)
        {
            Storey = 4.5f,
            Bay = 7,
            Window = new(4, 1.2f),
            Frontage = Frontage.Garage,
            Door = 0x33598F,
            Roof = RoofKind.Gable,
            RoofPaint = 0x7C8792,
            Pitch = 0.25f,
        };
        s.Building(new(-62, -76, -30, -58), 0, 2, shed with { Sign = "SHED 1" }, Sides.North, Sides.South);
        s.Building(new(-26, -76, 6, -58), 0, 2, shed with { Sign = "SHED 2", Wall = 0xD9C9A8 }, Sides.North, Sides.South);
        s.Building(new(22, -78, 66, -60), 0, 2, shed with { Sign = "SHED 3", Wall = 0x9CC2A8 }, Sides.North, Sides.South);
        s.FarStacks(new(76, -52, 82, 6), 0, 4);
        s.TowerField(new(110, -120, 242, 10), 0, 22, 80);
        s.TowerField(new(-176, -200, 110, -114), 0, 22, 80);
        s.TowerField(new(-264, 306, 308, 394), 0, 30, 120);
        s.Mountains(280, 440, 700, 110, 0x8F9A88);
        SuspensionBridge(s, new(25, ContainerPort.SeaLevel, 195), 104);
    }

    private static void SuspensionBridge(Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, default, (m, _) =>
    {
        m.Box(new(0, Roadway, 0), new(14, 2.2f, 1100), Steel);
        for (int half = 0; half < 2; half++)
            using (m.At(default, yaw: half * 180))
                HalfBridge(m);
    }, Stratum.Backdrop);

    private static void HalfBridge(MeshBuilder m)
    {
        const float Hangers = 5;
        m.Block(new(0, -1, Span), new(22, 5, 9), 0xB4AEA2);
        foreach (float y in new[] { 10, 30, 42, Pylon - 2 })
            m.Box(new(0, y, Span), new(14, 2.6f, 2), Steel);
        // Piers stand from z = 150 to 510 in steps of 45. Each rises from -1 to 15, just into the
        // deck, whose underside is at 14.9.
        for (float z = Span * 2; z < 550; z += 45)
            m.Block(new(0, -1, z), new(12, Roadway, 4), 0xB4AEA2);
        foreach (var side in m.BothSides())
        {
            m.Taper(new(7.5f, 0, Span), new(3, 4.4f), new(2, 2.6f), Pylon + 2, Steel);
            for (float z = 0; z < Span * 2; z += Hangers)
                m.Beam(CableAt(z), CableAt(z + Hangers), 0.8f, Steel).Beam(CableAt(z), CableAt(z) with { Y = Roadway }, 0.28f, Steel);
        }
    }

    /// <summary>
    /// Squaring the share makes the cable sag: the height is 19 at z = 0, 28.25 at 37.5, 56 at the
    /// pylon and 19 again at 150. Outside that range the square would climb again.
    /// </summary>
    private static Vector3 CableAt(float z) =>
        new(7.5f, float.Lerp(Roadway + 3, Pylon, MathF.Pow(1 - MathF.Abs(z - Span) / Span, 2)), z);
}
