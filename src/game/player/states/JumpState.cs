/*
 * Moves the player off a point with a vault in place of a plain run. Enter restores the
 * third-person view and starts Jump, which spends five beats, 1.25 seconds in all, switching the
 * agent's speed and enabled state around the animation before it asks for ThirdPersonState.
 */
namespace _Scopeward.Scripts.Player;

/// <summary>The agent's speeds in the two halves of a jump, in metres a second.</summary>
public sealed class JumpCharacterData
{
    public float m_firstJumpSpeed = 1;
    public float m_lastJumpSpeed = 2.5f;
}

/// <summary>Leaves a point by vaulting its cover.</summary>
public sealed class JumpState : State
{
    private const float Beat = 0.25f;

    public JumpCharacterData data = new();

    public override void Enter()
    {
        base.Enter();
        character.m_Animator.SetBool(PlayerAnimation.Aiming, false);
        character.ShowThirdPersonView();
        character.Run(Jump());
    }

    private IEnumerator<Wait> Jump()
    {
        var agent = character.Agent;
        character.m_Animator.SetTrigger(PlayerAnimation.JumpOnWall);
        (agent.TurnsToFace, agent.Speed, agent.Enabled) = (false, data.m_firstJumpSpeed, false);
        yield return Wait.Seconds(Beat);
        character.SetDestination();
        yield return Wait.Seconds(2 * Beat);
        agent.Speed = data.m_lastJumpSpeed;
        yield return Wait.Seconds(Beat);
        agent.Enabled = false;
        yield return Wait.Seconds(Beat);
        (agent.TurnsToFace, agent.Enabled) = (true, true);
        // ThirdPersonState normally sets the agent's speed to 0 on entry, so the jump's speed does
        // not carry over.
        character.ChangeState(character.ThirdPersonState);
    }
}
