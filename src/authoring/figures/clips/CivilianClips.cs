/*
 * Defines the looping movements of people who do not fight. Each clip is a function from the phase
 * t, 0 to 1 over the loop, to a whole BodyPose: it starts from Standing, and what it does not set
 * keeps Standing's value. Flee instead alters the pose that Gait hands it for each pace. The
 * functions keep no state between calls. Skeleton.Solve later bends arms and legs to reach the
 * given hands and feet, so hips can sway while the feet stay put.
 */
using Scopeward.Engine.Animation;
using static Scopeward.Authoring.Figures.Stances;

namespace Scopeward.Authoring.Figures;

/// <summary>What people do who are not fighting.</summary>
public static class CivilianClips
{
    /// <summary>Shifts its weight and talks with one hand.</summary>
    public static readonly AnimationClip Chat = AnimationClip.Loop(8, t =>
    {
        // Turns a Glance of -1 to 1 into a weight of 0 to 1. It fades the nodding and the raised
        // hand together, so the head is not nodding while the hand hangs at rest.
        var talking = 0.5f + 0.5f * Glance(t, 1, 0.1f);
        var gesture = new Vector3(0.1f + 0.06f * Wave(t, 7), -0.25f + 0.04f * Wave(t, 11), 0.3f);
        return (Standing with
        {
            Hips = new(0.03f * Glance(t), 0.955f, 0),
            HipTurn = new(0, 0, 3 * Glance(t)),
            HeadTurn = new(3 * Wave(t, 6) * talking, 18 * Glance(t, 2), 0),
            RightHand = Vector3.Lerp(Standing.RightHand, gesture, talking),
        }).Breathing(t, 3);
    });

    /// <summary>Points to the sky and down across the body, hips going.</summary>
    public static readonly AnimationClip Disco = AnimationClip.Loop(1.1f, t =>
    {
        // At up = 1 the right hand is 0.46 m above its shoulder and the left foot is pitched 22
        // degrees with the right one flat; at up = 0 the hand is across the body and the feet have
        // changed over.
        var (beat, up) = (Wave(t), 0.5f + 0.5f * Glance(t));
        return Standing with
        {
            Hips = new(0.08f * beat, 0.905f + 0.025f * Wave(t, 2, 0.75f), 0),
            HipTurn = new(0, 10 * beat, 9 * beat),
            ChestTurn = new(4 - 6 * beat, 14 * beat, 6 * beat),
            HeadTurn = new(-12 * beat, 18 * beat, 0),
            LeftFoot = FootPose.Tiptoe(-0.22f, 0, 22 * up, -18),
            RightFoot = FootPose.Tiptoe(0.22f, 0, 22 * (1 - up), 18),
            LeftHand = new(0.02f, -0.38f, 0.05f),
            RightHand = Vector3.Lerp(new(-0.2f, -0.36f, 0.34f), new(0.28f, 0.46f, 0.2f), up),
            ElbowsOut = 1,
        };
    });

    /// <summary>Bounces with both arms waving overhead.</summary>
    public static readonly AnimationClip Sway = AnimationClip.Loop(1.3f, t =>
    {
        // At side = 1 the hips are 0.07 m to the left and only the right heel lifts, by 24
        // degrees, so the foot without the weight is the one that rises. Both hands add the same
        // 0.2 * side and so swing the same way.
        var (side, bounce) = (Wave(t), Wave(t, 2, 0.25f));
        return Standing with
        {
            Hips = new(-0.07f * side, 0.91f - 0.035f * bounce, 0),
            HipTurn = new(0, 0, -7 * side),
            ChestTurn = new(0, 8 * side, -9 * side),
            HeadTurn = new(6 * bounce - 4, 0, -12 * side),
            LeftFoot = FootPose.Tiptoe(-0.19f, 0, 24 * MathF.Max(0, -side), -14),
            RightFoot = FootPose.Tiptoe(0.19f, 0, 24 * MathF.Max(0, side), 14),
            LeftHand = new(-0.1f + 0.2f * side, 0.46f - 0.04f * bounce, 0.14f),
            RightHand = new(0.1f + 0.2f * side, 0.46f - 0.04f * bounce, 0.14f),
            ElbowsOut = 1.6f,
        };
    });

    /// <summary>Treads water with head and shoulders out, and any weapon on the back.</summary>
    public static readonly AnimationClip Swim = AnimationClip.Loop(1.8f, t =>
    {
        // The right hand's path, from its own shoulder; the left hand takes it with X negated, so
        // both arms sweep out and in together. The feet use opposite signs and kick in turn.
        var stroke = new Vector3(0.22f + 0.2f * Wave(t), -0.12f, 0.3f + 0.12f * Wave(t, 1, 0.25f));
        return (Standing with
        {
            Hips = new(0, 0.97f + 0.025f * Wave(t), -0.1f),
            HipTurn = new(14, 0, 0),
            ChestTurn = new(14, 0, 0),
            HeadTurn = new(-6, 0, 0),
            LeftFoot = new(new(-0.16f, 0.3f + 0.1f * Wave(t, 2), -0.2f + 0.15f * Wave(t, 2, 0.25f)), 50),
            RightFoot = new(new(0.16f, 0.3f - 0.1f * Wave(t, 2), -0.2f - 0.15f * Wave(t, 2, 0.25f)), 50),
            LeftHand = stroke with { X = -stroke.X },
            RightHand = stroke,
            ElbowsOut = 1.5f,
        }).Slung();
    });

    /// <summary>Ducks, trembling, with the hands over the head.</summary>
    public static readonly AnimationClip Cower = AnimationClip.Loop(2, t => Standing with
    {
        Hips = new(0.006f * Wave(t, 13), 0.6f + 0.02f * Wave(t, 2), -0.12f),
        HipTurn = new(18, 0, 0),
        ChestTurn = new(30, 12 * Glance(t), 1.2f * Wave(t, 15)),
        HeadTurn = new(14, 32 * Glance(t), 0),
        LeftFoot = FootPose.Planted(-0.17f, 0.03f, -16),
        RightFoot = FootPose.Planted(0.17f, -0.03f, 16),
        LeftHand = new(0.09f, 0.32f, 0.16f),
        RightHand = new(-0.09f, 0.32f, 0.16f),
        ElbowsOut = 0.9f,
    });

    /// <summary>Runs with the arms flailing.</summary>
    public static readonly Blend Flee = Gait.AllPaces((pose, t) => pose with
    {
        HeadTurn = new(-10, 20 * Wave(t), 0),
        LeftHand = new(-0.14f + 0.08f * Wave(t, 2), 0.42f + 0.08f * Wave(t), 0.14f),
        RightHand = new(0.14f + 0.08f * Wave(t, 2), 0.42f - 0.08f * Wave(t), 0.14f),
        ElbowsOut = 1.5f,
    });
}
