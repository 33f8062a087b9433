/*
 * Builds a walkable canal bridge and the smaller pieces that stand on or beside the water. The
 * bridge is the involved one: it derives its steps and arch from the span, then makes one half and
 * turns it about the middle. The others are single pieces with a plain collision box, whose parts
 * are stacked by hand-matched heights.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Italy;

/// <summary>What spans the canals and floats on them.</summary>
public static class Waterways
{
    private static readonly Paint Marble = 0xF2E7D0;
    private static readonly Paint Lacquer = 0x23262E;

    /// <summary>
    /// A stepped stone bridge of one arch between two banks of the same height. Its level crown is a quarter of its length.
    /// </summary>
    public static void HumpBridge(this Scenery s, Vector3 from, Vector3 to, float width, float rise, Paint brick)
    {
        const float Footing = -2;
        using var frame = s.Span(from, to, out float length, out _);
        // crown is half of the level top, and radius leaves 1.3 m of abutment at either end, so
        // the span must be longer than 2.6 m.
        float half = length / 2, crown = length / 8, radius = half - 1.3f, edge = width / 2 - 0.15f;
        // Steps are about 0.18 high, and rise must be large enough to round to at least one. With
        // a length of 16 and a rise of 1.8 there are 10 steps with treads of 0.6.
        int steps = (int)MathF.Round(rise / 0.18f);
        float tread = (half - crown) / steps;
        // Eleven points, 18 degrees apart, run from one foot over the top to the other, with X
        // along the bridge and Y as height. The middle one comes out at rise - 0.75, the thickness
        // left under the crown.
        var arch = Enumerable.Range(0, 11).Select(i => Compass.Heading(i * 18 - 90))
            .Select(spoke => new Vector2(spoke.X * radius, Footing + spoke.Z * (rise - Footing - 0.75f))).ToArray();
        using var middle = s.At(new(0, 0, half));
        s.Ground(Plot.Around(width, crown * 2), rise, Surface.Flagstones, 0.4f);
        // The outline goes along the arch and back over the top, so the point order matters. Its
        // crown stays 0.1 below the paving to keep the two surfaces apart.
        s.Draw((m, _) => m.Profile(
            [new(-half, Footing), .. arch, new(half, Footing), new(half, 0), new(crown, rise - 0.1f), new(-crown, rise - 0.1f),
            new(-half, 0)],
            width + 0.1f, brick));
        foreach (int turn in new[] { 0, 180 })
        {
            using var flight = s.At(default, turn);
            s.Floor(new(-width / 2, 0, -half), new(-width / 2, rise, -crown), new(width / 2, rise, -crown), new(width / 2, 0, -half));
            // Each box's top meets the sloping floor at the middle of its tread. For a rise of 1.8
            // in 10 steps the first is at 0.09, while the drawn step's top is at 0.18.
            for (int i = 0; i < steps; i++)
                s.Solid(new Vector3(0, rise * (i + 0.5f) / steps - 0.4f, (i + 0.5f) * tread - half), new(width, 0.4f, tread));
            s.Railing(new(edge, 0, -half), new(edge, rise, -crown), Rail.Stone);
            // The crown gets one rail per turn, since the half turn supplies the opposite side;
            // the slopes need both rails each time.
            s.Railing(new(edge, rise, -crown), new(edge, rise, crown), Rail.Stone);
            s.Railing(new(-edge, 0, -half), new(-edge, rise, -crown), Rail.Stone);
            s.Draw((m, dice) =>
            {
                for (int i = 0; i < steps; i++)
                    m.Block(new(0, rise * (i + 1) / steps - 0.34f, (i + 0.5f) * tread - half), new(width + 0.2f, 0.34f, tread),
                        Marble.Shade(0.9f + dice.Spread(0.04f)));
                // Edges the whole arch on one face; the other turn does the opposite face.
                for (int k = 1; k < arch.Length; k++)
                    m.Beam(new(width / 2, arch[k - 1].Y, arch[k - 1].X), new(width / 2, arch[k].Y, arch[k].X), 0.36f,
                        Marble.Shade(1 - k % 2 * 0.07f));
            });
        }
    }

    public static void Gondola(this Scenery s, Vector3 at, float yaw, Paint cushions) => s.Piece(at, yaw, new(1.1f, 0.4f, 6), (m, _) =>
    {
        Vector3[] gunwale = [new(0, 1.15f, -3.9f), new(0.34f, 0.55f, -2.6f), new(0.62f, 0.36f, -0.9f), new(0.62f, 0.36f, 0.9f),
            new(0.34f, 0.55f, 2.6f), new(0, 1.05f, 3.9f)];
        // Derives the hull's bottom edge from its top edge by pulling it inward and shortening it,
        // so the sides flare and the ends overhang.
        Vector3 Keel(Vector3 top) => new(top.X * 0.6f, -0.1f, top.Z * 0.72f);
        foreach (var side in m.BothSides())
            foreach (var (a, b) in gunwale.Zip(gunwale.Skip(1)))
            {
                m.Sheet(Keel(a), a, b, Keel(b), Lacquer);
                // The product is negative just for the segment from -0.9 to 0.9, so the cushions
                // fill the middle and the rest is decked. A point at z = 0 would end that.
                m.Sheet(a, a with { X = 0 }, b with { X = 0 }, b, a.Z * b.Z < 0 ? cushions : Lacquer.Shade(1.5f));
                m.Beam(a, b, 0.05f, 0xF2C14E);
            }
        m.Bevel(new(0, 0.58f, -0.75f), new(0.95f, 0.55f, 0.22f), 0.07f, cushions);
        m.Profile([new(3.75f, 0.95f), new(3.7f, 1.6f), new(4.1f, 1.75f), new(3.95f, 1)], 0.05f, 0xD9DEE2);
    });

    /// <summary>A striped mooring pole; <paramref name="at"/> is on the water.</summary>
    public static void MooringPole(this Scenery s, Vector3 at, Paint stripes) => s.Piece(at, 0, new(0.2f, 3, 0.2f), (m, dice) =>
    {
        using var lean = m.At(default, pitch: dice.Spread(3), roll: dice.Spread(3));
        // Six bands of 0.48 from 0.1 under the water end at 2.78, where the cap sits.
        for (int band = 0; band < 6; band++)
            m.Lathe(new(0, band * 0.48f - 0.1f, 0), [new(0.11f, 0), new(0.11f, 0.48f)], band % 2 == 0 ? stripes : 0xFBF5E6, 5);
        m.Cone(new(0, 2.78f, 0), 0.16f, 0.3f, 0xF2C14E, 5);
    });

    public static void Well(this Scenery s, Vector3 at) => s.Piece(at, 0, new(1.5f, 1, 1.5f), (m, _) =>
    {
        m.Cylinder(default, 1.5f, 0.14f, Marble.Shade(0.85f));
        m.Lathe(default, [new(0.65f, 0.14f), new(0.85f, 0.9f), new(0.9f, 1.05f), new(0, 1.15f)], Marble);
    });

    /// <summary>A tall column with a gilded finial.</summary>
    public static void Column(this Scenery s, Vector3 at) => s.Piece(at, 0, new(1.1f, 9, 1.1f), (m, _) =>
    {
        m.Taper(default, new(1.8f, 1.8f), new(1.2f, 1.2f), 1, Marble.Shade(0.88f));
        m.Cone(new(0, 1, 0), 0.45f, 7.4f, 0xE3B5A0, 8, 0.36f);
        m.Taper(new(0, 8.4f, 0), new(0.7f, 0.7f), new(1.3f, 1.3f), 0.5f, Marble);
        // The ball's centre is one radius above the capital's top at 8.9, so it rests on it.
        m.Sphere(new(0, 9.45f, 0), 0.55f, Paint.Glow(0xF2C14E, 0.3f));
    });
}
