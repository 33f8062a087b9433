/*
 * Draws a container as a hollow shell, optionally closed with two doors, along with the slings and
 * gantry that hold one in the air. Closed is Open plus a pair of Door leaves, and Door can also be
 * drawn alone around its hinge. Slings measures from the container's roof and Gantry from the
 * ground, so BeamHeight is what makes the cable end at the girder. Lengths come from the caller,
 * while width and height are fixed here.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>Shipping containers, standing on their origin with their length along Z, and the gantry that lifts one.</summary>
internal static class ContainerModels
{
    public const float Width = 2.4f;
    public const float Height = 2.4f;

    /// <summary>Metres above the container's roof.</summary>
    public const float HookHeight = 1.25f;

    /// <summary>
    /// Height above the container's roof, used by both Slings and Gantry. Give either a number of
    /// its own and the cables would stop short of the girder or run through it.
    /// </summary>
    private const float BeamHeight = 2.5f;

    public static void Closed(MeshBuilder m, Paint paint, float length)
    {
        Open(m, paint, length);
        foreach (var _ in m.BothSides())
        {
            // Moves the frame to the corner, since Door is drawn from its hinge. A leaf covers X
            // 0.015 to 1.185 of the 1.2 to the middle, and the mirrored one covers the other half.
            using (m.At(new(-Width / 2, 0, -length / 2)))
                Door(m, paint);
        }
    }

    /// <summary>Hollow, and open at -Z.</summary>
    public static void Open(MeshBuilder m, Paint paint, float length)
    {
        var frame = paint.Shade(0.72f);
        m.Block(default, new(Width - 0.1f, 0.1f, length), Timber.Shade(0.5f))
            .Block(new(0, Height - 0.12f, 0), new(Width - 0.1f, 0.08f, length), paint);
        m.Block(new(0, 0, length / 2 - 0.08f), new(Width - 0.1f, Height - 0.05f, 0.06f), paint.Shade(0.85f));
        foreach (var _ in m.BothSides())
        {
            // The line of the corner posts and rails, 1.13 from the middle; wall, ribs and
            // lettering are placed from it.
            const float Side = Width / 2 - 0.07f;
            m.Block(new(Side - 0.02f, 0, 0), new(0.05f, Height - 0.05f, length), paint.Shade(0.85f));
            // Ribs of 0.17 at steps of 0.33 leave gaps about as wide as themselves. They stop
            // short of the far post, and a longer container gets more ribs, not wider ones: a
            // length of 6 gives 17.
            for (var z = 0.36f - length / 2; z < length / 2 - 0.2f; z += 0.33f)
                m.Block(new(Side + 0.02f, 0.1f, z), new(0.06f, Height - 0.2f, 0.17f), Paint.Grounded(paint, 0.85f));
            // Gives ribs at 0.17, 0.5 and 0.83, six with the mirrored half, and their spacing
            // carries on across the middle.
            for (var x = 0.17f; x < 1; x += 0.33f)
                m.Block(new(x, 0.1f, length / 2 - 0.04f), new(0.17f, Height - 0.2f, 0.06f), paint);
            foreach (var y in (float[])[0.07f, Height - 0.07f])
                m.Box(new(Side, y, 0), new(0.14f, 0.14f, length), frame)
                    .Box(new(Side / 2, y, length / 2 - 0.05f), new(Side, 0.14f, 0.12f), frame);
            foreach (var end in (int[])[-1, 1])
                m.Block(new(Side, 0, end * (length / 2 - 0.06f)), new(0.17f, Height + 0.02f, 0.17f), frame);
            m.Box(new(Side + 0.06f, 1.65f, length * 0.2f), new(0.02f, 0.5f, 1.5f), 0xF1EFE8);
            m.Box(new(Side + 0.07f, 1.73f, length * 0.2f), new(0.02f, 0.14f, 1.2f), frame)
                .Box(new(Side + 0.07f, 1.53f, length * 0.2f), new(0.02f, 0.06f, 0.8f), frame);
        }
    }

    public static void Door(MeshBuilder m, Paint paint)
    {
        // The origin is the foot of the hinge edge and the outside faces -Z, so ribs and locking
        // bars sit at negative Z.
        m.Block(new(0.6f, 0.06f, 0), new(1.17f, Height - 0.1f, 0.06f), paint.Shade(0.9f));
        for (var rib = 0; rib < 4; rib++)
            m.Box(new(0.6f, 0.42f + rib * 0.52f, -0.03f), new(1, 0.3f, 0.04f), paint);
        foreach (var x in (float[])[0.45f, 0.92f])
            m.Rod(new(x, 0.05f, -0.08f), new(x, Height - 0.05f, -0.08f), 0.022f, Steel, 5)
                .Box(new(x - 0.1f, 1, -0.09f), new(0.24f, 0.04f, 0.03f), Steel);
    }

    /// <summary>Four slings, the hook block and its cable, from the middle of the container's roof.</summary>
    public static void Slings(MeshBuilder m)
    {
        foreach (var _ in m.BothSides())
        {
            // The slings are fixed 2.3 either way from the middle, so they suit a container at
            // least 4.6 long. They meet at height 1, just inside the hook block, whose underside
            // is at 0.97.
            foreach (var z in (float[])[-2.3f, 2.3f])
                m.Rod(new(1.1f, 0, z), new(0, HookHeight - 0.25f, 0), 0.03f, Ink, 5);
            m.Rod(new(0.12f, HookHeight, 0), new(0.12f, BeamHeight, 0), 0.03f, Ink, 5);
        }

        m.Bevel(new(0, HookHeight + 0.05f, 0), new(0.56f, 0.66f, 0.56f), 0.14f, Warning)
            .Box(new(0, HookHeight + 0.05f, 0), new(0.58f, 0.18f, 0.58f), Danger);
    }

    public static void Gantry(MeshBuilder m, float roof)
    {
        // The girder's line above the ground: a roof at 2.4 puts it at 4.9.
        var top = roof + BeamHeight;
        Paint girder = 0xE9B427;
        m.Box(new(0, top + 0.2f, 0), new(0.3f, 0.5f, 7.4f), girder).Bevel(new(0, top - 0.15f, 0), new(0.7f, 0.4f, 0.9f), 0.06f, Iron);
        m.Box(new(0, top + 0.45f, 0), new(0.55f, 0.07f, 7.5f), girder.Shade(0.85f))
            .Box(new(0, top - 0.03f, 0), new(0.55f, 0.07f, 7.5f), girder.Shade(0.85f));
        foreach (var _ in m.BothSides())
        {
            foreach (var z in (float[])[-3.3f, 3.3f])
            {
                Vector3 foot = new(1.9f, 0.2f, z), head = new(0.15f, top, z);
                // Points 18% and 62% of the way up the leg. Hazard stripes cover the part below
                // the knee, and plain girder takes over from there.
                Vector3 knee = Vector3.Lerp(foot, head, 0.18f), brace = Vector3.Lerp(foot, head, 0.62f);
                Markings.Stripes(m, foot, knee, 0.24f, 5);
                // The brace runs level to X 0, where it meets its mirrored half and forms one
                // crossbar.
                m.Beam(knee, head, 0.22f, girder).Beam(brace, brace with { X = 0 }, 0.14f, girder)
                    .Block(foot with { Y = 0 }, new(0.6f, 0.28f, 0.6f), Concrete);
                m.Beam(Vector3.Lerp(foot, head, 0.85f), new(0.1f, top, z * 0.62f), 0.1f, girder);
            }
        }
    }
}
