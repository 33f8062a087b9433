namespace TarnwickGames.ZellaryModule;

/// <summary>The wrapper of a full-screen ad whose shows are rationed by a time that is kept across launches.</summary>
/// <param name="storeKey">Where the module's store keeps the next show time.</param>
/// <param name="reloadMessage">Logged when a close loads the next ad.</param>
public abstract class CappedAdWrapper(string name, string storeKey, string reloadMessage)
    : AdWrapper<IAdFullScreen>(name), IAdFullScreen, IAdCapHandler
{
    public event Action? Capped;

    public DateTime NextShowTime
    {
        get => Zellary.Store.Get(storeKey, App.Current.Clock.UtcNow);
        set => Zellary.Store.Set(storeKey, value);
    }

    public double Cooldown => (NextShowTime - App.Current.Clock.UtcNow).TotalSeconds;

    public bool IsCapped => Cooldown > 0;

    /// <summary>The caps in seconds. A close restarts the cap only when it also reloads.</summary>
    private protected abstract (int First, int AfterClose, bool Reloads) Rules { get; }

    public override void Initialize()
    {
        base.Initialize();
        if (!Enabled)
            return;
        if (Zellary.FirstSession)
            NextShowTime = App.Current.Clock.UtcNow.AddSeconds(Rules.First);
        LogNextShowTime();
    }

    private protected abstract void LogCapped();

    /// <summary>The ad has left the screen; runs before subscribers hear of it.</summary>
    private protected virtual void Leave() { }

    protected override void OnFailedToShow()
    {
        Leave();
        base.OnFailedToShow();
        if (IsCapped)
        {
            LogCapped();
            Capped?.Invoke();
        }
        else if (Rules.Reloads)
        {
            Load();
        }
    }

    protected override void OnClosed(bool watched)
    {
        if (Rules.Reloads)
        {
            NextShowTime = App.Current.Clock.UtcNow.AddSeconds(Rules.AfterClose);
            LogNextShowTime();
        }

        Leave();
        base.OnClosed(true);
        if (Rules.Reloads)
        {
            Logger.Debug(reloadMessage);
            Load();
        }
    }

    private void LogNextShowTime() => Logger.Debug(FormattableString.Invariant($"{storeKey} is {NextShowTime}"));
}
