using Scopeward.Engine.Animation;

namespace TarnwickGames.CorvaneCore;

/// <summary>Hears from an animator when the open and close animations start and end.</summary>
public interface IAnimatedView
{
    void OnOpenAnimationStart();
    void OnOpenAnimationEnd();
    void OnCloseAnimationStart();
    void OnCloseAnimationEnd();
}

/// <summary>
/// A view that an animator opens and closes. A transition ends only when its animation passes through a state that carries an
/// <see cref="OpenBehaviour"/> or a <see cref="CloseBehaviour"/>.
/// </summary>
public abstract class AnimatedView : BaseView, IAnimatedView
{
    /// <summary>The resource that gives an animator without a graph the stock one.</summary>
    public const string SampleAnimController = "SampleAnimController";

    public string openTrigger = "Open";
    public string closeTrigger = "Close";
    public string idleStateName = "Idle";
    public Animator? animatorComp;

    public Animator? CachedAnimator => animatorComp ??= Object.Get<Animator>();

    public void Open(bool forceOpen)
    {
        if (forceOpen)
            ResetView();
        Open();
    }

    public void ResetAnimation(string entryState)
    {
        if (CachedAnimator is not { IsDestroyed: false } animator)
            return;
        animator.ResetTrigger(openTrigger);
        animator.ResetTrigger(closeTrigger);
        animator.Play(entryState);
    }

    public void SetTrigger(bool isOpen)
    {
        if (CachedAnimator is not { IsDestroyed: false } animator)
            return;
        animator.SetTrigger(isOpen ? openTrigger : closeTrigger);
        animator.ResetTrigger(isOpen ? closeTrigger : openTrigger);
    }

    public virtual void OnOpenAnimationStart() => OnOpenBegin?.Invoke();

    public virtual void OnOpenAnimationEnd() => OnOpenComplete();

    public virtual void OnCloseAnimationStart() => OnCloseBegin?.Invoke();

    public virtual void OnCloseAnimationEnd() => OnCloseComplete();

    public override void ApplyDefaults()
    {
        base.ApplyDefaults();
        InputLock = BgLock = false;
    }

    public override void Validate()
    {
        base.Validate();
        animatorComp ??= ContentRoot!.Add(new Animator());
        if (animatorComp.Graph is null)
            App.Resources.Template<Action<Animator>>(SampleAnimController)?.Invoke()(animatorComp);
    }

    protected override void InitiateOpen()
    {
        ContentEnabled = true;
        SetTrigger(true);
    }

    protected override void InitiateClose() => SetTrigger(false);

    protected override void InitiateReset() => ResetAnimation(idleStateName);
}
