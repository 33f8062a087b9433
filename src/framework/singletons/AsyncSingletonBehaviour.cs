namespace TarnwickGames;

/// <summary>
/// A component singleton with an asynchronous start. Only the first result runs callbacks; later ones just change the state.
/// </summary>
public abstract class AsyncSingletonBehaviour<T> : SingletonBehaviour<T>, IAsyncInitialize where T : AsyncSingletonBehaviour<T>, new()
{
    private readonly Readiness _readiness = new();

    /// <summary>Whether a result has been reported, good or bad.</summary>
    public bool IsReady => _readiness.IsDecided;

    public Subject<InitializationResult> State => _readiness.State;

    /// <summary>Runs the start work, on every call.</summary>
    public void Initialize() => Initialize(Report);

    public void WhenReady(Action<InitializationResult>? callback) => _readiness.When(null, callback);

    public void WhenInitialized(Action? callback) => _readiness.When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) => _readiness.When(InitializationResult.FailedToInitialize, callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void Report(InitializationResult result)
    {
        if (IsReady)
            State.Value = result;
        else
            _readiness.Decide(result);
    }
}
