/*
 * Builds a wrecked ship in one frame, with Z along the keel and the bows towards +Z. Wreck first
 * states the decks and solids, then places loot on them, then draws the after hull, castle,
 * gunports and masts, and finally the bows in a tilted frame of their own. Planking skins both
 * halves from lists of hull frames. Waist and Quarterdeck set the heights for walking, props and
 * mesh together. The bows are only drawn, with no ground or solid stated for them.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>
/// A wreck broken in two. The after part stands upright and can be walked on: its waist reaches 7 m ahead of the origin and
/// its quarterdeck 9 m astern. The bows lie heeled over beyond the break.
/// </summary>
public static class Galleon
{
    /// <summary>
    /// Deck heights above the ship's origin. The ground, the props and the drawn hull are all
    /// derived from them.
    /// </summary>
    public const float Waist = 3.4f;
    public const float Quarterdeck = 6;

    /// <summary>
    /// Rows of planks on each side. It must stay a constant, as a switch pattern in Planking uses
    /// it.
    /// </summary>
    private const int Strakes = 9;
    /// <summary>
    /// Lies below the origin, so the hull is sunk 1.2 into whatever it rests on.
    /// </summary>
    private const float Keel = -1.2f;
    /// <summary>
    /// How far the planking rises above the waist deck to form a low wall.
    /// </summary>
    private const float Bulwark = 0.45f;

    private static readonly Paint Oak = 0x8A5C38;
    private static readonly Paint Gilt = 0xE0AE45;
    private static readonly Paint Iron = 0x2B2F36;
    private static readonly Paint Canvas = 0xF7E6BC;

    public static void Wreck(this Scenery s, Vector3 at, float yaw)
    {
        using var frame = s.At(at, yaw);
        s.Ground(new(-3.1f, -2, 3.1f, 7), Waist, Surface.Planks, 0.3f);
        // The two decks meet at z -2. This one is given the full 2.6 between them as its
        // thickness, so it fills the step down to the waist.
        s.Ground(new(-3.1f, -9, 3.1f, -2), Quarterdeck, Surface.Planks, Quarterdeck - Waist);
        // Fills the hull up to the underside of the waist deck, which is 0.3 thick.
        s.Solid(new Plot(-3.2f, -9, 3.2f, 7), Keel, Waist - 0.3f);
        // An upright solid stands in for the main mast, which is drawn leaning from the same foot.
        s.Solid(new Vector3(0, Waist, 3), new(0.6f, 14, 0.6f));
        s.TreasureChest(new(-0.6f, Quarterdeck, -7.4f), 270);
        s.Cask(new(1.2f, Waist, -1.2f));
        s.CrateStack(new(1.8f, Waist, 5.4f), 90);
        s.Draw((m, dice) =>
        {
            // brokenAt is compared exactly with the frames' places, so it must repeat one of them,
            // here the 7 of the last frame.
            Planking(m, dice, [new(-9, 3), new(-6, 3.3f), new(-2, 3.4f), new(1, 3.4f), new(4, 3.4f), new(7, 3.3f)], brokenAt: 7);
            // A dark core behind the planks. It stops at z 6.2, short of the break at 7, so the
            // plank ends stand free.
            m.Block(new(0, Keel, -1.4f), new(4.2f, Waist - Keel - 0.3f, 15.2f), Huts.Doorway);
            m.Taper(new(0, Keel, -9), new(4, 0.2f), new(6.2f, 0.2f), Waist - Keel, Oak);
            Castle(m, dice);
            foreach (var side in m.BothSides())
                foreach (float z in new[] { -6.5f, -3.6f, -0.6f, 2.4f, 5.2f })
                    Gunport(m, new(3.36f, 2.15f, z));
            using (m.At(new(0, Waist, 3), roll: 5, pitch: 3))
                Mast(m, dice, 15, flagged: true);
            using (m.At(new(1.2f, Quarterdeck, -5), roll: -6, pitch: -7))
                Mast(m, dice, 9, flagged: false);
            // The bows are modelled upright from z 0, and this frame alone moves and heels them.
            // Draw anything that belongs to them inside it.
            using (m.At(new(0.5f, -0.9f, 10.5f), yaw: 12, pitch: -13, roll: 17))
                Bows(m, dice);
        });
    }

    /// <param name="frames">Each is a place along the keel and the half breadth there.</param>
    private static void Planking(MeshBuilder m, Dice dice, Vector2[] frames, float brokenAt)
    {
        // Gives the hull point for a frame and a strake; strake 0 is the keel and 9 the rail. The
        // sine makes the side bulge and then lean in: with a half breadth of 3.4 it is 2.11 at the
        // keel, about 3.4 at strake 7 and 3.28 at the rail.
        Vector3 Seam(Vector2 frame, float strake) => new(frame.Y * (0.62f + 0.38f * MathF.Sin(strake / Strakes * 2)),
            float.Lerp(Keel, Waist + Bulwark, strake / Strakes), frame.X);
        foreach (var side in m.BothSides())
            foreach (var (a, b) in frames.Zip(frames.Skip(1)))
            {
                for (int strake = 0; strake < Strakes; strake++)
                {
                    var splinter = Vector2.UnitX * dice.Between(0, 1.6f);
                    // At the break each plank runs past its frame by its own random length of up
                    // to 1.6, aft or forward as the end requires. Only the place along the keel
                    // changes, not the breadth.
                    Vector2 aft = a.X == brokenAt ? a - splinter : a, fore = b.X == brokenAt ? b + splinter : b;
                    // Strakes 0 to 2 are stained green, strake 7 is the painted band, and the rest
                    // are plain oak.
                    var paint = strake switch { < 3 => Oak.Mix(0x4E7A5A, 0.55f), Strakes - 2 => (Paint)0x27707A, _ => Oak };
                    m.Sheet(Seam(aft, strake), Seam(aft, strake + 1), Seam(fore, strake + 1), Seam(fore, strake),
                        paint.Shade(dice.Between(0.82f, 1.15f)));
                }
                // Rail and wale use the unsplintered frames, so they end cleanly at the break.
                m.Beam(Seam(a, Strakes), Seam(b, Strakes), 0.16f, Gilt);
                m.Beam(Seam(a, 4), Seam(b, 4), 0.2f, Oak.Shade(0.6f));
            }
    }

    private static void Castle(MeshBuilder m, Dice dice)
    {
        foreach (var side in m.BothSides())
        {
            // Six courses start at 3.4, and the last reaches 6.28, above the quarterdeck. The gilt
            // rail below covers that upper edge.
            for (float y = Waist; y < Quarterdeck; y += 0.48f)
                m.Block(new(3.15f, y, -5.55f), new(0.2f, 0.48f, 7.3f), Oak.Shade(dice.Between(0.85f, 1.15f)));
            m.Box(new(3.2f, Quarterdeck + 0.25f, -5.55f), new(0.26f, 0.16f, 7.5f), Gilt);
            foreach (float z in new[] { -7.8f, -6.3f, -4.8f, -3.3f })
                using (m.At(new(3.27f, 4.35f, z), yaw: -90))
                {
                    Openings.Arched(m, default, new(1, 1.3f), Gilt);
                    // The pane is smaller and 0.03 further out than the gilt arch, which leaves
                    // the arch showing as a rim.
                    Openings.Arched(m, new(0, 0.1f, -0.03f), new(0.76f, 1.08f), 0x24465A);
                }
            m.Rod(new(2.8f, Quarterdeck, -9), new(2.8f, Quarterdeck + 1.8f, -9.4f), 0.07f, Iron, 4);
            m.Lathe(new(2.8f, Quarterdeck + 1.8f, -9.4f), [new(0.15f, 0), new(0.32f, 0.55f), new(0, 0.9f)], Gilt, 6);
        }
        using (m.At(new(0, Waist, -9.1f)))
            m.Extrude([new(-3.2f, 0), new(-3.2f, 3.4f), new(-1.2f, 4.3f), new(1.2f, 4.3f), new(3.2f, 3.4f), new(3.2f, 0)], 0.25f, 0x27707A);
        // The cabin door is a dark slab standing 0.05 out from the step between the decks.
        m.Block(new(0, Waist, -2), new(1.1f, 2, 0.1f), Huts.Doorway);
    }

    /// <summary>
    /// The dark box is thicker than the gilt one, 0.2 against 0.14, so it shows through its face as
    /// the opening. The barrel points to +X, so callers draw this within a mirrored pass to arm
    /// both sides.
    /// </summary>
    private static void Gunport(MeshBuilder m, Vector3 at)
    {
        m.Box(at, new(0.14f, 0.85f, 0.95f), Gilt.Shade(0.8f));
        m.Box(at, new(0.2f, 0.65f, 0.75f), Huts.Doorway);
        m.Rod(at, at + new Vector3(0.85f, 0.06f, 0), 0.2f, Iron, 6, 0.15f);
    }

    private static void Bows(MeshBuilder m, Dice dice)
    {
        // The half breadth shrinks to 0.1 at z 8, which closes the two sides at the stem; the
        // broken end is z 0.
        Planking(m, dice, [new(0, 3.3f), new(3, 3), new(5.5f, 2), new(8, 0.1f)], brokenAt: 0);
        // The outline keeps inside the planking, for example 2.8 against 3 at z 3.
        m.Prism([new(-3.1f, 0.4f), new(-2.8f, 3), new(-1.85f, 5.5f), new(0, 7.9f), new(1.85f, 5.5f), new(2.8f, 3), new(3.1f, 0.4f)],
            Waist - 0.3f, Waist, Surface.Planks.Top);
        m.Profile([new(7.6f, Keel), new(7.6f, 4), new(9.8f, 4.2f), new(8.6f, 2)], 0.3f, Oak.Shade(0.7f));
        m.Rod(new(0, Waist, 6), new(0, 5.6f, 12), 0.22f, Oak, 5, 0.1f);
        m.Rod(new(0, Waist, 2.6f), new(0, 8.5f, 2.6f), 0.3f, Oak, 6, 0.22f).Cone(new(0.08f, 8.5f, 2.6f), 0.16f, 1, Canvas, 3);
        // The stay runs from just under the top of the stump to a point near the tip of the
        // bowsprit.
        m.Rod(new(0, 8.2f, 2.6f), new(0, 5.5f, 11.6f), 0.035f, Iron, 3);
        foreach (var side in m.BothSides())
            Gunport(m, new(3.15f, 2.15f, 1.6f));
    }

    /// <summary>
    /// Draws a mast from its foot at the current frame. Top, yard, sail and flag are fractions of
    /// the height, so a mast of 15 has its top at 11.4 and its yard at 10.8.
    /// </summary>
    private static void Mast(MeshBuilder m, Dice dice, float height, bool flagged)
    {
        m.Cone(default, 0.3f, height, Oak, 6, 0.12f);
        m.Cone(new(0, height * 0.76f, 0), 0.6f, 0.7f, Oak.Shade(0.8f), 7, 0.85f);
        foreach (float z in new[] { -0.8f, 0, 0.8f })
            m.Rod(new(2, 0, z * 2), new(0, height * 0.76f, 0), 0.03f, Iron, 3);

        // The yard has swung fore and aft, so that the rags show from the side.
        using var yard = m.At(new(-0.3f, height * 0.72f, 0), yaw: 68, roll: 7);
        float half = height * 0.28f;
        m.Rod(new(-half - 0.4f, 0, 0), new(half + 0.4f, 0, 0), 0.12f, Oak, 5);
        // The seams are walked twice by the pairing below, hence the array.
        var seams = Compass.Along(new(-half, 0, 0), new(half, 0, 0), 0.8f).ToArray();
        foreach (var (a, b) in seams.Zip(seams.Skip(1)))
        {
            // The belly is the same for all strips, so the upper cloth hangs together. The rag
            // length is rolled for each strip, which tears the lower edge.
            Vector3 belly = new(0, -height * 0.17f, -0.6f), rag = new(0, -height * dice.Between(0.2f, 0.4f), -0.3f);
            var cloth = Paint.Glow(Canvas.Shade(dice.Between(0.9f, 1.02f)), 0.55f);
            m.Sheet(a, b, b + belly, a + belly, cloth);
            m.Sheet(a + belly, b + belly, b + rag, a + Vector3.Lerp(belly, rag, dice.Between(0.3f, 1)), cloth);
        }
        // Still inside the yard's frame, so the flag turns with the yard and its height counts
        // from there: 0.72 + 0.22 puts it at about 0.94 of the mast.
        if (flagged)
            using (m.At(new(-1.4f, height * 0.22f, 0)))
                BlackFlag(m);
    }

    private static void BlackFlag(MeshBuilder m)
    {
        m.Extrude([new(1.3f, -0.8f), new(1.3f, 0.8f), new(-1.5f, 0.7f), new(-1, 0.1f), new(-1.4f, -0.85f)], 0.04f, 0x1C1E24);
        // Skull and bones are thicker than the cloth, so they show on both sides of it.
        m.Sphere(new(0.15f, 0.22f, 0), new Vector3(0.36f, 0.34f, 0.08f), Canvas);
        foreach (int side in new[] { -1, 1 })
        {
            // The sign flips the slope, so the two bones cross at x 0.15 and y -0.375.
            m.Beam(new(0.15f - side * 0.55f, -0.15f, 0), new(0.15f + side * 0.55f, -0.6f, 0), 0.1f, Canvas);
            m.Box(new(0.15f + side * 0.13f, 0.22f, 0), new(0.13f, 0.14f, 0.18f), 0x1C1E24);
        }
    }
}
