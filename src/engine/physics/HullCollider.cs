/*
 * Reduces a cloud of points to its extreme ones and keeps the result for the last scale, because
 * casts and overlaps ask for the solid anew each time.
 */
namespace Scopeward.Engine.Physics;

/// <summary>The convex hull of a set of local points, simplified to its outermost points in 26 directions.</summary>
public sealed class HullCollider : Collider
{
    private Vector3 _scale;
    private Convex _hull;

    public required IReadOnlyList<Vector3> Points { get; init; }

    private protected override Convex Describe(Vector3 scale)
    {
        // Built on first use and again once the scale is more than 0.001 away from the cached one.
        // A change to the contents of Points alone goes unseen.
        if (_hull.Points is null || Vector3.DistanceSquared(scale, _scale) > 1e-6f)
            (_scale, _hull) = (scale, Wrap(Points, scale));
        return _hull;
    }

    private static Convex Wrap(IEnumerable<Vector3> points, Vector3 scale)
    {
        var cloud = new Convex { Points = [.. points.Select(point => point * scale)] };
        // Index 5 gives (1, 0, -1). Index 13 gives zero, which is no direction and is dropped,
        // leaving 26.
        var outermost = Enumerable.Range(0, 27)
            .Select(index => new Vector3(index % 3 - 1, index / 3 % 3 - 1, index / 9 - 1))
            .Where(direction => direction != Vector3.Zero)
            .Select(cloud.Farthest).Distinct().ToArray();
        var centre = outermost.Aggregate(Vector3.Add) / outermost.Length;
        Vector3[] centred = [.. outermost.Select(point => point - centre)];
        return new Convex(centre, Quaternion.Identity, centred.Select(Vector3.Abs).Aggregate(Vector3.Max), Points: centred);
    }
}
