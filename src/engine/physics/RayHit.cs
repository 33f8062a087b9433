namespace Scopeward.Engine.Physics;

/// <summary>Where a cast met a collider. The default value is the empty record, which has no collider.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider? Collider)
{
    public Body? Body => Collider?.Body;

    /// <summary>The node of the collider's body, or the collider's own when it has none.</summary>
    public Transform? Transform => Body?.Transform ?? Collider?.Transform;
}
