namespace Scopeward.Authoring.Kit;

/// <summary>How the first and last ring of a shell are closed.</summary>
internal enum Caps
{
    None,
    Convex,
    AnyShape,
}

/// <summary>The one solid that all others are made of: a skin stretched over rings of equally many points.</summary>
internal static class Shell
{
    /// <summary>The rings may run either way round: the faces always look outward.</summary>
    public static MeshBuilder Skin(this MeshBuilder m, ReadOnlySpan<Vector3> points, int ringSize, Paint paint, Caps caps = Caps.Convex)
    {
        var coat = paint.Over(points);
        var isInsideOut = SignedVolume(points, ringSize) < 0;
        for (var i = 0; i < points.Length - ringSize; i++)
        {
            var next = Next(i, ringSize);
            m.Face([points[i], points[i + ringSize], points[next + ringSize], points[next]], coat, isInsideOut);
        }

        Cap(m, points[..ringSize], coat, isInsideOut, caps);
        Cap(m, points[^ringSize..], coat, !isInsideOut, caps);
        return m;
    }

    private static int Next(int index, int ringSize) => (index + 1) % ringSize == 0 ? index + 1 - ringSize : index + 1;

    private static void Cap(MeshBuilder m, ReadOnlySpan<Vector3> ring, in Coat coat, bool reversed, Caps caps)
    {
        if (caps == Caps.Convex)
        {
            m.Face(ring, coat, reversed);
        }
        else if (caps == Caps.AnyShape)
        {
            var triangles = Polygon.Triangulate(ring);
            for (var i = 0; i < triangles.Count; i += 3)
                m.Face([triangles[i], triangles[i + 1], triangles[i + 2]], coat, reversed);
        }
    }

    // Measured from the first point, where the first cap adds nothing.
    private static float SignedVolume(ReadOnlySpan<Vector3> points, int ringSize)
    {
        var origin = points[0];
        var volume = -Vector3.Dot(points[^1] - origin, Polygon.AreaVector(points[^ringSize..]));
        for (var i = 0; i < points.Length - ringSize; i++)
        {
            var next = Next(i, ringSize);
            volume += Vector3.Dot(
                points[i] - origin, Vector3.Cross(points[next + ringSize] - points[i], points[next] - points[i + ringSize]));
        }

        return volume;
    }
}
