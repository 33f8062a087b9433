namespace Scopeward.Authoring.Figures;

/// <summary>The still poses that clips start from, and the ways to hold a weapon.</summary>
public static class Stances
{
    public static readonly BodyPose Standing = new BodyPose
    {
        Hips = new(0, 0.96f, 0),
        LeftFoot = FootPose.Planted(-0.14f, 0.01f, -9),
        RightFoot = FootPose.Planted(0.14f, -0.01f, 9),
        LeftHand = new(-0.06f, -0.56f, 0.05f),
        RightHand = new(0.06f, -0.56f, 0.05f),
    }.LowReady();

    /// <summary>Feet apart, the left one leading.</summary>
    public static readonly BodyPose Ready = Standing with
    {
        Hips = new(0, 0.945f, 0),
        HipTurn = new(0, 12, 0),
        ChestTurn = new(2, 12, 0),
        LeftFoot = FootPose.Planted(-0.17f, 0.1f, -4),
        RightFoot = FootPose.Planted(0.18f, -0.09f, 28),
    };

    public static readonly BodyPose Aiming = (Ready with
    {
        Hips = new(0, 0.925f, -0.02f),
        HipTurn = new(0, 32, 0),
        ChestTurn = new(6, 38, 0),
        LeftFoot = FootPose.Planted(-0.15f, 0.22f, 8),
        RightFoot = FootPose.Planted(0.19f, -0.22f, 52),
        LeftHand = new(0.1f, -0.08f, 0.28f),
        RightHand = new(-0.04f, -0.1f, 0.27f),
    }).Shouldered();

    /// <summary>On one knee, low enough for a wall of one metre to cover the trunk.</summary>
    public static readonly BodyPose Kneeling = Ready with
    {
        Hips = new(0, 0.5f, -0.08f),
        HipTurn = new(4, 16, 0),
        ChestTurn = new(15, 14, 0),
        LeftFoot = FootPose.Planted(-0.15f, 0.27f, -2),
        RightFoot = FootPose.Tiptoe(0.13f, -0.46f, 62, 12),
        LeftHand = new(0.08f, -0.38f, 0.2f),
        RightHand = new(0.03f, -0.45f, 0.16f),
        Weapon = new(-0.08f, -0.25f, 0.24f),
        WeaponTurn = new(-32, -52, 0),
    };

    /// <summary>A sine of the phase, with a whole number of cycles so that a loop closes.</summary>
    public static float Wave(float phase, int cycles = 1, float offset = 0) => MathF.Sin(MathF.Tau * (phase * cycles + offset));

    /// <summary>A wave that lingers at its ends, like a head that turns and looks.</summary>
    public static float Glance(float phase, int cycles = 1, float offset = 0) =>
        2 * Maths.SmoothStep(0.5f + Wave(phase, cycles, offset)) - 1;

    extension(BodyPose pose)
    {
        /// <summary>The weapon across the body in both hands, muzzle down.</summary>
        public BodyPose LowReady() => pose.Holding(new(-0.11f, -0.27f, 0.27f), new(20, -56, 0));

        /// <summary>The weapon across the chest in both hands, muzzle up.</summary>
        public BodyPose PortArms() => pose.Holding(new(-0.1f, -0.31f, 0.27f), new(-34, -66, 0));

        /// <summary>The butt in the shoulder and the cheek on the stock.</summary>
        public BodyPose Shouldered() =>
            pose.Holding(new(-0.03f, 0.025f, 0.41f), Vector3.Zero) with { HeadTurn = new(7, 6, -11), ElbowsOut = 0.35f };

        /// <summary>The weapon over the back and both hands free.</summary>
        public BodyPose Slung()
        {
            var chest = Rotations.Euler(pose.ChestTurn);
            var turn = (chest * Rotations.Euler(-58, 90, 0)).Angles;
            return pose with
            {
                Weapon = chest.Rotate(new Vector3(-0.3f, -0.33f, -0.3f)),
                WeaponTurn = new(Maths.DeltaAngle(0, turn.X), Maths.DeltaAngle(0, turn.Y), Maths.DeltaAngle(0, turn.Z)),
                LeftGrip = 0,
                RightGrip = 0,
            };
        }

        public BodyPose Holding(Vector3 grip, Vector3 turn) => pose with { Weapon = grip, WeaponTurn = turn, LeftGrip = 1, RightGrip = 1 };

        /// <summary>Adds the rise and fall of a number of breaths over the phase.</summary>
        public BodyPose Breathing(float phase, int breaths = 1)
        {
            var breath = Wave(phase, breaths);
            pose.Hips.Y += 0.005f * (breath - 1);
            pose.ChestTurn.X -= 1.3f * breath;
            pose.WeaponTurn.X -= 0.8f * breath;
            pose.LeftHand.Y += 0.006f * breath;
            pose.RightHand.Y += 0.006f * breath;
            return pose;
        }
    }
}
