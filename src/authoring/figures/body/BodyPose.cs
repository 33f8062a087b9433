namespace Scopeward.Authoring.Figures;

/// <summary>Where a foot is: the position of its ankle, and its pitch (toes down) and yaw in degrees.</summary>
public record struct FootPose(Vector3 Ankle, float Pitch = 0, float Yaw = 0)
{
    /// <summary>Flat on the ground.</summary>
    public static FootPose Planted(float x, float z, float yaw = 0) => new(new(x, Skeleton.AnkleHeight, z), 0, yaw);

    /// <summary>On its toes: the ball of the foot stays where it would be on a flat foot at (x, z).</summary>
    public static FootPose Tiptoe(float x, float z, float pitch, float yaw = 0)
    {
        var ball = new Vector3(0, -Skeleton.AnkleHeight, Skeleton.BallOfFoot);
        var ankle = Planted(x, z).Ankle + Rotations.Yaw(yaw).Rotate(ball - Rotations.Euler(pitch, 0, 0).Rotate(ball));
        return new(ankle, pitch, yaw);
    }
}

/// <summary>
/// A pose of the standard figure, told by where hands and feet are rather than by joint angles, so that feet stay on the
/// ground and hands on the weapon through every blend. All of it is in the figure's own axes; turns are Euler angles.
/// </summary>
public record struct BodyPose
{
    public Vector3 Hips;
    public Vector3 HipTurn;
    public Vector3 ChestTurn;
    public Vector3 HeadTurn;
    public FootPose LeftFoot;
    public FootPose RightFoot;

    /// <summary>Each is measured from its own shoulder, and counts for as much as the hand is off the weapon.</summary>
    public Vector3 LeftHand, RightHand;

    /// <summary>0 keeps the elbows by the body; 1 and more lifts them to the sides.</summary>
    public float ElbowsOut;

    /// <summary>The weapon's grip, measured from the right shoulder.</summary>
    public Vector3 Weapon;
    public Vector3 WeaponTurn;

    /// <summary>1 puts the hand on the weapon, if there is one.</summary>
    public float LeftGrip, RightGrip;
}
