using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>The eyes and ears of the radar station.</summary>
public static class Radars
{
    private static readonly Paint Shell = 0xE6EAF0;

    /// <summary>A geodesic ball on a drum.</summary>
    public static void Radome(this Scenery s, Vector3 at, float radius, float drum) =>
        s.Piece(at, 0, new(radius * 1.3f, drum + radius * 1.6f, radius * 1.3f), (m, dice) =>
        {
            const int Around = 14, Rings = 8;
            m.Cylinder(default, radius * 0.68f, drum, Paint.Grounded(0x4F7FA8), Around);
            m.Cylinder(Vector3.UnitY * (drum - 0.2f), radius * 0.78f, 0.3f, Steelwork.Orange, Around);
            Vector3 Node(int ring, int i)
            {
                var (outward, up) = MathF.SinCos(MathF.PI * 0.76f * ring / Rings);
                return (Compass.Heading((i + ring * 0.5f) * 360 / Around) * outward + Vector3.UnitY * (up + 0.73f)) * radius
                    + Vector3.UnitY * drum;
            }
            for (int ring = 0; ring < Rings; ring++)
                for (int i = 0; i < Around; i++)
                {
                    m.Triangle(Node(ring, i + 1), Node(ring + 1, i), Node(ring + 1, i + 1), Shell.Shade(1 + dice.Spread(0.02f)));
                    if (ring > 0)
                        m.Triangle(Node(ring, i), Node(ring + 1, i), Node(ring, i + 1), Shell.Shade(0.92f));
                }
        });

    /// <summary>A dish 10 m across that looks up along <paramref name="yaw"/>.</summary>
    public static void Dish(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(3, 8, 3), (m, _) =>
    {
        m.Block(default, new(3.6f, 1, 3.6f), 0x8C97AA).Cone(Vector3.UnitY, 1.5f, 5, Paint.Grounded(0x4F7FA8), 8, 0.9f);
        m.Bevel(new(0, 6.4f, 0), new(2.4f, 1.5f, 1.8f), 0.2f, Steelwork.Orange);
        using var tilt = m.At(new(0, 7, 0.5f), pitch: 55);
        m.Lathe(default, [new(0, 0), new(2, 0.2f), new(3.7f, 0.9f), new(5, 1.9f), new(3.6f, 1.1f), new(2, 0.5f), new(0, 0.3f)], Shell, 16);
        m.Torus(Vector3.UnitY * 1.9f, 5, 0.22f, Steelwork.Orange, 16).Cylinder(Vector3.UnitY * 4.6f, 0.35f, 0.7f, Steelwork.Iron);
        for (int strut = 0; strut < 360; strut += 120)
            m.Beam(Compass.Heading(strut) * 4 + Vector3.UnitY * 1.3f, Vector3.UnitY * 4.8f, 0.1f, Steelwork.Iron);
    });
}
