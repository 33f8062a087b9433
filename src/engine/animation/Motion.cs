namespace Scopeward.Engine.Animation;

/// <summary>
/// What an animator state plays. A pose is a row of floats whose meaning only the clips and the animator's driver know,
/// so one animator serves a body and a panel's alpha alike. Motions hold no playback state and can be shared.
/// </summary>
public abstract class Motion
{
    /// <summary>Whether it starts over at its end; otherwise it holds its last pose.</summary>
    public abstract bool Loops { get; }

    /// <summary>The seconds that one pass takes with the animator's present parameters.</summary>
    internal abstract float DurationFor(Animator animator);

    /// <summary>The clip whose events sound with the animator's present parameters.</summary>
    internal abstract AnimationClip LeadingClip(Animator animator);

    /// <param name="phase">0 to 1 through one pass.</param>
    internal abstract void Sample(Animator animator, float phase, Span<float> pose);

    /// <summary>Moves <paramref name="pose"/> the given share of the way to <paramref name="other"/>.</summary>
    internal static void Mix(Span<float> pose, ReadOnlySpan<float> other, float share)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] += (other[i] - pose[i]) * share;
    }
}
