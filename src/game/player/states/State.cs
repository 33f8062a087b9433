using System.Diagnostics.CodeAnalysis;

namespace _Scopeward.Scripts.Player;

/// <summary>One state of the player. The character calls the current one every frame of play.</summary>
public abstract class State
{
    /// <summary>From the start of the state's exit until its next entry.</summary>
    public bool isExiting;

    [field: MaybeNull]
    protected Character character
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has no character yet.");
        private set;
    }

    protected static GameTime Time => App.Current.Time;

    public virtual void Init(Character owner) => character = owner;

    public virtual void Enter() => isExiting = false;

    public virtual void HandleInput() { }

    public virtual void LogicUpdate() { }

    public virtual IEnumerator<Wait> Exit()
    {
        isExiting = true;
        yield return Wait.Frame;
    }
}
