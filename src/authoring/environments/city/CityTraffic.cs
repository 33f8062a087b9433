/*
 * Records a taxi and a bus as standing vehicles. The taxi is the shared car with a roof lamp and
 * chequers drawn over it. The bus opens a frame at its spot, lays a floor on its roof, and draws a
 * coach body plus wheels. The coach body only draws into the mesh it is given, so its caller
 * supplies the solid, the wheels and whether the windows are lit.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The city's own standing vehicles, nose along their yaw.</summary>
public static class CityTraffic
{
    private static readonly Paint Glass = Paint.Gradient(0x2B3E52, 0x6F97B5);
    private static readonly Paint Rubber = 0x25282C;
    private static readonly Paint White = 0xF3F1EA;

    public static void Taxi(this Scenery s, Vector3 at, float yaw)
    {
        s.Car(at, yaw, 0xF7C82E);
        // The default size adds no solid of its own: this piece is only trim on the car.
        s.Piece(at, yaw, default, (m, _) =>
        {
            m.Block(new(0, 1.45f, -0.2f), new(0.72f, 0.22f, 0.2f), s.LampGlass());
            foreach (int face in new[] { 0, 180 })
                using (m.At(new(0, 1.56f, -0.2f), yaw: face))
                    Lettering.Write(m, new(0, 0, -0.115f), "TAXI", 0.14f, Rubber);
            // Each flank has 13 squares, 0.11 wide and 0.11 apart. Even ones sit in the upper row
            // and odd ones in the lower, which makes the chequers; negative odd numbers also fail
            // the test for 0.
            foreach (int flank in new[] { 90, 270 })
                using (m.At(default, yaw: flank))
                    for (int square = -6; square <= 6; square++)
                        m.Panel(new(square * 0.11f, square % 2 == 0 ? 0.68f : 0.57f, -0.87f), new(0.11f), Rubber);
        });
    }

    /// <summary>A bus, 10 m long and 3 m tall, whose roof can be walked on.</summary>
    public static void Bus(this Scenery s, Vector3 at, float yaw, Paint colour)
    {
        using var frame = s.At(at, yaw);
        // The floor's height must match the height of the solid below, 3 m, or walkers would float
        // or sink.
        s.Floor(Plot.Around(2.4f, 10), 3);
        s.Piece(default, 0, new(2.4f, 3, 10), (m, _) =>
        {
            Coach(m, 10, White, colour, "CITY LINE", s.Lighting.LampsOn);
            foreach (var side in m.BothSides())
                foreach (float z in new[] { -3, 3.2f })
                    m.Rod(new(0.9f, 0.48f, z), new(1.25f, 0.48f, z), 0.5f, Rubber, 10)
                        .Rod(new(1.2f, 0.48f, z), new(1.28f, 0.48f, z), 0.26f, 0xD9DEE2);
        });
    }

    /// <summary>The body of a bus or a railway carriage, without its wheels: 2.4 m wide, from 0.35 m to 3 m above the ground.</summary>
    public static void Coach(MeshBuilder m, float length, Paint body, Paint band, string name, bool isLit)
    {
        var glass = isLit ? Paint.Glow(0xFFE2A0) : Glass;
        m.Bevel(new(0, 1.675f, 0), new(2.4f, 2.65f, length), 0.18f, body);
        m.Box(new(0, 1, 0), new(2.46f, 0.8f, length - 0.3f), band);
        // The details are drawn on the negative z side, and the two yaws turn that side to either
        // flank.
        foreach (int flank in new[] { 90, 270 })
            using (m.At(default, yaw: flank))
            {
                foreach (var pane in Compass.Along(new(1.1f - length / 2, 2.05f, -1.23f), new(length / 2 - 1.1f, 2.05f, -1.23f), 1.55f))
                    m.Panel(pane, new(1.35f, 1), glass);
                Lettering.Write(m, new(0, 1, -1.26f), name, 0.4f, White);
            }
        foreach (int end in new[] { 0, 180 })
            using (m.At(default, yaw: end))
            {
                // For a length of 10 this is -5.03, just clear of the body's end at -5. Both ends
                // are drawn alike, so the coach has no visible front.
                float z = -length / 2 - 0.03f;
                m.Panel(new(0, 1.9f, z), new(1.95f, 1.05f), glass).Panel(new(0, 0.95f, z), new(2, 0.6f), band);
                m.Panel(new(0, 2.62f, z), new(1.3f, 0.24f), Rubber);
                foreach (float x in new[] { -0.72f, 0.72f })
                    Openings.Round(m, new(x, 0.95f, z - 0.03f), 0.14f, Paint.Glow(0xFFF6D6));
            }
    }
}
