/*
 * Sets the animator's Sliding flag while the player is inside the zone: the base class filters out
 * other colliders, and leaving must follow entering to clear the flag.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;

namespace _Scopeward.Scripts.Level;

/// <summary>A stretch that the player slides along.</summary>
public sealed class PlayerStateTrigger : PlayerTrigger
{
    protected override void OnPlayerEntered(Character character)
    {
        HapticController.TriggerLight();
        character.m_Animator.SetBool(PlayerAnimation.Sliding, true);
    }

    protected override void OnPlayerLeft(Character character) => character.m_Animator.SetBool(PlayerAnimation.Sliding, false);
}
