/*
 * Builds the log cabins, the chapel and the festive props of a village as extensions on Scenery.
 * Cabin and Chapel start from the shared Logs style, raise their walls through Lodge and add
 * crossed corner logs with LogEnds. Chapel also reuses Cabin for its two aisles and tops all three
 * roofs with Turret. Heights above a roof are fixed numbers, so a new storey height has to be
 * carried through by hand.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Siberia;

/// <summary>Log houses, their chapel and the trappings of a midwinter feast.</summary>
public static class LogVillage
{
    /// <summary>The height of the gallery over the chapel's door.</summary>
    public const float GalleryHeight = 3.5f;

    /// <summary>
    /// The thickness of one log. Logs.Storey is nine of them, 9 * 0.34 = 3.06, so a storey holds
    /// whole logs only.
    /// </summary>
    private const float Log = 0.34f;

    private static readonly Paint Gold = Paint.Glow(Paint.Gradient(0xC98A24, 0xFFE08A), 0.55f);

    private static readonly BuildingStyle Logs = new(0xB07A48)
    {
        Siding = Log,
        Storey = 3.06f,
        Bay = 2.3f,
        Window = new(0.85f, 1.1f),
        Trim = 0xF4EFE2,
        Door = 0x5A3A24,
    };

    public static void Cabin(this Scenery s, Plot plot, Sides front, Paint shutters, string? sign = null)
    {
        // The shade is drawn from dice seeded with the plot's own centre, so a cabin keeps its
        // colour from build to build and changes it only when its plot does.
        var style = Logs with { Wall = Logs.Wall.Shade(new Dice(plot.Centre(0)).Between(0.85f, 1.15f)), Shutters = shutters, Sign = sign };
        s.Lodge(plot, 0, 1, style, front, pitch: 0.8f);
        s.LogEnds(plot, style.Storey);
        foreach (var side in front.Each())
        {
            // Growing the plot by 1.2 puts the light that far outside the middle of each front. A
            // cabin with no front, like the chapel's aisles, gets none.
            var (left, right) = plot.Grown(1.2f).Edge(side, 0);
            s.LightPool((left + right) / 2, 3.6f);
        }
    }

    /// <summary>A chapel that reaches north from its door, under one great onion dome and two lesser ones.</summary>
    public static void Chapel(this Scenery s, Vector3 at)
    {
        var nave = new Plot(-4, 0, 4, 9);
        var style = Logs with { Wall = 0xC68C52, Arched = true, ArchedDoors = true, Bay = 2.6f };
        using var frame = s.At(at);
        s.Lodge(nave, 0, 2, style, Sides.South, pitch: 0.7f);
        s.LogEnds(nave, style.Storey * 2);
        s.Balcony(new(0, GalleryHeight, 0), 180, 7, Rail.Timber);
        s.Piece(new(0, 7, 4), 0, default, (m, _) => Turret(m, s, 1.5f, Gold));
        // The aisles span x -8 to -4 and 4 to 8, so they touch the nave's walls at -4 and 4, and
        // each turret stands over its aisle's middle.
        foreach (int side in new[] { -1, 1 })
        {
            var aisle = new Plot(side * 6 - 2, 2, side * 6 + 2, 8);
            s.Cabin(aisle, Sides.None, 0x2F8FA8);
            s.Piece(new(side * 6, 4, 4), 0, default, (m, _) => Turret(m, s, 0.9f, Paint.Glow(Paint.Gradient(0x1F6F8A, 0x5FD0D0), 0.45f)));
        }
        s.LightPool(new(0, 0, -2.5f), 6);
    }

    /// <summary>A fir hung with lights, under a star.</summary>
    public static void FestiveFir(this Scenery s, Vector3 at)
    {
        s.LadenFir(at);
        s.LightPool(at, 5.5f);
        s.Piece(at, 0, default, (m, dice) =>
        {
            // The bulbs climb in a spiral that narrows with the tree, from a radius of 2.05 at
            // 1.15 m to about 0.48 at 7.1 m. Steps of 67 degrees never repeat a heading within the
            // 55 bulbs, so they do not form columns.
            for (int i = 0; i < 55; i++)
                m.Sphere(Compass.Heading(i * 67) * (2.05f - i * 0.029f) + Vector3.UnitY * (1.15f + i * 0.11f), 0.13f,
                    Paint.Glow(dice.Pick(Clutter.Brights)), 4);
            m.Lathe(Vector3.UnitY * 8.3f, [new(0, -0.5f), new(0.4f, 0), new(0, 0.5f)], Paint.Glow(0xFFE08A), 4);
        });
    }

    /// <summary>A string of bulbs between two poles, which stand on the given spots.</summary>
    public static void Garland(this Scenery s, Vector3 from, Vector3 to)
    {
        const float Pole = 5.4f;
        foreach (var foot in new[] { from, to })
            s.Piece(foot, 0, new(0.2f, Pole, 0.2f), (m, _) => m.Cone(default, 0.11f, Pole, 0x6A4A32, 5, 0.07f));
        s.Bunting(from + Vector3.UnitY * Pole, to + Vector3.UnitY * Pole);
    }

    private static void LogEnds(this Scenery s, Plot plot, float height)
    {
        foreach (var side in Sides.All.Each())
            s.Piece(plot.Edge(side, 0).Left, side.Yaw(), default, (m, dice) =>
            {
                // Each side draws the corner at its left end, which covers every corner once.
                // Courses turn by 90 degrees in alternation, and the strict test leaves out the
                // one that would end level with the wall top: a height of 3.06 gets 8, not 9.
                for (int course = 0; (course + 1) * Log < height; course++)
                {
                    var along = (course % 2 == 0 ? Vector3.UnitX : Vector3.UnitZ) * 0.42f;
                    var centre = Vector3.UnitY * (course + 0.5f) * Log;
                    m.Rod(centre - along, centre + along, 0.21f, Logs.Wall.Shade(dice.Between(1, 1.25f)), 5);
                }
            });
    }

    private static void Turret(MeshBuilder m, Scenery s, float scale, Paint dome)
    {
        // All sizes below are for a drum of radius 1 and grow with scale. The snow skirt runs from
        // 2.5 to 3 and overlaps both the drum's top at 2.6 and the dome's foot at 2.9, hiding the
        // joints.
        using var scaled = m.At(default, scale: scale);
        m.Cylinder(default, 1, 2.6f, Paint.Grounded(Logs.Wall.Shade(1.15f))).Cone(Vector3.UnitY * 2.5f, 1.3f, 0.5f, Winter.Snow, 8, 0.7f);
        for (int yaw = 0; yaw < 360; yaw += 45)
            using (m.At(default, yaw))
                Openings.Arched(m, new(0, 1.5f, -0.95f), new(0.34f, 0.8f), s.LampGlass());
        m.Lathe(Vector3.UnitY * 2.9f,
            [new(0.7f, 0), new(1.2f, 0.4f), new(1.38f, 0.95f), new(1.15f, 1.55f), new(0.55f, 2.1f), new(0.16f, 2.6f), new(0, 3.8f)], dome,
            12);
        m.Sphere(Vector3.UnitY * 5.9f, 0.18f, Gold, 6);
    }
}
