using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Scopeward.Engine.Physics;

/// <summary>
/// A placed convex solid: a box or a cloud of points, swollen by a radius. A sphere is a swollen point and a capsule a swollen line.
/// </summary>
internal readonly record struct Convex(Vector3 Position, Quaternion Rotation, Vector3 HalfSize, float Radius = 0, Vector3[]? Points = null)
    : ISupportMappable
{
    public float BoundingRadius => HalfSize.Length() + Radius;

    /// <summary>Half the size of the axis-aligned box around the solid.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX * HalfSize.X, Rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY * HalfSize.Y, Rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * HalfSize.Z, Rotation))
        + new Vector3(Radius);

    public static Convex Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The solid, given in a frame, as seen from outside that frame.</summary>
    public Convex OutOf(Vector3 origin, Quaternion rotation) =>
        this with { Position = origin + Vector3.Transform(Position, rotation), Rotation = rotation * Rotation };

    /// <summary>The solid as seen from inside a frame.</summary>
    public Convex Into(Vector3 origin, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return this with { Position = Vector3.Transform(Position - origin, inverse), Rotation = inverse * Rotation };
    }

    public bool Overlaps(in Convex other)
    {
        var reach = BoundingRadius + other.BoundingRadius;
        return Vector3.DistanceSquared(Position, other.Position) <= reach * reach
            && NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);
    }

    /// <summary>Sweeps a ball (a point when the radius is 0) along a unit direction. A start inside the solid is a miss.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float radius, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        var reach = BoundingRadius + radius;
        var along = Vector3.Dot(Position - origin, direction);
        if (along < -reach || Vector3.DistanceSquared(origin + direction * along, Position) > reach * reach)
            return false;

        // Starting close by keeps the iterative search precise on a long shot.
        var skipped = MathF.Max(0, along - reach - 1);
        var inverse = Quaternion.Conjugate(Rotation);
        var start = Vector3.Transform(origin + direction * skipped - Position, inverse);
        var heading = Vector3.Transform(direction, inverse);
        var swollen = this with { Radius = Radius + radius };
        var isPlainBox = swollen.Radius == 0 && Points is null;
        if (!(isPlainBox ? CastBox(start, heading, out distance, out normal) : swollen.CastAny(start, heading, out distance, out normal)))
            return false;

        distance += skipped;
        normal = Vector3.Transform(normal, Rotation);
        return true;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>The solid's farthest point in a direction, both in its own frame.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var point = Vector3.CopySign(HalfSize, direction);
        if (Points is not null)
        {
            var best = float.NegativeInfinity;
            foreach (var candidate in Points)
            {
                var score = Vector3.Dot(candidate, direction);
                if (score > best)
                    (best, point) = (score, candidate);
            }
        }

        return Radius > 0 && direction.LengthSquared() > 0 ? point + Vector3.Normalize(direction) * Radius : point;
    }

    private bool CastAny(Vector3 start, Vector3 heading, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(this, start, heading, out distance, out var outwards);
        normal = outwards;
        return isHit && distance > 0;
    }

    private bool CastBox(Vector3 start, Vector3 heading, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > HalfSize[axis])
                    return false;
                continue;
            }

            var side = MathF.Sign(heading[axis]);
            var entry = (-side * HalfSize[axis] - start[axis]) / heading[axis];
            exit = MathF.Min(exit, (side * HalfSize[axis] - start[axis]) / heading[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -side));
        }

        return distance > 0 && distance <= exit;
    }
}
