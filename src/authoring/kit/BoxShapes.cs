namespace Scopeward.Authoring.Kit;

/// <summary>One level cross-section of a loft: a rectangle with cut corners, centred at (0, Y, Z).</summary>
public readonly record struct Section(float Y, float Width, float Depth, float Z = 0);

/// <summary>Solids with square corners. A <c>foot</c> is the middle of a solid's underside.</summary>
public static class BoxShapes
{
    public static MeshBuilder Box(this MeshBuilder m, Vector3 centre, Vector3 size, Paint paint) =>
        m.Block(centre with { Y = centre.Y - size.Y / 2 }, size, paint);

    public static MeshBuilder Block(this MeshBuilder m, Vector3 foot, Vector3 size, Paint paint) =>
        m.Taper(foot, new(size.X, size.Z), new(size.X, size.Z), size.Y, paint);

    /// <summary>A box whose top has its own width and depth, and lies off the foot by <paramref name="shift"/> (x, z).</summary>
    public static MeshBuilder Taper(
        this MeshBuilder m, Vector3 foot, Vector2 bottom, Vector2 top, float height, Paint paint, Vector2 shift = default)
    {
        Span<Vector3> points = stackalloc Vector3[8];
        Rectangle(points, foot, new(bottom.X / 2, 0, 0), new(0, 0, bottom.Y / 2));
        Rectangle(points[4..], foot + new Vector3(shift.X, height, shift.Y), new(top.X / 2, 0, 0), new(0, 0, top.Y / 2));
        return m.Skin(points, 4, paint);
    }

    /// <summary>A pitched roof whose ridge runs along Z.</summary>
    public static MeshBuilder Gable(this MeshBuilder m, Vector3 foot, Vector3 size, Paint paint) =>
        m.Taper(foot, new(size.X, size.Z), new(0, size.Z), size.Y, paint);

    /// <summary>A ramp that rises towards +Z.</summary>
    public static MeshBuilder Wedge(this MeshBuilder m, Vector3 foot, Vector3 size, Paint paint) =>
        m.Taper(foot, new(size.X, size.Z), new(size.X, 0), size.Y, paint, new(0, size.Z / 2));

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>.</summary>
    public static MeshBuilder Bevel(this MeshBuilder m, Vector3 centre, Vector3 size, float bevel, Paint paint)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Span<Vector3> points = stackalloc Vector3[32];
        Octagon(points, centre - new Vector3(0, half.Y, 0), half.X - bevel, half.Z - bevel, 0);
        Octagon(points[8..], centre - new Vector3(0, half.Y - bevel, 0), half.X, half.Z, bevel);
        Octagon(points[16..], centre + new Vector3(0, half.Y - bevel, 0), half.X, half.Z, bevel);
        Octagon(points[24..], centre + new Vector3(0, half.Y, 0), half.X - bevel, half.Z - bevel, 0);
        return m.Skin(points, 8, paint);
    }

    /// <summary>A body through a stack of sections. <paramref name="roundness"/> 0 keeps their corners, 0.3 makes octagons.</summary>
    public static MeshBuilder Loft(this MeshBuilder m, ReadOnlySpan<Section> sections, Paint paint, float roundness = 0.26f)
    {
        Span<Vector3> points = stackalloc Vector3[sections.Length * 8];
        for (var i = 0; i < sections.Length; i++)
        {
            var (y, width, depth, z) = sections[i];
            Octagon(points[(i * 8)..], new(0, y, z), width / 2, depth / 2, MathF.Min(width, depth) * roundness);
        }

        return m.Skin(points, 8, paint);
    }

    /// <summary>A square bar between two points.</summary>
    public static MeshBuilder Beam(this MeshBuilder m, Vector3 from, Vector3 to, float thickness, Paint paint) =>
        m.Beam(from, to, new Vector2(thickness), paint);

    /// <summary>A bar between two points; the section's X lies level.</summary>
    public static MeshBuilder Beam(this MeshBuilder m, Vector3 from, Vector3 to, Vector2 section, Paint paint)
    {
        if (from == to)
            return m;
        var (across, over) = AxesAround(to - from);
        Span<Vector3> points = stackalloc Vector3[8];
        Rectangle(points, from, across * section.X / 2, over * section.Y / 2);
        Rectangle(points[4..], to, across * section.X / 2, over * section.Y / 2);
        return m.Skin(points, 4, paint);
    }

    /// <summary>Two unit vectors square to a direction and to each other, the first of them level.</summary>
    internal static (Vector3 Across, Vector3 Over) AxesAround(Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var across = MathF.Abs(direction.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return (across, Vector3.Cross(direction, across));
    }

    private static void Rectangle(Span<Vector3> ring, Vector3 centre, Vector3 x, Vector3 z)
    {
        ring[0] = centre - x - z;
        ring[1] = centre + x - z;
        ring[2] = centre + x + z;
        ring[3] = centre - x + z;
    }

    private static void Octagon(Span<Vector3> ring, Vector3 centre, float x, float z, float cut)
    {
        ReadOnlySpan<Vector2> quarters = [new(cut - x, -z), new(x - cut, -z), new(x, cut - z), new(x, z - cut)];
        for (var i = 0; i < 4; i++)
        {
            var offset = new Vector3(quarters[i].X, 0, quarters[i].Y);
            ring[i] = centre + offset;
            ring[i + 4] = centre - offset;
        }
    }
}
