using Scopeward.Engine.Animation;
using static Scopeward.Authoring.Figures.Stances;

namespace Scopeward.Authoring.Figures;

/// <summary>Standing guard, taking cover and shooting. Heads move little, so that a careful shot finds them.</summary>
public static class CombatClips
{
    private const float ShotInterval = 0.22f;

    /// <summary>Weapon at the ready, looking left and right.</summary>
    public static readonly AnimationClip Watch = AnimationClip.Loop(9, t => (Ready with
    {
        ChestTurn = Ready.ChestTurn + new Vector3(0, 7 * Glance(t), 0),
        HeadTurn = new(0, 30 * Glance(t), 0),
        WeaponTurn = Ready.WeaponTurn + new Vector3(0, 7 * Glance(t), 0),
    }).Breathing(t, 3));

    /// <summary>Weapon propped on the hip, muzzle to the sky; a foot taps.</summary>
    public static readonly AnimationClip Swagger = AnimationClip.Loop(6, t => (Standing with
    {
        Weapon = new(0.1f, -0.3f, 0.2f),
        WeaponTurn = new(-68, 25, 0),
        Hips = new(0.04f, 0.95f, 0),
        HipTurn = new(0, -6, 5),
        ChestTurn = new(-3, -4, -3),
        HeadTurn = new(-4, 16 * Glance(t), 2),
        LeftFoot = FootPose.Tiptoe(-0.2f, 0.1f, 12 * MathF.Max(0, Wave(t, 8)), -22),
        RightFoot = FootPose.Planted(0.12f, -0.02f, 10),
        LeftHand = new(0.02f, -0.39f, 0.04f),
        LeftGrip = 0,
        ElbowsOut = 1.2f,
    }).Breathing(t, 2));

    /// <summary>A hand at the ear, nodding to the radio.</summary>
    public static readonly AnimationClip Radio = AnimationClip.Loop(6, t => (Standing with
    {
        Weapon = new(0.05f, -0.47f, 0.14f),
        WeaponTurn = new(32, -8, 0),
        Hips = new(-0.02f + 0.015f * Wave(t), 0.955f, 0),
        HeadTurn = new(5 + 4 * Wave(t, 5) * MathF.Max(0, Wave(t)), 14 * Glance(t), 7),
        LeftHand = new(0.055f, 0.2f, 0.07f),
        LeftGrip = 0,
    }).Breathing(t, 2));

    public static readonly AnimationClip Cover = AnimationClip.Loop(4, t =>
        (Kneeling with { HeadTurn = new(0, 14 * Glance(t), 0) }).Breathing(t, 3));

    public static readonly AnimationClip Aim = AnimationClip.Loop(3, t => Aiming.Breathing(t));

    public static readonly AnimationClip Fire = AnimationClip.Loop(ShotInterval, t => Recoiling(Aiming, t));

    public static readonly Blend Walk = Gait.AllPaces((pose, _) => pose);

    /// <summary>Bent low, from one cover to the next.</summary>
    public static readonly Blend Scurry = Gait.AllPaces((pose, _) => pose with
    {
        Hips = pose.Hips + new Vector3(0, -0.11f, -0.04f),
        ChestTurn = pose.ChestTurn + new Vector3(16, 0, 0),
        Weapon = pose.Weapon + new Vector3(0, -0.01f, -0.04f),
    });

    /// <summary>Pressed to a corner with the weapon upright, peeking round it to one side (-1 left, 1 right).</summary>
    public static AnimationClip WallCover(float side) => AnimationClip.Loop(4, t =>
    {
        var peek = side * (0.5f + 0.5f * Glance(t));
        return (Standing.Holding(new(-0.2f, -0.28f, 0.25f), new(-76, -20, 0)) with
        {
            Hips = new(0, 0.91f, 0),
            ChestTurn = new(5, 0, -9 * peek),
            HeadTurn = new(0, 12 * peek, -16 * peek),
            LeftFoot = FootPose.Planted(-0.2f, 0, -14),
            RightFoot = FootPose.Planted(0.2f, 0, 14),
        }).Breathing(t, 3);
    });

    /// <summary>Leaning out from a corner to one side (-1 left, 1 right).</summary>
    public static AnimationClip WallFire(float side)
    {
        var leaning = Aiming with
        {
            Hips = Aiming.Hips + new Vector3(0.1f * side, -0.03f, 0),
            ChestTurn = Aiming.ChestTurn + new Vector3(8 * side, 0, -13 * side),
            HeadTurn = Aiming.HeadTurn + new Vector3(0, 0, -8 * side),
            WeaponTurn = new(0, 0, -12 * side),
        };
        return AnimationClip.Loop(ShotInterval, t => Recoiling(leaning, t));
    }

    private static BodyPose Recoiling(BodyPose pose, float phase)
    {
        var kick = phase < 0.15f ? phase / 0.15f : 1 - Maths.SmoothStep((phase - 0.15f) / 0.85f);
        pose.Weapon.Z -= 0.045f * kick;
        pose.WeaponTurn.X -= 4 * kick;
        pose.ChestTurn += new Vector3(-2, 2, 0) * kick;
        return pose;
    }
}
