namespace Scopeward.Engine.Physics;

/// <summary>A ball; under uneven scale it takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    private protected override Convex Describe(Vector3 scale) =>
        Convex.Ball(Center * scale, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
