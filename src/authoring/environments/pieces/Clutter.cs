/*
 * Builds props from primitive shapes, as extension methods on Scenery. Most hand Piece a position,
 * a yaw, a size and a callback that draws the prop in its own space, with its foot at y = 0. The
 * size is stated apart from the drawing, so the two must be changed together. CrateStack and
 * Freight first open a frame with At, so what they place inside it is relative to their own
 * position and turn. Callbacks that vary their look draw from the dice they are given.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Cargo and cover. Nothing here is red and yellow: those colours mean that a thing explodes. Long pieces run along X.</summary>
public static class Clutter
{
    /// <summary>
    /// Crates, trunks and pallets each shade this one colour, so a change here recolours all three.
    /// </summary>
    private static readonly Paint Timber = 0xC4965A;

    /// <summary>
    /// Facade picks from these for the goods on its shop shelves.
    /// </summary>
    public static IReadOnlyList<Paint> Brights { get; } = [0xF2C14E, 0x4FA3D1, 0xF08A5D, 0x7DBE6A, 0xFBF5E6, 0xE58BB0];

    public static void Crate(this Scenery s, Vector3 at, float yaw = 0, float size = 0.95f) => s.Piece(at, yaw, new(size), (m, dice) =>
    {
        var wood = Timber.Shade(dice.Between(0.9f, 1.1f));
        // Everything below is drawn for a crate 1 m wide and shrunk or grown here, so the numbers
        // are shares of the size. The scale holds until the callback returns.
        using var scaled = m.At(default, scale: size);
        m.Block(new(0, 0.1f, 0), new(0.94f, 0.8f, 0.94f), wood.Shade(0.8f));
        m.Block(default, new(1, 0.12f, 1), wood);
        m.Block(new(0, 0.88f, 0), new(1, 0.12f, 1), wood);
        // Posts and brace are written once, for the -Z side, and turned by 0, 90, 180 and 270
        // degrees. The posts run from 0.12 to 0.88 and so just fill the space between the two
        // slabs.
        for (int side = 0; side < 4; side++)
            using (m.At(default, yaw: side * 90))
            {
                m.Panel(new(-0.44f, 0.5f, -0.5f), new(0.12f, 0.76f), wood);
                m.Panel(new(0.44f, 0.5f, -0.5f), new(0.12f, 0.76f), wood);
                m.Quad(new(-0.38f, 0.12f, -0.49f), new(0.22f, 0.88f, -0.49f), new(0.38f, 0.88f, -0.49f), new(-0.22f, 0.12f, -0.49f), wood);
            }
    });

    /// <summary>Three crates piled 1.8 m high: enough to hide behind.</summary>
    public static void CrateStack(this Scenery s, Vector3 at, float yaw = 0)
    {
        using var frame = s.At(at, yaw);
        s.Crate(new(-0.5f, 0, 0), 4);
        s.Crate(new(0.52f, 0, 0.06f), -6);
        // The lower crates are 0.95 high, so this one stands on them and ends at 0.95 + 0.85 =
        // 1.8. Changing the default crate size means changing this height too.
        s.Crate(new(0.05f, 0.95f, 0), 14, 0.85f);
    }

    public static void Cask(this Scenery s, Vector3 at) => s.Piece(at, 0, new(0.7f, 0.95f, 0.7f), (m, _) =>
    {
        // The profile is a list of radius and height from the foot up. Its last point, at radius 0
        // and 2 cm below the rim, closes the top as a slightly sunken lid.
        m.Lathe(default, [new(0.31f, 0), new(0.4f, 0.32f), new(0.4f, 0.63f), new(0.31f, 0.95f), new(0, 0.93f)], 0x9A6638, 8);
        // The hoops are a little wider than the 0.4 belly, or the staves would swallow them. They
        // lie equally far from either end: 0.24 from the foot, and 0.95 - 0.71 = 0.24 from the
        // rim.
        m.Cylinder(new(0, 0.24f, 0), 0.405f, 0.06f, 0x40444A);
        m.Cylinder(new(0, 0.65f, 0), 0.405f, 0.06f, 0x40444A);
    });

    public static void Drum(this Scenery s, Vector3 at, Paint? colour = null) => s.Piece(at, 0, new(0.62f, 0.92f, 0.62f), (m, _) =>
    {
        var paint = colour ?? 0x3F76A8;
        m.Cylinder(default, 0.31f, 0.92f, paint);
        m.Cylinder(new(0, 0.28f, 0), 0.33f, 0.05f, paint.Shade(0.75f));
        m.Cylinder(new(0, 0.6f, 0), 0.33f, 0.05f, paint.Shade(0.75f));
    });

    public static void Sandbags(this Scenery s, Vector3 at, float yaw = 0) => s.Piece(at, yaw, new(2.3f, 0.88f, 0.5f), (m, dice) =>
    {
        // Rows alternate between 4 and 3 bags, so each bag rests over a joint: x is -0.9, -0.3,
        // 0.3, 0.9 in one row and -0.6, 0, 0.6 in the next. Bags are 0.25 tall but rows rise by
        // 0.22, and that overlap hides gaps.
        for (int row = 0; row < 4; row++)
            for (int i = 0, count = 4 - row % 2; i < count; i++)
                using (m.At(new((i - (count - 1) / 2f) * 0.6f, 0.11f + row * 0.22f, dice.Spread(0.03f)), yaw: dice.Spread(7)))
                    m.Bevel(default, new(0.62f, 0.25f, 0.46f), 0.08f, ((Paint)0xC9B283).Shade(dice.Between(0.86f, 1.06f)));
    });

    /// <summary>Felled trunks, piled waist high.</summary>
    public static void Trunks(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2.4f, 0.88f, 0.7f), (m, dice) =>
    {
        // Rows hold 3, 2 and 1 trunks. Half a step of shift per row sets each trunk in the hollow
        // below: z is -0.3, 0, 0.3, then -0.15, 0.15, then 0.
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 3 - row; i++)
            {
                var centre = new Vector3(dice.Spread(0.15f), 0.16f + row * 0.26f, (i - 1 + row * 0.5f) * 0.3f);
                m.Rod(centre - Vector3.UnitX * 1.15f, centre + Vector3.UnitX * 1.15f, 0.17f, Timber.Shade(dice.Between(0.6f, 0.82f)));
                // A thinner, paler rod that sticks out 2 cm at each end shows as cut wood inside a
                // ring of bark.
                m.Rod(centre - Vector3.UnitX * 1.17f, centre + Vector3.UnitX * 1.17f, 0.13f, 0xE2C08A);
            }
    });

    /// <summary>A concrete road barrier.</summary>
    public static void RoadBlock(this Scenery s, Vector3 at, float yaw = 0) => s.Piece(at, yaw, new(2.2f, 0.9f, 0.5f), (m, _) =>
    {
        m.Taper(default, new(2.2f, 0.65f), new(2.2f, 0.32f), 0.35f, 0xB4B2AC);
        m.Block(new(0, 0.35f, 0), new(2.2f, 0.55f, 0.3f), 0xC9C7C0);
        // The dark blocks are 0.32 deep against the wall's 0.3, so one box shows 1 cm proud on
        // both faces.
        for (int i = -1; i <= 1; i++)
            m.Box(new(i * 0.72f, 0.68f, 0), new(0.36f, 0.2f, 0.32f), 0x3A4048);
    });

    public static void Planter(this Scenery s, Vector3 at, float yaw = 0) => s.Piece(at, yaw, new(2, 0.8f, 0.65f), (m, dice) =>
    {
        m.Taper(default, new(1.85f, 0.5f), new(2, 0.65f), 0.5f, Paint.Grounded(0xE3D3B3));
        m.Block(new(0, 0.5f, 0), new(2.1f, 0.08f, 0.75f), 0xF2E7D0);
        // Picked once, before the loop, so that all four shrubs bloom in the same colour.
        var blossom = dice.Pick(Plants.Blossoms);
        for (int i = 0; i < 4; i++)
            Plants.Shrub(m, dice, new(i * 0.48f - 0.72f, 0.64f, 0), 0.3f, null, blossom);
    });

    public static void Pallets(this Scenery s, Vector3 at, float yaw = 0) => s.Piece(at, yaw, new(1.3f, 0.8f, 1.1f), (m, dice) =>
    {
        // A layer is 0.11 of runners plus 0.05 of deck, which is the 0.16 step; five layers make
        // the 0.8 given as the size.
        for (int layer = 0; layer < 5; layer++)
            using (m.At(new(0, layer * 0.16f, 0), yaw: dice.Spread(6)))
            {
                m.Block(new(0, 0.11f, 0), new(1.3f, 0.05f, 1.1f), Timber.Shade(dice.Between(0.9f, 1.12f)));
                for (int i = -1; i <= 1; i++)
                    m.Block(new(i * 0.58f, 0, 0), new(0.12f, 0.11f, 1.08f), Timber.Shade(0.7f));
            }
    });

    /// <summary>A shipping container, 6 m by 2.4 m and 2.6 m tall, whose top can be walked on.</summary>
    public static void Freight(this Scenery s, Vector3 at, float yaw, Paint colour, string? name = null)
    {
        var size = new Vector3(6, 2.6f, 2.4f);
        using var frame = s.At(at, yaw);
        // The frame opened above already carries the position and yaw, so both the floor and the
        // piece use plain local coordinates. The floor lies at the full 2.6, just above the body
        // drawn below.
        s.Floor(Plot.Around(size.X, size.Z), size.Y);
        s.Piece(default, 0, size, (m, _) =>
        {
            m.Block(default, size - new Vector3(0.1f, 0.02f, 0.14f), colour);
            // Each pass draws one long side and the +X end. The half turn supplies the opposite
            // side and end, and keeps the name readable from both sides.
            for (int half = 0; half < 2; half++)
                using (m.At(default, yaw: half * 180))
                {
                    // The last rib belongs at 2.6; the limit lies beyond it so that rounding in
                    // the repeated additions can't drop it.
                    for (float x = -2.6f; x < 2.7f; x += 0.4f)
                        m.Panel(new(x, 1.3f, -1.16f), new(0.14f, 2.3f), colour.Shade(0.8f));
                    m.Block(new(0, 0, -1.14f), new(6, 0.16f, 0.12f), colour.Shade(0.85f));
                    m.Block(new(0, 2.46f, -1.14f), new(6, 0.14f, 0.12f), colour.Shade(1.08f));
                    foreach (float z in new[] { -1.13f, 1.13f })
                        m.Block(new(2.92f, 0, z), new(0.18f, 2.61f, 0.18f), colour.Shade(0.85f));
                    foreach (float z in new[] { -0.7f, -0.2f, 0.2f, 0.7f })
                        m.Block(new(2.97f, 0.1f, z), new(0.05f, 2.4f, 0.05f), 0xD5D8DA);
                    if (name is not null)
                        Lettering.Write(m, new(0, 1.45f, -1.2f), name, 0.6f, 0xF6F3EA);
                }
        });
    }

    /// <summary>A humming box for a flat roof.</summary>
    public static void Vent(this Scenery s, Vector3 at, float yaw = 0) => s.Piece(at, yaw, new(1.5f, 0.95f, 0.9f), (m, _) =>
    {
        m.Bevel(new(0, 0.48f, 0), new(1.5f, 0.95f, 0.9f), 0.05f, 0xC5CBD0);
        m.Cylinder(new(0.3f, 0.95f, 0), 0.33f, 0.04f, 0x454B52);
        // Each slat is one box 0.93 deep through a 0.9 body, so it shows on the front and the
        // back.
        for (int slat = 0; slat < 4; slat++)
            m.Box(new(0, 0.25f + slat * 0.15f, 0), new(1.2f, 0.06f, 0.93f), 0x6E767E);
    });
}
