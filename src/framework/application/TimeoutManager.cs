namespace TarnwickGames;

/// <summary>Named time-outs, in real time, that several listeners can share.</summary>
public sealed class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    /// <summary>Seconds of a context that a listener names first.</summary>
    public const float DefaultTimeout = 10;

    /// <summary>The context that the start of the remote-configuration providers and the analytics adapters share.</summary>
    public const string InitializationContext = "InitializationContext";

    private readonly Dictionary<string, TimeoutContext> _contexts = [];

    /// <summary>Starts a countdown. One that is already running for the name goes on, and times the context out first.</summary>
    public void CreateContext(string name, float seconds)
    {
        var context = _contexts.GetValueOrDefault(name) ?? (_contexts[name] = new TimeoutContext());
        context.TimedOut = false;
        After(Wait.RealSeconds(seconds), () => Raise(context));
    }

    /// <summary>Calls back once when the context times out, or at once when it already has.</summary>
    public void StartListeningForTimeout(string name, Action callback)
    {
        if (!_contexts.ContainsKey(name))
            CreateContext(name, DefaultTimeout);

        var context = _contexts[name];
        if (context.TimedOut)
            callback();
        else if (!context.Listeners.Contains(callback))
            context.Listeners.Add(callback);
    }

    public void StopListeningForTimeout(string name, Action callback) => _contexts.GetValueOrDefault(name)?.Listeners.Remove(callback);

    public bool HasTimedOut(string name) => _contexts.GetValueOrDefault(name) is { TimedOut: true };

    /// <summary>Clears the mark without starting a countdown.</summary>
    public void ResetTimeout(string name) => _contexts.GetValueOrDefault(name)?.TimedOut = false;

    private void Raise(TimeoutContext context)
    {
        context.TimedOut = true;
        var listeners = context.Listeners.ToArray();
        context.Listeners.Clear();
        foreach (var listener in listeners)
            App.Log.Guard(listener);
    }

    private sealed class TimeoutContext
    {
        public List<Action> Listeners { get; } = [];
        public bool TimedOut { get; set; }
    }
}
