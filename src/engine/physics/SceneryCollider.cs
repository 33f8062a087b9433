/*
 * Stores many boxes in the transform's frame, each with a precomputed axis-aligned outline at the
 * same index. Overlaps and casts bring the probe or ray into that frame once, discard most
 * candidates by outline, and run the exact convex test on the rest. The solver's obstacles use
 * NextNear and WorldBox in the same way to copy only the boxes near a body.
 */
using System.Runtime.InteropServices;

namespace Scopeward.Engine.Physics;

/// <summary>Thousands of fixed boxes as one collider, for a whole environment. Its transform may be placed but not scaled.</summary>
public sealed class SceneryCollider : Collider
{
    private readonly List<Convex> _boxes = [];
    private readonly List<(Vector3 Centre, Vector3 Reach)> _outlines = [];
    /// <summary>
    /// Starting from inverted infinities lets the first box set both corners without a special
    /// case.
    /// </summary>
    private Vector3 _min = Vector3.PositiveInfinity;
    private Vector3 _max = Vector3.NegativeInfinity;

    public SceneryCollider AddBox(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var box = new Convex(center, rotation ?? Quaternion.Identity, size / 2);
        var reach = box.Reach;
        _boxes.Add(box);
        _outlines.Add((center, reach));
        (_min, _max) = (Vector3.Min(_min, center - reach), Vector3.Max(_max, center + reach));
        return this;
    }

    internal Convex WorldBox(int index) => _boxes[index].OutOf(Transform.Position, Transform.Rotation);

    /// <summary>The index of the first box from <paramref name="start"/> on that may touch the probe, or -1.</summary>
    internal int NextNear(in Convex probe, int start)
    {
        var local = probe.Into(Transform.Position, Transform.Rotation);
        var probeReach = local.Reach;
        var outlines = CollectionsMarshal.AsSpan(_outlines);
        for (var index = start; index < outlines.Length; index++)
        {
            // Outlines must meet on all three axes, touching included. On one axis, centres 3
            // apart with reaches 2 and 1.5 pass, as 3 is within 3.5. A rotated box may pass
            // without touching, so callers test further.
            if (Vector3.LessThanOrEqualAll(Vector3.Abs(outlines[index].Centre - local.Position), outlines[index].Reach + probeReach))
                return index;
        }

        return -1;
    }

    internal override bool Overlaps(in Convex probe)
    {
        for (var index = NextNear(probe, 0); index >= 0; index = NextNear(probe, index + 1))
        {
            if (WorldBox(index).Overlaps(probe))
                return true;
        }

        return false;
    }

    internal override bool Cast(Vector3 origin, Vector3 direction, float radius, float range, out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Transform.Rotation);
        var start = Vector3.Transform(origin - Transform.Position, inverse);
        var heading = Vector3.Transform(direction, inverse);
        // A zero component becomes a tiny one of the same sign, so the division stays finite and
        // the products below cannot turn into NaN.
        var pace = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(heading), new Vector3(1e-9f)), heading);
        var outlines = CollectionsMarshal.AsSpan(_outlines);
        var isHit = false;
        (distance, normal) = (range, Vector3.Zero);
        for (var index = 0; index < outlines.Length; index++)
        {
            var middle = (outlines[index].Centre - start) * pace;
            var half = (outlines[index].Reach + new Vector3(radius)) * Vector3.Abs(pace);
            var (near, far) = (middle - half, middle + half);
            // The ray is inside the outline from the latest entry to the earliest exit. Clamping
            // the entry to 0 drops boxes behind the start, and the current distance drops those
            // beyond the best hit so far.
            var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            if (entry > float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, distance)))
                continue;
            // A box that the ray starts inside reports a miss, so the ray can still hit the other
            // boxes.
            if (_boxes[index].Cast(start, heading, radius, out var found, out var outwards) && found <= distance)
                (isHit, distance, normal) = (true, found, outwards);
        }

        normal = Vector3.Transform(normal, Transform.Rotation);
        return isHit;
    }

    /// <summary>
    /// One box around everything, used for the bounds. With no boxes the infinities would add up to
    /// NaN, so a point at the origin is given instead.
    /// </summary>
    private protected override Convex Describe(Vector3 scale) =>
        _boxes.Count == 0 ? Convex.Ball(Vector3.Zero, 0) : new Convex((_min + _max) / 2, Quaternion.Identity, (_max - _min) / 2);
}
