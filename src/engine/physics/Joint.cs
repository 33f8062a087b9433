using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Scopeward.Engine.Physics;

/// <summary>
/// Pins the body beside it, at its own origin, to another body while both fall. Angles are in degrees and count from the pose in which the
/// two bodies have the same rotation.
/// </summary>
public sealed class Joint : Component
{
    private const float Twist = 35;

    public required Body ConnectedTo { get; init; }

    /// <summary>Turns about the local X axis only, like a knee.</summary>
    public bool IsHinge { get; init; }

    /// <summary>The least turn about the local X axis.</summary>
    public float MinBend { get; init; } = -45;

    /// <summary>The greatest turn about the local X axis.</summary>
    public float MaxBend { get; init; } = 45;

    /// <summary>How far a joint that is no hinge may lean sideways.</summary>
    public float Swing { get; init; } = 45;

    internal void Connect(World world, RigidBody own, RigidBody other)
    {
        world.CreateConstraint<BallSocket>(other, own).Initialize(Transform.Position);

        // Angular limits count from the pose they are made in, so the body takes the middle of its range meanwhile.
        var pose = own.Orientation;
        var play = (MaxBend - MinBend) / 2;
        var middle = (Quaternion)other.Orientation * Rotations.Around(Vector3.Right, MinBend + play);
        own.Orientation = middle;
        if (IsHinge)
        {
            world.CreateConstraint<HingeAngle>(other, own)
                .Initialize(Vector3.Transform(Vector3.UnitX, middle), AngularLimit.FromDegree(-play, play));
        }
        else
        {
            var limb = Vector3.Transform(Vector3.UnitY, middle);
            world.CreateConstraint<ConeLimit>(other, own).Initialize(limb, AngularLimit.FromDegree(0, Math.Clamp(play, Swing, 170)));
            world.CreateConstraint<TwistAngle>(other, own).Initialize(limb, limb, AngularLimit.FromDegree(-Twist, Twist));
        }

        own.Orientation = pose;
    }
}
