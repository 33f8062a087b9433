namespace TarnwickGames.GameUtilities;

/// <summary>
/// The program's entry. It runs the chain of module starts while the game scene loads, and hands over once every essential step
/// has reported, well or badly. There is no time-out.
/// </summary>
public sealed partial class GameInitializeManager : AsyncSingletonBehaviour<GameInitializeManager>
{
    private const float StartDelay = 0.25f;
    private const float PollInterval = 0.1f;

    private readonly List<string> _pending = [];
    private readonly List<string> _failures = [];
    private Action<InitializationResult>? _setResult;
    private SceneLoad? _load;
    private int _totalSteps = 1;

    public event Action? InitializationStarted;

    /// <summary>Raised once, at the hand-over.</summary>
    public event Action? InitializationFinished;

    public event Action? StartedWaitingForCustomProcesses;

    /// <summary>From 0 to 1.</summary>
    public event Action<float>? InitializationProgressChanged;

    /// <summary>How many of the counted steps have reported.</summary>
    public int InitializationProgress { get; private set; }

    public float SceneLoadingProgress { get; private set; }

    private static GameConfig Config => GameConfig.Current;

    /// <summary>Reports one of the settings' custom processes.</summary>
    public void OnCustomProcessInitializationCompleted(string moduleName, InitializationResult result, double duration)
    {
        OnInitializationCompleted(moduleName, result, duration);
        if (result == InitializationResult.FailedToInitialize)
            _failures.Add(FormattableString.Invariant($"C{Config.CustomProcesses.IndexOf(moduleName)}"));
    }

    /// <summary>Lets the game scene take over.</summary>
    public void LoadGame()
    {
        _load?.IsHeld = false;
        _setResult?.Invoke(InitializationResult.Initialized);
    }

    /// <param name="callback">
    /// Takes whether this is the first session or an update, whether it is an update, and the previous version.
    /// </param>
    public void WhenFirstSessionDecided(Action<bool, bool, string?> callback) => PlayerDataManager.Instance.WhenReady(_ =>
        callback(PlayerData.FirstSession || PlayerData.IsGameUpdated, PlayerData.IsGameUpdated, PlayerData.PreviousVersion));

    protected override void OnWake()
    {
        Object.KeepAcrossScenes();
        App.Quitting += () => PlayerDataManager.Instance.IsFirstSession = false;
    }

    protected override void OnStart()
    {
        App.Screen.TargetFrameRate = App.Device.RefreshRate;
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS())
            App.Screen.VerticalSync = false;

        // The chain runs once. When the start scene is entered again, its fresh sequencer only sends the player on.
        if (Instance == this)
        {
            After(Wait.RealSeconds(StartDelay), Initialize);
            return;
        }
        Require().WhenReady(_ => App.Scenes.Load(Config.sceneId));
        Object.Destroy();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (_setResult is not null)
            return;

        _setResult = setResult;
        InitializationStarted?.Invoke();
        _pending.AddRange(Config.CustomProcesses.Distinct());
        _pending.AddRange(CountedSteps.Select(step => step.ToString()));
        _totalSteps += _pending.Count;
        Run(LoadingSceneRoutine());
        StartChain();
    }

    private IEnumerator<Wait> LoadingSceneRoutine()
    {
        var started = App.Clock.UtcNow;
        _load = App.Scenes.Load(Config.sceneId);
        _load.IsHeld = true;
        while (true)
        {
            SceneLoadingProgress = _load.Progress;
            PublishProgress();
            if (SceneLoadingProgress >= SceneLoad.ReadyProgress && _pending.Count == 0)
                break;
            yield return Wait.RealSeconds(PollInterval);
        }

        App.Log.GuardEach(InitializationFinished);
        LoadGame();
        var result = _failures.Count == 0 ? nameof(InitializationResult.Initialized) : string.Join('|', _failures);
        SendInitializationAnalytics(new ModuleInitializationData("GameInitialization", result, SecondsSince(started)));
    }

    private void OnInitializationCompleted(ModuleType step, InitializationResult result, double duration)
    {
        OnInitializationCompleted(step.ToString(), result, duration);
        if (result == InitializationResult.FailedToInitialize)
            _failures.Add(step.ToString("D"));
    }

    private void OnInitializationCompleted(string name, InitializationResult result, double duration)
    {
        SendInitializationAnalytics(name, result, duration);
        Count(name);
    }

    private void Count(string name)
    {
        if (!_pending.Remove(name))
            return;
        InitializationProgress++;
        PublishProgress();
    }

    private void PublishProgress() =>
        App.Log.GuardEach(InitializationProgressChanged, (SceneLoadingProgress + InitializationProgress) / _totalSteps);

    private void SendInitializationAnalytics(string moduleName, InitializationResult result, double duration) =>
        SendInitializationAnalytics(new ModuleInitializationData(moduleName, result.ToString(), duration));

    private double SecondsSince(DateTime start) => (App.Clock.UtcNow - start).TotalSeconds;
}
