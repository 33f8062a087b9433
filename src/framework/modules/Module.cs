namespace TarnwickGames;

/// <summary>Base of an in-house module: one instance, a settings asset that can switch it off, and a debug page.</summary>
public abstract class Module<TModule, TModuleConfig, TModuleDebugger> : Startable
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    public static TModule Instance => App.Current.Shared<TModule>();

    /// <summary>The settings asset; null while there is none, which is looked for again on the next access.</summary>
    public static TModuleConfig? Config => TWUtility.LoadConfig<TModuleConfig>();

    /// <summary>The same as <see cref="Config"/>.</summary>
    public static TModuleConfig? FindConfig() => Config;

    /// <summary>The settings asset, for what cannot work without it (a module that has started has one); throws when missing.</summary>
    public static TModuleConfig RequireConfig() => TWUtility.RequireConfig<TModuleConfig>();

    private protected override bool NeedsNetwork => RequireConfig().InternetRequired;

    protected void InitializeDebugger() => App.Current.Shared<TModuleDebugger>().Initialize();

    /// <summary>For the load hook: starts the module when its settings ask for that.</summary>
    protected void AutoInitialize()
    {
        if (FindConfig() is not { AutoInitialize: true })
            return;
        Logger.Info("Auto Initializing");
        Initialize();
    }

    protected bool CheckReadyStatusAndReport(string methodName)
    {
        if (!Ready)
            Logger.Error($"Attempted to {methodName} before service initialization");
        return Ready;
    }

    private protected override string? FindObstacle() => FindConfig() switch
    {
        null => "Config is not found!",
        { Enabled: false } => $"{typeof(TModule).Name} is not enabled!",
        _ => null,
    };

    private protected override void LogCompletion(InitializationResult result) =>
        Logger.InfoFormat("{0}Initialization complete with result: {1}. It took {2} seconds.", LatePrefix, result, InitializationDuration);
}
