using Scopeward.Engine.Physics;

namespace Scopeward.Playtest;

/// <summary>Every mark can be seen from the point.</summary>
public sealed class SightRule : IPointRule
{
    /// <summary>Grazing an edge does not count as a view.</summary>
    private const float Clearance = 0.08f;

    private const float HeadRadius = 0.2f;

    public IEnumerable<string> Check(StagedPoint point)
    {
        foreach (var mark in point.Marks)
        {
            float range = Vector3.Distance(point.Eye, mark.Spot) - HeadRadius;
            if (PhysicsWorld.Current.CastSphere(Ray.Through(point.Eye, mark.Spot), Clearance, range, out var hit)
                && !(mark.Prop is { } prop && hit.Transform?.IsWithin(prop.Transform) == true))
                yield return $"{mark.Field}: hidden from the point by {hit.Collider?.Object.Name} at {StagedPoint.Describe(hit.Point)}";
        }
    }
}
