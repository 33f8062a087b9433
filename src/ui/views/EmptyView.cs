namespace TarnwickGames.CorvaneCore;

/// <summary>A view that opens and closes at once, by showing and hiding its content.</summary>
public abstract class EmptyView : BaseView
{
    protected override void InitiateOpen()
    {
        OnOpenBegin?.Invoke();
        ContentEnabled = true;
        OnOpenComplete();
    }

    protected override void InitiateClose()
    {
        OnCloseBegin?.Invoke();
        ContentEnabled = false;
        OnCloseComplete();
    }

    protected override void InitiateReset() => ContentEnabled = false;
}
