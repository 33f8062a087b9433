namespace TarnwickGames.CorvaneCore;

/// <summary>
/// A view that moves an open amount between 0 and 1 in game time, holding both locks meanwhile.
/// A transition that is reversed goes on from the amount it has reached.
/// </summary>
public abstract class LerpView : BaseView
{
    /// <summary>Seconds that a full transition takes.</summary>
    public float duration = 0.5f;

    /// <summary>Runs transitions on the application's routine host rather than on the view's own object.</summary>
    public bool useScheduler;

    protected float currentOpenAmount;

    private Routine? openHandle;
    private Routine? closeHandle;

    public float Duration => duration;

    protected static float EaseInAndOut(float lerp) => lerp * lerp * (3 - 2 * lerp);

    /// <summary>The effect's value at an open amount.</summary>
    protected abstract float Evaluate(float lerp);

    /// <summary>Shows the effect at a value.</summary>
    protected abstract void Show(float value);

    protected virtual void SetOpen(float lerp)
    {
        currentOpenAmount = lerp;
        Show(Evaluate(lerp));
    }

    protected virtual void SetClose(float lerp) => SetOpen(1 - lerp);

    protected override void InitiateOpen()
    {
        InputLock = BgLock = ContentEnabled = true;
        OnOpenBegin?.Invoke();
        Begin(opening: true, ref openHandle);
    }

    protected override void InitiateClose()
    {
        InputLock = BgLock = true;
        OnCloseBegin?.Invoke();
        Begin(opening: false, ref closeHandle);
    }

    protected override void InitiateReset() => SetOpen(0);

    protected override void OnDestroy()
    {
        openHandle?.Stop();
        closeHandle?.Stop();
    }

    private void Begin(bool opening, ref Routine? handle)
    {
        if (!Object.Active)
        {
            Finish(opening);
            return;
        }

        handle?.Stop();
        handle = useScheduler ? Move(opening).Start() : Run(Move(opening));
    }

    private IEnumerator<Wait> Move(bool opening)
    {
        var lerp = currentOpenAmount;
        do
        {
            yield return Wait.Frame;
            if (opening ? !IsOpening : !IsClosing)
                yield break;
            SetOpen(lerp);
            var step = duration > 0 ? App.Time.Delta / duration : 1;
            lerp += opening ? step : -step;
        }
        while (opening ? lerp < 1 : lerp > 0);
        Finish(opening);
    }

    private void Finish(bool opening)
    {
        InputLock = BgLock = false;
        ContentEnabled = opening;
        SetOpen(opening ? 1 : 0);
        if (opening)
            OnOpenComplete();
        else
            OnCloseComplete();
    }
}
