/*
 * Adds the market's set pieces to a Scenery as extension methods: a lit food stall, a string of
 * lanterns between two points and a gate with two roofs. Each combines ready-made scenery calls
 * with shapes drawn straight into a mesh. All three draw PaperLantern, the gate by way of
 * SweptRoof, and take the paper from the shared Papers list.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>Food stalls, paper lanterns and the gate of a night market.</summary>
public static class NightMarket
{
    private static readonly Paint Lacquer = 0x2C8F86;
    private static readonly Paint Tiles = 0x4A3F86;
    private static readonly Paint[] Papers = [Paint.Glow(0xFFB347), Paint.Glow(0xFFE08A), Paint.Glow(0xFF8FD0)];

    /// <summary>A stall whose counter faces <paramref name="yaw"/>, with its name in lights.</summary>
    public static void FoodStall(this Scenery s, Vector3 at, float yaw, string name, Paint light)
    {
        s.Stall(at, yaw, Paint.Glow(light.Shade(0.75f), 0.6f));
        s.NeonSign(at + Vector3.UnitY * 3.2f, yaw, name, 0.36f, light, Neon.Ice);
        s.Spill(at + Compass.Heading(yaw) * 1.4f, new(2.6f), Neon.Gold);
        s.Piece(at, yaw, default, (m, dice) =>
        {
            // The body runs once for either side, so the lantern at x = 1.55 gets a twin at -1.55
            // with its own pick of paper.
            foreach (var side in m.BothSides())
                PaperLantern(m, new(1.55f, 1.9f, 1), dice.Pick(Papers));
        });
    }

    public static void LanternString(this Scenery s, Vector3 from, Vector3 to)
    {
        float sag = Vector3.Distance(from, to) * 0.22f;
        s.Cable(from, to);
        s.Draw((m, _) =>
        {
            const int Gaps = 11;
            var dice = new Dice(from);
            // Eleven gaps make ten lanterns and leave both ends of the cable bare.
            for (int i = 1; i < Gaps; i++)
            {
                float t = (float)i / Gaps;
                // The drop is a parabola, deepest midway. Over 20 m, sag is 4.4, so the lantern
                // next to an end hangs 0.36 m down and the middle pair 1.09 m. The extra 0.5 is
                // the lantern's own height, which puts its top on the curve.
                PaperLantern(m, Vector3.Lerp(from, to, t) - Vector3.UnitY * (sag * t * (1 - t) + 0.5f), dice.Pick(Papers));
            }
        }, Stratum.Ground);
    }

    /// <summary>A gate with swept roofs across a lane that runs north. Its gallery, 4 m up, can be stood on.</summary>
    public static void MarketGate(this Scenery s, Vector3 at, string name)
    {
        const float Gallery = 4;
        using var frame = s.At(at);
        var deck = Plot.Around(12, 2.6f);
        s.Ground(deck, Gallery, Surface.Planks with { Edge = Lacquer }, 0.9f);
        s.Railing(deck, Gallery, Sides.South | Sides.North, Rail.Pipe with { Paint = 0xE8B84E });
        s.NeonSign(new(0, Gallery - 0.45f, -1.3f), 180, name, 0.5f, Neon.Gold, Neon.Pink);
        foreach (float x in new[] { -5, 5 })
            s.Piece(new(x, 0, 0), 0, new(0.7f, 7, 0.7f), (m, _) =>
                m.Block(default, new(1, 0.9f, 1), 0xB8B0C8).Cylinder(default, 0.34f, 7.2f, Paint.Glow(Lacquer, 0.4f)));
        s.Draw((m, _) =>
        {
            // The glowing screen stands just behind the slats, and both are 3 m high to fill the
            // space from the gallery to the lower roof at 7 m.
            m.Block(new(0, Gallery, 1.1f), new(9.4f, 3, 0.1f), Paint.Glow(Paint.Gradient(0xFFC877, 0xFFE9B8), 0.85f));
            foreach (var slat in Compass.Along(new(-4.7f, Gallery, 1), new(4.7f, Gallery, 1), 0.95f))
                m.Block(slat, new(0.08f, 3, 0.08f), Tiles);
            SweptRoof(m, new(0, 7, 0), 14);
            // Starts 0.3 m inside the lower roof, whose ridge is at 8.3, and ends 0.1 m inside the
            // upper one, so no gap shows.
            m.Block(new(0, 8, 0), new(5, 1.2f, 1.2f), Lacquer);
            SweptRoof(m, new(0, 9.1f, 0), 8);
        });
    }

    private static void SweptRoof(MeshBuilder m, Vector3 foot, float width)
    {
        // The next taper starts from the exact top of this one, so the slopes join: a width of 14
        // narrows to 11.6, then 10.6. Width has to exceed 3.4 for the ridge to have any length.
        m.Taper(foot, new(width, 4), new(width - 2.4f, 1.8f), 0.5f, Tiles);
        m.Taper(foot + Vector3.UnitY * 0.5f, new(width - 2.4f, 1.8f), new(width - 3.4f, 0.2f), 0.8f, Tiles.Shade(1.15f));
        foreach (var side in m.BothSides())
            foreach (float z in new[] { -2, 2 })
            {
                var corner = foot + new Vector3(width / 2, 0, z);
                m.Beam(corner with { X = 0 }, corner, 0.12f, Neon.Lime).Beam(corner, corner + new Vector3(0.7f, 0.6f, 0), 0.12f, Neon.Lime);
                PaperLantern(m, corner - Vector3.UnitY * 0.6f, Papers[0]);
            }
    }

    private static void PaperLantern(MeshBuilder m, Vector3 foot, Paint paper) =>
        m.Lathe(foot, [new(0.1f, 0), new(0.25f, 0.14f), new(0.25f, 0.36f), new(0.1f, 0.5f)], Paint.Grounded(paper), 6);
}
