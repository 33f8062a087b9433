/*
 * Samples a spline once into a table of running lengths, so that a distance can be looked up as a
 * position. PointAt searches the table for a fractional step, and AtStep evaluates the curve
 * there. Lengths are measured before the transform is applied.
 */
namespace Scopeward.Engine.Cameras;

/// <summary>A smooth curve through points in its object's space, measured along its length.</summary>
public sealed class SmoothTrack : Component
{
    private const int StepsPerSpan = 16;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public SmoothTrack(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        _points = points;
        _distances = new float[(points.Length - 1) * StepsPerSpan + 1];
        for (var step = 1; step < _distances.Length; step++)
            _distances[step] = _distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
    }

    public float Length => _distances[^1];

    /// <summary>The world position at a distance from the start, held at the ends.</summary>
    public Vector3 PointAt(float distance)
    {
        var found = Array.BinarySearch(_distances, Math.Clamp(distance, 0, Length));
        // A miss gives the complement of the first larger entry; the clamp keeps that index at 1
        // or above, so both neighbours exist.
        var step = found >= 0 ? found : ~found - 1 + Maths.InverseLerp(_distances[~found - 1], _distances[~found], distance);
        return Transform.PointToWorld(AtStep(step));
    }

    /// <summary>A Catmull-Rom spline.</summary>
    private Vector3 AtStep(float step)
    {
        // Step 40 is span 2 at t 0.5, between points 2 and 3.
        var span = (int)(step / StepsPerSpan);
        var t = step / StepsPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points, which gives the outer spans their missing neighbours.
    /// </summary>
    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
