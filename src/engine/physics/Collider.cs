namespace Scopeward.Engine.Physics;

/// <summary>
/// A solid that casts and bodies can meet. It is read from its transform only when someone asks, so moving or animating it costs nothing.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? _world;

    /// <summary>Senses bodies for an <see cref="ITriggerListener"/> and blocks nothing. Read when the collider is enabled.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? Body => FindInParents<Body>();

    public Bounds Bounds
    {
        get
        {
            var solid = Solid;
            return Bounds.Around(solid.Position, solid.Reach * 2);
        }
    }

    /// <summary>The collider as it stands in the world now.</summary>
    internal Convex Solid => Describe(Transform.Scale).OutOf(Transform.Position, Transform.Rotation);

    /// <summary>The solid in the transform's frame, with the given scale applied.</summary>
    private protected abstract Convex Describe(Vector3 scale);

    internal virtual bool Cast(Vector3 origin, Vector3 direction, float radius, float range, out float distance, out Vector3 normal) =>
        Solid.Cast(origin, direction, radius, out distance, out normal) && distance <= range;

    internal virtual bool Overlaps(in Convex probe) => Solid.Overlaps(probe);

    protected override void OnEnable() => (_world = PhysicsWorld.Current).Add(this);

    protected override void OnDisable() => _world?.Remove(this);
}
