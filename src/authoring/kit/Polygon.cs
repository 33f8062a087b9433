namespace Scopeward.Authoring.Kit;

/// <summary>Geometry of flat polygons in space.</summary>
internal static class Polygon
{
    /// <summary>Points to the side from which the corners run clockwise; its length is twice the area.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Cuts a simple polygon, convex or not, into triangles of the same winding by clipping ears.</summary>
    public static List<Vector3> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaVector(corners);
        List<Vector3> left = [.. corners], triangles = [];
        while (left.Count >= 3)
        {
            var ear = 0;
            while (ear < left.Count - 1 && !IsEar(left, ear, normal))
                ear++;
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(List<Vector3> corners, int index, Vector3 normal)
    {
        Vector3 a = corners[(index + corners.Count - 1) % corners.Count], b = corners[index], c = corners[(index + 1) % corners.Count];
        if (Turn(a, b, c) < 0)
            return false;
        foreach (var p in corners)
        {
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }

        return true;

        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
