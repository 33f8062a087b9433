namespace TarnwickGames.CorvaneCore;

/// <summary>
/// The visible half of a screen. It opens, closes and resets on command, and has its handlers and its model bound from the start of an
/// open to the start of the next close or reset.
/// </summary>
public abstract class View : Component
{
    public bool resetBeforeOpenCall;

    /// <summary>The view binds at its first open and then stays bound.</summary>
    public bool keepBindingsOnWhenClosed;

    public Action? OnOpenBegin;
    public Action? OnOpenEnd;
    public Action? OnCloseBegin;
    public Action? OnCloseEnd;

    public bool IsOpening { get; private set; }
    public bool IsClosing { get; private set; }

    /// <summary>From the end of an open to the end of a close.</summary>
    public bool IsOpen { get; private set; }

    public bool IsBound
    {
        get;
        set
        {
            if (field == value || (field && keepBindingsOnWhenClosed))
                return;
            field = value;
            OnBindingUpdate();
        }
    }

    internal BaseModel? BoundModel { get; set; }

    /// <summary>Called by the view's controller when it starts.</summary>
    public virtual void Initialize() { }

    public virtual void Open()
    {
        if (resetBeforeOpenCall)
            ResetView();
        else if (IsOpening)
            return;

        (IsOpening, IsClosing) = (true, false);
        IsBound = true;
        OnOpenCommandGiven();
        InitiateOpen();
    }

    public virtual void Close()
    {
        if (IsClosing)
            return;

        (IsOpening, IsClosing) = (false, true);
        IsBound = false;
        OnCloseCommandGiven();
        InitiateClose();
    }

    /// <summary>Shows the closed look at once and raises no callback.</summary>
    public virtual void ResetView()
    {
        IsOpen = IsOpening = IsClosing = false;
        IsBound = false;
        OnResetCommandGiven();
        InitiateReset();
    }

    protected abstract void InitiateOpen();

    protected abstract void InitiateClose();

    protected abstract void InitiateReset();

    protected abstract void AddHandlers();

    protected abstract void RemoveHandlers();

    protected virtual void OnOpenCommandGiven() { }

    protected virtual void OnCloseCommandGiven() { }

    protected virtual void OnResetCommandGiven() { }

    protected virtual void OnBindingUpdate()
    {
        if (IsBound)
        {
            AddHandlers();
            BoundModel?.Bind();
        }
        else
        {
            RemoveHandlers();
            BoundModel?.Unbind();
        }
    }

    /// <summary>Ends the open, unless another command has interrupted it.</summary>
    protected void OnOpenComplete()
    {
        if (!IsOpening)
            return;
        (IsOpening, IsOpen) = (false, true);
        OnOpenEnd?.Invoke();
    }

    /// <summary>Ends the close, unless another command has interrupted it.</summary>
    protected void OnCloseComplete()
    {
        if (!IsClosing)
            return;
        IsClosing = IsOpen = false;
        OnCloseEnd?.Invoke();
    }

    private protected TModel ModelAs<TModel>() where TModel : BaseModel =>
        BoundModel as TModel ?? throw new InvalidOperationException($"{GetType().Name} has not been given its model.");
}
