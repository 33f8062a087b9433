/*
 * Draws the truck, its gun and the wheels that truck and pursuers share. BedHeight, GunMount and
 * Muzzle shape the meshes here and also place the swivel, gun and muzzle point in VehicleScene, so
 * a change to one moves both the picture and the working parts. Paired pieces are given once, at
 * positive X, inside a BothSides loop.
 */
using Scopeward.Authoring.Kit;
using Scopeward.Authoring.Props;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Vehicle;

/// <summary>The player's pickup, nose along +Z, and its gun, barrels along +Z from the swivel.</summary>
internal static class ChaseModels
{
    public const float BedHeight = 0.9f;

    public static readonly Vector3 GunMount = new(0, 2.2f, -1.9f);
    public static readonly Vector3 Muzzle = new(0, 0.04f, 1.45f);

    private static readonly Paint Blue = 0x2F7FB8;

    public static void Truck(MeshBuilder m)
    {
        m.Bevel(new(0, 0.62f, -0.2f), new(2, 0.52f, 5.8f), 0.06f, Paint.Grounded(Blue));
        CarModels.Cabin(m, Blue, new(0, 0.88f, 1.2f), new(1.9f, 1.8f), new(1.7f, 1.3f), 0.85f, -0.15f);
        Wheels(m, 0.95f, 1.8f, -1.9f);
        // Its centre is half its thickness below BedHeight, which leaves the top face exactly at
        // 0.9.
        m.Box(new(0, BedHeight - 0.02f, -1.4f), new(1.8f, 0.04f, 3.3f), Timber.Shade(0.8f));
        m.Bevel(new(0, 1.1f, -3.05f), new(2, 0.5f, 0.12f), 0.03f, Blue);
        foreach (var _ in m.BothSides())
        {
            m.Bevel(new(0.94f, 1.1f, -1.4f), new(0.14f, 0.5f, 3.4f), 0.03f, Blue);
            m.Box(new(0.4f, BedHeight, -1.4f), new(0.05f, 0.03f, 3.2f), Iron);
        }

        m.Bevel(new(-0.55f, 1.08f, -2.65f), new(0.55f, 0.36f, 0.5f), 0.03f, 0x66744A)
            .Bevel(new(0.55f, 1.04f, -2.6f), new(0.45f, 0.28f, 0.6f), 0.03f, Iron);
        // The post rises 1.3 from the bed to end at GunMount, where the swivel turns.
        var foot = GunMount with { Y = BedHeight };
        m.Cone(foot, 0.3f, 0.2f, Ink, 10, 0.1f).Cylinder(foot, 0.06f, GunMount.Y - BedHeight, Iron);
    }

    public static void Minigun(MeshBuilder m)
    {
        const int barrels = 6;
        m.Bevel(new(0, 0.04f, 0.05f), new(0.24f, 0.22f, 0.62f), 0.03f, Iron)
            .Bevel(new(0.27f, -0.06f, 0.1f), new(0.26f, 0.26f, 0.3f), 0.02f, 0x66744A);
        for (var i = 0; i < barrels; i++)
        {
            // Angles are in degrees: barrel 1 is at 60, which puts it 0.052 across and 0.03 up
            // from the axis.
            var offset = new Vector3(Maths.Sin(360f * i / barrels), Maths.Cos(360f * i / barrels), 0) * 0.06f;
            m.Rod(Muzzle with { Z = 0.3f } + offset, Muzzle + offset, 0.02f, Ink);
        }

        // A radius of 0.1 encloses the barrels, which reach 0.06 + 0.02 = 0.08.
        foreach (var z in (float[])[0.7f, 1.3f])
            m.Rod(Muzzle with { Z = z }, Muzzle with { Z = z + 0.05f }, 0.1f, Steel, 10);
        foreach (var _ in m.BothSides())
            m.Rod(new(0.14f, -0.04f, -0.3f), new(0.14f, 0.14f, -0.3f), 0.022f, Ink);
    }

    /// <summary>
    /// Hubs are set one wheel radius up, so the tyres stand on Y = 0; each axle gives two wheels.
    /// </summary>
    public static void Wheels(MeshBuilder m, float x, params float[] axles)
    {
        foreach (var _ in m.BothSides())
        {
            foreach (var z in axles)
            {
                using (m.At(new(x, CarModels.WheelRadius, z)))
                    CarModels.Wheel(m);
            }
        }
    }
}
