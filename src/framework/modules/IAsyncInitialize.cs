namespace TarnwickGames;

/// <summary>How an asynchronous start ended.</summary>
public enum InitializationResult { Initialized, FailedToInitialize }

/// <summary>Something that starts asynchronously and can be waited for.</summary>
public interface IAsyncInitialize
{
    /// <summary>Calls back once with the result: at once when it is already decided, otherwise when it is.</summary>
    void WhenReady(Action<InitializationResult>? callback);
}
