namespace Scopeward.Engine.Animation;

/// <summary>States and the transitions between them. It holds no playback state, so any number of animators can share one.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<Transition> _fromAnyState = [];

    /// <summary>The first is where an animator starts.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    public AnimatorState Add(string name, Motion motion)
    {
        _states.Add(new(name, motion));
        return _states[^1];
    }

    /// <summary>
    /// Adds a transition that leads from every state and goes before a state's own. Only a trigger restarts the state that is
    /// already playing.
    /// </summary>
    public AnimatorGraph FromAny(AnimatorState target, float fade, params When[] conditions)
    {
        _fromAnyState.Add(new(target, fade, conditions));
        return this;
    }

    public AnimatorState? Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    internal Transition? TakeTransition(AnimatorState current, Animator animator)
    {
        foreach (var transition in _fromAnyState)
        {
            if ((transition.Target != current || transition.IsTriggered) && transition.TryTake(animator))
                return transition;
        }

        foreach (var transition in current.Transitions)
        {
            if (transition.TryTake(animator))
                return transition;
        }

        return null;
    }
}
