using _Scopeward.Scripts.Player;
using Scopeward.Engine.Physics;

namespace Scopeward.Playtest;

/// <summary>No shot at a mark sets off an explosive or a trap of a later point, which would be spent before its victims appear.</summary>
public sealed class LaterPropRule : IPointRule
{
    /// <summary>Metres by which a shot at the body, or an unsteady one, is off the mark.</summary>
    private static readonly Vector2[] Spread = [new(0, 0), new(-0.3f, -0.3f), new(0.3f, -0.3f), new(0, -0.8f)];

    public IEnumerable<string> Check(StagedPoint point) =>
        from mark in point.Marks
        let struck = Spread.SelectMany(offset => Struck(point.Eye, mark.Spot, offset)).ToList()
        from later in point.LaterProps
        where later.Prop is not null && struck.Exists(target => target.IsWithin(later.Prop.Transform))
        select $"{mark.Field}: the shot sets off {later.Field}";

    private static IEnumerable<Transform> Struck(Vector3 eye, Vector3 spot, Vector2 offset)
    {
        var hits = new RayHit[Shot.MostHits];
        var aim = spot + Rotations.Yaw((spot - eye).Yaw).Rotate(new(offset, 0));
        int count = PhysicsWorld.Current.CastRayAll(Ray.Through(eye, aim), Shot.Range, hits);
        return hits.Take(count).Select(hit => Shot.TargetOf(hit)?.Transform).OfType<Transform>();
    }
}
