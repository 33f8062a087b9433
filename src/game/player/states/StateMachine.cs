using System.Diagnostics.CodeAnalysis;

namespace _Scopeward.Scripts.Player;

/// <summary>Runs one state at a time. A change plays the old state's exit to its end before the new state is entered.</summary>
public sealed class StateMachine
{
    [field: MaybeNull]
    public State CurrentState { get => field ?? throw new InvalidOperationException("The machine has no starting state."); private set; }

    /// <summary>The target of the change that is under way, if one is.</summary>
    public State? NextState { get; private set; }

    /// <summary>Sets the current state without entering it.</summary>
    public void Initialize(State startingState) => CurrentState = startingState;

    /// <summary>A request made during a change only gives that change a new target: the exit is not played twice.</summary>
    public IEnumerator<Wait> ChangeState(State newState)
    {
        var isUnderWay = NextState is not null;
        NextState = newState;
        if (isUnderWay)
            yield break;

        yield return Wait.For(CurrentState.Exit());
        (CurrentState, NextState) = (NextState, null);
        CurrentState.Enter();
    }
}
