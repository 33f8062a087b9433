using Scopeward.Engine.Animation;
using static Scopeward.Authoring.Figures.Stances;

namespace Scopeward.Authoring.Figures;

/// <summary>Walking and running at one speed: a foot on the ground moves back exactly as fast as the figure moves on.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Cycle">Seconds for two steps.</param>
/// <param name="Contact">The share of the cycle that each foot is on the ground.</param>
/// <param name="Lift">How high a foot swings.</param>
/// <param name="Effort">From 0, a stroll, to 1, a sprint.</param>
public readonly record struct Gait(float Speed, float Cycle, float Contact, float Lift, float Effort)
{
    private const float Track = 0.11f;
    private const float PushOffPitch = 38;

    private static readonly Gait[] Range =
    [
        new(0, 1, 0.6f, 0, 0),
        new(0.6f, 1.05f, 0.6f, 0.06f, 0),
        new(1.1f, 0.95f, 0.58f, 0.08f, 0),
        new(1.6f, 0.82f, 0.55f, 0.1f, 0.1f),
        new(2, 0.72f, 0.45f, 0.17f, 0.45f),
        new(2.7f, 0.67f, 0.39f, 0.24f, 0.7f),
        new(3.5f, 0.63f, 0.33f, 0.31f, 0.85f),
        new(4.5f, 0.59f, 0.29f, 0.37f, 1),
        new(6.5f, 0.52f, 0.24f, 0.42f, 1.15f),
    ];

    private float Stride => Speed * Cycle * Contact;

    /// <summary>Every pace from standing to sprinting, by <see cref="Cues.GroundSpeed"/>.</summary>
    /// <param name="manner">Changes the plain pose at a phase: how the arms are held, how low the figure keeps.</param>
    public static Blend AllPaces(Func<BodyPose, float, BodyPose> manner) =>
        new(Cues.GroundSpeed, [.. Range.Select(gait => (gait.Speed, AnimationClip.Loop(gait.Cycle, t => manner(gait.PoseAt(t), t))))]);

    /// <summary>The left foot is under the body at phase 0, the right one at 0.5.</summary>
    public BodyPose PoseAt(float phase)
    {
        var vigour = MathF.Min(1, Speed / 1.2f);
        var swing = Wave(phase) * vigour;
        var passing = Wave(phase, 2, 0.25f) * vigour;
        var running = MathF.Min(1, Effort * 1.6f);

        // A walker is highest over the standing foot; a runner is lowest there.
        var height = 0.962f - Stride * float.Lerp(0.028f, 0.06f, running) + passing * float.Lerp(0.018f, -0.032f, running);
        var twist = swing * (5 + 4 * Effort);
        return Standing with
        {
            Hips = new(-0.014f * Wave(phase, 1, 0.25f) * vigour, height, 0.03f * Effort),
            HipTurn = new(9 * Effort, -twist, 0),
            ChestTurn = new(2 + 17 * Effort + passing * Effort * 1.5f, twist, 0),
            HeadTurn = new(3 * Effort, 0, 0),
            LeftFoot = Foot(-Track, phase),
            RightFoot = Foot(Track, phase + 0.5f),
            LeftHand = Hand(-1, swing),
            RightHand = Hand(1, -swing),
            Weapon = Standing.Weapon + new Vector3(0.015f * swing, 0.012f * passing + 0.03f * Effort, -0.03f * Effort),
            WeaponTurn = Standing.WeaponTurn + new Vector3(-42 * Effort + 2 * passing, twist - 6 * Effort, 0),
        };
    }

    private Vector3 Hand(float side, float swing) => Vector3.Lerp(
        new(side * 0.06f, -0.55f + 0.03f * swing * swing, 0.04f + 0.19f * swing),
        new(side * (0.04f - 0.06f * swing), -0.33f + 0.1f * swing, 0.1f + 0.24f * swing),
        MathF.Min(1, Effort * 1.3f));

    private FootPose Foot(float x, float phase)
    {
        var sinceLanding = Maths.Repeat(phase + Contact / 2, 1);
        var pushOff = PushOffPitch * MathF.Min(1, Speed / 1.5f);
        var front = Stride * 0.4f;
        if (sinceLanding < Contact)
        {
            var along = sinceLanding / Contact;
            return FootPose.Tiptoe(x, front - Stride * along, pushOff * Maths.SmoothStep(Maths.InverseLerp(0.55f, 1, along)));
        }

        var flight = (sinceLanding - Contact) / (1 - Contact);
        var overshoot = -0.16f * Effort * Wave(flight);
        var pitch = pushOff * (1 - Maths.SmoothStep(flight)) + (8 + 30 * Effort) * Wave(flight) * MathF.Min(1, Speed);
        var foot = FootPose.Tiptoe(x, front - Stride * (1 - Maths.SmoothStep(flight)) + overshoot, MathF.Max(0, pitch));
        var lift = Lift * MathF.Sin(MathF.PI * MathF.Pow(flight, 0.8f));
        return foot with { Ankle = foot.Ankle + Vector3.UnitY * lift, Pitch = pitch };
    }
}
