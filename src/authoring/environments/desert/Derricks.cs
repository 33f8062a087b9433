/*
 * Raises tall desert structures, two of which share the braced legs made by Lattice. WaterTower
 * and WindPump put their heads on top by moving the frame up, so parts of the head are measured
 * from there. Both add 180 degrees to the yaw because their fronts are modelled towards -Z.
 * TelegraphLine uses no lattice: it works in a frame laid from one end to the other, sets poles
 * along it and then strings cables between neighbours.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>What stands on braced legs: water towers, wind pumps and telegraph lines.</summary>
public static class Derricks
{
    private static readonly Paint Zinc = 0xDDE3E6;

    /// <summary>Four cross-braced legs that close in from one half-width to another.</summary>
    public static void Lattice(MeshBuilder m, float foot, float top, float height, int tiers, float leg, Paint paint)
    {
        // A corner of the near face; side is -1 or 1 and share runs from 0 at the ground to 1 at
        // the top. With foot 2.7, top 2 and height 7, Corner(1, 0.5) is (2.35, 3.5, -2.35).
        Vector3 Corner(int side, float share) => new(side * float.Lerp(foot, top, share), height * share, -float.Lerp(foot, top, share));
        for (int face = 0; face < 4; face++)
            using (m.At(default, yaw: face * 90))
            {
                // Only the leg on the +X side is drawn, since the next quarter turn supplies the
                // other one.
                m.Beam(Corner(1, 0), Corner(1, 1), leg, paint);
                for (int tier = 0; tier < tiers; tier++)
                {
                    float low = (float)tier / tiers, high = (tier + 1f) / tiers;
                    m.Beam(Corner(-1, high), Corner(1, high), leg * 0.6f, paint);
                    m.Beam(Corner(-1, low), Corner(1, high), leg * 0.4f, paint.Shade(0.88f));
                    m.Beam(Corner(1, low), Corner(-1, high), leg * 0.4f, paint.Shade(0.88f));
                }
            }
    }

    /// <summary>A tank 6 m across, with a name on the side that faces <paramref name="yaw"/>.</summary>
    public static void WaterTower(this Scenery s, Vector3 at, float yaw, float legs, Paint tank, Paint trim, string name)
    {
        const float Radius = 3, Tall = 4;
        const int Staves = 20;
        using var frame = s.At(at, yaw + 180);
        // The legs get a barrier 2 high and the tank a solid of its own, which starts at the top
        // of the legs.
        s.Barrier(default, new(5.4f, 2, 5.4f));
        s.Solid(Vector3.UnitY * legs, new(5.4f, Tall, 5.4f));
        s.Draw((m, _) =>
        {
            // One tier for every full 3.5 of leg height: 10.5 gives three. Legs shorter than that
            // would round down to none, so the minimum is one.
            Lattice(m, 2.7f, 2, legs, Math.Max(1, (int)(legs / 3.5f)), 0.3f, Ranch.Timber);
            m.Cylinder(default, 0.22f, legs, Ranch.Iron, 6);
            using var top = m.At(Vector3.UnitY * legs);
            m.Cylinder(default, Radius + 0.6f, 0.2f, Ranch.Timber, 12).Cylinder(default, Radius, Tall, Paint.Grounded(tank, 0.85f), Staves);
            m.Cone(Vector3.UnitY * Tall, Radius + 0.4f, 1.7f, trim, 12).Sphere(Vector3.UnitY * (Tall + 1.8f), 0.25f, trim, 6);
            foreach (float y in new[] { 0.7f, 3.3f })
                m.Cylinder(Vector3.UnitY * y, Radius + 0.05f, 0.22f, trim, Staves);
            // Letters are wrapped around the tank 20 degrees apart and centred on the front: four
            // letters stand at 30, 10, -10 and -30.
            foreach (var (i, letter) in name.Index())
                using (m.At(default, yaw: ((name.Length - 1) / 2f - i) * 20))
                    Lettering.Write(m, new(0, 2.1f, -Radius - 0.06f), letter.ToString(), 1.05f, trim);
        });
    }

    public static void WindPump(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, new(1.6f, 3, 1.6f), (m, _) =>
    {
        const int Blades = 14;
        Lattice(m, 1.2f, 0.2f, 9.5f, 4, 0.14f, Ranch.Timber);
        using var head = m.At(new(0, 9.9f, 0));
        m.Beam(new(0, 0, -0.6f), new(0, 0, 2), 0.14f, Ranch.Iron);
        m.Profile([new(1.4f, 0), new(3, 0.7f), new(2.7f, 0), new(3, -0.7f)], 0.05f, 0x2A9D9A);
        // The far corners of a blade differ in z, which gives it a twist. An even number of blades
        // lets the two paints alternate all the way round.
        for (int blade = 0; blade < Blades; blade++)
            using (m.At(new(0, 0, -0.6f), roll: blade * 360f / Blades))
                m.Sheet(new(-0.04f, 0.1f, 0), new(-0.3f, 2, 0.1f), new(0.3f, 2, -0.1f), new(0.04f, 0.1f, 0),
                    blade % 2 == 0 ? Zinc : 0xAEB9C0);
    });

    public static void TelegraphLine(this Scenery s, Vector3 from, Vector3 to, float spacing = 24)
    {
        using var frame = s.Span(from, to, out float length, out _);
        Vector3[] poles = [.. Compass.Along(default, Vector3.UnitZ * length, spacing)];
        foreach (var pole in poles)
            s.Piece(pole, 0, new(0.25f, 7.5f, 0.25f), (m, _) =>
                m.Cone(default, 0.15f, 7.8f, Ranch.Timber.Shade(0.8f), 5, 0.1f).Box(new(0, 7.1f, 0), new(2, 0.13f, 0.13f), Ranch.Timber));
        // Pairs each pole with the next, so three poles give two spans and four cables, and a
        // single pole gives none.
        foreach (var (near, far) in poles.Zip(poles.Skip(1)))
            foreach (var arm in new Vector3[] { new(-0.9f, 7.2f, 0), new(0.9f, 7.2f, 0) })
                s.Cable(near + arm, far + arm);
    }
}
