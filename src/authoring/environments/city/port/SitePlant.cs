/*
 * Builds the props of a building site out of simple solids, one extension method for each prop.
 * Each method hands Piece a position, a yaw, a size and a callback that models the prop around its
 * own origin with the ground at y = 0. The methods don't call one another and share only the
 * paints, so one prop can be changed alone. Where a callback uses its dice, copies of the prop can
 * differ a little.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The machines and materials that stand about a building site.</summary>
internal static class SitePlant
{
    public static readonly Paint Concrete = 0xC9C4B8;
    public static readonly Paint Primer = 0x9A6650;

    private static readonly Paint Yellow = 0xEDB92E;
    private static readonly Paint Dark = 0x2F3740;

    /// <summary>
    /// The size given to Piece measures the mast alone; the jib reaches 30 out from it and the
    /// counterweight about 10 the other way, both overhead.
    /// </summary>
    public static void TowerCrane(this Scenery s, Vector3 at) => s.Piece(at, 285, new(1.8f, 26, 1.8f), (m, _) =>
    {
        const float Height = 26, Jib = 30, Step = 2;
        m.Block(default, new(3.4f, 0.7f, 3.4f), Concrete);
        // Each quarter turn adds one corner post, its stay to the peak at 32 and the bracing of
        // one face, so four turns close the mast without drawing a post twice.
        for (int side = 0; side < 4; side++)
            using (m.At(default, yaw: side * 90))
            {
                m.Block(new(0.8f, 0, 0.8f), new(0.2f, Height, 0.2f), Yellow)
                    .Beam(new(0.8f, Height, 0.8f), new(0, Height + 6, 0), 0.16f, Yellow);
                // The sign of x flips with each step, so a diagonal starts where the last one
                // ended: step 0 runs from -0.8 to 0.8, step 1 from 0.8 back to -0.8. The 13 steps
                // of 2 fill the height of 26 exactly.
                for (int step = 0; step < Height / Step; step++)
                    m.Beam(new(step % 2 * 1.6f - 0.8f, step * Step, 0.8f), new(0.8f - step % 2 * 1.6f, (step + 1) * Step, 0.8f), 0.11f,
                        Yellow);
            }
        // Stops 1 short of the jib's tip because the last lattice triangle, from z = 28 to 30, has
        // its peak at 29.
        m.Beam(new(0, Height + 1.3f, 0), new(0, Height + 1.3f, Jib - 1), 0.18f, Yellow);
        foreach (var side in m.BothSides())
        {
            m.Beam(new(0.6f, Height, -10), new(0.6f, Height, Jib), 0.2f, Yellow);
            for (float z = 0; z < Jib; z += Step)
                m.Beam(new(0.6f, Height, z), new(0, Height + 1.3f, z + 1), 0.1f, Yellow)
                    .Beam(new(0, Height + 1.3f, z + 1), new(0.6f, Height, z + Step), 0.1f, Yellow);
            m.Beam(new(0, 17, 20), new(2, 15, 20), 0.05f, Dark);
        }
        m.Beam(new(0, Height + 6, 0), new(0, Height + 1.3f, 21), 0.07f, Dark).Beam(new(0, Height + 6, 0), new(0, Height, -9), 0.07f, Dark);
        m.Block(new(0, Height - 1.6f, -8.5f), new(1.6f, 2.4f, 2.6f), Concrete)
            .Block(new(1.5f, Height - 2, 0.6f), new(1.3f, 1.9f, 1.8f), 0xF1EEE6);
        // The hoist rope ends at 17, where the two slings begin; they spread to y = 15, just
        // inside the top of the hanging beam.
        m.Beam(new(0, Height, 20), new(0, 17, 20), 0.07f, Dark).Box(new(0, 14.8f, 20), new(7, 0.45f, 0.35f), Primer);
    });

    public static void Excavator(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.8f, 2.8f, 4), (m, _) =>
    {
        // The three joints share x = 0.5, which keeps the arm in one plane beside the cab at x =
        // -0.65.
        Vector3 shoulder = new(0.5f, 1.6f, 1), elbow = new(0.5f, 4.4f, 3.4f), wrist = new(0.5f, 1.3f, 5.2f);
        foreach (var side in m.BothSides())
            m.Bevel(new(1.1f, 0.42f, 0), new(0.65f, 0.84f, 4), 0.25f, Dark);
        m.Bevel(new(0, 1.45f, -0.4f), new(2.6f, 1.1f, 3.2f), 0.16f, Yellow);
        m.Block(new(-0.65f, 1.9f, 0.5f), new(1.15f, 1, 1.4f), Paint.Gradient(0x2B3E52, 0x6F97B5));
        m.Block(new(-0.65f, 2.9f, 0.5f), new(1.3f, 0.12f, 1.55f), Yellow).Cylinder(new(0.7f, 2, -1.3f), 0.09f, 0.8f, Dark, 6);
        m.Beam(shoulder, elbow, new Vector2(0.42f, 0.6f), Yellow).Beam(elbow, wrist, new Vector2(0.34f, 0.42f), Yellow);
        m.Rod(new(0.5f, 1.3f, 1.6f), new(0.5f, 3.2f, 2.6f), 0.09f, 0xD9DEE2);
        // The bucket starts at 0.3 and is 1 high, so its wide top meets the wrist at 1.3. Move the
        // wrist's height and this Y has to follow.
        m.Taper(wrist with { Y = 0.3f }, new(1.1f, 0.25f), new(1.1f, 1.1f), 1, 0x55606C, new(0, 0.3f));
    });

    public static void Pipes(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(3.4f, 1.9f, 3), (m, _) =>
    {
        // Pipes of radius 0.55 touch at a spacing of 1.1. The upper row sits in the hollows, half
        // a spacing over and about 0.95 higher. The dark inner rod is 0.03 longer at each end, so
        // its end discs show as the bores.
        foreach (var (x, y) in new[] { (-1.1f, 0.55f), (0, 0.55f), (1.1f, 0.55f), (-0.55f, 1.5f), (0.55f, 1.5f) })
            m.Rod(new(x, y, -1.5f), new(x, y, 1.5f), 0.55f, Concrete, 10).Rod(new(x, y, -1.53f), new(x, y, 1.53f), 0.42f, 0x45423E, 10);
    });

    public static void Bricks(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.7f, 0.9f, 1), (m, dice) =>
    {
        m.Block(default, new(1.8f, 0.14f, 1.1f), 0xC4965A);
        // Four bricks to a layer, three layers. Brick 6 is in column 2 of layer 1, at x = 0.2 and
        // y = 0.39; the integer division must come before the multiplication.
        for (int brick = 0; brick < 12; brick++)
            m.Block(new(brick % 4 * 0.41f - 0.62f, 0.14f + brick / 4 * 0.25f, dice.Spread(0.03f)), new(0.39f, 0.24f, 0.95f),
                ((Paint)0xC98E68).Shade(dice.Between(0.88f, 1.1f)));
    });

    public static void Heap(this Scenery s, Vector3 at, float radius, Paint paint) =>
        s.Piece(at, 0, new(radius, radius * 0.45f, radius), (m, dice) =>
        {
            m.Cone(default, radius, radius * 0.62f, Paint.Grounded(paint, 0.85f), 9, radius * 0.08f);
            // The smaller cone leans against the main one in a random direction. With a radius of
            // 2 its centre is 1.2 out and it is 0.72 high against 1.24.
            m.Cone(Compass.Heading(dice.Between(0, 360)) * radius * 0.6f, radius * 0.6f, radius * 0.36f, paint.Shade(0.94f), 7);
        });

    public static void Mixer(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1, 1.5f, 1.2f), (m, _) =>
    {
        foreach (var side in m.BothSides())
            m.Beam(new(0.45f, 0.2f, -0.4f), new(0.45f, 0.95f, 0), 0.07f, Dark).Beam(new(0.45f, 0, 0.5f), new(0.45f, 0.95f, 0), 0.07f, Dark)
                .Rod(new(0.46f, 0.2f, -0.4f), new(0.58f, 0.2f, -0.4f), 0.2f, Dark, 8);
        // The drum tilts about the point at 0.95 where the legs meet. The dark disc lies at the
        // height of the drum's rim and makes its mouth look open.
        using (m.At(new(0, 0.95f, 0), pitch: 50))
            m.Lathe(default, [new(0.2f, -0.4f), new(0.45f, -0.2f), new(0.45f, 0.2f), new(0.25f, 0.65f)], 0x3FA58E, 10)
                .Cylinder(new(0, 0.65f, 0), 0.21f, 0.02f, Dark, 10);
    });

    public static void Girders(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(1.4f, 0.5f, 5), (m, dice) =>
    {
        m.Block(new(0, 0, -1.6f), new(1.7f, 0.14f, 0.2f), 0xC4965A).Block(new(0, 0, 1.6f), new(1.7f, 0.14f, 0.2f), 0xC4965A);
        // Each girder is two flanges and a web resting on the battens. It slides at most 0.3 along
        // its length, so its ends, at least 2.2 from the middle, stay beyond the battens at 1.6.
        foreach (float x in new[] { -0.48f, 0, 0.48f })
            using (m.At(new(x, 0.14f, dice.Spread(0.3f))))
                m.Block(default, new(0.34f, 0.05f, 5), Primer).Block(default, new(0.06f, 0.36f, 5), Primer.Shade(0.8f))
                    .Block(new(0, 0.33f, 0), new(0.34f, 0.05f, 5), Primer);
    });

    /// <summary>Six metres of scaffolding along X, hung with netting, in lifts of 3.2 m.</summary>
    public static void Scaffold(this Scenery s, Vector3 at, int lifts) => s.Piece(at, 0, new(6, lifts * 3.2f, 1.2f), (m, _) =>
    {
        Paint tube = 0x8A939C;
        for (int lift = 0; lift < lifts; lift++)
            using (m.At(Vector3.UnitY * lift * 3.2f))
            {
                m.Block(new(0, 3.1f, 0), new(6, 0.08f, 1.2f), 0xC4965A).Beam(new(-3, 0, -0.6f), new(-1, 3.1f, -0.6f), 0.06f, tube);
                // The netting covers x from -1 to 3 and leaves the first bay open, where the
                // diagonal brace runs.
                m.Block(new(1, 0.3f, -0.55f), new(4, 2.7f, 0.02f), Paint.Grounded(0x4FA58E));
                // Two rows of four poles: pole 5 stands at x = 1, z = 0.6. At 3.2 high they meet
                // the poles of the next lift.
                for (int pole = 0; pole < 8; pole++)
                    m.Block(new(pole / 2 * 2 - 3, 0, pole % 2 * 1.2f - 0.6f), new(0.08f, 3.2f, 0.08f), tube);
            }
    });
}
