/*
 * Models ranch props from beams, rods and blocks, and lends its Timber and Iron paints to the
 * other desert builders. HayBales, Trough, CoveredWagon and Horse are single Pieces; RanchGate and
 * Barn first open a frame at the given spot and then place several parts in it. That frame has to
 * stay open until the last part is placed. SpokedWheel draws straight into a caller's builder, as
 * CoveredWagon does for its four wheels.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>Timber, hay and horses. Long pieces run along X.</summary>
public static class Ranch
{
    public static Paint Timber { get; } = 0x96693E;
    public static Paint Iron { get; } = 0x3A3C42;

    private static readonly Paint Straw = 0xE9C860;
    private static readonly Paint Canvas = 0xF8EED6;

    public static void HayBales(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.1f, 0.88f, 0.6f), (m, dice) =>
    {
        // Two bales lie on the ground and the third on top of them: each is 0.44 high, so the
        // centres are at 0.22 and 0.66.
        foreach (var centre in new Vector3[] { new(-0.53f, 0.22f, 0), new(0.53f, 0.22f, 0.03f), new(0.05f, 0.66f, 0) })
        {
            m.Bevel(centre, new(1.04f, 0.44f, 0.58f), 0.06f, Paint.Grounded(Straw.Shade(1 + dice.Spread(0.05f)), 0.85f));
            foreach (float x in new[] { -0.25f, 0.25f })
                m.Box(centre + Vector3.UnitX * x, new(0.03f, 0.455f, 0.595f), Timber);
        }
    });

    public static void Trough(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.2f, 0.75f, 0.7f), (m, _) =>
    {
        // The trough is a closed solid that ends at 0.7. The water is a tile 0.015 above it,
        // smaller than the top so that a rim of wood shows.
        m.Taper(new(0, 0.1f, 0), new(2, 0.5f), new(2.2f, 0.7f), 0.6f, Paint.Grounded(Timber))
            .Tile(new(0, 0.715f, 0), new(2, 0.52f), 0x5CC0D8);
        foreach (var side in m.BothSides())
            m.Block(new(0.75f, 0, 0), new(0.14f, 0.76f, 0.76f), Timber.Shade(0.7f));
    });

    /// <summary>A spoked wheel on an axle that lies along X.</summary>
    public static void SpokedWheel(MeshBuilder m, Vector3 centre, float radius, Paint paint, float rim = 0.1f)
    {
        // The wheel is modelled lying flat; the roll stands it up with its axle along X.
        using var frame = m.At(centre, roll: 90);
        m.Torus(default, radius, rim, paint, 12).Cylinder(new(0, -rim, 0), radius * 0.18f, rim * 2, Iron, 6);
        // Each beam crosses the whole wheel, so four of them, 45 degrees apart, make eight spokes.
        for (int spoke = 0; spoke < 4; spoke++)
            m.Beam(Compass.Heading(spoke * 45) * radius, Compass.Heading(spoke * 45) * -radius, rim / 2, paint);
    }

    /// <summary>
    /// Modelled along Z, with the tongue at +Z; the extra 90 degrees lays it along X.
    /// </summary>
    public static void CoveredWagon(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 90, new(1.9f, 2.7f, 3.8f), (m, _) =>
    {
        m.Taper(new(0, 0.7f, 0), new(1.4f, 3.4f), new(1.6f, 3.8f), 0.7f, Paint.Grounded(0x4F8FA8));
        m.Beam(new(0, 0.7f, 1.7f), new(0, 0.1f, 3.8f), 0.09f, Timber);
        for (int hoop = 0; hoop < 4; hoop++)
        {
            float z = hoop * 0.85f - 1.7f;
            // The radii at the ends swap with each hoop, so neighbours meet at the same size:
            // 0.95, 0.88, 0.95, 0.88, 0.95.
            m.Rod(new(0, 1.85f, z), new(0, 1.85f, z + 0.85f), hoop % 2 == 0 ? 0.95f : 0.88f, Canvas, 10, hoop % 2 == 0 ? 0.88f : 0.95f);
        }
        // Reaches 0.02 past the canvas at both ends, where its dark discs look like openings.
        m.Rod(new(0, 1.85f, -1.72f), new(0, 1.85f, 1.72f), 0.45f, 0x5A4636, 8);
        foreach (var side in m.BothSides())
        {
            SpokedWheel(m, new(0.92f, 0.7f, -1.1f), 0.65f, 0xD9A85A);
            SpokedWheel(m, new(0.92f, 0.55f, 1.2f), 0.5f, 0xD9A85A);
        }
    });

    /// <summary>A saddled horse, head along its yaw.</summary>
    public static void Horse(this Scenery s, Vector3 at, float yaw, Paint coat) => s.Piece(at, yaw, new(0.6f, 1.5f, 1.9f), (m, dice) =>
    {
        Paint mane = 0x3A2A22;
        // The head's height varies from horse to horse. Neck, muzzle, mane and ears are placed
        // from this point and move with it.
        var poll = new Vector3(0, dice.Between(1.7f, 2), 1.15f);
        m.Bevel(new(0, 1.15f, 0), new(0.58f, 0.66f, 1.6f), 0.17f, coat);
        m.Rod(new(0, 1.2f, 0.55f), poll, 0.27f, coat, 5, 0.15f).Rod(poll, poll + new Vector3(0, -0.35f, 0.45f), 0.17f, coat, 5, 0.1f);
        m.Beam(new(0, 1.5f, 0.42f), poll + new Vector3(0, 0.12f, -0.08f), new Vector2(0.07f, 0.2f), mane);
        m.Rod(new(0, 1.35f, -0.78f), new(0, 0.55f, -1), 0.06f, mane, 4, 0.12f);
        m.Box(new(0, 1.3f, 0), new(0.62f, 0.4f, 0.62f), 0x2A9D9A).Bevel(new(0, 1.5f, 0), new(0.44f, 0.18f, 0.5f), 0.06f, 0x6B4428);
        foreach (var side in m.BothSides())
        {
            m.Cone(poll + new Vector3(0.08f, 0.08f, 0), 0.05f, 0.2f, coat, 4);
            foreach (float z in new[] { -0.6f, 0.58f })
                m.Cone(new(0.18f, 0.1f, z), 0.06f, 0.9f, coat, 5, 0.13f).Block(new(0.18f, 0, z), new(0.13f, 0.1f, 0.15f), mane);
        }
    });

    /// <summary>A log gateway 12 m wide, with a name and a steer's skull over it.</summary>
    public static void RanchGate(this Scenery s, Vector3 at, float yaw, string name)
    {
        using var frame = s.At(at, yaw + 180);
        // Each post is a Piece of its own, which keeps the way between them out of their sizes.
        // Multiplying by -side turns each brace inwards.
        foreach (int side in new[] { -1, 1 })
            s.Piece(new(side * 6, 0, 0), 0, new(0.9f, 7, 0.9f), (m, _) =>
                m.Taper(default, new(1.1f), new(0.8f), 1.3f, Paint.Grounded(Sandstone.Rock)).Cone(default, 0.28f, 7.2f, Timber, 6, 0.22f)
                    .Beam(new(0, 5.2f, 0), new(side * -1.6f, 6.6f, 0), 0.2f, Timber));
        s.Draw((m, _) =>
        {
            m.Rod(new(-7, 6.7f, 0), new(7, 6.7f, 0), 0.24f, Timber);
            Lettering.Board(m, new(0, 5.85f, 0), name, 0.75f, 0xFFE9AE, 0x5A3A26);
            // The skull is narrow at the bottom for the snout and hangs in front of the log, whose
            // radius is 0.24.
            m.Taper(new(0, 6.6f, -0.3f), new(0.22f, 0.15f), new(0.55f, 0.25f), 0.8f, Canvas);
            foreach (var side in m.BothSides())
                m.Rod(new(0.2f, 7.3f, -0.3f), new(0.9f, 7.35f, -0.3f), 0.09f, Canvas, 4)
                    .Rod(new(0.9f, 7.35f, -0.3f), new(1.25f, 7.8f, -0.3f), 0.09f, Canvas, 4, 0.01f)
                    .Panel(new(0.13f, 7.12f, -0.44f), new(0.1f, 0.13f), Iron);
        });
    }

    /// <summary>A gambrel barn, 11 m square, whose hay loft has a platform at 3.6 m.</summary>
    public static void Barn(this Scenery s, Vector3 door, float yaw, Paint boards, string name)
    {
        using var frame = s.At(door, yaw + 180);
        // The origin is at the door and the barn extends towards +Z, so this platform juts 1.5 out
        // in front of the wall.
        s.Ground(new(-1.8f, -1.5f, 1.8f, 0), 3.6f, Surface.Planks, 0.2f);
        s.Piece(new(0, 0, 5.5f), 0, new(11, 7, 11), (m, dice) =>
        {
            // Half of the gable's outline, from the ridge to the eaves; both the walls and the
            // roof slabs are made from it, and BothSides supplies the other half.
            Vector2[] roof = [new(0, 8.6f), new(3.6f, 7.2f), new(5.5f, 4.2f)];
            foreach (var side in m.BothSides())
            {
                m.Extrude([new(0, 0), .. roof, new(5.5f, 0)], 11, Paint.Grounded(boards));
                // One slab for each slope. At 11.8 long against the walls' 11, they overhang by
                // 0.4 at each end.
                for (int i = 1; i < roof.Length; i++)
                    m.Extrude([roof[i - 1], roof[i - 1] + new Vector2(0, 0.25f), roof[i] + new Vector2(0.3f, 0.05f), roof[i]], 11.8f,
                        0xD8D2C4);
                for (float x = 0.25f; x < 5.4f; x += 0.5f)
                {
                    // The two lines follow the upper and lower slopes a little beneath the roof,
                    // and the smaller value applies. At x = 0.25 the board is about 8.4 high, at
                    // 5.25 about 4.3. Change the outline and these numbers must change too.
                    float top = MathF.Min(8.5f - x * 0.39f, 12.6f - x * 1.58f);
                    m.Panel(new(x, top / 2, -5.53f), new(0.46f, top), Paint.Grounded(boards.Shade(1.1f + dice.Spread(0.07f))));
                }
                Vector3[] leaf = [new(0.1f, 0.1f, -5.58f), new(2.3f, 0.1f, -5.58f), new(2.3f, 3.1f, -5.58f), new(0.1f, 3.1f, -5.58f)];
                // Four edges and two diagonals of one door leaf, as pairs of corner indices.
                foreach (var (from, to) in new[] { (0, 1), (1, 2), (2, 3), (3, 0), (0, 2), (1, 3) })
                    m.Beam(leaf[from], leaf[to], 0.16f, Canvas);
            }
            // The hatch starts at 3.6, level with the platform. The smaller panel lies 0.03 in
            // front, so the pale one shows as a frame 0.2 wide at the sides and top.
            m.Panel(new(0, 4.8f, -5.57f), new(2.6f, 2.4f), Canvas)
                .Panel(new(0, 4.7f, -5.6f), new(2.2f, 2.2f), Paint.Gradient(Straw, 0x5A4026));
            Lettering.Board(m, new(0, 6.7f, -5.56f), name, 0.6f, boards.Shade(0.5f), Canvas);
        });
    }
}
