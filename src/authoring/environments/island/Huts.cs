/*
 * Builds huts, decks, lookouts and open shelters out of a few shared parts. Hut draws four walls
 * with Boards and tops them with Thatch; StiltHut sets a Hut on a Deck, and Lookout joins a Deck
 * with an optional Shelter. Thatch stacks tapered courses and edges each with Fringe. Methods that
 * take a yaw model their front towards -Z and add a half turn. The public paints here colour the
 * other island props as well.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>Buildings of timber, bamboo and thatch. A yaw is the way that the front faces.</summary>
public static class Huts
{
    public static readonly Paint Timber = 0x7D5836;
    public static readonly Paint Bamboo = 0xD8BC72;
    public static readonly Paint Doorway = 0x33261E;

    /// <summary>
    /// Shared by the boards, the eaves and the sign, so the roof always starts where the walls end.
    /// </summary>
    private const float WallHeight = 2.7f;
    private static readonly Paint Straw = Paint.Gradient(0xB98E48, 0xE9C877);
    private static readonly Paint Trim = 0xFBF5E6;

    public static Surface Driftwood { get; } = new(0xC9A678, 0x7D5836, new(8, 0.36f), 0.1f);

    /// <summary>A boarded house whose floor is centred on <paramref name="at"/>; <paramref name="size"/> is width and depth.</summary>
    public static void Hut(this Scenery s, Vector3 at, float yaw, Vector2 size, Paint wall, string? sign = null)
    {
        using var frame = s.At(at, yaw + 180);
        s.Piece(default, 0, new(size.X, WallHeight, size.Y), (m, dice) =>
        {
            for (int side = 0; side < 4; side++)
                using (m.At(default, yaw: side * 90))
                using (m.At(new(0, 0, -(side % 2 == 0 ? size.Y : size.X) / 2)))
                    Boards(m, dice, side % 2 == 0 ? size.X : size.Y, wall, hasDoor: side == 0);
        });
        // The added 1.6 gives eaves of 0.8 on each side.
        s.Thatch(Vector3.UnitY * WallHeight, size + new Vector2(1.6f), size.Y * 0.62f);
        if (sign is not null)
            s.Sign(new(0, WallHeight + 0.55f, -size.Y / 2 - 0.9f), 180, sign, 0.42f, Trim, 0x1F6F78);
    }

    /// <summary>A hut with a veranda before it, on a deck 8 m wide and 9 m long that is centred on <paramref name="at"/>.</summary>
    public static void StiltHut(this Scenery s, Vector3 at, float yaw, Paint wall, string? sign = null)
    {
        using var frame = s.At(at, yaw + 180);
        s.Deck(Plot.Around(8, 9), 0, 3);
        // Yaw 180 cancels the half turn inside Hut, so its front looks down the deck to -Z. The
        // walls end at z -0.5, leaving 4 m of veranda.
        s.Hut(new(0, 0, 1.7f), 180, new(5.6f, 4.4f), wall, sign);
        s.Pot(new(-3.3f, 0, -0.6f), 1.2f);
        s.Cask(new(3.3f, 0, 0.2f));
    }

    /// <summary>Planks on piles that reach <paramref name="legs"/> metres down.</summary>
    public static void Deck(this Scenery s, Plot plot, float y, float legs)
    {
        s.Ground(plot, y, Driftwood, 0.25f);
        s.Draw((m, _) =>
        {
            // The plot is drawn in by 0.1 so that the piles stand inside the edge of the boards.
            foreach (var (left, right) in Sides.All.Each().Select(side => plot.Grown(-0.1f).Edge(side, y - legs)))
            {
                var piles = Compass.Along(left, right, 3.6f).ToArray();
                // Each pair draws only its first pile, since the last one on a side is the first
                // corner of the next. The brace runs from the top of one pile to 0.3 of the way up
                // its neighbour.
                foreach (var (pile, next) in piles.Zip(piles.Skip(1)))
                {
                    m.Cylinder(pile, 0.15f, legs + 0.3f, Paint.Grounded(Timber), 5);
                    m.Rod(pile with { Y = y - 0.3f }, next + Vector3.UnitY * legs * 0.3f, 0.06f, Timber.Shade(1.15f), 4);
                }
            }
        });
    }

    /// <summary>A platform 4 m square and open on all sides, so that a ladder fits anywhere, with or without a roof.</summary>
    public static void Lookout(this Scenery s, Vector3 at, float height, bool roofed = true)
    {
        using var frame = s.At(at);
        // Passing the height as the leg length as well brings the piles down to the frame's
        // ground.
        s.Deck(Plot.Around(4, 4), height, height);
        s.Barrier(default, new(3.8f, 1, 3.8f));
        if (roofed)
            s.Shelter(Vector3.UnitY * height, new(3.8f, 3.8f), 2.8f);
    }

    /// <summary>A thatched roof on four poles.</summary>
    public static void Shelter(this Scenery s, Vector3 at, Vector2 size, float height)
    {
        // The left end of each side is a different corner, so four sides give four poles with none
        // doubled.
        foreach (var side in Sides.All.Each())
            s.Piece(at + Plot.Around(size.X, size.Y).Edge(side, 0).Left, 0, new(0.18f, height, 0.18f),
                (m, _) => m.Cylinder(default, 0.1f, height + 0.2f, Bamboo, 5));
        s.Thatch(at + Vector3.UnitY * height, size + new Vector2(1.4f), size.Y * 0.5f);
    }

    /// <summary>A hipped roof in three shaggy courses; its ridge runs along X.</summary>
    public static void Thatch(this Scenery s, Vector3 eaves, Vector2 size, float height) =>
        s.Piece(eaves, 0, new(size.X * 0.8f, height * 0.6f, size.Y * 0.8f), (m, dice) =>
        {
            const int Courses = 3;
            // The ridge is shorter than the eaves by 0.85 of the depth, so the ends slope too. The
            // lower limit of 0.2 keeps it positive on a roof that is deeper than it is wide.
            var ridge = new Vector2(MathF.Max(0.2f, size.X - size.Y * 0.85f), 0.2f);
            for (int i = 0; i < Courses; i++)
            {
                // The sign is 0 for the first course and 1 for the others, so each upper course
                // juts 0.35 wider over the one below while the eaves keep the size asked for.
                Vector2 lower = Vector2.Lerp(size, ridge, (float)i / Courses) + new Vector2(0.35f * Math.Sign(i));
                float y = height * i / Courses;
                m.Taper(new(0, y, 0), lower, Vector2.Lerp(size, ridge, (i + 1f) / Courses), height / Courses, Straw);
                foreach (var (left, right) in Sides.All.Each().Select(side => Plot.Around(lower.X, lower.Y).Edge(side, y)))
                    Fringe(m, dice, left, right);
            }
            // Two poles start at the middle of the ridge and rise outwards, 0.6 past its ends.
            foreach (var side in m.BothSides())
                m.Rod(new(0, height, 0), new(ridge.X / 2 + 0.6f, height + 0.25f, 0), 0.16f, Timber, 4, 0.07f);
        });

    private static void Fringe(MeshBuilder m, Dice dice, Vector3 left, Vector3 right)
    {
        // The order of the ends decides which way is outwards: left to right along +X gives -Z.
        // The two must differ, as a zero length cannot be normalised.
        var outward = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, right - left)) * 0.2f;
        var knots = Compass.Along(left, right, 0.55f).ToArray();
        foreach (var (a, b) in knots.Zip(knots.Skip(1)))
            m.Triangle(a, b, (a + b) / 2 + outward - Vector3.UnitY * dice.Between(0.2f, 0.38f),
                ((Paint)0xC49A50).Shade(dice.Between(0.85f, 1.15f)));
    }

    /// <summary>
    /// Draws one wall along X, centred on 0 and facing -Z; the caller's frame puts it in place.
    /// </summary>
    private static void Boards(MeshBuilder m, Dice dice, float width, Paint wall, bool hasDoor)
    {
        // The board count is rounded down and the boards widened to fit: 4.4 m gives 12 boards of
        // about 0.37. Setting the lowest bit makes the number of bays odd, so 2 becomes 3 and
        // there is always a middle bay for the door.
        int count = (int)(width / 0.35f), bays = (int)(width / 1.8f) | 1;
        for (int i = 0; i < count; i++)
            m.Panel(new(((i + 0.5f) / count - 0.5f) * width, WallHeight / 2, 0), new(width / count, WallHeight),
                wall.Shade(dice.Between(0.9f, 1.07f)));
        // A post at one end only; the next wall round supplies the other.
        m.Block(new(width / 2, 0, 0), new(0.2f, WallHeight, 0.2f), Timber);
        m.Panel(new(0, 0.1f, -0.02f), new(width, 0.2f), Timber);
        for (int bay = 0; bay < bays; bay++)
        {
            bool isDoor = hasDoor && bay == bays / 2;
            var centre = new Vector3(((bay + 0.5f) / bays - 0.5f) * width, isDoor ? 1.05f : 1.5f, -0.04f);
            var opening = isDoor ? new Vector2(1, 2.1f) : new Vector2(0.85f, 0.8f);
            m.Panel(centre, opening + new Vector2(0.2f), Trim);
            // The dark opening lies 0.03 before the trim, and the trim 0.04 before the boards, so
            // each shows over the last.
            m.Panel(centre - Vector3.UnitZ * 0.03f, opening, Doorway);
            if (!isDoor)
                m.Sheet(centre + new Vector3(-0.5f, 0.15f, -0.5f), centre + new Vector3(-0.5f, 0.48f, -0.03f),
                    centre + new Vector3(0.5f, 0.48f, -0.03f), centre + new Vector3(0.5f, 0.15f, -0.5f), Bamboo);
        }
    }
}
