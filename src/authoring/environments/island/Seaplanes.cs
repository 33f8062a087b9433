/*
 * Builds one floatplane inside a local frame made from the caller's waterline point and yaw, where
 * y = 0 is the water and z runs from tail to nose. The frame is held until the method returns, so
 * the solid and the drawn piece share it. The piece draws the body and wing once, then the floats
 * and struts once per side.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>A high-winged floatplane at its mooring, 11 m from wing tip to wing tip.</summary>
public static class Seaplanes
{
    private static readonly Paint Body = 0xFBF5E6;
    private static readonly Paint Livery = 0xFFC233;
    private static readonly Paint Metal = 0x55606B;
    private static readonly Paint Glass = 0x2F5878;

    public static void Seaplane(this Scenery s, Vector3 waterline, float yaw)
    {
        using var frame = s.At(waterline, yaw);
        s.Solid(new Vector3(0, 3, 1), new(11, 0.2f, 1.8f));
        s.Piece(default, 0, new(1.5f, 3, 7), (m, _) =>
        {
            // Pitching by 90 turns local y into z and local +z downwards. The nose therefore sits
            // at 2.1 - 0.2 = 1.9, the midpoint of the propeller beam, which runs from 0.95 to
            // 2.85.
            using (m.At(new(0, 2.1f, 0), pitch: 90))
            {
                m.Loft([new(-5, 0.2f, 0.4f, -0.45f), new(-0.6f, 1.45f, 1.7f), new(1.9f, 1.45f, 1.7f), new(2.7f, 1.3f, 1.2f, 0.2f)], Body);
                m.Lathe(new(0, 2.7f, 0.2f), [new(0.7f, 0), new(0.7f, 0.6f), new(0.5f, 0.8f)], Livery);
                m.Cone(new(0, 3.5f, 0.2f), 0.2f, 0.45f, Metal, 6);
            }
            m.Beam(new(-0.7f, 0.95f, 3.65f), new(0.7f, 2.85f, 3.65f), new Vector2(0.05f, 0.18f), Metal);
            m.Taper(new(0, 2.4f, 2.2f), new(1.2f, 1.1f), new(1, 0.3f), 0.56f, Glass, new(0, -0.3f));
            m.Box(new(0, 1.85f, 0.65f), new(1.48f, 0.22f, 2.5f), 0x2A9D9A);
            m.Profile([new(-3.4f, 2.7f), new(-4.5f, 4.3f), new(-5.2f, 4.3f), new(-5.1f, 2.5f)], 0.14f, Livery);
            m.Bevel(new(0, 2.7f, -4.5f), new(3.8f, 0.12f, 1), 0.05f, Livery);
            m.Bevel(new(0, 3.05f, 0.9f), new(11, 0.22f, 1.8f), 0.09f, Livery);
            foreach (float z in new[] { -0.2f, 0.55f, 1.3f })
                m.Box(new(0, 2.35f, z), new(1.48f, 0.42f, 0.55f), Glass);
            // The coordinates inside are written for positive x and side is not read, so the
            // mirroring comes from the enumeration.
            foreach (var side in m.BothSides())
            {
                // 0.02 thicker and deeper than the wing, which keeps the band's faces from
                // coinciding with the wing's.
                m.Box(new(4.5f, 3.05f, 0.9f), new(0.6f, 0.24f, 1.82f), 0x2A9D9A);
                m.Rod(new(0.7f, 1.5f, 1), new(3.4f, 3, 1), 0.05f, Body, 4);
                using (m.At(new(1.4f, 0, 0)))
                    m.Profile([new(-2.8f, 0.45f), new(3.5f, 0.55f), new(2.5f, -0.15f), new(-1.6f, -0.15f)], 0.7f, 0xD5DCE0);
                foreach (float z in new[] { -0.4f, 1.8f })
                    m.Rod(new(1.4f, 0.45f, z), new(0.45f, 1.4f, z), 0.06f, Metal, 4);
            }
        });
    }
}
