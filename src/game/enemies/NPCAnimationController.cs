/*
 * Translates animation names into animator parameters and remembers the last pose that was not a
 * walk, so that a walker can fall back to it. Poses named to SetAnimation pass through Settle,
 * which records them, while walking and running bypass it. RecoverFromWalk then replays the
 * recorded pose.
 */
using Scopeward.Engine.Animation;

namespace _Scopeward.Scripts.Enemies;

/// <summary>Turns animation names into the parameters of the animator beside it.</summary>
public sealed class NPCAnimationController : Component
{
    private const int IdleState = 0, WalkState = 1, CoverState = 2, AimingState = 3, RunState = 4;

    private Animator? anim;
    /// <summary>
    /// Starts at 0, the idle state, so a figure that walks before it has taken any pose recovers to
    /// idle.
    /// </summary>
    private int walkRecoveryState;

    public bool IsWalking { get; private set; }

    /// <summary>The animator is off: the figure is frozen or has gone limp.</summary>
    public bool IsFrozen => !Animator.Enabled;

    private Animator Animator => anim ??= Require<Animator>();

    public void Init() => anim = Get<Animator>();

    public void StartAnimation() => Animator.Enabled = true;

    public void StopAnimation() => Animator.Enabled = false;

    public void SetBool(string name, bool value) => Animator.SetBool(name, value);

    public void SetAnimation(string animName)
    {
        // A name that no case matches still clears this flag, but leaves the animator as it was.
        IsWalking = animName is "Walk" or "Run";
        switch (animName)
        {
            case "Walk" or "Run":
                Animator.SetInt("State", animName == "Run" ? RunState : WalkState);
                break;
            case "Cover" or "Aiming":
                Settle(animName == "Cover" ? CoverState : AimingState);
                break;
            case "Idle1" or "Idle2" or "Idle3":
                // The last digit gives a zero-based variant: "Idle2" yields '2' - '1' = 1.
                Idle(animName[^1] - '1');
                break;
            case "Idle4" or "Swim":
                Idle(2);
                App.Log.Error("Idle4 not found. playing Idle3");
                break;
        }
    }

    public void RecoverFromWalk()
    {
        IsWalking = false;
        Settle(walkRecoveryState);
    }

    private void Idle(int variant)
    {
        // Set ahead of the trigger in Settle, so the change of idle picks up the new variant.
        Animator.SetInt("Idle", variant);
        Settle(IdleState);
    }

    private void Settle(int state)
    {
        walkRecoveryState = state;
        Animator.SetInt("State", state);
        if (state == IdleState)
            Animator.SetTrigger("Change Idle");
    }
}
