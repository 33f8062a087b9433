namespace TarnwickGames;

/// <summary>A singleton with an asynchronous start. Only its first result counts.</summary>
public abstract class AsyncSingleton<T> : Singleton<T>, IAsyncInitialize where T : AsyncSingleton<T>, new()
{
    private readonly Readiness _readiness = new();

    /// <summary>Whether a result has been reported, good or bad.</summary>
    public bool IsReady => _readiness.IsDecided;

    public InitializationResult State => _readiness.State;

    /// <summary>Runs the start work, on every call.</summary>
    public void Initialize() => Initialize(_readiness.Decide);

    public void WhenReady(Action<InitializationResult>? callback) => _readiness.When(null, callback);

    public void WhenInitialized(Action? callback) => _readiness.When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) => _readiness.When(InitializationResult.FailedToInitialize, callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);
}
