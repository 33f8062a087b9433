/*
 * Builds the van, its rear door and the flat-bed truck by adding simple solids to the caller's
 * MeshBuilder. Van and Truck each start with Cab, which shapes the front from z 0.95 to 2.9 and
 * borrows cabin, face and wheel arches from CarModels, and then add their own load space behind
 * it. Nothing is returned or kept, so the calls on the builder are the whole result. Parts inside
 * a BothSides loop are written for the +X side only.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>The van and the flat-bed truck, which share a cab. Noses point along +Z.</summary>
internal static class LorryModels
{
    /// <summary>
    /// These two points are the middle of the load surface and must move with it. The van's floor
    /// box is centred at 0.4 and 0.1 thick, so its top is at 0.45.
    /// </summary>
    public static readonly Vector3 VanFloor = new(0, 0.45f, -0.9f);
    public static readonly Vector3 TruckBed = new(0, 0.95f, -0.95f);

    private static readonly Paint Stripe = 0xB5302A;

    public static void Van(MeshBuilder m, Paint paint)
    {
        Cab(m, paint);
        m.Box(new(0, 0.4f, -0.9f), new(2.06f, 0.1f, 3.6f), Iron).Bevel(new(0, 2.58f, -0.9f), new(2.16f, 0.14f, 3.7f), 0.05f, paint);
        m.Block(new(0, 0.45f, 0.9f), new(2.1f, 2.1f, 0.08f), paint.Shade(0.8f));
        // The half turn makes the local z of -0.45 point forward, which puts the wedge over the
        // cab, from z 0.94 to 1.84.
        using (m.At(new(0, 2.03f, 0.94f), yaw: 180))
            m.Wedge(new(0, 0, -0.45f), new(1.7f, 0.55f, 0.9f), paint);
        foreach (var _ in m.BothSides())
        {
            m.Block(new(1.02f, 0.35f, -0.9f), new(0.06f, 2.2f, 3.6f), Paint.Grounded(paint));
            m.Box(new(1.055f, 1.25f, -0.9f), new(0.02f, 0.2f, 3.6f), Stripe)
                .Box(new(1.055f, 1.44f, -0.9f), new(0.02f, 0.06f, 3.6f), Stripe);
            // The ribs stand at z -2.66, -1.48, -0.3 and 0.88, just inside the ends of a wall that
            // runs from -2.7 to 0.9.
            for (var rib = 0; rib < 4; rib++)
                m.Block(new(1.05f, 0.9f, -2.66f + rib * 1.18f), new(0.05f, 1.63f, 0.07f), paint.Shade(0.8f));
            CarModels.Arches(m, 1.06f, -1.6f);
            m.Block(new(0.88f, 0.45f, -1.6f), new(0.24f, 0.38f, 0.9f), Iron);
            m.Box(new(0.85f, 0.36f, -2.72f), new(0.3f, 0.1f, 0.06f), TailLamp);
        }

        m.Box(new(0, 0.25f, -2.8f), new(1.2f, 0.06f, 0.3f), Steel);
    }

    /// <summary>
    /// The origin is at the door's side edge and foot, so a turn about it swings the door as on a
    /// hinge. Standing on the van's floor at 0.45, the door's 2.06 reaches 2.51, the underside of
    /// the roof, and its stripe at 0.8 meets the van's at 1.25.
    /// </summary>
    public static void VanDoor(MeshBuilder m, Paint paint)
    {
        m.Block(new(0.52f, 0, 0), new(1.03f, 2.06f, 0.05f), Paint.Grounded(paint))
            .Box(new(0.52f, 1.55f, 0), new(0.66f, 0.45f, 0.07f), Glass);
        m.Box(new(0.52f, 0.8f, 0), new(1.03f, 0.2f, 0.06f), Stripe).Box(new(0.93f, 1.08f, -0.04f), new(0.04f, 0.22f, 0.04f), Chrome);
    }

    public static void Truck(MeshBuilder m, Paint paint)
    {
        Cab(m, paint);
        // The bed is lowered by half its thickness, so that TruckBed lies on its upper face.
        m.Box(new(0, 0.6f, -0.9f), new(1.1f, 0.4f, 3.7f), Ink)
            .Box(TruckBed + Vector3.Down * 0.07f, new(2.2f, 0.14f, 3.8f), Timber.Shade(0.8f));
        foreach (var _ in m.BothSides())
        {
            for (var slat = 0; slat < 2; slat++)
                m.Box(new(1.08f, 1.08f + slat * 0.2f, -0.95f), new(0.05f, 0.15f, 3.8f), Timber);
            for (var post = 0; post < 4; post++)
                m.Block(new(1.12f, 0.8f, -2.78f + post * 1.22f), new(0.06f, 0.62f, 0.09f), paint);
            m.Rod(new(0.75f, 0.55f, -0.5f), new(0.75f, 0.55f, 0.5f), 0.22f, Steel, 8)
                .Box(new(0.85f, 0.72f, -2.85f), new(0.3f, 0.12f, 0.06f), TailLamp);
            m.Rod(new(0.9f, 0.95f, 0.88f), new(0.9f, 2.15f, 0.88f), 0.04f, Ink);
        }

        m.Rod(new(-0.9f, 2.15f, 0.88f), new(0.9f, 2.15f, 0.88f), 0.04f, Ink).Box(new(0, 1.15f, -2.84f), new(2.2f, 0.36f, 0.05f), Timber);
    }

    private static void Cab(MeshBuilder m, Paint paint)
    {
        // The outline is a side view, each point giving z and then height, and it is drawn out to
        // a width of 2. Its front at 2.9 is the same number that Face gets below, so change both
        // together.
        m.Profile([new(0.95f, 0.35f), new(0.95f, 1.35f), new(2.3f, 1.35f), new(2.8f, 1.15f), new(2.9f, 0.95f), new(2.9f, 0.35f)], 2,
            Paint.Grounded(paint));
        CarModels.Cabin(m, paint, new(0, 1.35f, 1.63f), new(1.9f, 1.3f), new(1.72f, 0.9f), 0.62f, -0.2f);
        CarModels.Face(m, 2.9f, 0.78f, 2);
        foreach (var _ in m.BothSides())
        {
            CarModels.Arches(m, 1.005f, 1.85f);
            m.Bevel(new(1.12f, 1.55f, 2.1f), new(0.14f, 0.28f, 0.08f), 0.02f, Ink)
                .Box(new(1.005f, 1.25f, 1.6f), new(0.02f, 0.14f, 1.3f), Stripe);
        }
    }
}
