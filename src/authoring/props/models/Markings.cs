/*
 * Draws hazard signs and striped bars into a MeshBuilder. Flammable and HighVoltage differ only in
 * the outline that they hand to Diamond, which sets up a scaled frame and stacks the layers of the
 * sign in it. Stripes is separate and works in the caller's own frame.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>Warning signs. They face -Z and are centred on the origin.</summary>
internal static class Markings
{
    private static readonly Vector2[] Flame =
    [
        new(0, -0.3f), new(0.16f, -0.24f), new(0.22f, -0.08f), new(0.15f, 0.14f), new(0.08f, 0.04f), new(0, 0.34f), new(-0.09f, 0.08f),
        new(-0.16f, 0.15f), new(-0.22f, -0.08f), new(-0.16f, -0.24f),
    ];

    private static readonly Vector2[] Bolt =
        [new(0.12f, 0.36f), new(-0.18f, -0.05f), new(-0.02f, -0.05f), new(-0.12f, -0.36f), new(0.18f, 0.08f), new(0.02f, 0.08f)];

    public static void Flammable(MeshBuilder m, Vector3 at, float yaw, float size) => Diamond(m, at, yaw, size, Flame);

    public static void HighVoltage(MeshBuilder m, Vector3 at, float yaw, float size) => Diamond(m, at, yaw, size, Bolt);

    /// <summary>A bar of yellow and black blocks.</summary>
    public static void Stripes(MeshBuilder m, Vector3 from, Vector3 to, float thickness, int blocks)
    {
        // Even blocks are yellow, so an odd count starts and ends in yellow, and a count of zero
        // draws nothing. With five blocks the second runs from 0.2 to 0.4 of the way.
        for (var i = 0; i < blocks; i++)
            m.Beam(Vector3.Lerp(from, to, (float)i / blocks), Vector3.Lerp(from, to, (i + 1f) / blocks), thickness,
                i % 2 == 0 ? Warning : Ink);
    }

    private static void Diamond(MeshBuilder m, Vector3 at, float yaw, float size, Vector2[] symbol)
    {
        // Everything below is in units of the sign's size: a half diagonal of 0.62 at size 0.72
        // comes to about 0.45.
        using var frame = m.At(at, yaw, scale: size);
        m.Extrude([new(0, 0.62f), new(0.62f, 0), new(0, -0.62f), new(-0.62f, 0)], 0.03f, Ink);
        // Each layer is thicker than the one before, 0.03, 0.06 and then 0.09, so that its face
        // stands clear of the layer it covers instead of lying in the same plane.
        m.Extrude([new(0, 0.54f), new(0.54f, 0), new(0, -0.54f), new(-0.54f, 0)], 0.06f, Warning);
        m.Extrude(symbol, 0.09f, Ink);
    }
}
