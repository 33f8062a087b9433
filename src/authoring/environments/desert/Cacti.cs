/*
 * Grows desert plants and ground litter whose shapes vary with the dice. Saguaro wraps Column in a
 * Piece, while Column can also be called with a builder and dice that the caller already has.
 * PricklyPear makes a single plant, and Scrub scatters many small things in one Piece, using
 * Rosette for the two leafy kinds. Frames opened with using end with their block, so whatever is
 * drawn next is back in the caller's frame.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>What grows in the desert.</summary>
public static class Cacti
{
    private static readonly Paint Skin = Paint.Gradient(0x3F8552, 0x6DB562);
    private static readonly Paint Flower = 0xF58FB4;

    public static void Saguaro(this Scenery s, Vector3 at, float height = 5) =>
        s.Piece(at, 0, new(0.6f, height, 0.6f), (m, dice) => Column(m, dice, default, height, 7));

    /// <summary>A saguaro's shape; five sides do at a distance.</summary>
    public static void Column(MeshBuilder m, Dice dice, Vector3 foot, float height, int sides)
    {
        // The outline below is drawn for a height of 5 and scaled to fit; a height of 10 doubles
        // the thickness and the arms as well.
        using var frame = m.At(foot, yaw: dice.Between(-10, 60), scale: height / 5);
        m.Lathe(default, [new(0.28f, 0), new(0.35f, 2.5f), new(0.3f, 4.7f), new(0.12f, 5)], Skin, sides);
        foreach (var side in m.BothSides())
        {
            // Rolled anew for each side, so the arms differ. Even the highest arm ends at 2.7 +
            // 0.05 + 1.7 + 0.22 = 4.67, below the trunk's top at 5.
            float y = dice.Between(1.5f, 2.7f), arm = dice.Between(1.1f, 1.7f);
            m.Rod(new(0.1f, y, 0), new(0.95f, y + 0.25f, 0), 0.2f, Skin.Bottom, sides - 1);
            m.Lathe(new(0.95f, y + 0.05f, 0), [new(0.14f, 0), new(0.24f, 0.3f), new(0.22f, arm), new(0.08f, arm + 0.22f)], Skin, sides - 1);
        }
    }

    public static void PricklyPear(this Scenery s, Vector3 at, float scale = 1) =>
        s.Piece(at, 0, new Vector3(0.8f, 0.8f, 0.5f) * scale, (m, dice) =>
        {
            using var frame = m.At(default, yaw: dice.Spread(50), scale: scale);
            // The outer stems are set 0.16 to either side and rolled 32 degrees in opposite
            // directions; the middle one gets no roll.
            for (int stem = -1; stem <= 1; stem++)
                using (m.At(new(stem * 0.16f, 0, stem * 0.1f), yaw: dice.Spread(30), roll: stem * -32))
                {
                    m.Sphere(new(0, 0.28f, 0), new Vector3(0.22f, 0.32f, 0.08f), Skin, 6);
                    m.Sphere(new(0.08f, 0.74f, 0), new Vector3(0.19f, 0.25f, 0.07f), Skin.Shade(1.12f), 6);
                    m.Cone(new(0.08f, 0.96f, 0), 0.03f, 0.12f, Flower, 4, 0.08f);
                }
        }, Stratum.Detail);

    /// <summary>Tufts, agaves, stones and tumbleweed over open ground; none of it is in anybody's way.</summary>
    public static void Scrub(this Scenery s, Plot plot, float y, int count) => s.Piece(plot.Centre(y), 0, default, (m, dice) =>
    {
        for (int i = 0; i < count; i++)
        {
            // Spots are relative to the plot's centre, where the Piece stands.
            var spot = new Vector3(dice.Spread(plot.Width / 2), 0, dice.Spread(plot.Depth / 2));
            // One roll picks the kind: half are narrow tufts, a fifth broad rosettes, a fifth
            // stones and a tenth small flowering cacti. A roll of 0.65 gives a broad rosette.
            float kind = dice.Next(), size = dice.Between(0.7f, 1.3f);
            if (kind < 0.5f)
                Rosette(m, dice, spot, 0.42f * size, 0.035f, Paint.Gradient(0xA89A4E, 0xE8D88A));
            else if (kind < 0.7f)
                Rosette(m, dice, spot, 0.6f * size, 0.09f, Paint.Gradient(0x4E8F78, 0x9CCBA4));
            else if (kind < 0.9f)
                m.Rock(spot, new Vector3(0.26f, 0.16f, 0.2f) * size, Sandstone.Rock, dice.Seed, 5);
            else
                m.Lathe(spot, [new(0.17f, 0), new(0.25f, 0.2f), new(0.12f, 0.42f)], Skin, 6)
                    .Cone(spot with { Y = 0.42f }, 0.04f, 0.08f, Flower, 4, 0.1f);
        }
    }, Stratum.Detail);

    private static void Rosette(MeshBuilder m, Dice dice, Vector3 foot, float length, float width, Paint paint)
    {
        const int Leaves = 7;
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            // Leaves are about 51 degrees apart and turn at most 20, so neighbours never swap
            // places. A leaf that leans further rises less: 1.075 lengths at a lean of 0.25, 0.62
            // at 0.9.
            float yaw = leaf * 360f / Leaves + dice.Spread(20), lean = dice.Between(0.25f, 0.9f);
            Vector3 across = Compass.Heading(yaw + 90) * width, root = foot + Compass.Heading(yaw) * width;
            var tip = root + (Compass.Heading(yaw) * lean + Vector3.UnitY * (1.25f - lean * 0.7f)) * length;
            // Drawn twice with opposite winding so that the leaf has a face on both sides.
            m.Triangle(root - across, tip, root + across, paint).Triangle(root + across, tip, root - across, paint);
        }
    }
}
