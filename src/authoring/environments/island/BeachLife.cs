/*
 * Adds shore props to a Scenery, most of them as extension methods that draw inside one Piece.
 * TikiBar is the compound one: it opens a frame and sets roof, sign, counter, shelves and two
 * totems relative to it. Flame and Mask draw straight into the builder they are handed, so they
 * land wherever that builder's current frame puts them. Flame serves both Torch and Camp.Campfire,
 * and Mask is repeated up the pole by Totem. Colours come largely from Huts and Clutter.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Island;

/// <summary>What holidaymakers and islanders leave standing about.</summary>
public static class BeachLife
{
    private static readonly Paint White = 0xFBF5E6;

    public static void Torch(this Scenery s, Vector3 at)
    {
        s.Piece(at, 0, new(0.12f, 2, 0.12f), (m, _) =>
        {
            m.Lathe(default, [new(0.05f, 0), new(0.05f, 1.75f), new(0.15f, 2.05f)], Huts.Timber, 5);
            // The flame's foot is at 2.05, the rim of the cup just drawn; change the two together.
            Flame(m, new(0, 2.05f, 0), 0.5f);
        });
        s.LightPool(at, 2.6f, 0x4A2C10);
    }

    /// <summary>
    /// All proportions follow the height, so a flame of 0.5 is 0.08 in radius at the foot, 0.15 at
    /// its widest, 0.14 up, and closes to a point.
    /// </summary>
    public static void Flame(MeshBuilder m, Vector3 foot, float height) =>
        m.Lathe(foot, [new(height * 0.16f, 0), new(height * 0.3f, height * 0.28f), new(0, height)],
            Paint.Glow(Paint.Gradient(0xFFE98A, 0xFF8A2A)), 5);

    /// <summary>A pole of grinning carved masks, one above the other.</summary>
    public static void Totem(this Scenery s, Vector3 at, float yaw, int masks = 2) =>
        s.Piece(at, yaw + 180, new(0.9f, masks * 1.3f, 0.9f), (m, dice) =>
        {
            // The step of 1.3 is the height of one Mask and is used again for the Piece and the
            // leaves on top. Three masks stand at 0, 1.3 and 2.6, with the leaves at 3.9. Each
            // mask's frame must close before the next opens, or the offsets would add up.
            for (int i = 0; i < masks; i++)
                using (m.At(Vector3.UnitY * i * 1.3f))
                    Mask(m, dice.Pick(Clutter.Brights), i % 2 == 0 ? 0x96623A : 0xB07A44);
            Jungle.Rosette(m, dice, Vector3.UnitY * masks * 1.3f, 1.1f, 7);
        });

    public static void Surfboards(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(2, 2.1f, 0.4f), (m, _) =>
    {
        // The middle board stands straight and the outer two roll 5 degrees in opposite
        // directions.
        for (int i = -1; i <= 1; i++)
            using (m.At(new(i * 0.7f, -0.1f, 0), pitch: 5, roll: i * -5))
            {
                // The index works out as 1, 3 and 5, so Clutter.Brights needs at least six
                // entries.
                m.Extrude([new(-0.2f, 0), new(-0.32f, 1), new(-0.24f, 1.9f), new(0, 2.4f), new(0.24f, 1.9f), new(0.32f, 1), new(0.2f, 0)],
                    0.07f, Clutter.Brights[(i + 1) * 2 + 1]);
                // The strip is 0.1 thick against the board's 0.07, so it shows on both faces.
                m.Block(default, new(0.1f, 2.25f, 0.1f), White);
            }
    });

    /// <summary>Two loungers under a parasol.</summary>
    public static void Loungers(this Scenery s, Vector3 at, float yaw, Paint cloth)
    {
        s.Parasol(at, cloth);
        s.Piece(at, yaw, new(2.4f, 0.4f, 2), (m, _) =>
        {
            foreach (var side in m.BothSides())
            {
                m.Profile([new(1, 0), new(1, 0.3f), new(-0.3f, 0.3f), new(-0.95f, 0.75f), new(-0.6f, 0)], 0.05f, White);
                // Shifting inside the mirrored pass carries each bed 0.85 outwards from the
                // middle, where the parasol stands. The shift lasts to the end of the pass.
                using var beside = m.At(new(0.85f, 0, 0));
                m.Block(new(0, 0, 0.2f), new(0.6f, 0.24f, 1.3f), White);
                m.Beam(new(0, 0.3f, 1), new(0, 0.3f, -0.3f), new Vector2(0.66f, 0.1f), cloth);
                // The back starts where the seat beam ends, at height 0.3 and z -0.3, so the cloth
                // runs on without a gap.
                m.Beam(new(0, 0.3f, -0.3f), new(0, 0.75f, -0.95f), new Vector2(0.66f, 0.1f), cloth);
            }
        });
    }

    public static void Outrigger(this Scenery s, Vector3 at, float yaw, Paint hull) => s.Piece(at, yaw, new(0.8f, 0.55f, 5), (m, _) =>
    {
        m.Profile([new(-2.9f, 0.9f), new(-2, 0.5f), new(2, 0.5f), new(2.9f, 1), new(2, -0.1f), new(-2, -0.1f)], 0.65f, hull);
        // Lies 0.01 above the hull's flat top at 0.5, which would otherwise hide it. The dark tile
        // stands for the hollow.
        m.Tile(new(0, 0.51f, 0), new(0.45f, 3.6f), Huts.Doorway);
        m.Rod(new(1.7f, 0.08f, -1.7f), new(1.7f, 0.08f, 1.7f), 0.12f, Huts.Bamboo, 5);
        // Two booms slope from above the hull down to the float, which lies on the +X side only.
        foreach (float z in new[] { -1f, 1 })
            m.Rod(new(-0.3f, 0.62f, z), new(1.7f, 0.18f, z), 0.05f, Huts.Timber, 4);
    });

    public static void TreasureChest(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, new(1.2f, 0.75f, 0.8f), (m, dice) =>
    {
        var gold = Paint.Glow(0xFFCE3A, 0.35f);
        m.Block(default, new(1.2f, 0.55f, 0.75f), Huts.Timber);
        // The lid stands open along the back edge. It reaches down to 0.525, slightly below the
        // chest's top at 0.55, so no gap shows.
        m.Box(new(0, 0.85f, 0.42f), new(1.2f, 0.65f, 0.16f), Huts.Timber.Shade(0.8f));
        m.Rock(new(0, 0.55f, 0), new(0.52f, 0.22f, 0.33f), gold, dice.Seed, 6);
        m.Rock(new(0.6f, 0, -0.5f), new(0.45f, 0.16f, 0.35f), gold, dice.Seed, 6);
        // The bands are 0.01 taller and 0.04 deeper than the chest, so they show on its top, front
        // and back.
        foreach (var side in m.BothSides())
            m.Block(new(0.38f, 0, 0), new(0.1f, 0.56f, 0.79f), 0x40444A);
    });

    /// <summary>A bamboo counter under a great roof, with stools before it and shelves of bottles behind.</summary>
    public static void TikiBar(this Scenery s, Vector3 at, float yaw)
    {
        // Everything below is placed in this frame, with the front of the bar towards -Z; the half
        // turn makes that front face yaw.
        using var frame = s.At(at, yaw + 180);
        s.Shelter(default, new(8.5f, 5.5f), 3.2f);
        s.Sign(new(0, 3.9f, -3.6f), 180, "TIKI BAR", 0.62f, 0xFFE9A8, 0x1F6F78);
        s.Piece(new(0, 0, -1.2f), 0, new(6.4f, 1, 0.8f), (m, dice) =>
        {
            // Canes 0.22 across are set about 0.2 apart, so they overlap into a closed front.
            foreach (var cane in Compass.Along(new(-3.1f, 0, -0.3f), new(3.1f, 0, -0.3f), 0.2f))
                m.Cylinder(cane, 0.11f, 0.92f, Huts.Bamboo.Shade(dice.Between(0.8f, 1.05f)), 4);
            m.Block(new(0, 0.92f, 0), new(6.7f, 0.08f, 1), Huts.Timber);
            foreach (var stool in Compass.Along(new(-2.4f, 0, -1.1f), new(2.4f, 0, -1.1f), 1.2f))
            {
                m.Cone(stool, 0.16f, 0.6f, Huts.Timber, 5, 0.08f).Cylinder(stool + Vector3.UnitY * 0.6f, 0.24f, 0.1f, 0x2AB5B0, 7);
                // The cups stand at height 1, the top of the counter (0.92 + 0.08), and are moved
                // 0.9 back from the stool to land on it.
                m.Cone(stool + new Vector3(dice.Spread(0.3f), 1, 0.9f), 0.04f, 0.2f, dice.Pick(Clutter.Brights), 5, 0.09f);
            }
        });
        s.Piece(new(0, 0, 2.4f), 0, new(8.2f, 3.2f, 0.3f), (m, dice) =>
        {
            m.Block(default, new(8.2f, 3.2f, 0.2f), 0x2A9D9A);
            foreach (float y in new[] { 1.25f, 1.95f })
            {
                m.Box(new(0, y, -0.25f), new(6, 0.07f, 0.35f), Huts.Bamboo);
                // Bottles are 0.48 tall and the shelves 0.7 apart, so the lower row clears the
                // upper shelf.
                foreach (var foot in Compass.Along(new(-2.8f, y, -0.28f), new(2.8f, y, -0.28f), 0.4f))
                    m.Lathe(foot, [new(0.08f, 0), new(0.08f, 0.28f), new(0.02f, 0.48f)], Paint.Glow(dice.Pick(Clutter.Brights), 0.3f), 4);
            }
        });
        // Yaw 180 within this frame points the masks to -Z, the same way as the bar's front.
        s.Totem(new(-5.3f, 0, -2.8f), 180, 3);
        s.Totem(new(5.3f, 0, -2.8f), 180, 3);
    }

    /// <summary>
    /// Draws one face looking towards -Z, 1.3 high with its foot at y 0. Features are layered by
    /// depth so that none is flush with another: the mouth is at -0.5 and the teeth at -0.52, the
    /// eye whites at -0.47 and the pupils at -0.49.
    /// </summary>
    private static void Mask(MeshBuilder m, Paint daub, Paint wood)
    {
        m.Bevel(new(0, 0.65f, 0), new(0.9f, 1.3f, 0.9f), 0.14f, wood);
        m.Box(new(0, 1.1f, -0.42f), new(0.92f, 0.13f, 0.2f), daub);
        m.Taper(new(0, 0.58f, -0.47f), new(0.3f, 0.24f), new(0.1f, 0.05f), 0.45f, wood.Shade(1.2f));
        m.Box(new(0, 0.3f, -0.44f), new(0.72f, 0.38f, 0.1f), daub);
        m.Panel(new(0, 0.3f, -0.5f), new(0.6f, 0.26f), Huts.Doorway);
        foreach (var side in m.BothSides())
        {
            Openings.Round(m, new(0.23f, 0.88f, -0.47f), 0.13f, White);
            m.Panel(new(0.22f, 0.88f, -0.49f), new(0.1f), Huts.Doorway);
            // Two teeth in each mirrored half make a row of four.
            foreach (float x in new[] { 0.07f, 0.21f })
                m.Panel(new(x, 0.37f, -0.52f), new(0.11f), White);
        }
    }
}
