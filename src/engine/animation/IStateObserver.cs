namespace Scopeward.Engine.Animation;

/// <summary>Hears about one state of one animator. A state is left when the fade out of it begins.</summary>
public interface IStateObserver
{
    void OnEnter(Animator animator);

    /// <summary>After every step in the state; <see cref="Animator.NormalizedTime"/> says how far it has played.</summary>
    void OnUpdate(Animator animator);

    void OnExit(Animator animator);
}
