/*
 * Wraps a function from phase to pose so that it can be played without knowing the pose type. The
 * factory methods take typed functions, and Sampler turns them into one delegate that writes the
 * pose as a run of floats. Animator and Blend get that run through Sample, while PoseAt reads it
 * back as a typed pose.
 */
using System.Runtime.InteropServices;

namespace Scopeward.Engine.Animation;

/// <summary>A pose as a function of the phase (0 to 1), with named events along the way. A pose type is made of floats only.</summary>
public sealed class AnimationClip : Motion
{
    private readonly Action<float, Span<float>> _sample;
    private readonly List<(float Phase, string Name)> _events = [];

    private AnimationClip(float duration, bool loops, Action<float, Span<float>> sample)
    {
        // Playheads divide elapsed seconds by the duration, so it has to be above zero.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Duration = duration;
        Loops = loops;
        _sample = sample;
    }

    /// <summary>Seconds.</summary>
    public float Duration { get; }

    public override bool Loops { get; }

    internal List<(float Phase, string Name)> Events => _events;

    public static AnimationClip Once<TPose>(float duration, Func<float, TPose> poseAt) where TPose : unmanaged =>
        new(duration, loops: false, Sampler(poseAt));

    public static AnimationClip Loop<TPose>(float duration, Func<float, TPose> poseAt) where TPose : unmanaged =>
        new(duration, loops: true, Sampler(poseAt));

    public static AnimationClip Hold<TPose>(TPose pose) where TPose : unmanaged => Loop(1, _ => pose);

    /// <summary>A clip that plays once, easing from key to key. Keys stand in rising order of phase.</summary>
    public static AnimationClip Keyed<TPose>(float duration, params (float Phase, TPose Pose)[] keys) where TPose : unmanaged =>
        Once(duration, phase =>
        {
            // Finds the first key at or after the phase, or else the last. With keys at 0, 0.4 and
            // 1, phase 0.55 stops at the third key and mixes from the second, a quarter of the way
            // before easing. Without keys this throws when sampled, not when the clip is made.
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Phase < phase)
                next++;
            // Both are copies, so mixing into the first leaves the stored key untouched.
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            Mix(Floats(ref from.Pose), Floats(ref to.Pose), Maths.SmoothStep(Maths.InverseLerp(from.Phase, to.Phase, phase)));
            return from.Pose;
        });

    public TPose PoseAt<TPose>(float phase) where TPose : unmanaged
    {
        // The type must be the one the clip was made with, since the sampler writes that type's
        // layout into these floats.
        var pose = default(TPose);
        _sample(phase, Floats(ref pose));
        return pose;
    }

    /// <summary>Has the animator raise <see cref="Animator.ClipEvent"/> whenever playback passes the phase.</summary>
    public AnimationClip WithEvent(float phase, string name)
    {
        _events.Add((phase, name));
        return this;
    }

    internal override float DurationFor(Animator animator) => Duration;

    internal override AnimationClip LeadingClip(Animator animator) => this;

    internal override void Sample(Animator animator, float phase, Span<float> pose) => _sample(phase, pose);

    private static Span<float> Floats<TPose>(ref TPose pose) where TPose : unmanaged =>
        MemoryMarshal.Cast<TPose, float>(new Span<TPose>(ref pose));

    private static Action<float, Span<float>> Sampler<TPose>(Func<float, TPose> poseAt) where TPose : unmanaged =>
        (phase, pose) => MemoryMarshal.Cast<float, TPose>(pose)[0] = poseAt(phase);
}
