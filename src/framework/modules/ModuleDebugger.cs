namespace TarnwickGames;

/// <summary>Describes a module's page to a debug panel: the status rows that all modules have, then the module's own.</summary>
public abstract class ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
    where TModule : Startable, new()
    where TModuleConfig : ModuleConfig
{
    private const float SettleSeconds = 5;

    private IDebugPanel? _panel;

    public static TModuleDebugger Instance => App.Current.Shared<TModuleDebugger>();

    public static TModule Module => App.Current.Shared<TModule>();

    /// <summary>The module's settings; null while it has none.</summary>
    public static TModuleConfig? ModuleConfig => TWUtility.LoadConfig<TModuleConfig>();

    /// <summary>Set a few seconds after <see cref="Initialize"/>, when the start-up has had time to settle.</summary>
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (!IsInitialized)
            MainThreadDispatcher.Require().Enqueue(Settle());
    }

    /// <summary>Declares the page on a panel. Until then the page builds nothing and listens to nothing.</summary>
    public void Describe(IDebugPanel panel)
    {
        _panel = panel;
        InitializeRequiredParameters();
        InitializeOptionalParameters();
    }

    public void RefreshOptionalContainer()
    {
        if (_panel is null)
            return;
        _panel.ClearOptions();
        AddOptionalButton(nameof(CollapseOptions), CollapseOptions);
        InitializeOptionalParameters();
    }

    public void ExpandOptions() => _panel?.ShowOptions(true);

    public void CollapseOptions() => _panel?.ShowOptions(false);

    protected virtual void InitializeRequiredParameters()
    {
        AddRequiredView("Enabled", () => ModuleConfig?.Enabled ?? false, null, int.MinValue);
        AddRequiredView("Ready", () => Module.Ready, null, int.MinValue + 1);
        AddRequiredView("State", () => Module.State.Value.ToString(), null, int.MinValue + 2);
        if (ModuleConfig is not { AutoInitialize: true })
            AddRequiredButton("Initialize", Module.Initialize, int.MinValue + 4);
        AddRequiredView("InitializationDuration", () => Module.InitializationDuration, null, int.MinValue + 5);
        AddOptionalButton(nameof(CollapseOptions), CollapseOptions);
    }

    protected abstract void InitializeOptionalParameters();

    protected void AddRequiredView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        _panel?.AddView(name, getter, setter, sortPriority, required: true);

    protected void AddOptionalView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        _panel?.AddView(name, getter, setter, sortPriority, required: false);

    protected void AddRequiredButton(string name, Action callback, int sortPriority = 0) =>
        _panel?.AddButton(name, callback, sortPriority, required: true);

    protected void AddOptionalButton(string name, Action callback, int sortPriority = 0) =>
        _panel?.AddButton(name, callback, sortPriority, required: false);

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        IsInitialized = true;
    }
}
