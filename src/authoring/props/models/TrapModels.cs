/*
 * Builds four props, a pole transformer, a gas valve, a beehive in a tree and a hydrant, straight
 * into the caller's MeshBuilder. Each public method is complete in itself and can be called in any
 * order; only Transformer leans on helpers, Insulator and the signs in Markings. Many numbers
 * depend on each other, because a part starts where another one ends, so moving one part usually
 * means moving its neighbours.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>The traps, standing on their origin.</summary>
internal static class TrapModels
{
    public static void Transformer(MeshBuilder m)
    {
        m.Cone(default, 0.16f, 5.2f, Paint.Grounded(0x7A5A3A), 8, topRadius: 0.11f)
            .Box(new(0, 4.7f, -0.13f), new(2, 0.13f, 0.11f), 0x6A4C30);
        Markings.Stripes(m, default, new(0, 1.25f, 0), 0.33f, 5);
        m.Bevel(new(0, 3.1f, -0.45f), new(0.95f, 1.05f, 0.65f), 0.08f, Warning).Box(new(0, 2.53f, -0.35f), new(1.05f, 0.08f, 0.85f), Iron);
        m.Box(new(0, 3.64f, -0.45f), new(1, 0.07f, 0.7f), Iron).Beam(new(0, 1.95f, -0.1f), new(0, 2.5f, -0.65f), 0.07f, Iron);
        // The tank's front is at z -0.775, so the sign's middle at -0.78 lets it stand out from
        // the surface.
        Markings.HighVoltage(m, new(0, 3.1f, -0.78f), 0, 0.72f);
        // One pass for each of the three wires: -1 and 1 are the outer ones and 0 runs down the
        // middle. The same number also spaces the cooling fins along z.
        for (var line = -1; line <= 1; line++)
        {
            Insulator(m, new(line * 0.3f, 3.67f, -0.45f));
            Insulator(m, new(line * 0.85f, 4.76f, -0.2f));
            // The wire joins the tips of the two insulators, which are 0.28 tall: 3.67 + 0.28 =
            // 3.95 on the tank and 4.76 + 0.28 = 5.04 on the crossarm. The point between them
            // gives it a bend.
            m.Rod(new(line * 0.3f, 3.95f, -0.45f), new(line * 0.7f, 4.35f, -0.55f), 0.018f, Ink, 4)
                .Rod(new(line * 0.7f, 4.35f, -0.55f), new(line * 0.85f, 5.04f, -0.2f), 0.018f, Ink, 4);
            foreach (var _ in m.BothSides())
                m.Box(new(0.54f, 3.1f, -0.45f + line * 0.17f), new(0.14f, 0.75f, 0.05f), Iron);
        }
    }

    public static void GasValve(MeshBuilder m)
    {
        Paint pipe = 0x4F9A4A;
        m.Block(default, new(2.2f, 0.12f, 0.8f), Concrete).Rod(new(-0.8f, 1.35f, 0), new(0.8f, 1.35f, 0), 0.16f, pipe, 10);
        foreach (var _ in m.BothSides())
        {
            // The upright starts at 0.1 and is 1.25 long, so it ends at the pipe's height of 1.35,
            // where the sphere covers the corner.
            m.Cylinder(new(0.8f, 0.1f, 0), 0.16f, 1.25f, Paint.Grounded(pipe), 10).Sphere(new(0.8f, 1.35f, 0), 0.2f, pipe, 10);
            m.Cylinder(new(0.8f, 0.12f, 0), 0.26f, 0.08f, Iron, 10).Cylinder(new(0.8f, 0.65f, 0), 0.17f, 0.22f, Warning, 10);
            m.Rod(new(0.3f, 1.35f, 0), new(0.38f, 1.35f, 0), 0.26f, Iron, 10);
        }

        m.Sphere(new(0, 1.35f, 0), 0.32f, Warning, 10).Rod(new(0, 1.35f, 0), new(0, 1.35f, -0.45f), 0.05f, Steel);
        m.Rod(new(0.55f, 1.5f, 0), new(0.55f, 1.75f, 0), 0.025f, Steel)
            .Rod(new(0.55f, 1.85f, -0.04f), new(0.55f, 1.85f, 0.04f), 0.14f, Chrome, 10);
        m.Beam(new(0.55f, 1.85f, -0.05f), new(0.63f, 1.92f, -0.05f), 0.02f, Danger);
        // Tips the ring upright at the outer end of the stem. The frame lasts until the method
        // ends, so parts that belong to the untilted valve must be added above this line.
        using var wheel = m.At(new(0, 1.35f, -0.45f), pitch: 90);
        m.Torus(default, 0.4f, 0.09f, Warning, 12).Box(default, new(0.8f, 0.05f, 0.06f), Ink).Box(default, new(0.06f, 0.05f, 0.8f), Ink);
    }

    public static void Beehive(MeshBuilder m)
    {
        Paint bark = 0x6E4F33;
        var leaves = Paint.Gradient(0x3C7038, 0x86B84E);
        m.Cone(default, 0.26f, 2.2f, Paint.Grounded(bark), 7, topRadius: 0.16f)
            .Rod(new(0, 2.1f, 0), new(-0.4f, 3.5f, 0.2f), 0.16f, bark, 6, endRadius: 0.08f);
        m.Rod(new(0, 2, 0), new(0.6f, 2.75f, -0.1f), 0.12f, bark, 6, endRadius: 0.09f)
            .Rod(new(0.6f, 2.75f, -0.1f), new(1.7f, 3, -0.3f), 0.09f, bark, 6, endRadius: 0.04f);
        m.Rock(new(-0.4f, 3.9f, 0.2f), new(1.4f, 1, 1.3f), leaves, 1).Rock(new(0.9f, 3.7f, 0.1f), new(1, 0.7f, 0.95f), leaves, 2);
        m.Rock(new(1.75f, 3.25f, -0.3f), new(0.55f, 0.4f, 0.55f), leaves, 3);

        var hive = new Vector3(1.05f, 2.1f, -0.2f);
        // The cord ends at a height of 2.85, which is where the branch passes at x 1.05.
        m.Rod(hive, hive + Vector3.Up * 0.75f, 0.035f, bark);
        ReadOnlySpan<float> girths = [0.17f, 0.3f, 0.38f, 0.37f, 0.29f, 0.17f];
        // The rings are stacked from 0.375 below the middle of the hive to 0.375 above it, 0.15
        // apart. Each reaches 0.12 up and down, so neighbours overlap and leave no gap.
        for (var ring = 0; ring < girths.Length; ring++)
            m.Sphere(hive + Vector3.Up * (ring - 2.5f) * 0.15f, new Vector3(girths[ring], 0.12f, girths[ring]),
                ring % 2 == 0 ? Warning : Warning.Shade(0.82f), 10);
        // The dark rod goes right through the hive at its widest ring, whose girth is 0.38. Its
        // ends at 0.39 stick out just enough to show as a hole in front and behind.
        m.Rod(hive + new Vector3(0, -0.08f, 0.39f), hive + new Vector3(0, -0.08f, -0.39f), 0.08f, Ink, 8);
    }

    public static void Hydrant(MeshBuilder m)
    {
        Paint cap = 0x2E78B5;
        m.Cylinder(default, 0.32f, 0.1f, Iron, 10).Cylinder(new(0, 0.1f, 0), 0.21f, 0.78f, Paint.Grounded(Warning), 10)
            .Cylinder(new(0, 0.86f, 0), 0.28f, 0.07f, Warning, 10);
        // Starts at 0.93, the top of the collar below it (0.86 + 0.07). The points are radius and
        // height, rising to a narrow tip.
        m.Lathe(new(0, 0.93f, 0), [new(0.22f, 0), new(0.18f, 0.13f), new(0.07f, 0.22f), new(0.06f, 0.3f)], cap, 10);
        m.Rod(new(-0.32f, 0.64f, 0), new(0.32f, 0.64f, 0), 0.1f, Warning, 8).Rod(new(0, 0.52f, 0), new(0, 0.52f, -0.3f), 0.13f, Warning, 8);
        m.Rod(new(0, 0.52f, -0.3f), new(0, 0.52f, -0.36f), 0.15f, cap, 8);
        foreach (var _ in m.BothSides())
            m.Rod(new(0.32f, 0.64f, 0), new(0.39f, 0.64f, 0), 0.12f, cap, 8);
    }

    /// <summary>
    /// Turns a profile of radius and height about the foot, with two wide rims at 0.06 and 0.18.
    /// Its height of 0.28 is built into the wire ends in Transformer.
    /// </summary>
    private static void Insulator(MeshBuilder m, Vector3 foot) =>
        m.Lathe(foot, [new(0.04f, 0), new(0.1f, 0.06f), new(0.04f, 0.12f), new(0.1f, 0.18f), new(0.03f, 0.28f)], 0xE9EEF0, 6);
}
