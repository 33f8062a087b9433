namespace TarnwickGames;

/// <summary>
/// The start protocol of modules, services and SDK bridges: one start that ends in one result, and a late start when it failed
/// only because the device was offline.
/// </summary>
public abstract class Startable : IAsyncInitialize
{
    private readonly Readiness _readiness = new();
    private bool _initializing;
    private DateTime _startTime;
    private DateTime _endTime;

    public abstract ILog Logger { get; }

    public Subject<InitializationResult> State => _readiness.State;

    public InitializationResult InitializationResult => State.Value;

    public bool Ready => _readiness.IsDecided && State.Value == InitializationResult.Initialized;

    /// <summary>Whether the latest start was set off by the network's return.</summary>
    public bool LateInitialized { get; private set; }

    /// <summary>Seconds that the latest start took.</summary>
    public double InitializationDuration => (_endTime - _startTime).TotalSeconds;

    private protected string LatePrefix => LateInitialized ? "Late" : "";

    private protected virtual bool NeedsNetwork => false;

    public void Initialize()
    {
        if (_readiness.IsDecided || _initializing)
        {
            Logger.Error(_initializing ? "Already initializing!" : "Already initialized!");
            return;
        }

        _initializing = true;
        _startTime = _endTime = App.Current.Clock.UtcNow;
        if (FindObstacle() is { } obstacle)
        {
            Fail(obstacle);
        }
        else if (NeedsNetwork && !InternetConnectionManager.IsOnline)
        {
            Fail("App is offline, will initialize again after being online.");
            InternetConnectionManager.NetworkReachabilityChanged += StartLate;
        }
        else
        {
            Logger.Info(LatePrefix + "Initializing...");
            Initialize(Report);
        }
    }

    public void WhenReady(Action<InitializationResult>? callback) => _readiness.When(null, callback);

    /// <summary>Calls back once after a successful start, which may be a late one.</summary>
    public void WhenInitialized(Action? callback) => _readiness.When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) => _readiness.When(InitializationResult.FailedToInitialize, callback);

    /// <summary>The start work. It calls <paramref name="setResult"/> once, at any time, on the main thread.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    /// <summary>Continues once <paramref name="other"/> has reported, whatever its result; warns when it is not ready yet.</summary>
    protected void WaitFor(Startable other, Action<InitializationResult> continuation)
    {
        var name = other.GetType().Name;
        if (!other.Ready)
            Logger.Warn($"{name} is required for {GetType().Name}. Will continue after {name} initialization");
        other.WhenReady(continuation);
    }

    /// <summary>Why the start cannot even be tried; null when it can.</summary>
    private protected virtual string? FindObstacle() => null;

    private protected abstract void LogCompletion(InitializationResult result);

    private void Fail(string reason)
    {
        Logger.Error(reason);
        Report(InitializationResult.FailedToInitialize);
    }

    private void Report(InitializationResult result)
    {
        if (_readiness.IsDecided)
            return;

        _initializing = false;
        _endTime = App.Current.Clock.UtcNow;
        _readiness.Decide(result);
        LogCompletion(result);
    }

    private void StartLate(NetworkReachability reachability)
    {
        if (reachability == NetworkReachability.NotReachable)
            return;

        InternetConnectionManager.NetworkReachabilityChanged -= StartLate;
        _readiness.Reopen();
        LateInitialized = true;
        Initialize();
    }
}
