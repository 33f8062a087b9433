/*
 * Draws two car bodies, and the wheel and bonnet as separate models around their own origins.
 * Saloon and Jeep each lay down a body, then call Cabin, Face and Tail with measurements that fit
 * it, and add their own trim. Those helpers know nothing of the body, so a change to its length,
 * width or waistline has to be carried into the arguments by hand. Work for one side sits in
 * BothSides loops, which mirror it to the other.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>The gang's cars, nose along +Z. Wheels and bonnet are models of their own, so that they can fly off.</summary>
internal static class CarModels
{
    public const float WheelRadius = 0.38f;

    public static void Saloon(MeshBuilder m, Paint paint)
    {
        // Points are length along Z, then height. The flat stretch at 0.98 is the waistline, where
        // Cabin's foot stands.
        Vector2[] side = [new(-2.15f, 0.3f), new(-2.2f, 0.8f), new(-2.05f, 0.98f), new(0.85f, 0.98f), new(2.05f, 0.94f), new(2.2f, 0.72f),
            new(2.15f, 0.3f)];
        m.Profile(side, 1.76f, Paint.Grounded(paint));
        Cabin(m, paint, new(0, 0.98f, -0.2f), new(1.62f, 2.25f), new(1.36f, 1.35f), 0.5f, -0.08f);
        Face(m, 2.2f, 0.68f, 1.76f);
        Tail(m, -2.2f, 0.74f, 1.76f);
        foreach (var _ in m.BothSides())
        {
            // Both calls to the wheels' positions use 1.35 and -1.35, as the Jeep's arches do, so
            // the same axle spacing suits either car.
            Arches(m, 0.885f, 1.35f, -1.35f);
            m.Box(new(0.885f, 0.6f, 0), new(0.02f, 0.04f, 1.7f), Chrome)
                .Bevel(new(0.93f, 1.06f, 0.7f), new(0.18f, 0.11f, 0.08f), 0.02f, paint);
            m.Box(new(0.89f, 0.86f, -0.05f), new(0.03f, 0.035f, 0.16f), Chrome)
                .Box(new(0.882f, 0.66f, -0.25f), new(0.01f, 0.62f, 0.02f), Ink);
        }
    }

    public static void Jeep(MeshBuilder m, Paint paint)
    {
        // The front is 1.5 wide and the rear 1.76, which is why Face and Tail below get different
        // widths. The rear's top, 0.73 + 0.32 = 1.05, is the height of the cabin's foot.
        m.Bevel(new(0, 0.7f, 1.45f), new(1.5f, 0.56f, 1.4f), 0.05f, paint)
            .Bevel(new(0, 0.73f, -0.65f), new(1.76f, 0.64f, 2.9f), 0.05f, Paint.Grounded(paint));
        Cabin(m, paint, new(0, 1.05f, -0.15f), new(1.66f, 1.8f), new(1.52f, 1.55f), 0.65f, -0.1f);
        Face(m, 2.15f, 0.74f, 1.5f);
        Tail(m, -2.1f, 0.8f, 1.76f);
        foreach (var _ in m.BothSides())
        {
            foreach (var z in (float[])[1.35f, -1.35f])
            {
                // The outline runs over the top of the arch and returns along its inner edge,
                // leaving a hollow band and not a solid block.
                using (m.At(new(0.88f, 0, z)))
                    m.Profile([new(-0.62f, 0.5f), new(-0.4f, 0.92f), new(0.4f, 0.92f), new(0.62f, 0.5f), new(0.52f, 0.5f),
                        new(0.34f, 0.82f), new(-0.34f, 0.82f), new(-0.52f, 0.5f)], 0.3f, Ink);
            }

            m.Box(new(0.92f, 0.42f, 0), new(0.2f, 0.05f, 1.4f), Iron).Rod(new(0.35f, 0.45f, 2.35f), new(0.35f, 1, 2.3f), 0.035f, Ink);
            m.Rod(new(0.66f, 1.88f, -0.9f), new(0.66f, 1.88f, 0.4f), 0.025f, Ink)
                .Rod(new(0.4f, 1.86f, 0.42f), new(0.4f, 1.86f, 0.52f), 0.09f, Headlamp, 8);
        }

        // Joins the tops of the two uprights drawn in the loop above. It spans the middle, so it
        // is drawn once, outside the mirroring.
        m.Rod(new(-0.35f, 1, 2.3f), new(0.35f, 1, 2.3f), 0.035f, Ink)
            .Bevel(new(0.1f, 1.9f, -0.4f), new(0.9f, 0.26f, 0.7f), 0.07f, 0x8A7A55);
    }

    /// <summary>
    /// Centred on its own origin, so whoever places it decides where it sits on the car.
    /// </summary>
    public static void Bonnet(MeshBuilder m, Paint paint) =>
        m.Bevel(default, new(1.4f, 0.07f, 1.15f), 0.025f, paint).Box(new(0, 0.04f, -0.1f), new(0.4f, 0.04f, 0.6f), paint.Shade(0.75f));

    public static void Wheel(MeshBuilder m)
    {
        // Lathe and Cylinder turn about Y; the roll lays that axis across the car, so the wheel
        // faces sideways.
        using var frame = m.At(default, roll: 90);
        m.Lathe(default, [new(0.3f, -0.14f), new(WheelRadius, -0.09f), new(WheelRadius, 0.09f), new(0.3f, 0.14f)], Ink, 12);
        // The hub spans -0.15 to 0.15 and the spokes reach 0.155, just past the tyre's 0.14, so
        // they show on both faces.
        m.Cylinder(new(0, -0.15f, 0), 0.21f, 0.3f, Steel, 10);
        m.Box(default, new(0.36f, 0.31f, 0.07f), Iron).Box(default, new(0.07f, 0.31f, 0.36f), Iron);
    }

    /// <summary>Windows, pillars and a roof over a waistline.</summary>
    public static void Cabin(MeshBuilder m, Paint paint, Vector3 foot, Vector2 bottom, Vector2 top, float height, float shift)
    {
        // In bottom and top, X is width and Y is length along Z. A negative shift slides the roof
        // back and so slopes the windscreen more than the rear window.
        m.Taper(foot, bottom, top, height, Glass, shift: new(0, shift));
        m.Bevel(foot + new Vector3(0, height + 0.03f, shift), new(top.X + 0.08f, 0.1f, top.Y + 0.1f), 0.04f, paint);
        foreach (var _ in m.BothSides())
        {
            // Runs rear, middle, front, along the same edges as the glass. The Saloon's front
            // pillar goes from Z -0.2 + 1.125 = 0.925 to -0.2 + 0.675 - 0.08 = 0.395.
            for (var pillar = -1; pillar <= 1; pillar++)
                m.Beam(foot + new Vector3(bottom.X / 2, 0, pillar * bottom.Y / 2),
                    foot + new Vector3(top.X / 2, height, pillar * top.Y / 2 + shift), 0.08f, paint);
        }
    }

    /// <summary>Grille, headlamps and bumper.</summary>
    public static void Face(MeshBuilder m, float z, float y, float width)
    {
        // The grille and lamps follow y, but the bumper stays at height 0.4, so cars of different
        // heights keep their bumpers level.
        m.Box(new(0, y, z), new(width * 0.45f, 0.22f, 0.06f), Ink).Bevel(new(0, 0.4f, z), new(width + 0.1f, 0.17f, 0.22f), 0.04f, Steel);
        // The bars' front is at z + 0.045 against the grille's z + 0.03, so they stand out from
        // it.
        for (var bar = -1; bar <= 1; bar++)
            m.Box(new(0, y + bar * 0.07f, z + 0.02f), new(width * 0.42f, 0.018f, 0.05f), Chrome);
        foreach (var _ in m.BothSides())
            m.Bevel(new(width * 0.36f, y, z), new(0.3f, 0.17f, 0.08f), 0.03f, Headlamp);
    }

    public static void Tail(MeshBuilder m, float z, float y, float width)
    {
        // The parts are centred on z, so the caller passes the negative position of the rear and
        // nothing needs turning.
        m.Bevel(new(0, 0.4f, z), new(width + 0.06f, 0.15f, 0.2f), 0.04f, Steel).Box(new(0, y - 0.1f, z), new(0.42f, 0.12f, 0.04f), Chrome);
        foreach (var _ in m.BothSides())
            m.Box(new(width * 0.37f, y, z), new(0.32f, 0.12f, 0.06f), TailLamp);
    }

    /// <summary>The dark wells behind one side's wheels.</summary>
    public static void Arches(MeshBuilder m, float x, params ReadOnlySpan<float> axles)
    {
        foreach (var z in axles)
        {
            // Sunk by 0.05 with a thickness of 0.11, the well ends 0.005 outside x. For the Saloon
            // that is 0.89, just proud of the body's 0.88. It draws one side, so call it inside
            // BothSides.
            using (m.At(new(x - 0.05f, 0, z)))
                m.Profile([new(-0.48f, 0.29f), new(-0.44f, 0.62f), new(-0.22f, 0.84f), new(0.22f, 0.84f), new(0.44f, 0.62f),
                    new(0.48f, 0.29f)], 0.11f, Ink.Shade(0.6f));
        }
    }
}
