using Scopeward.Engine.Physics;

namespace Scopeward.Engine.Rendering;

/// <summary>A soft dark patch on the ground below its object, which keeps a figure from floating where the sun casts no shadow.</summary>
public sealed class ContactShadow : Component
{
    /// <summary>Metres above the ground at which it has faded away.</summary>
    public const float Reach = 2.6f;

    private const float SteepestGround = 0.7f;

    /// <summary>Its width in metres.</summary>
    public float Size { get; set; } = 1.15f;

    /// <summary>The fixed ground below, looking past hit boxes and loose things. Only a renderer asks.</summary>
    /// <param name="buffer">Room for the hits on the way.</param>
    public RayHit? FindGround(Span<RayHit> buffer)
    {
        var count = PhysicsWorld.Current.CastRayAll(new Ray(Transform.Position, Vector3.Down), Reach, buffer);
        foreach (var hit in buffer[..count])
        {
            if (hit.Body is null && hit.Normal.Y > SteepestGround && !hit.Transform!.IsWithin(Transform.Parent ?? Transform))
                return hit;
        }
        return null;
    }

    protected override void OnEnable() => Stage.Current.ContactShadows.Add(this);

    protected override void OnDisable() => Stage.Current.ContactShadows.Remove(this);
}
