namespace Scopeward.Engine.Animation;

/// <summary>A named motion in an <see cref="AnimatorGraph"/>, with the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Motion motion)
    {
        Name = name;
        Motion = motion;
    }

    public string Name { get; }

    public Motion Motion { get; }

    internal List<Transition> Transitions { get; } = [];

    internal Func<IStateObserver>? CreateObserver { get; private set; }

    /// <summary>Adds a way out, taken when all conditions hold. Earlier ways win.</summary>
    /// <param name="fade">Seconds of cross-fade.</param>
    public AnimatorState To(AnimatorState target, float fade, params When[] conditions)
    {
        Transitions.Add(new(target, fade, conditions));
        return this;
    }

    /// <summary>Gives each animator that enters this state an observer of its own.</summary>
    public AnimatorState Observe(Func<IStateObserver> create)
    {
        CreateObserver = create;
        return this;
    }
}

/// <summary>A guarded cross-fade into a state.</summary>
internal sealed record Transition(AnimatorState Target, float Fade, When[] Conditions)
{
    /// <summary>Answers whether all conditions hold, and if so uses up their triggers.</summary>
    public bool TryTake(Animator animator)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator))
                return false;
        }

        foreach (var condition in Conditions)
        {
            if (condition.Consumes is { } trigger)
                animator.ResetTrigger(trigger);
        }

        return true;
    }

    public bool IsTriggered { get; } = Array.Exists(Conditions, condition => condition.Consumes is not null);
}
