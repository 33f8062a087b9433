/*
 * Lays out one fixed desert scene, every position and yaw being written out by hand. Lay is the
 * way in: it places the dinosaur first, then the caravans and the small props around it. Caravan
 * draws its whole mesh inside one Piece, while Dinosaur opens a frame and states its solid, its
 * floor, its feet and its drawn body separately within it. Limb turns a list of joints into the
 * neck or the tail. What can be stood on and what is seen are tied together only by BackHeight and
 * matching numbers.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>Silver caravans camped at the feet of a concrete dinosaur, whose back can be stood on.</summary>
internal static class TrailerPark
{
    /// <summary>
    /// The drawn body peaks at 4.3 + 2.05 = 6.35, so a floor at this height lies just under the
    /// hide.
    /// </summary>
    private const float BackHeight = 6.3f;

    private static readonly Paint Hide = Paint.Gradient(0x4E9E62, 0x7CCB72);
    private static readonly Paint Belly = 0xDDE8A0;
    private static readonly Paint Silver = Paint.Gradient(0xA6B2BE, 0xF4F7FA);

    public static void Lay(Scenery s)
    {
        Dinosaur(s, new(47, 0, 50), 262);
        s.Sign(new(41.5f, 1.5f, 51.5f), 185, "MEET DORIS", 0.45f, 0xFBF5E6, 0x5E3A62);
        s.Railing(new(37, 0, 51.7f), new(44, 0, 51.7f), Rail.Timber with { Height = 1.3f });
        Caravan(s, new(68, 0, 47), 240, 0x2FB5B0);
        Caravan(s, new(70.5f, 0, 37.5f), 270, 0xF58FB4);
        Caravan(s, new(62, 0, 56), 200, 0xF2C14E);
        Caravan(s, new(47, 0, 58), 180, 0x4FA3D1);
        s.Bunting(new(66.5f, 2.8f, 50), new(64, 2.8f, 54.6f));
        s.Laundry(new(69.5f, 2.5f, 44), new(70, 2.5f, 40.5f));
        s.Flamingo(new(66.8f, 0, 42), 200);
        s.Flamingo(new(67.4f, 0, 41.2f), 320);
        s.Saguaro(new(73, 0, 44), 6.5f);
        s.WindPump(new(72, 0, 56), 230);
    }

    /// <summary>
    /// The door and windows are modelled on the -Z side, and the extra 180 degrees turns that side
    /// to face yaw.
    /// </summary>
    private static void Caravan(Scenery s, Vector3 at, float yaw, Paint stripe) => s.Piece(at, yaw + 180, new(6.4f, 2.8f, 2.4f), (m, _) =>
    {
        m.Loft([new(0.4f, 5.8f, 2.1f), new(0.8f, 6.4f, 2.4f), new(2.1f, 6.4f, 2.4f), new(2.6f, 5.8f, 2), new(2.85f, 4.6f, 1.1f)], Silver,
            0.14f);
        // The band is 0.05 wider and deeper than the shell, so it stands proud by 0.025 all round
        // and is not lost in the silver.
        m.Loft([new(1, 6.45f, 2.45f), new(1.25f, 6.45f, 2.45f)], stripe, 0.14f);
        m.Panel(new(0.9f, 1.3f, -1.26f), new(0.8f, 1.7f), stripe.Shade(0.85f))
            .Block(new(0.9f, 0, -1.5f), new(0.9f, 0.3f, 0.5f), Ranch.Timber);
        foreach (float x in new[] { -1.6f, -0.4f, 1.9f })
            m.Panel(new(x, 1.72f, -1.24f), new(0.8f, 0.55f), Paint.Gradient(0x27384C, 0x5E86A6));
        // One rod right through the body gives a wheel on both sides; its radius equals its
        // height, so it just touches the ground.
        m.Rod(new(-0.8f, 0.38f, -1.24f), new(-0.8f, 0.38f, 1.24f), 0.38f, 0x25282C, 10)
            .Beam(new(2.8f, 0.5f, 0), new(4, 0.1f, 0), 0.1f, Ranch.Iron);
        Buildings.Canopy(m, new(0.4f, 2.6f, -1), 3.2f, 1, stripe);
    });

    private static void Dinosaur(Scenery s, Vector3 at, float yaw)
    {
        using var frame = s.At(at, yaw);
        // The solid runs from 2.6 up to BackHeight and leaves the space between the legs open.
        s.Solid(new Vector3(0, 2.6f, 0), new(3, BackHeight - 2.6f, 4.6f));
        s.Floor(Plot.Around(1.6f, 2.4f), BackHeight);
        foreach (var foot in new Vector3[] { new(-1.2f, 0, -2), new(1.2f, 0, -2), new(-1.2f, 0, 2), new(1.2f, 0, 2) })
            s.Piece(foot, 0, new(1.2f, 3, 1.2f), (m, _) =>
            {
                // The leg runs up to 4.6, well inside the body, whose underside is near 2.1, so no
                // joint shows.
                m.Lathe(default, [new(0.8f, 0), new(0.62f, 0.7f), new(0.7f, 2), new(1, 3.8f), new(0.5f, 4.6f)], Hide.Bottom, 8);
                for (int toe = -1; toe <= 1; toe++)
                    m.Sphere(Compass.Heading(toe * 40) * 0.72f + Vector3.UnitY * 0.12f, 0.2f, Belly, 5);
            });
        s.Draw((m, dice) =>
        {
            m.Sphere(new(0, 4.3f, 0), new Vector3(2.1f, 2.05f, 4), Hide, 12)
                .Sphere(new(0, 3.6f, 0), new Vector3(1.8f, 1.5f, 3.3f), Belly, 10);
            Limb(m, [new(2.6f, 4.6f, 1.4f), new(4.8f, 6, 0.95f), new(5.9f, 8, 0.72f), new(6.2f, 10, 0.58f), new(6.7f, 11.4f, 0.55f)]);
            Limb(m, [new(-2.8f, 4.3f, 1.35f), new(-5.4f, 3.2f, 0.9f), new(-7.8f, 1.9f, 0.55f), new(-10, 1.6f, 0.3f),
                new(-11.6f, 2.4f, 0.06f)]);
            m.Sphere(new(0, 11.7f, 7.1f), new Vector3(0.75f, 0.7f, 1), Hide, 8)
                .Sphere(new(0, 11.5f, 7.9f), new Vector3(0.62f, 0.48f, 0.8f), Hide, 8);
            foreach (var side in m.BothSides())
            {
                m.Sphere(new(0.55f, 12, 7.3f), 0.27f, 0xFFFFFF, 6).Sphere(new(0.73f, 12.02f, 7.38f), 0.13f, Ranch.Iron, 6);
                m.Beam(new(0.66f, 11.45f, 7.3f), new(0.5f, 11.32f, 8.3f), 0.07f, Ranch.Iron);
                // The parabola draws the outer spots in to follow the flank: x is 1.72 at the
                // middle, 1.635 beside it and 1.38 at the ends.
                for (int spot = -2; spot <= 2; spot++)
                    m.Sphere(new(1.72f - spot * spot * 0.085f, 5 + dice.Spread(0.2f), spot * 1.1f), new Vector3(0.25f, 0.36f, 0.42f),
                        0x3C8A68, 6);
            }
        });
    }

    // Each joint is (z, y, radius).
    private static void Limb(MeshBuilder m, Vector3[] joints)
    {
        // Pairing each joint with the next gives one rod fewer than there are joints; a single
        // joint would draw nothing.
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
        {
            var paint = ((Paint)Hide.Bottom).Mix(Hide.Top, 0.6f);
            // The rod narrows from one radius to the next, and the ball at its far end fills the
            // bend. The first joint has no ball, as both limbs start inside the body.
            m.Rod(new(0, from.Y, from.X), new(0, to.Y, to.X), from.Z, paint, 8, to.Z).Sphere(new(0, to.Y, to.X), to.Z, paint, 8);
        }
    }
}
