/*
 * Draws a freighter, a jet, a rocket and a windsock from simple solids, each in its own frame with
 * the nose towards positive z, or upright for the rocket. Jet, Rocket and Windsock are single
 * pieces, whereas CargoPlane opens a frame on the scenery and sets its solids and walkable wing
 * apart from its mesh. FreighterSide draws one half of that plane and is run once for each side.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>What flies from the airbase. Each points along its yaw.</summary>
public static class Aircraft
{
    /// <summary>The height of the cargo plane's wing, which can be walked on.</summary>
    public const float WingHeight = 4.5f;

    private static readonly Paint Silver = 0xC9D2DC;
    private static readonly Paint Navy = 0x2F5C9A;
    private static readonly Paint Rubber = 0x23272F;
    private static readonly Paint Glass = Paint.Gradient(0x1F3A56, 0x5EA6CC);

    /// <summary>A four-engined freighter, 26 m long and 28 m across.</summary>
    public static void CargoPlane(this Scenery s, Vector3 at, float yaw)
    {
        using var frame = s.At(at, yaw);
        // These boxes and the floor are written apart from the mesh below, so a change of shape
        // has to be made in both. The wing's box ends at x 13, short of the drawn tip at 14.
        s.Solid(new Plot(-1.9f, -7, 1.9f, 10.5f), 0, 4.3f);
        s.Solid(new Plot(-0.8f, -14, 0.8f, -7), 3, 5);
        s.Solid(new Plot(-0.2f, -14, 0.2f, -11), 5, 10);
        s.Solid(new Plot(-13, -0.6f, 13, 2), WingHeight - 0.4f, WingHeight);
        s.Floor(new(-13, -0.6f, 13, 2), WingHeight);
        s.Draw((m, _) =>
        {
            // Hulls are lofted upright and pitched forward, so the first number of a ring is its
            // place along the plane. A negative last number lifts the ring: the tail's -1.9 puts
            // it at 2.5 + 1.9 = 4.4, the height at which the fin and tailplanes start.
            using (m.At(Vector3.UnitY * 2.5f, pitch: 90))
            {
                m.Loft([new(-14.5f, 0.6f, 0.5f, -1.9f), new(-10, 2.6f, 2, -1.1f), new(-5, 3.9f, 3.8f), new(8, 3.9f, 3.8f),
                    new(10.2f, 3.1f, 2.7f, 0.4f), new(11.4f, 1.9f, 1.7f, 0.65f)], Silver, 0.28f);
                // The nose cap repeats the last ring of the hull, so no gap opens where the paint
                // changes.
                m.Loft([new(11.4f, 1.9f, 1.7f, 0.65f), new(12.2f, 0.6f, 0.6f, 0.75f)], Navy, 0.28f);
                // The glass starts inside the hull, its top at 4.25 against 4.4, and comes through
                // as the hull narrows: at 9.2 it reaches 4.1 against about 3.9.
                m.Loft([new(7.8f, 3.2f, 1.3f, -1.1f), new(9.2f, 2.9f, 1.2f, -1), new(10.2f, 2, 0.5f, -0.75f)], Glass);
            }
            // The stripes are 3.96 wide over a hull of 3.9, enough to show. They run from z -5 to
            // 8, the stretch where the hull keeps its full size.
            m.Box(new(0, 2.05f, 1.5f), new(3.96f, 0.55f, 13), Navy).Box(new(0, 1.68f, 1.5f), new(3.96f, 0.14f, 13), Steelwork.Orange);
            m.Profile([new(-8, 4.4f), new(-12, 10.4f), new(-14.2f, 10.4f), new(-14.2f, 4.4f)], 0.35f, Navy);
            // A wheel's radius equals the height of its axle, here and on the jet, so that it
            // rests on the ground. Change the two together.
            m.Rod(new(-0.35f, 0.45f, 9), new(0.35f, 0.45f, 9), 0.45f, Rubber, 8);
            foreach (var side in m.BothSides())
                FreighterSide(m);
            // Lettering is turned by 90 degrees to each side, not mirrored, so it reads the right
            // way round on both. The sign of side / 90 flips x to keep the number on the fin at z
            // -12.5 and the name at z 5.
            foreach (int side in new[] { -90, 90 })
                using (m.At(default, side))
                {
                    Lettering.Write(m, new(side / 90 * 12.5f, 7.8f, -0.21f), "47", 1.3f, 0xFBF5E6);
                    Lettering.Write(m, new(side / 90 * -5, 2.9f, -1.99f), "POLAR AIR", 0.55f, Navy);
                }
        });
    }

    public static void Jet(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.8f, 2.3f, 11), (m, _) =>
    {
        Paint skin = 0x8FB4D2;
        using (m.At(Vector3.UnitY * 1.6f, pitch: 90))
        {
            m.Loft([new(-5.5f, 1.5f, 0.9f), new(-2, 2, 1.3f), new(2, 1.3f, 1.2f), new(4.6f, 0.8f, 0.8f, 0.1f)], skin);
            m.Loft([new(4.6f, 0.8f, 0.8f, 0.1f), new(6.6f, 0.05f, 0.05f, 0.25f)], Rubber);
        }
        m.Sphere(new(0, 2.2f, 2.5f), new Vector3(0.45f, 0.5f, 1.4f), Glass);
        m.Cylinder(new(0, 0.3f, 3.4f), 0.07f, 1, Silver, 4).Rod(new(-0.12f, 0.28f, 3.4f), new(0.12f, 0.28f, 3.4f), 0.28f, Rubber);
        foreach (var side in m.BothSides())
        {
            m.Prism([new(0.6f, 1.8f), new(4.6f, -2.4f), new(4.6f, -3.3f), new(0.6f, -3)], 1.5f, 1.65f, skin.Shade(1.1f));
            m.Prism([new(0.6f, -3.8f), new(2.5f, -5.4f), new(2.5f, -6), new(0.6f, -5.5f)], 1.55f, 1.65f, skin);
            using (m.At(new(0.75f, 1.9f, 0), roll: -12))
                m.Profile([new(-2.8f, 0), new(-4.9f, 2.2f), new(-5.6f, 2.2f), new(-5.2f, 0)], 0.12f, Navy);
            m.Box(new(0.85f, 1.3f, 0.9f), new(0.6f, 0.6f, 1.6f), skin.Shade(0.7f));
            m.Rod(new(2.8f, 1.3f, -2.4f), new(2.8f, 1.3f, 0.2f), 0.14f, 0xEEF1F5, 6, 0.08f);
            m.Cylinder(new(1.2f, 0.3f, -1.5f), 0.08f, 1.2f, Silver, 4).Rod(new(1.1f, 0.36f, -1.5f), new(1.4f, 0.36f, -1.5f), 0.36f, Rubber);
        }
    });

    /// <summary>A launcher 27 m tall with four boosters.</summary>
    public static void Rocket(this Scenery s, Vector3 at) => s.Piece(at, 0, new(4.6f, 24, 4.6f), (m, _) =>
    {
        Paint white = 0xF0F2F5;
        // Each stage starts where the one below ends: 1.4 + 11.6 = 13, then 14.2, 19 and 22.4,
        // with the tip at 27.4. A new length for one moves every stage above it.
        m.Cylinder(default, 3.6f, 0.7f, Steelwork.Iron, 12).Cylinder(new(0, 1.4f, 0), 1.5f, 11.6f, white, 12);
        m.Cylinder(new(0, 13, 0), 1.55f, 1.2f, Steelwork.Orange, 12).Cylinder(new(0, 14.2f, 0), 1.45f, 4.8f, white, 12);
        m.Lathe(new(0, 19, 0), [new(1.45f, 0), new(1.85f, 0.8f), new(1.85f, 3.4f)], white, 12);
        m.Cylinder(new(0, 20.4f, 0), 1.88f, 0.7f, Navy, 12);
        m.Lathe(new(0, 22.4f, 0), [new(1.85f, 0), new(1.3f, 1.7f), new(0.25f, 3.2f), new(0, 5)], Steelwork.Orange, 12);
        for (int letter = 0; letter < 4; letter++)
            Lettering.Write(m, new(0, 12 - letter * 1.1f, -1.49f), "ORYX"[letter].ToString(), 0.8f, Navy);
        // Boosters stand at 45, 135, 225 and 315 degrees, which leaves the west side between two
        // of them for the launch tower's decks.
        for (int yaw = 45; yaw < 360; yaw += 90)
            using (m.At(default, yaw))
            {
                m.Cone(new(0, 0.7f, 2.2f), 0.8f, 0.9f, Rubber, 8, 0.45f).Cylinder(new(0, 1.5f, 2.2f), 0.98f, 1, Steelwork.Orange, 10);
                m.Rod(new(0, 2.5f, 2.2f), new(0, 7.5f, 2), 0.95f, Steelwork.Olive.Shade(1.25f), 10, 0.75f);
                m.Rod(new(0, 7.5f, 2), new(0, 10.4f, 1.4f), 0.75f, white, 10, 0.1f);
                m.Profile([new(3, 1.4f), new(3, 4), new(4.2f, 2.2f), new(4.2f, 1.2f)], 0.12f, Navy);
            }
    });

    public static void Windsock(this Scenery s, Vector3 at) => s.Piece(at, 70, new(0.2f, 6, 0.2f), (m, _) =>
    {
        m.Cylinder(default, 0.07f, 6, 0xEEF1F5, 5);
        // Each band begins with the height and radius at which the last one ended, so the sock is
        // unbroken. It drops 0.1 for every 0.5 of length and narrows from 0.4 to 0.15.
        for (int band = 0; band < 5; band++)
            m.Rod(new(0, 5.8f - band * 0.1f, band * 0.5f), new(0, 5.7f - band * 0.1f, band * 0.5f + 0.5f), 0.4f - band * 0.05f,
                band % 2 == 0 ? Steelwork.Orange : 0xEEF1F5, 6, 0.35f - band * 0.05f);
    });

    private static void FreighterSide(MeshBuilder m)
    {
        // The wing's top is WingHeight, the same level as the floor in CargoPlane, so feet meet
        // the drawn surface.
        m.Prism([new(0, 2.4f), new(12.6f, 2), new(12.6f, -0.6f), new(0, -1.8f)], WingHeight - 0.35f, WingHeight, Silver.Shade(1.06f));
        m.Prism([new(12.6f, 2), new(14, 1.6f), new(14, -0.2f), new(12.6f, -0.6f)], WingHeight - 0.35f, WingHeight, Steelwork.Orange);
        m.Prism([new(0, -10.8f), new(5.2f, -12.8f), new(5.2f, -14.2f), new(0, -14.2f)], 4.4f, 4.6f, Silver);
        m.Bevel(new(1.9f, 1.15f, 0), new(1.2f, 1.1f, 5.4f), 0.4f, Silver.Shade(0.9f));
        foreach (float z in new[] { -1.3f, 0, 1.3f })
            m.Rod(new(1.7f, 0.55f, z), new(2.35f, 0.55f, z), 0.55f, Rubber, 8);
        for (float z = -4; z < 2; z += 1.4f)
            m.Rod(new(1.8f, 2.9f, z), new(1.99f, 2.9f, z), 0.22f, Glass);
        foreach (float x in new[] { 4.4f, 8.6f })
            using (m.At(new(x, WingHeight - 0.7f, 0)))
            {
                m.Rod(new(0, 0, -0.8f), new(0, 0, 3.4f), 0.4f, Navy, 8, 0.62f);
                m.Rod(new(0, 0, 3.4f), new(0, 0, 4.3f), 0.36f, Steelwork.Orange, 8, 0.04f);
                // Adding x * 9 turns the two propellers differently, by 39.6 and 77.4 degrees, so
                // they do not stand in step.
                for (int blade = 0; blade < 4; blade++)
                    using (m.At(Vector3.UnitZ * 3.7f, roll: blade * 90 + x * 9))
                        m.Taper(default, new(0.3f, 0.06f), new(0.16f, 0.04f), 1.6f, Rubber);
            }
    }
}
