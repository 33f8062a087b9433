namespace TarnwickGames;

/// <summary>Folds the loss of focus and the suspension of the application into one pause state.</summary>
public sealed class PauseStateManager : SingletonBehaviour<PauseStateManager>
{
    private readonly Subject<bool> _paused = new(false);
    private Func<bool> _countsAsPause = () => true;

    public static Subject<bool> Paused => Require()._paused;

    public static void Inject() => _ = Instance;

    /// <param name="externalPauseStateGetter">Says whether leaving the game counts as a pause.</param>
    public void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        _countsAsPause = externalPauseStateGetter
            ?? throw new ArgumentNullException(nameof(externalPauseStateGetter), "You cannot set a null external pause state getter");

    protected override void OnWake()
    {
        App.FocusChanged += hasFocus => SetAway(!hasFocus);
        App.PauseChanged += SetAway;
    }

    private void SetAway(bool away) => _paused.Value = away && _countsAsPause();
}
