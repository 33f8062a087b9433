using _Scopeward.Scripts.Player;
using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Level;

/// <summary>A zone on the path, beside a trigger collider, that reacts to the player and to nothing else.</summary>
public abstract class PlayerTrigger : Component, ITriggerListener
{
    public void OnEntered(Collider other)
    {
        if (PlayerOf(other) is { } character)
            OnPlayerEntered(character);
    }

    public void OnLeft(Collider other)
    {
        if (PlayerOf(other) is { } character)
            OnPlayerLeft(character);
    }

    protected abstract void OnPlayerEntered(Character character);

    protected virtual void OnPlayerLeft(Character character) { }

    private static Character? PlayerOf(Collider collider) => collider.Object.Tag == Character.PlayerTag ? collider.Get<Character>() : null;
}
