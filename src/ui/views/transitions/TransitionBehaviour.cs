using Scopeward.Engine.Animation;

namespace TarnwickGames.CorvaneCore;

/// <summary>Tells the nearest view at or above an animator when a state begins, and once when it has played or is left.</summary>
public abstract class TransitionBehaviour : IStateObserver
{
    private IAnimatedView? attachedView;
    private bool isComplete;

    public void OnEnter(Animator animator)
    {
        attachedView ??= animator.Object.FindInParents<IAnimatedView>();
        isComplete = attachedView is null;
        if (attachedView is not null)
            ReportStart(attachedView);
    }

    public void OnUpdate(Animator animator)
    {
        if (animator.NormalizedTime >= 1)
            OnExit(animator);
    }

    public void OnExit(Animator animator)
    {
        if (isComplete || attachedView is null)
            return;
        isComplete = true;
        ReportEnd(attachedView);
    }

    protected abstract void ReportStart(IAnimatedView view);

    protected abstract void ReportEnd(IAnimatedView view);
}

/// <summary>Goes on the state of the open animation.</summary>
public sealed class OpenBehaviour : TransitionBehaviour
{
    protected override void ReportStart(IAnimatedView view) => view.OnOpenAnimationStart();

    protected override void ReportEnd(IAnimatedView view) => view.OnOpenAnimationEnd();
}

/// <summary>Goes on the state of the close animation.</summary>
public sealed class CloseBehaviour : TransitionBehaviour
{
    protected override void ReportStart(IAnimatedView view) => view.OnCloseAnimationStart();

    protected override void ReportEnd(IAnimatedView view) => view.OnCloseAnimationEnd();
}
