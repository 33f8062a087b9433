namespace TarnwickGames;

/// <summary>Base of an in-house module: one instance, a settings asset that can switch it off, and a debug page.</summary>
public abstract class Module<TModule, TModuleConfig, TModuleDebugger> : Startable
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    public static TModule Instance => App.Current.Shared<TModule>();

    /// <summary>The settings asset. Throws when it is missing; a module that has started has one.</summary>
    public static TModuleConfig Config => TWUtility.RequireConfig<TModuleConfig>();

    private protected override bool NeedsNetwork => Config.InternetRequired;

    public static TModuleConfig? FindConfig() => TWUtility.LoadConfig<TModuleConfig>();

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
