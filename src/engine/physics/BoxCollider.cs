/*
 * Describes an unrotated box by scaled centre and half extents: Size 2 at scale 3 gives 3.
 */
namespace Scopeward.Engine.Physics;

/// <summary>A box along the transform's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Convex Describe(Vector3 scale) => new(Center * scale, Quaternion.Identity, Size * scale / 2);
}
