namespace Scopeward.Authoring.Figures;

/// <summary>A position and rotation in the figure's own space.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Vector3 Reach(Vector3 offset) => Position + Rotation.Rotate(offset);

    public Placement RelativeTo(Placement parent) =>
        new(parent.Rotation.Inverted.Rotate(Position - parent.Position), parent.Rotation.Inverted * Rotation);
}

/// <summary>The measures of the standard figure, in metres, and the solver that turns a pose into places for its bones.</summary>
public static class Skeleton
{
    public const int BoneCount = 13;
    public const float Height = 1.85f;
    public const float AnkleHeight = 0.09f;
    public const float BallOfFoot = 0.15f;
    public const float Thigh = 0.42f;
    public const float Shin = 0.42f;
    public const float UpperArm = 0.28f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float Forearm = 0.305f;

    /// <summary>Where the left hand holds any weapon, from the right hand's grip.</summary>
    public static readonly Vector3 Foregrip = new(-0.012f, 0.015f, 0.26f);

    public static readonly Vector3 Hip = new(0.1f, -0.04f, 0);
    private static readonly Vector3 Waist = new(0, 0.1f, 0);
    private static readonly Vector3 Neck = new(0, 0.43f, 0.005f);
    private static readonly Vector3 Shoulder = new(0.24f, 0.345f, 0);

    public static Limb LimbOf(Bone bone) => bone switch
    {
        Bone.Pelvis => Limb.Pelvis,
        Bone.Chest => Limb.Chest,
        Bone.Head => Limb.Head,
        Bone.LeftUpperArm or Bone.RightUpperArm => Limb.UpperArm,
        Bone.LeftForearm or Bone.RightForearm => Limb.Forearm,
        Bone.LeftThigh or Bone.RightThigh => Limb.Thigh,
        Bone.LeftShin or Bone.RightShin => Limb.Shin,
        _ => Limb.Foot,
    };

    public static bool IsLeft(Bone bone) =>
        bone is Bone.LeftUpperArm or Bone.LeftForearm or Bone.LeftThigh or Bone.LeftShin or Bone.LeftFoot;

    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Pelvis => null,
        Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,
        Bone.LeftThigh or Bone.RightThigh => Bone.Pelvis,
        Bone.LeftFoot => Bone.LeftShin,
        Bone.RightFoot => Bone.RightShin,
        _ => bone - 1,
    };

    /// <summary>Places every bone, by <see cref="Bone"/>, and answers where the weapon is.</summary>
    /// <param name="armed">From 0, empty hands, to 1.</param>
    public static Placement Solve(in BodyPose pose, Physique physique, float armed, Span<Placement> bones)
    {
        var scale = physique.Scale;
        var stretch = physique.StretchOf(Limb.Chest);
        var mirror = new Vector3(-1, 1, 1);

        var pelvis = bones[(int)Bone.Pelvis] = new(pose.Hips * scale, Rotations.Euler(pose.HipTurn));
        var chest = bones[(int)Bone.Chest] = new(pelvis.Reach(Waist * scale), Rotations.Euler(pose.ChestTurn));
        bones[(int)Bone.Head] = new(chest.Reach(Neck * scale), Rotations.Euler(pose.HeadTurn));

        Vector3 leftShoulder = chest.Reach(Shoulder * stretch * mirror), rightShoulder = chest.Reach(Shoulder * stretch);

        // A broad figure holds its weapon no further from its middle, or the left hand could not reach it.
        var standardShoulder = chest.Reach(Shoulder * scale + Vector3.UnitZ * (stretch.Z - scale) * 0.2f);
        var weapon = new Placement(standardShoulder + pose.Weapon * scale, Rotations.Euler(pose.WeaponTurn));
        var leftHand = Vector3.Lerp(leftShoulder + pose.LeftHand * scale, weapon.Reach(Foregrip * scale), pose.LeftGrip * armed);
        var rightHand = Vector3.Lerp(rightShoulder + pose.RightHand * scale, weapon.Position, pose.RightGrip * armed);
        var elbowsOut = 0.45f + pose.ElbowsOut;
        SolveArm(leftShoulder, leftHand, -elbowsOut, chest.Rotation, scale, bones[(int)Bone.LeftUpperArm..]);
        SolveArm(rightShoulder, rightHand, elbowsOut, chest.Rotation, scale, bones[(int)Bone.RightUpperArm..]);

        bones[(int)Bone.LeftFoot] = SolveLeg(pelvis.Reach(Hip * stretch * mirror), pose.LeftFoot, stretch, bones[(int)Bone.LeftThigh..]);
        bones[(int)Bone.RightFoot] = SolveLeg(pelvis.Reach(Hip * stretch), pose.RightFoot, stretch, bones[(int)Bone.RightThigh..]);
        return weapon;
    }

    // The elbow of an arm held forward points down and out; for any other direction it is swung along with the arm.
    private static void SolveArm(Vector3 shoulder, Vector3 hand, float outward, Quaternion chest, float scale, Span<Placement> pair)
    {
        var direction = (hand - shoulder).Normalized;
        var forward = chest.Rotate(Vector3.UnitZ);
        var swing = Quaternion.Normalize(new(Vector3.Cross(forward, direction), 1.0001f + Vector3.Dot(forward, direction)));
        var inside = (swing * chest).Rotate(new Vector3(-outward, 1, 0));
        Bend(shoulder, hand, inside, UpperArm * scale, Forearm * scale, 1, pair);
    }

    private static Placement SolveLeg(Vector3 hip, FootPose foot, Vector3 stretch, Span<Placement> pair)
    {
        var scale = stretch.Y;
        var ankle = foot.Ankle * stretch with { Z = scale };
        var kneecap = Vector3.Cross(ankle - hip, Rotations.Yaw(foot.Yaw).Rotate(Vector3.UnitX));
        Bend(hip, ankle, kneecap, Thigh * scale, Shin * scale, -1, pair);
        return new(pair[1].Reach(Vector3.Down * Shin * scale), Rotations.Euler(foot.Pitch, foot.Yaw, 0));
    }

    // Two bones from a root towards a target, hinged about their X axes; the joint bulges to the back (1) or the front (-1).
    private static void Bend(Vector3 root, Vector3 target, Vector3 front, float upper, float lower, float bulge, Span<Placement> pair)
    {
        var span = Math.Clamp(Vector3.Distance(root, target), 0.25f * upper, upper + lower);
        var straight = Rotations.Look(front, root - target);
        pair[0] = new(root, straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, bulge * Corner(upper, span, lower)));
        pair[1] = new(
            pair[0].Reach(Vector3.Down * upper),
            straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -bulge * Corner(lower, span, upper)));
    }

    // The angle of a triangle between sides a and b, in radians.
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));
}
