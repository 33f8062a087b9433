namespace Scopeward.Engine.Physics;

/// <summary>A capsule along the transform's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip, the round ends included.</summary>
    public float Height { get; set; } = 2;

    private protected override Convex Describe(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Convex(Center * scale, Quaternion.Identity, Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
