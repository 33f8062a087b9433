/*
 * Draws the helicopter as four models: hull, tail, rotor and fan. The hull stands on its skids,
 * but the others are built around origins of their own, so that they can be placed, spun or thrown
 * off separately. Rotor is laid out to turn about Y and Fan about X. Whoever assembles them has to
 * supply the positions, as nothing here joins the pieces.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>The helicopter in the pieces that it breaks into, nose along +Z and skids on the origin.</summary>
internal static class HelicopterModels
{
    /// <summary>The middle of the step outside its right door, where a gunner stands.</summary>
    public static readonly Vector3 Step = new(1.35f, 0.3f, 0.2f);

    private static readonly Paint Hide = 0x3F4A58;

    public static void Hull(MeshBuilder m)
    {
        // Lofts run up Y: laid on its back, a section's Y is the length and its Z the depth below the middle.
        using (m.At(new(0, 1.35f, 0), pitch: 90))
        {
            // The fourth number shifts a section in depth, so a negative one raises it: -0.35
            // lifts the narrow rear end towards the tail.
            m.Loft([new(-1.8f, 0.65f, 0.7f, -0.35f), new(-0.9f, 1.7f, 1.7f), new(1, 1.75f, 1.75f)], Hide);
            // Begins at 1, where the hull's loft ends, and slightly narrower, so the glass tucks
            // into the body.
            m.Loft([new(1, 1.72f, 1.72f), new(1.8f, 1.4f, 1.35f, 0.12f), new(2.25f, 0.95f, 0.8f, 0.3f)], Glass);
            // Wraps the lower part of the nose. It is a little wider than the glass, so it covers
            // it there.
            m.Loft([new(1, 1.78f, 0.8f, 0.5f), new(1.9f, 1.45f, 0.65f, 0.52f), new(2.55f, 0.6f, 0.35f, 0.45f)], Hide);
            // Offsets near -0.98 put this housing on the roof, centred at about 1.35 + 0.98 =
            // 2.33, under the rotor's shaft.
            m.Loft([new(-1.5f, 0.6f, 0.35f, -0.85f), new(-0.9f, 1.05f, 0.6f, -0.98f), new(0.5f, 1, 0.6f, -0.98f),
                new(1, 0.6f, 0.2f, -0.85f)], Danger);
        }

        m.Cylinder(new(0, 2.5f, 0), 0.1f, 0.45f, Iron).Beam(new(0, 2.22f, 1), new(0, 1.92f, 1.8f), 0.07f, Hide)
            .Beam(new(0, 1.92f, 1.8f), new(0, 1.4f, 2.28f), 0.07f, Hide);
        m.Rod(new(0, 0.6f, 1.9f), new(0, 0.55f, 2.2f), 0.11f, Headlamp, 8);
        foreach (var _ in m.BothSides())
        {
            m.Box(new(0.87f, 1.55f, 0.35f), new(0.03f, 0.55f, 0.9f), Glass).Box(new(0.87f, 1.08f, 0.05f), new(0.03f, 0.16f, 1.85f), Danger);
            Markings.Flammable(m, new(0.88f, 1.55f, -0.5f), 90, 0.48f);
            m.Rod(new(0.35f, 2.3f, -1.1f), new(0.45f, 2.35f, -1.65f), 0.14f, Ink, 8)
                .Box(new(0.53f, 2.36f, -0.2f), new(0.02f, 0.14f, 1.1f), Warning);
            m.Rod(new(1, 0.06f, -1.2f), new(1, 0.06f, 1.5f), 0.055f, Steel).Rod(new(1, 0.06f, 1.5f), new(1, 0.26f, 1.85f), 0.055f, Steel);
            foreach (var z in (float[])[-0.6f, 0.9f])
                m.Rod(new(1, 0.06f, z), new(0.6f, 0.65f, z), 0.045f, Steel);
            // Placed from Step, so the board follows if that point moves. Its top is 0.01 below
            // Step, and the mirrored side gets a board too.
            m.Box(Step + Vector3.Down * 0.04f, new(0.85f, 0.06f, 1.5f), Iron);
        }
    }

    public static void Tail(MeshBuilder m)
    {
        // The boom tapers to the rear around its middle. The band's two radii follow that taper
        // about 0.016 further out, so change them together with the boom's.
        m.Rod(new(0, 0, 1.9f), new(0, 0.1f, -1.9f), 0.33f, Hide, 8, endRadius: 0.13f)
            .Rod(new(0, 0.04f, 0.3f), new(0, 0.05f, -0.2f), 0.262f, Warning, 8, endRadius: 0.236f);
        m.Profile([new(-1.3f, 0.15f), new(-1.95f, 1.25f), new(-2.3f, 1.25f), new(-2, 0.05f), new(-2.15f, -0.5f), new(-1.9f, -0.5f)], 0.1f,
            Danger);
        m.Bevel(new(0, 0.08f, -1), new(1.6f, 0.06f, 0.42f), 0.02f, Danger);
    }

    public static void Rotor(MeshBuilder m)
    {
        m.Lathe(default, [new(0.25f, -0.1f), new(0.28f, 0.03f), new(0.08f, 0.18f)], Iron);
        // Four blades, each from 0.2 to 3.6 out from the hub, with a warning-coloured tip from 3.6
        // to 4.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using (m.At(default, yaw))
                m.Box(new(0, 0, 1.9f), new(0.28f, 0.04f, 3.4f), Ink).Box(new(0, 0, 3.8f), new(0.28f, 0.04f, 0.4f), Warning);
        }
    }

    /// <summary>
    /// Both blades lie in the YZ plane and the hub along X, so it has to spin about X.
    /// </summary>
    public static void Fan(MeshBuilder m) =>
        m.Box(default, new(0.03f, 1.4f, 0.13f), Ink).Box(default, new(0.03f, 0.13f, 1.4f), Ink)
            .Rod(new(-0.2f, 0, 0), new(0.06f, 0, 0), 0.08f, Steel);
}
