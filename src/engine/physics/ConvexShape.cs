/*
 * Answers the solver's questions about a solid by handing them to the same Convex that casts use,
 * so both work from one geometry.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Scopeward.Engine.Physics;

/// <summary>Presents a solid, placed in its body's frame, to the solver.</summary>
internal sealed class ConvexShape(Convex solid) : RigidBodyShape
{
    private readonly Quaternion _inverse = Quaternion.Conjugate(solid.Rotation);

    /// <summary>
    /// The direction is turned into the solid's own frame, where Farthest works, and the point
    /// found is turned back and moved to the solid's place.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = solid.Position + Vector3.Transform(solid.Farthest(Vector3.Transform(direction, _inverse)), solid.Rotation);

    public override void GetCenter(out JVector point) => point = solid.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var placed = solid.OutOf(position, orientation);
        var reach = placed.Reach;
        box = new JBoundingBox(placed.Position - reach, placed.Position + reach);
    }
}
