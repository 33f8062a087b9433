/*
 * Draws fuel vessels in a whole and a burst form that stand in the same place, so one can replace
 * the other. The burst forms rest on Stump, a short charred cylinder with torn petals, and reuse
 * the radius, rack or cradle of the whole vessel. Barrel is also a building block: LashedDrum lays
 * it on its side, and Pallet takes whatever drum it is handed. Changes to Barrel's size therefore
 * reach further than the single drum.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>Drums, bottles and tanks, whole and burst.</summary>
internal static class FuelModels
{
    /// <summary>
    /// Shared by the drum's wall, band and hoops, so that their flat faces line up.
    /// </summary>
    private const int Sides = 12;
    private const float DrumRadius = 0.34f;

    public static void Barrel(MeshBuilder m)
    {
        m.Cylinder(default, DrumRadius, 1.08f, Paint.Grounded(Danger), Sides);
        // Slightly wider than the drum, because two surfaces at the same radius would flicker
        // through each other.
        m.Cylinder(new(0, 0.38f, 0), DrumRadius + 0.004f, 0.34f, Warning, Sides);
        foreach (var y in (float[])[0.03f, 0.36f, 0.74f, 1.08f])
            m.Torus(new(0, y, 0), DrumRadius, 0.055f, Danger.Shade(0.8f), Sides);
        m.Cylinder(new(0.17f, 1.08f, 0.06f), 0.055f, 0.05f, Steel, 6);
        // The offset and the sign turn by the same yaw, so each of the four signs faces outwards,
        // 0.02 clear of the wall.
        for (var yaw = 0; yaw < 360; yaw += 90)
            Markings.Flammable(m, Rotations.Yaw(yaw).Rotate(new(0, 0.55f, -DrumRadius - 0.02f)), yaw, 0.36f);
    }

    public static void BurstBarrel(MeshBuilder m) => Stump(m, default, DrumRadius, 0.42f);

    /// <summary>
    /// The drum is passed in as a function, so the same pallet can carry whole or burst drums.
    /// </summary>
    public static void Pallet(MeshBuilder m, Action<MeshBuilder> drum)
    {
        for (var i = -2; i <= 2; i++)
            m.Block(new(i * 0.32f, 0.1f, 0), new(0.25f, 0.04f, 1.45f), Timber);
        for (var i = -1; i <= 1; i++)
            m.Block(new(0, 0, i * 0.64f), new(1.52f, 0.1f, 0.14f), Timber.Shade(0.7f));
        foreach (var (x, z) in ((float, float)[])[(-0.38f, -0.32f), (0.38f, -0.3f), (0.02f, 0.34f)])
        {
            // Stands the drums on top of the slats, 0.1 + 0.04. The yaw comes from x, so they turn
            // by -19, 19 and 1 degrees and do not look like copies.
            using (m.At(new(x, 0.14f, z), yaw: x * 50))
                drum(m);
        }
    }

    /// <summary>A drum on its side, strapped to the tail of a car.</summary>
    public static void LashedDrum(MeshBuilder m)
    {
        // The roll lays the drum across the car. It is 1.08 * 0.88 = 0.95 long and grows from its
        // foot, so starting at 0.48 roughly centres it.
        using (m.At(new(0.48f, 0.3f, 0), roll: 90, scale: 0.88f))
            Barrel(m);
        foreach (var _ in m.BothSides())
            m.Block(new(0.3f, -0.03f, 0), new(0.08f, 0.14f, 0.56f), Ink);
        foreach (var side in (int[])[-1, 1])
            Markings.Flammable(m, new(side * 0.49f, 0.3f, 0), 90, 0.42f);
    }

    public static void Bottles(MeshBuilder m, bool burst)
    {
        m.Block(default, new(1.36f, 0.08f, 0.56f), Iron);
        foreach (var _ in m.BothSides())
            m.Block(new(0.65f, 0, 0.24f), new(0.06f, 1.15f, 0.06f), Iron).Block(new(0.65f, 0, -0.24f), new(0.06f, 1.15f, 0.06f), Iron);
        for (var i = -1; i <= 1; i++)
        {
            var foot = new Vector3(i * 0.41f, 0.08f, 0);
            if (burst)
            {
                // The stumps are 0.35, 0.5 and 0.65 high, so the row looks torn and not cut.
                Stump(m, foot, 0.19f, 0.5f + i * 0.15f);
                continue;
            }

            m.Lathe(foot, [new(0.19f, 0), new(0.19f, 1.05f)], Paint.Grounded(Danger), 10);
            // Starts with the ring on which the body ends, radius 0.19 at 1.05, so the colour
            // changes without a gap.
            m.Lathe(foot, [new(0.19f, 1.05f), new(0.19f, 1.16f), new(0.15f, 1.28f), new(0.06f, 1.35f)], Warning, 10);
            m.Cylinder(foot + Vector3.Up * 1.35f, 0.04f, 0.1f, Steel, 6).Cylinder(foot + Vector3.Up * 1.44f, 0.08f, 0.03f, Ink, 6);
        }

        foreach (var side in (int[])[-1, 1])
        {
            m.Box(new(0, 0.85f, side * 0.24f), new(1.3f, 0.06f, 0.04f), Iron);
            if (!burst)
                Markings.Flammable(m, new(0, 0.7f, side * 0.27f), 0, 0.42f);
        }
    }

    public static void Tank(MeshBuilder m)
    {
        Cradle(m);
        // Lathe works along Y; the pitch lays the tank along Z, so heights inside this block are
        // positions along its length.
        using (m.At(new(0, 1.25f, 0), pitch: 90))
        {
            m.Lathe(default, [new(0.3f, -2), new(0.66f, -1.87f), new(0.85f, -1.55f), new(0.85f, 1.55f), new(0.66f, 1.87f), new(0.3f, 2)],
                Danger, 14);
            m.Cylinder(new(0, -1.35f, 0), 0.86f, 0.3f, Warning, 14).Cylinder(new(0, 1.05f, 0), 0.86f, 0.3f, Warning, 14);
        }

        m.Cylinder(new(0, 2.03f, 0), 0.3f, 0.16f, Danger.Shade(0.8f), 10).Cylinder(new(0, 2.19f, 0), 0.34f, 0.05f, Steel, 10);
        m.Rod(new(0, 2.05f, 0.7f), new(0, 2.45f, 0.7f), 0.04f, Steel).Torus(new(0, 2.45f, 0.7f), 0.13f, 0.04f, Ink, 8);
        m.Rod(new(0.3f, 0.8f, 1.7f), new(0.3f, 0.8f, 2.1f), 0.06f, Steel).Rod(new(0.3f, 0.85f, 2.1f), new(0.3f, 0, 2.1f), 0.06f, Steel);
        foreach (var side in (int[])[-1, 1])
        {
            Markings.Flammable(m, new(side * 0.86f, 1.25f, 0), 90, 0.8f);
            Markings.Flammable(m, new(0, 1.25f, side * 2.01f), 0, 0.55f);
        }
    }

    public static void BurstTank(MeshBuilder m)
    {
        Cradle(m);
        foreach (var side in (int[])[-1, 1])
        {
            // Tips each half over by 78 degrees towards the middle, so the closed ends stay
            // outside at Z 2 and -2 and the torn mouths face each other, tilted a little upwards.
            using (m.At(new(0, 1.2f, side * 2), pitch: side * -78))
                Stump(m, default, 0.8f, 0.8f);
        }
    }

    private static void Cradle(MeshBuilder m)
    {
        // The tops reach 0.75 while the tank's underside is at 0.4, so the tank sinks into its
        // supports and does not balance on them.
        foreach (var z in (float[])[-1.2f, 1.2f])
            m.Taper(new(0, 0, z), new(1.7f, 0.45f), new(1.35f, 0.3f), 0.75f, Paint.Grounded(Concrete));
    }

    /// <summary>The bottom of a vessel, with its wall peeled outwards in petals.</summary>
    private static void Stump(MeshBuilder m, Vector3 foot, float radius, float height)
    {
        m.Cylinder(foot, radius, height, Burnt, 10);
        for (var petal = 0; petal < 7; petal++)
        {
            using var frame = m.At(foot + Vector3.Up * height, yaw: petal * 360f / 7);
            // The remainders vary the petals without randomness, so the shape is the same on each
            // build. Before scaling by radius, heights cycle through 0.6, 0.8, 1 and 1.2, and
            // reaches through 1.25, 1.45 and 1.65.
            var tip = new Vector3(0, 0.6f + petal * 5 % 4 * 0.2f, 1.25f + petal % 3 * 0.2f) * radius;
            // 0.43 against 0.88 is about 26 degrees to either side, half of 360 / 7, so
            // neighbouring petals meet at the rim. Another number of petals needs other factors.
            Vector3 left = new(-radius * 0.43f, 0, radius * 0.88f), right = left with { X = -left.X };
            // Drawn twice in opposite order, so that the petal shows from inside and outside.
            m.Triangle(left, tip, right, Burnt).Triangle(right, tip, left, Burnt);
        }
    }
}
