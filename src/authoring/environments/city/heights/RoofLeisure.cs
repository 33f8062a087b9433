/*
 * Furnishes roof terraces through extension methods on Scenery, and adds an airship for the
 * backdrop. A caller passes a plot and a deck height, or a point and a yaw. Each method turns
 * these into drawn shapes, written relative to that place, plus barriers or solids where they are
 * asked for. The methods do not call one another and share only the two paints.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>What the rich keep on their roofs: pools, bars and gardens.</summary>
public static class RoofLeisure
{
    private static readonly Paint White = 0xF8F4EA;
    private static readonly Paint Teak = 0xA9743F;

    /// <summary>The water and the rim of a pool, in a gap left in a deck of height <paramref name="y"/>.</summary>
    public static void Pool(this Scenery s, Plot plot, float y)
    {
        s.Water(plot, y - 0.2f, 0x1FD0E8);
        s.Barrier(plot.Centre(y - 2), new(plot.Width, 3, plot.Depth));
        // The edges lie 0.2 outside the pool, so the 0.6 wide beam covers the cut in the deck.
        // Beams running along Z are 0.32 thick instead of 0.3: they overlap the others at the
        // corners, and equal tops would flicker there.
        foreach (var (left, right) in Sides.All.Each().Select(side => plot.Grown(0.2f).Edge(side, y - 0.12f)))
            s.Draw((m, dice) => m.Beam(left, right, new Vector2(0.6f, left.X == right.X ? 0.32f : 0.3f), White), Stratum.Ground);
    }

    public static void SwimRing(this Scenery s, Vector3 at, Paint colour) =>
        s.Piece(at, 0, default, (m, _) => m.Torus(default, 0.45f, 0.28f, colour), Stratum.Detail);

    public static void Lounger(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(0.75f, 0.45f, 2), (m, dice) =>
    {
        var towel = dice.Pick(Clutter.Brights);
        m.Block(default, new(0.75f, 0.25f, 2), White).Block(new(0, 0.25f, 0.3f), new(0.62f, 0.08f, 1.3f), towel);
        m.Beam(new(0, 0.3f, -0.3f), new(0, 0.78f, -0.95f), new Vector2(0.62f, 0.1f), towel);
    });

    /// <summary>A counter with stools before it and lit shelves of bottles behind.</summary>
    public static void CocktailBar(this Scenery s, Vector3 at, float yaw, Paint light)
    {
        // In this frame the stools lie at negative Z and the shelves at positive Z. The extra half
        // turn puts the stools on the side yaw points to, so yaw 90 seats guests east of the
        // counter.
        using var frame = s.At(at, yaw + 180);
        // The size given to the piece spans the counter alone, so the back wall has its own solid.
        // It must match the block drawn at z 1.8.
        s.Solid(new Vector3(0, 0, 1.8f), new(4.4f, 2.8f, 0.3f));
        s.Piece(default, 0, new(4.2f, 0.95f, 0.7f), (m, dice) =>
        {
            m.Block(default, new(4, 0.9f, 0.6f), Paint.Glow(Paint.Gradient(light.Shade(0.3f), light), 0.8f));
            m.Block(new(0, 0.9f, 0), new(4.3f, 0.07f, 0.8f), White).Block(new(0, 0, 1.8f), new(4.4f, 2.8f, 0.3f), 0x2B2444);
            m.Panel(new(0, 1.8f, 1.62f), new(4, 1.5f), Paint.Glow(light.Shade(0.55f)));
            // Two rows of eleven: bottle % 11 - 5 runs from -5 to 5, so x runs from -1.7 to 1.7.
            // The bottles hang 0.04 before the lit panel, which keeps the two from flickering.
            for (int bottle = 0; bottle < 22; bottle++)
                m.Panel(new((bottle % 11 - 5) * 0.34f, bottle < 11 ? 1.4f : 2.05f, 1.58f), new(0.14f, dice.Between(0.3f, 0.45f)),
                    Paint.Glow(dice.Pick(Clutter.Brights)));
            for (int stool = 0; stool < 4; stool++)
                m.Lathe(new(stool - 1.5f, 0, -0.75f), [new(0.18f, 0), new(0.03f, 0.1f), new(0.03f, 0.6f), new(0.22f, 0.7f)], White, 6);
        });
    }

    /// <summary>A glasshouse, lit from within, whose ridge runs north.</summary>
    public static void Glasshouse(this Scenery s, Plot plot, float y)
    {
        // Ridge is the rise above the eaves, so the top is at 3 + 2 = 5, while the piece's size
        // stops halfway up the gable, at 4.
        const float Eaves = 3, Ridge = 2;
        var glass = Paint.Glow(Paint.Gradient(0x5FB88C, 0xD9F2C4), 0.6f);
        float half = plot.Width / 2;
        s.Piece(plot.Centre(y), 0, new(plot.Width, Eaves + Ridge / 2, plot.Depth), (m, dice) =>
        {
            m.Block(default, new(plot.Width, Eaves, plot.Depth), glass);
            m.Block(default, new(plot.Width + 0.2f, 0.6f, plot.Depth + 0.2f), White);
            m.Gable(new(0, Eaves, 0), new(plot.Width, Ridge, plot.Depth), Paint.Gradient(0x9AD8CE, 0xE0F6F0));
            m.Box(new(0, Eaves, 0), new(plot.Width + 0.2f, 0.14f, plot.Depth + 0.2f), White);
            foreach (var side in m.BothSides())
                foreach (var rib in Compass.Along(new(half, 0, -plot.Depth / 2), new(half, 0, plot.Depth / 2), 1.3f))
                {
                    m.Block(rib, new(0.12f, Eaves, 0.1f), White).Beam(rib with { Y = Eaves }, new(0, Eaves + Ridge, rib.Z), 0.1f, White);
                    // Plants stand 0.6 north of their rib, so ribs near the ends get none. In a
                    // house 13 deep, plant centres stay below 6.1, inside the end wall at 6.5.
                    if (MathF.Abs(rib.Z) < plot.Depth / 2 - 1)
                        m.Rock(rib + new Vector3(-0.02f, 1.1f, 0.6f), new(0.08f, dice.Between(0.6f, 1.2f), 0.5f), 0x3E8E58, dice.Seed, 5);
                }
        });
    }

    /// <summary>A raised bed in bloom.</summary>
    public static void RaisedBed(this Scenery s, Plot plot, float y) =>
        s.Piece(plot.Centre(y), 0, new(plot.Width, 0.7f, plot.Depth), (m, dice) =>
        {
            var blossom = dice.Pick<Paint>([0xF58FB4, 0xFFD447, 0xB866D8]);
            m.Block(default, new(plot.Width, 0.35f, plot.Depth), Paint.Grounded(Teak));
            // Plants start 0.5 in from the edge and repeat at 0.9. A bed 1.1 by 10 gets one row of
            // 11, from z -4.5 to 4.5.
            for (float x = 0.5f - plot.Width / 2; x < plot.Width / 2; x += 0.9f)
                for (float z = 0.5f - plot.Depth / 2; z < plot.Depth / 2; z += 0.9f)
                    m.Rock(new(x, 0.45f, z), new(0.48f, 0.3f, 0.48f), dice.Chance(0.55f) ? blossom : 0x5FA548, dice.Seed, 5);
        });

    /// <summary>An advertising airship for the backdrop, with its name on both flanks.</summary>
    public static void Airship(this Scenery s, Vector3 at, float yaw, string name) => s.Piece(at, yaw, default, (m, _) =>
    {
        m.Sphere(default, new Vector3(19, 6, 6), Paint.Gradient(0xB9B4D8, White), 12);
        m.Bevel(new(1, -6.4f, 0), new(7, 2, 2.4f), 0.5f, 0x35558F);
        for (int fin = 0; fin < 4; fin++)
            using (m.At(new(-14.5f, 0, 0), pitch: fin * 90))
                m.Taper(default, new(7, 0.3f), new(3, 0.3f), 7, 0x35558F, new(-2, 0));
        // The board is turned, not mirrored, so the name reads the right way on both flanks.
        foreach (int flank in new[] { 0, 180 })
            using (m.At(default, yaw: flank))
                Lettering.Board(m, new(0, 0, -6), name, 2.4f, Neon.Gold, 0x35558F);
    }, Stratum.Backdrop);
}
