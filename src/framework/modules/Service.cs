namespace TarnwickGames;

/// <summary>Base of a provider or adapter that registers with a module, which then starts it.</summary>
public abstract class Service<TService, TModule, TModuleConfig, TModuleDebugger> : Startable
    where TService : Service<TService, TModule, TModuleConfig, TModuleDebugger>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    public static TService Instance => App.Current.Shared<TService>();

    public static TModule Module => App.Current.Shared<TModule>();

    /// <summary>The owning module's settings; null while it has none.</summary>
    public static TModuleConfig? ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    /// <summary>Seconds that the start took.</summary>
    public double Duration => InitializationDuration;

    /// <param name="methodName">The operation that is waiting; when it has to wait, the log says so.</param>
    public void WhenInitialized(Action? callback, string? methodName)
    {
        var logs = !Ready && !string.IsNullOrEmpty(methodName);
        if (logs)
            Logger.Warn(methodName + " will be invoked after successful initialization");

        WhenInitialized(() =>
        {
            callback?.Invoke();
            if (logs)
                Logger.Info(methodName + " invoked after successful initialization");
        });
    }

    protected abstract void RegisterToModule();

    private protected override void LogCompletion(InitializationResult result) =>
        Logger.InfoFormat("Status: {0}. It took {1} seconds.", result, Duration);
}
