using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Scopeward.Engine.Physics;

/// <summary>The solver's copies of what falling bodies land on. Scenery is copied box by box, only where a body comes near.</summary>
internal sealed class Obstacles(World world)
{
    /// <summary>Metres that a body may travel before the scenery around it is looked up again.</summary>
    private const float SurveyRange = 1.5f;

    /// <summary>Metres in one step beyond which an obstacle counts as put somewhere else, not as driving there.</summary>
    private const float LongestMove = 1;

    private readonly Dictionary<Collider, RigidBody> _props = [];
    private readonly Dictionary<(SceneryCollider Scenery, int Index), RigidBody> _boxes = [];
    private readonly List<SceneryCollider> _scenery = [];

    /// <summary>Makes the copies match the given colliders.</summary>
    public void Match(HashSet<Collider> colliders)
    {
        foreach (var (collider, rigid) in _props)
        {
            if (!colliders.Contains(collider) && _props.Remove(collider))
                world.Remove(rigid);
        }

        foreach (var (key, rigid) in _boxes)
        {
            if (!colliders.Contains(key.Scenery) && _boxes.Remove(key))
                world.Remove(rigid);
        }

        _scenery.Clear();
        foreach (var collider in colliders)
        {
            if (collider is SceneryCollider scenery)
                _scenery.Add(scenery);
            else if (!_props.ContainsKey(collider))
                _props.Add(collider, Copy(collider.Solid));
        }
    }

    public void Survey(MovingBody body, float step)
    {
        Vector3 position = body.Rigid.Position;
        var travel = body.Rigid.Velocity.Length() * step * 2;
        if (body.SurveyedAt is { } surveyed && Vector3.Distance(surveyed, position) + travel < SurveyRange)
            return;

        body.SurveyedAt = position;
        var around = Convex.Ball(position, body.Radius + SurveyRange + travel);
        foreach (var scenery in _scenery)
        {
            for (var index = scenery.NextNear(around, 0); index >= 0; index = scenery.NextNear(around, index + 1))
            {
                if (!_boxes.ContainsKey((scenery, index)))
                    _boxes.Add((scenery, index), Copy(scenery.WorldBox(index)));
            }
        }
    }

    /// <summary>Drives the copies after their colliders, so that a body on a moving deck rides along.</summary>
    public void Follow(float step)
    {
        foreach (var (collider, rigid) in _props)
        {
            var solid = collider.Solid;
            var move = solid.Position - (Vector3)rigid.Position;
            if (MathF.Abs(Quaternion.Dot(solid.Rotation, rigid.Orientation)) < 0.999999f)
                rigid.Orientation = solid.Rotation;

            var isStill = move.LengthSquared() < 1e-8f;
            if (isStill && rigid.MotionType == MotionType.Static)
                continue;

            var hasJumped = move.Length() > LongestMove;
            if (hasJumped)
                rigid.Position = solid.Position;
            rigid.MotionType = MotionType.Kinematic;
            rigid.Velocity = isStill || hasJumped ? Vector3.Zero : move / step;
        }
    }

    private RigidBody Copy(Convex solid)
    {
        var rigid = world.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        (rigid.Position, rigid.Orientation) = (solid.Position, solid.Rotation);
        RigidBodyShape shape = solid is { Radius: 0, Points: null }
            ? new BoxShape(Vector3.Max(solid.HalfSize * 2, new Vector3(0.01f)))
            : new ConvexShape(solid with { Position = Vector3.Zero, Rotation = Quaternion.Identity });
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        return rigid;
    }
}
