namespace TarnwickGames;

/// <summary>The result of an asynchronous start, and the callbacks that wait for it.</summary>
internal sealed class Readiness
{
    private readonly List<(InitializationResult? Wanted, Action<InitializationResult> Callback)> _waiters = [];

    public Subject<InitializationResult> State { get; } = new(InitializationResult.FailedToInitialize);

    public bool IsDecided { get; private set; }

    /// <summary>Calls back once, on the wanted result or, when none is named, on any.</summary>
    public void When(InitializationResult? wanted, Action<InitializationResult>? callback)
    {
        if (callback is null)
            return;

        lock (_waiters)
        {
            if (!IsDecided || (wanted ?? State.Value) != State.Value)
            {
                _waiters.Add((wanted, callback));
                return;
            }
        }
        callback(State.Value);
    }

    public void When(InitializationResult wanted, Action? callback) => When(wanted, _ => callback?.Invoke());

    /// <summary>Stores the first result and runs its waiters; the others stay for a later decision.</summary>
    public void Decide(InitializationResult result)
    {
        if (IsDecided)
            return;

        IsDecided = true;
        State.Value = result;

        // One failing waiter must not keep the rest, and with them the start-up chain, waiting for ever.
        foreach (var callback in TakeWaiters(result))
            App.Current.Log.Guard(result, callback);
    }

    public void Reopen() => IsDecided = false;

    private List<Action<InitializationResult>> TakeWaiters(InitializationResult result)
    {
        lock (_waiters)
        {
            var due = _waiters.Where(waiter => (waiter.Wanted ?? result) == result).ToList();
            _waiters.RemoveAll(due.Contains);
            return due.ConvertAll(waiter => waiter.Callback);
        }
    }
}
