namespace Scopeward.Engine.Animation;

/// <summary>One condition of a transition between animator states.</summary>
public sealed class When
{
    private readonly Func<Animator, bool> _test;

    private When(Func<Animator, bool> test) => _test = test;

    /// <summary>The current state has played through once.</summary>
    public static When Finished { get; } = new(animator => animator.NormalizedTime >= 1);

    /// <summary>The trigger that a transition with this condition uses up.</summary>
    internal AnimatorParameter? Consumes { get; private init; }

    public static When Trigger(AnimatorParameter trigger) => new(animator => animator.GetBool(trigger)) { Consumes = trigger };

    public static When On(AnimatorParameter flag) => new(animator => animator.GetBool(flag));

    public static When Off(AnimatorParameter flag) => new(animator => !animator.GetBool(flag));

    public static When Is(AnimatorParameter parameter, int value) => new(animator => animator.GetInt(parameter) == value);

    public static When Above(AnimatorParameter parameter, float value) => new(animator => animator.GetFloat(parameter) > value);

    public static When Below(AnimatorParameter parameter, float value) => new(animator => animator.GetFloat(parameter) < value);

    internal bool Holds(Animator animator) => _test(animator);
}
