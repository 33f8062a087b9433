namespace TarnwickGames;

/// <summary>Tells the stores that do not save on every change when to save: on every pause and resume, and at quit.</summary>
public sealed class GlobalEventsManager : SingletonBehaviour<GlobalEventsManager>
{
    private readonly GameEvent _save = new();

    public static GameEvent Save => Require()._save;

    public static void Inject() => Require().Object.Name = "Global Events Manager";

    protected override void OnWake()
    {
        PauseStateManager.Paused.Subscribe(OnPausedChanged);
        App.Quitting += _save.Raise;
    }

    protected override void OnDestroy()
    {
        PauseStateManager.Paused.Unsubscribe(OnPausedChanged);
        App.Quitting -= _save.Raise;
    }

    private void OnPausedChanged(bool init, bool paused)
    {
        if (!init)
            _save.Raise();
    }
}
