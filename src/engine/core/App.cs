using System.Collections.Concurrent;

namespace Scopeward.Engine;

/// <summary>
/// One run of the game, and the owner of everything process-wide. It opens no window: whoever creates it feeds it input and
/// calls <see cref="Frame"/>. Only <see cref="Post"/>, <see cref="Shared{T}"/> and <see cref="Log"/> may be used off the main thread.
/// </summary>
public sealed class App : IDisposable
{
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> _shared = new();
    private readonly MainThreadContext _mainThread;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly FolderClaim? _ownFolder;
    private IFrameSystem[] _systems = [];

    public App(AppSettings settings)
    {
        Settings = settings;
        Folder = settings.Folder ?? (_ownFolder = FolderClaim.Take(settings.DataFolder));
        Chance = new(settings.Seed);
        CosmeticChance = new(~settings.Seed);
        Log = new(Path.Combine(DataFolder, "game.log"), Clock);
        _mainThread = new(Log);
        MakeCurrent();
        LifeCycle = new(Log);
        Routines = new(Time, Log);
        Scenes = new(this);
        Http = new(this);
        Resources = new(Path.Combine(settings.ContentFolder, "resources"));
        SaveFailures = new(Log);
        Preferences = new(Path.Combine(DataFolder, "preferences.json"), Log, SaveFailures);
    }

    /// <summary>Raised with false when the player leaves the game, and with true when they come back.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the game is suspended, and with false when it resumes.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, while the scenes still stand.</summary>
    public event Action? Quitting;

    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No App is running.");

    /// <summary>The app that runs on this thread, if any.</summary>
    internal static App? Running => Ambient.Value;

    public AppSettings Settings { get; }
    public string DataFolder => Settings.DataFolder;

    /// <summary>The data folder that this launch holds, and alone writes into.</summary>
    public FolderClaim Folder { get; }
    public string StreamingFolder => Path.Combine(Settings.ContentFolder, "streaming");
    public TimeProvider Clock => Settings.Clock;
    public Device Device => Settings.Device;
    public GameTime Time { get; } = new();
    public Input Input { get; } = new();
    public Screen Screen { get; } = new();
    public ConsoleLog Log { get; }
    public SceneDirector Scenes { get; }
    public Resources Resources { get; }
    public Preferences Preferences { get; }

    /// <summary>The saves of this launch that could not be written, told by kind.</summary>
    public SaveFailures SaveFailures { get; }
    public Http Http { get; }

    /// <summary>For draws that change what happens in the game.</summary>
    public Chance Chance { get; }

    /// <summary>For draws that only change how it looks or sounds.</summary>
    public Chance CosmeticChance { get; }

    public bool HasFocus { get; private set; } = true;
    public bool IsQuitRequested { get; private set; }
    public bool IsQuitting { get; private set; }

    internal LifeCycle LifeCycle { get; }
    internal RoutineRunner Routines { get; }

    /// <summary>Runs the load hooks around the first scene.</summary>
    public void Launch(string firstScene, IEnumerable<Action> beforeFirstScene, IEnumerable<Action> afterFirstScene)
    {
        MakeCurrent();
        foreach (var hook in beforeFirstScene)
            Log.Guard(hook);
        Scenes.Open(firstScene);
        foreach (var hook in afterFirstScene)
            Log.Guard(hook);
    }

    /// <summary>Runs one frame. Without focus the game is suspended: no time passes and only posted work runs.</summary>
    public void Frame(double realSeconds)
    {
        MakeCurrent();
        _mainThread.Drain();
        if (!HasFocus || IsQuitting)
            return;

        Time.Advance(realSeconds);
        Input.Advance();
        Scenes.Advance();
        LifeCycle.StartNewcomers();
        Step(FramePhase.Input, FramePhase.Input);
        while (Time.TakeFixedStep())
        {
            LifeCycle.FixedStep();
            Step(FramePhase.FixedStep, FramePhase.FixedStep);
        }

        LifeCycle.Update();
        Routines.Advance();
        _mainThread.Drain();
        Step(FramePhase.Tweens, FramePhase.Animation);
        LifeCycle.LateUpdate();
        Step(FramePhase.Cameras, FramePhase.Layout);
        LifeCycle.Sweep();
    }

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made at first use. Frame systems are stepped, and disposables disposed at quit.
    /// </summary>
    public T Shared<T>() where T : class, new() => FindShared<T>() ?? Share(new T());

    public T? FindShared<T>() where T : class => (T?)_shared.GetValueOrDefault(typeof(T));

    public T Share<T>(T value) where T : class
    {
        _shared[typeof(T)] = value;
        if (value is IFrameSystem system)
            _systems = [.. _systems.Append(system).OrderBy(each => each.Phase)];
        return value;
    }

    /// <summary>Queues work for the main thread.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Starts a routine that belongs to no scene object.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(steps, owner: null);

    public Routine After(Wait wait, Action action) => Run(Routine.Delayed(wait, action));

    /// <summary>Completes on the main thread after some real time.</summary>
    public Task Delay(float realSeconds, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource();
        var timer = After(Wait.RealSeconds(realSeconds), () => done.TrySetResult());
        cancellation.Register(() => Post(() =>
        {
            timer.Stop();
            done.TrySetCanceled(cancellation);
        }));
        return done.Task;
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        MakeCurrent();
        HasFocus = hasFocus;
        Input.Cancel();
        using (Preferences.Batch())
        {
            Log.GuardEach(FocusChanged, hasFocus);
            Log.GuardEach(PauseChanged, !hasFocus);
            Preferences.Save();
        }
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Quits: runs the quit hooks, takes the scenes down and saves the preferences, all in one write.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        MakeCurrent();
        using (Preferences.Batch())
        {
            Log.GuardEach(Quitting);
            IsQuitting = true;
            Scenes.CloseAll();
            Preferences.Save();
        }

        foreach (var disposable in _shared.Values.OfType<IDisposable>())
            Log.Guard(disposable.Dispose);
        Http.Dispose();
        Log.Dispose();
        _ownFolder?.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    /// <summary>Makes this the app that static accessors and awaits on the calling thread use.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    private void Step(FramePhase first, FramePhase last)
    {
        foreach (var system in _systems)
        {
            if (system.Phase >= first && system.Phase <= last)
                Log.Guard(system, static each => each.Step());
        }
    }
}
