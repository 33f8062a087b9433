namespace Scopeward.Authoring.Kit;

/// <summary>Solids pulled out of a drawn outline: any polygon that does not cross itself, running either way round.</summary>
public static class OutlineShapes
{
    /// <summary>A front view of (x, y) points, centred on z = 0.</summary>
    public static MeshBuilder Extrude(this MeshBuilder m, ReadOnlySpan<Vector2> outline, float depth, Paint paint) =>
        Pull(m, outline, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -depth / 2, depth / 2, paint);

    /// <summary>A side view of (z, y) points, centred on x = 0.</summary>
    public static MeshBuilder Profile(this MeshBuilder m, ReadOnlySpan<Vector2> outline, float width, Paint paint) =>
        Pull(m, outline, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, -width / 2, width / 2, paint);

    /// <summary>A floor plan of (x, z) points between two heights.</summary>
    public static MeshBuilder Prism(this MeshBuilder m, ReadOnlySpan<Vector2> outline, float bottom, float top, Paint paint) =>
        Pull(m, outline, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, bottom, top, paint);

    private static MeshBuilder Pull(
        MeshBuilder m, ReadOnlySpan<Vector2> outline, Vector3 x, Vector3 y, Vector3 along, float from, float to, Paint paint)
    {
        Span<Vector3> points = stackalloc Vector3[outline.Length * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            var point = x * outline[i].X + y * outline[i].Y;
            points[i] = point + along * from;
            points[i + outline.Length] = point + along * to;
        }

        return m.Skin(points, outline.Length, paint, Caps.AnyShape);
    }
}
