using Scopeward.Engine.Animation;

namespace _Scopeward.Scripts.Enemies;

/// <summary>A plain handle on an enemy's animator, for authored events to bind.</summary>
public sealed class EnemyAnimationController : Component
{
    public required Animator animator;

    public void EnableAnimator() => animator.Enabled = true;

    public void DisableAnimator() => animator.Enabled = false;

    public void SetBool(string key, bool value) => animator.SetBool(key, value);

    public void SetTrigger(string key) => animator.SetTrigger(key);
}
