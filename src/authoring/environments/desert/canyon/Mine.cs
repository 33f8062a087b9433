/*
 * Lays out the mine on the canyon floor, against the east cliff. Lay places the adit and its track
 * first, then the headframe, the mill, the ore heaps and the lanterns, all in scene coordinates.
 * Headframe works in a turned frame of its own, while Mill uses the scene's axes. Heap serves both
 * the piles on the ground and the load of a cart, and Shed gives the headframe's hut and the mill
 * one building style.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>The workings on the east bank: an adit with its ore carts, the headframe, and the stamp mill that steps up the cliff.</summary>
internal static class Mine
{
    private const float Gauge = 0.8f;

    private static readonly Paint Ore = 0x6A6470;
    private static readonly Paint Gold = Paint.Glow(0xFFD24A, 0.4f);

    public static void Lay(Scenery s)
    {
        s.Portal(new(31.6f, 0, -40), 270, 3.4f, "LUCKY LU");
        // The track runs 0.4 past the portal's face at x 31.6, so the rails end inside the dark
        // mouth.
        s.Track(new(15, 0, -40), new(32, 0, -40), Gauge);
        s.OreCart(new(16.6f, 0, -40), 0);
        s.OreCart(new(30.6f, 0, -40), 0);
        Headframe(s, new(27, 0, -24), 232);
        Mill(s);
        foreach (var spot in new Vector3[] { new(29, 0, -48), new(31, 0, -31), new(20, 0, 4) })
            s.Piece(spot, 0, new(3, 1.4f, 3), (m, dice) => Heap(m, dice, default, new(2.6f, 2, 2.6f)));
        s.Lantern(new(22, 0, -44));
        s.Lantern(new(18.6f, 0, -15.4f));
    }

    /// <summary>A loaded tub that runs along X.</summary>
    public static void OreCart(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.6f, 0.9f, 0.9f), (m, dice) =>
    {
        m.Taper(new(0, 0.25f, 0), new(1.25f, 0.7f), new(1.6f, 0.9f), 0.52f, Paint.Grounded(0x5F8490));
        m.Block(new(0, 0.72f, 0), new(1.68f, 0.08f, 0.98f), Ranch.Iron);
        Heap(m, dice, new(0, 0.76f, 0), new(0.7f, 0.18f, 0.38f));
        foreach (float x in new[] { -0.42f, 0.42f })
            m.Rod(new(x, 0.22f, -0.45f), new(x, 0.22f, 0.45f), 0.22f, Ranch.Iron, 8);
    });

    private static void Heap(MeshBuilder m, Dice dice, Vector3 centre, Vector3 radii)
    {
        m.Rock(centre, radii, Ore, dice.Seed);
        // Seven steps of 51 degrees make 357, almost a full ring. Offsets are fractions of the
        // radii: 0.65 out and 0.7 up is about 0.96 of the way to the surface, so nuggets poke
        // through at either size of heap.
        for (int nugget = 0; nugget < 7; nugget++)
            m.Rock(centre + (Compass.Heading(nugget * 51) * 0.65f + Vector3.UnitY * 0.7f) * radii, new Vector3(0.07f + radii.Y * 0.06f),
                Gold, dice.Seed, 4);
    }

    // The front is open up to the first tie, and the shaft between the legs is wide enough for a level's lift.
    private static void Headframe(Scenery s, Vector3 at, float yaw)
    {
        const float Height = 15;
        // The frame stays open to the end of the method, so the solids, the drawing and the hut
        // all share it.
        using var frame = s.At(at, yaw + 180);
        foreach (int side in new[] { -1, 1 })
            s.Solid(new Vector3(side * 2.7f, 0, 0), new(0.5f, 8, 4));
        s.Draw((m, _) =>
        {
            Paint steel = 0x4F7F8C;
            // A point on a leaning leg at height y: 2.8 from the centre at the ground, 1.5 at the
            // top, and about 2.02 at y 9. It gives the positive x side only, and BothSides
            // supplies the other.
            Vector3 Leg(int end, float y) => new(float.Lerp(2.8f, 1.5f, y / Height), y, end * float.Lerp(1.9f, 1, y / Height));
            foreach (var side in m.BothSides())
            {
                m.Beam(Leg(1, Height - 1), new(2.2f, 0, 8), 0.4f, steel).Beam(Leg(1, 7), new(2, 7, 4.5f), 0.22f, steel);
                foreach (int end in new[] { -1, 1 })
                {
                    m.Beam(Leg(end, 0), Leg(end, Height), 0.42f, steel).Block(Leg(end, 0), new(0.9f, 0.5f, 0.9f), 0xB9A585);
                    // Ties stop at x 0 and meet their mirror image there. The brace flips x to
                    // reach the opposite leg 3 higher, so the last one, from 12, ends exactly at
                    // Height.
                    foreach (float y in new[] { 9, 12 })
                        m.Beam(Leg(end, y), Leg(end, y) with { X = 0 }, 0.28f, steel)
                            .Beam(Leg(end, y), Leg(end, y + 3) * new Vector3(-1, 1, 1), 0.16f, steel.Shade(0.85f));
                    for (int y = 0; y < Height; y += 3)
                        m.Beam(Leg(end, y), Leg(-end, y + 3), 0.16f, steel.Shade(0.85f));
                }
                m.Beam(new(0.6f, Height + 2.4f, 1), new(0.6f, 2.5f, 7), 0.05f, Ranch.Iron);
                using (m.At(new(0.8f, Height + 1.6f, 0), yaw: side * 50))
                    Ranch.SpokedWheel(m, default, 1.45f, 0xF6E3B8, 0.22f);
            }
            m.Block(new(0, Height, 0), new(4, 0.25f, 3), Ranch.Timber).Block(new(0, 0, 0), new(3.6f, 0.06f, 3.4f), 0x3A2E2C);
            Lettering.Board(m, new(0, 9, -1.6f), "NO.2", 0.7f, Ranch.Iron, 0xF6E3B8);
        });
        s.Building(new(-2, 3.4f, 2, 7), 0, 1, Shed(0xB08A5E) with { Frontage = Frontage.Windows, Bay = 1.9f }, Sides.South);
    }

    private static void Mill(Scenery s)
    {
        // Three sheds share walls at x 25 and 29.5 and end at the cliff, x 34. At 3.6 a storey
        // they rise 3.6, 7.2 and 10.8, so the last tops the bench at 8.
        s.Building(new(20, -13, 25, -1), 0, 1, Shed(0x9FB4B4), Sides.West);
        s.Sign(new(19.4f, 4, -9), 270, "STAMP MILL", 0.55f, 0x4A3020, 0xFBF1DA);
        s.Building(new(25, -13, 29.5f, -1), 0, 2, Shed(0xB89468), Sides.None);
        s.Building(new(29.5f, -13, 34, -1), 0, 3, Shed(0x9FB4B4), Sides.None);
        s.Piece(new(27, 0, 0.4f), 0, new(1.2f, 16, 1.2f), (m, _) =>
            m.Cone(default, 0.75f, 16, Ranch.Iron, 8, 0.5f).Cylinder(new(0, 15, 0), 0.65f, 0.35f, 0xB9A585));
    }

    private static BuildingStyle Shed(Paint boards) => new(boards)
    {
        Storey = 3.6f,
        Siding = 0.45f,
        Trim = 0x6B4E38,
        Roof = RoofKind.Gable,
        RoofPaint = 0x8E8A92,
        Pitch = 0.55f,
        Window = new(1.1f, 1.1f),
    };
}
