/*
 * Covers a plot with a hipped, gabled or flat roof. Roof passes the flat kinds on to Flat; for the
 * others it works out the ridge and eaves once, in a frame whose X axis follows the longer side,
 * and uses them for both the solid and the mesh. Slope draws one tiled face towards -Z, and Roof
 * turns the mesh frame to reuse it for each face. Chimney is an extra that depends on size and
 * luck.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Roofs over a plot whose eaves are at a given height. The ridge runs along the longer side.</summary>
public static class Roofs
{
    private const float Overhang = 0.45f;
    private const float RibWidth = 0.42f;

    public static void Roof(this Scenery s, Plot plot, float y, BuildingStyle style)
    {
        if (style.Roof is RoofKind.Flat or RoofKind.None)
        {
            Flat(s, plot, y, style);
            return;
        }
        float length = MathF.Max(plot.Width, plot.Depth), span = MathF.Min(plot.Width, plot.Depth);
        float halfLength = length / 2 + Overhang, run = span / 2 + Overhang, rise = run * style.Pitch;
        // A hip roof loses as much length at each end as it climbs across, so its corners run at
        // 45 degrees in plan. A plot of 10 by 6 has a halfLength of 5.45, a run of 3.45 and a
        // halfRidge of 2. A square plot gives 0, a pyramid.
        float halfRidge = style.Roof == RoofKind.Hip ? halfLength - run : halfLength;
        using var frame = s.At(plot.Centre(y), plot.Width >= plot.Depth ? 0 : 90);
        // The box has the length and depth of the roof at half its rise and stops at that height,
        // so it does not stick out of the slopes.
        s.Solid(Vector3.Zero, new(halfRidge + halfLength, rise / 2, run));
        s.Draw((m, dice) =>
        {
            var tiles = style.RoofPaint.Shade(dice.Between(0.92f, 1.08f));
            m.Block(new(0, -0.3f, 0), new(length + 0.3f, 0.2f, span + 0.3f), style.Trim);
            m.Block(new(0, -0.1f, 0), new(halfLength * 2, 0.1f, run * 2), tiles.Shade(0.7f));
            for (int half = 0; half < 2; half++)
            {
                using (m.At(Vector3.Zero, yaw: half * 180))
                    Slope(m, dice, halfLength, halfRidge, run, 0, rise, tiles);
                using (m.At(Vector3.Zero, yaw: half * 180 + 90))
                    if (style.Roof == RoofKind.Hip)
                        Slope(m, dice, run, 0, halfLength, halfRidge, rise, tiles);
                    else
                        m.Triangle(new(-run, 0, -length / 2), new(0, rise, -length / 2), new(run, 0, -length / 2), style.Wall);
            }
            if (halfRidge > 0.1f)
                m.Box(new(0, rise, 0), new(halfRidge * 2, 0.14f, 0.26f), tiles.Shade(1.14f));
            // The foot lies at 0.35 of the rise, below the roof's surface at that distance from
            // the ridge, so no gap shows under the chimney.
            if (span > 5.5f && dice.Chance(0.75f))
                Chimney(m, new(dice.Spread(length * 0.25f), rise * 0.35f, dice.Chance(0.5f) ? span * 0.2f : -span * 0.2f), style);
        });
    }

    private static void Slope(MeshBuilder m, Dice dice, float halfEave, float halfRidge, float eave, float ridge, float rise, Paint tiles)
    {
        Vector3 Top(float x)
        {
            // The share of the rise reached above x: 1 over the ridge, falling to 0 at the corner
            // of a hip. A gable has equal half lengths, and the first test keeps it from dividing
            // by zero.
            float t = halfEave - halfRidge < 0.01f ? 1 : MathF.Min(1, (halfEave - MathF.Abs(x)) / (halfEave - halfRidge));
            return new(x, rise * t, -float.Lerp(eave, ridge, t));
        }
        int rib = 0;
        // Three stretches put a rib's edge exactly where the ridge ends. For the long side of a 10
        // by 6 hip they hold 9, 10 and 9 ribs. A stretch without length gets none, as the outer
        // two on a gable or the middle one at a hip's end.
        foreach (var (from, to) in new[] { (-halfEave, -halfRidge), (-halfRidge, halfRidge), (halfRidge, halfEave) })
            for (int i = 0, count = (int)MathF.Ceiling((to - from) / RibWidth); i < count; i++)
            {
                float left = float.Lerp(from, to, (float)i / count), right = float.Lerp(from, to, (i + 1f) / count);
                var paint = tiles.Shade((rib++ % 2 == 0 ? 1.04f : 0.91f) + dice.Spread(0.03f));
                m.Triangle(new(left, 0, -eave), Top(left), Top(right), paint);
                m.Triangle(new(left, 0, -eave), Top(right), new(right, 0, -eave), paint);
            }
    }

    private static void Chimney(MeshBuilder m, Vector3 foot, BuildingStyle style)
    {
        m.Block(foot, new(0.6f, 1.7f, 0.6f), style.Wall);
        m.Taper(foot + Vector3.UnitY * 1.7f, new(0.9f, 0.9f), new(0.15f, 0.15f), 0.3f, style.RoofPaint);
    }

    private static void Flat(Scenery s, Plot plot, float y, BuildingStyle style)
    {
        s.Floor(plot, y);
        s.Piece(plot.Centre(y), 0, Vector3.Zero, (m, dice) =>
        {
            style.Deck.Lay(m, dice, Plot.Around(plot.Width, plot.Depth), 0);
            m.Block(new(0, -0.26f, 0), new(plot.Width + 0.24f, 0.2f, plot.Depth + 0.24f), style.Trim);
        });
        if (style.Roof == RoofKind.Flat)
            foreach (var (left, right) in style.Parapet.Each().Select(side => plot.Grown(-0.16f).Edge(side, y)))
                s.Wall(left, right, style.Wall, Buildings.ParapetHeight, 0.3f, style.Trim);
    }
}
