/*
 * Finds the two stops around the parameter's value and the upper one's share, afresh on every
 * call, so length, leading clip and pose follow the parameter as it changes. Both clips are
 * sampled at the same phase, which keeps them in step.
 */
namespace Scopeward.Engine.Animation;

/// <summary>Clips laid out along one float parameter. The two around its value play in step and are mixed.</summary>
/// <param name="stops">In rising order of value; at least one.</param>
public sealed class Blend(AnimatorParameter parameter, params (float Value, AnimationClip Clip)[] stops) : Motion
{
    public override bool Loops => stops[0].Clip.Loops;

    internal override float DurationFor(Animator animator)
    {
        var (lower, upper, share) = Around(animator);
        return float.Lerp(lower.Duration, upper.Duration, share);
    }

    internal override AnimationClip LeadingClip(Animator animator)
    {
        var (lower, upper, share) = Around(animator);
        return share < 0.5f ? lower : upper;
    }

    internal override void Sample(Animator animator, float phase, Span<float> pose)
    {
        var (lower, upper, share) = Around(animator);
        lower.Sample(animator, phase, pose);
        if (share <= 0)
            return;
        // Sampling overwrites its target, so the upper clip needs a buffer of its own before the
        // two are mixed.
        Span<float> other = stackalloc float[pose.Length];
        upper.Sample(animator, phase, other);
        Mix(pose, other, share);
    }

    private (AnimationClip Lower, AnimationClip Upper, float Share) Around(Animator animator)
    {
        var value = animator.GetFloat(parameter);
        for (var i = 1; i < stops.Length; i++)
        {
            var (lower, upper) = (stops[i - 1], stops[i]);
            // With stops at 0, 2 and 6, a value of 3 gives the last two clips and a share of 0.25.
            // Below the first stop the share is held at 0.
            if (value < upper.Value)
                return (lower.Clip, upper.Clip, MathF.Max(0, (value - lower.Value) / (upper.Value - lower.Value)));
        }

        return (stops[^1].Clip, stops[^1].Clip, 0);
    }
}
