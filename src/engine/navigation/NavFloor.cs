/*
 * Holds one polygon and answers, seen from above, whether a point lies over it and how high it is
 * there. The constructor works out the normal and bounds that these queries rely on. Ask Covers
 * before HeightAt, which divides by the normal's Y, because Covers turns down a floor where that
 * is zero.
 */
namespace Scopeward.Engine.Navigation;

/// <summary>A convex walkable polygon in world space.</summary>
internal sealed class NavFloor
{
    /// <summary>Metres by which a floor is widened, so that floors that only touch leave no crack.</summary>
    private const float Seam = 0.06f;

    private readonly Vector3[] _corners;
    private readonly Vector3 _normal;

    public NavFloor(Vector3[] corners)
    {
        _corners = corners;
        for (var index = 2; index < corners.Length; index++)
            _normal += Vector3.Cross(corners[index - 1] - corners[0], corners[index] - corners[0]);
        Min = corners.Aggregate(Vector3.Min) - new Vector3(Seam);
        Max = corners.Aggregate(Vector3.Max) + new Vector3(Seam);
    }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public float HeightAt(float x, float z) =>
        _corners[0].Y - (_normal.X * (x - _corners[0].X) + _normal.Z * (z - _corners[0].Z)) / _normal.Y;

    public bool Covers(float x, float z)
    {
        if (_normal.Y == 0 || x < Min.X || x > Max.X || z < Min.Z || z > Max.Z)
            return false;

        var from = _corners[^1];
        foreach (var to in _corners)
        {
            var edge = new Vector2(to.X - from.X, to.Z - from.Z);
            // The left side is the distance inside the edge times the edge's length, so the seam
            // is scaled to match. The normal's sign lets either winding pass.
            if ((edge.Y * (x - from.X) - edge.X * (z - from.Z)) * MathF.Sign(_normal.Y) < -Seam * edge.Length())
                return false;
            from = to;
        }

        return true;
    }
}
