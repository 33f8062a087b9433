namespace TarnwickGames.CorvaneCore;

/// <summary>Owns a screen. Its handlers are on from its wake to its destruction, whether the screen is open or not.</summary>
public abstract class Controller : Component
{
    public bool SetToUnmountOnClose;

    public virtual void ResetController() => Object.Active = false;

    public virtual void Open() => Object.Active = true;

    public virtual void Close()
    {
        Object.Active = false;
        if (SetToUnmountOnClose)
            this.Unmount();
    }

    protected abstract void Initialize();

    protected abstract void AddHandlers();

    protected virtual void RemoveHandlers() { }

    protected override void OnWake()
    {
        Initialize();
        AddHandlers();
    }

    protected override void OnDestroy() => RemoveHandlers();
}
