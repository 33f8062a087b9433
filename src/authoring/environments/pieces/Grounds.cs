using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Walkable ground, roads and water.</summary>
public static class Grounds
{
    public const float KerbHeight = 0.14f;

    /// <summary>How far markings float above the ground, so that the two never flicker.</summary>
    public const float Film = 0.02f;

    private const float SeaReach = 1500;

    /// <summary>A walkable slab whose top is at <paramref name="y"/>. Slabs of one height must not overlap: use a patch.</summary>
    public static void Ground(this Scenery s, Plot plot, float y, Surface surface, float thickness = 1)
    {
        s.Floor(plot, y);
        s.Solid(plot, y - thickness, y);
        using var frame = s.At(plot.Centre(y));
        s.Draw((m, dice) => surface.Lay(m, dice, Plot.Around(plot.Width, plot.Depth), 0), Stratum.Ground);
        s.Draw((m, _) => m.Block(new(0, -thickness, 0), new(plot.Width, thickness - 0.04f, plot.Depth), Paint.Grounded(surface.Edge)));
    }

    /// <summary>Raised ground held up by courses of masonry, with a coping, on the given sides: a quay or a terrace.</summary>
    public static void Terrace(this Scenery s, Plot plot, float y, float height, Surface surface, Sides faced = Sides.All)
    {
        s.Ground(plot, y, surface, height);
        foreach (var side in faced.Each())
        {
            var (left, right) = plot.Edge(side, y);
            float width = Vector3.Distance(left, right), lip = 0.03f + side.Yaw() / 9000;
            s.Piece((left + right) / 2, side.Yaw() + 180, Vector3.Zero, (m, dice) =>
            {
                Masonry(m, dice, width, -height, -0.2f, surface.Edge);
                m.Block(new(0, -0.22f, 0.16f), new(width + 0.2f, 0.22f + lip, 0.56f), surface.Top.Shade(1.1f));
            });
        }
    }

    /// <summary>Courses of stone blocks on a wall that faces -Z.</summary>
    public static void Masonry(MeshBuilder m, Dice dice, float width, float bottom, float top, Paint stone)
    {
        const float Length = 1.7f;
        int courses = Math.Max(1, (int)MathF.Round((top - bottom) / 0.75f));
        float height = (top - bottom) / courses;
        for (int course = 0; course < courses; course++)
            for (float x = -width / 2 - course % 2 * Length / 2; x < width / 2; x += Length)
            {
                float left = MathF.Max(x, -width / 2), right = MathF.Min(x + Length, width / 2);
                var paint = stone.Shade(0.9f + 0.14f * (course + 1) / courses + dice.Spread(0.06f));
                m.Panel(new((left + right) / 2, bottom + (course + 0.5f) * height, -0.03f), new(right - left, height), paint);
            }
    }

    /// <summary>Another surface laid over existing ground: a path, a lawn, a rug.</summary>
    public static void Patch(this Scenery s, Plot plot, float y, Surface surface) =>
        s.Draw((m, dice) => surface.Lay(m, dice, plot, y + Film), Stratum.Ground);

    /// <summary>A painted line on the ground, dashed when <paramref name="dash"/> is given.</summary>
    public static void Stripe(this Scenery s, Vector3 from, Vector3 to, float width, Paint paint, float dash = 0)
    {
        using var frame = s.Span(from, to, out float length, out _);
        float stroke = dash > 0 ? dash : length;
        s.Draw((m, _) =>
        {
            for (float z = 0; z + stroke <= length; z += stroke * 2)
                m.Tile(new(0, Film * 2, z + stroke / 2), new(width, stroke), paint);
        }, Stratum.Ground);
    }

    public static void Crossing(this Scenery s, Vector3 from, Vector3 to) => s.Stripe(from, to, 3, 0xECECE6, dash: 0.55f);

    /// <summary>A level road over existing ground, with a centre line and, unless their width is 0, kerbed pavements.</summary>
    public static void Road(this Scenery s, Vector3 from, Vector3 to, float width = 8, float pavements = 2.5f, Paint? line = null)
    {
        using var frame = s.Span(from, to, out float length, out _);
        s.Patch(new(-width / 2, 0, width / 2, length), 0, Surface.Asphalt);
        s.Stripe(new(0, 0, 1), new(0, 0, length - 1), 0.18f, line ?? 0xECECE6, dash: 2);
        if (pavements <= 0)
            return;
        s.Pavement(new(-width / 2 - pavements, 0, -width / 2, length), 0);
        s.Pavement(new(width / 2, 0, width / 2 + pavements, length), 0);
    }

    /// <summary>A kerbed pavement on ground of height <paramref name="y"/>; it lies <see cref="KerbHeight"/> higher.</summary>
    public static void Pavement(this Scenery s, Plot plot, float y, Surface? surface = null)
    {
        surface ??= Surface.Pavement;
        s.Ground(plot, y + KerbHeight, surface, KerbHeight);
        foreach (var side in Sides.All.Each())
        {
            var (left, right) = plot.Edge(side, y);
            var size = new Vector3(Vector3.Distance(left, right), KerbHeight + Film + side.Yaw() / 20000, 0.26f);
            s.Piece((left + right) / 2, side.Yaw(), Vector3.Zero, (m, _) =>
                m.Block(default, size, surface.Top.Shade(1.12f)), Stratum.Ground);
        }
    }

    /// <summary>
    /// Walkable land of any outline (x, z), ringed by a bank that leans outward by <paramref name="flare"/>: a beach or a cliff.
    /// </summary>
    public static void Land(this Scenery s, Vector2[] outline, float y, float height, Surface surface, float flare = 1.5f)
    {
        foreach (var strip in Outlines.Strips(outline, 1))
        {
            s.Floor(strip, y);
            s.Solid(strip, y - height, y);
        }
        s.Draw((m, _) => m.Prism(outline, y - 0.3f, y, surface.Top), Stratum.Ground);
        s.Draw((m, dice) => Outlines.Bank(m, dice, outline, y, height, flare, surface.Edge));
        s.Draw((m, dice) => Facets.Grid(Outlines.Extent(outline), surface.Slab.X, (_, _) => y + Film / 2, (a, b, c) =>
        {
            if (Outlines.Contains(outline, a) && Outlines.Contains(outline, b) && Outlines.Contains(outline, c))
                m.Triangle(a, b, c, surface.Varied(dice));
        }), Stratum.Ground);
    }

    public static void Water(this Scenery s, Plot plot, float y, Paint colour) =>
        s.Draw((m, _) => Facets.Grid(plot, 150, (_, _) => y, (a, b, c) => m.Triangle(a, b, c, colour)), Stratum.Water);

    /// <summary>Water to the horizon, with a bed that catches whatever sinks.</summary>
    public static void Sea(this Scenery s, float y, Paint colour)
    {
        s.Water(Plot.Around(SeaReach * 2, SeaReach * 2), y, colour);
        s.Solid(Plot.Around(400, 400), y - 4, y - 3);
    }
}
