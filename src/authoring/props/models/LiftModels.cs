/*
 * Draws the two parts of a hoist, the cage and the mast, as separate models so that one can move
 * along the other. Both build a single side and repeat it at four yaws. Mast takes the lowest and
 * highest heights that it has to serve and works out its own length in whole bays.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>A builder's hoist: an open cage, and the lattice mast on its +Z side that it climbs.</summary>
internal static class LiftModels
{
    private const float Bay = 0.8f;

    private static readonly Paint Frame = 0xE8892B;

    public static void Cage(MeshBuilder m)
    {
        m.Block(default, new(2.3f, 0.2f, 2.3f), Iron).Bevel(new(0, 0.7f, 1.25f), new(0.9f, 1.1f, 0.3f), 0.05f, Frame);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = m.At(default, yaw);
            Markings.Stripes(m, new(-1.2f, 0.1f, -1.15f), new(1.1f, 0.1f, -1.15f), 0.18f, 8);
            // One post per side is enough, as the four turns put one at each corner.
            m.Block(new(1.15f, 0.2f, -1.15f), new(0.07f, 0.95f, 0.07f), Frame);
            m.Beam(new(-1.15f, 1.15f, -1.15f), new(1.15f, 1.15f, -1.15f), 0.06f, Frame)
                .Beam(new(-1.15f, 0.65f, -1.15f), new(1.15f, 0.65f, -1.15f), 0.035f, Frame);
        }
    }

    public static void Mast(MeshBuilder m, float lowest, float highest)
    {
        // Rounds up to whole bays and leaves at least 2.4 above the highest stop. From 0 to 6 that
        // is 8.4 / 0.8 = 10.5, so 11 bays and a mast 8.8 high.
        var bays = (int)MathF.Ceiling((highest - lowest + 2.4f) / Bay);
        using var foot = m.At(new(0, lowest, 1.7f));
        m.Block(default, new(1.1f, 0.25f, 0.9f), Concrete).Bevel(new(0, bays * Bay + 0.15f, -0.15f), new(0.8f, 0.35f, 1), 0.05f, Frame);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = m.At(default, yaw);
            m.Block(new(0.28f, 0, 0.28f), new(0.07f, bays * Bay, 0.07f), Steel);
            for (var bay = 0; bay < bays; bay++)
            {
                // Swaps the lean from bay to bay, so a brace starts at the post where the one
                // below ended and they form a zigzag.
                var lean = bay % 2 == 0 ? 0.28f : -0.28f;
                m.Beam(new(lean, bay * Bay, 0.28f), new(-lean, (bay + 1) * Bay, 0.28f), 0.04f, Steel);
            }
        }
    }
}
