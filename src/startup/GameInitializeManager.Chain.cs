using TarnwickGames.KettrinModule;

namespace TarnwickGames.GameUtilities;

// The chain: which module starts when. Every link goes on whatever the result of the one before it.
public sealed partial class GameInitializeManager
{
    private static readonly ModuleType[] CountedSteps =
    [
        ModuleType.PlayerDataManager,
        ModuleType.Kettrin,
    ];

    private void StartChain()
    {
        var started = App.Clock.UtcNow;
        PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(result =>
        {
            OnInitializationCompleted(ModuleType.PlayerDataManager, result, SecondsSince(started));
            StartStep(ModuleType.Kettrin, Kettrin.Instance);
            AnnounceCustomProcesses();
        });
    }

    private void StartStep(ModuleType step, Startable module, Action? then = null, bool essential = true)
    {
        module.Initialize();
        module.WhenReady(result =>
        {
            OnInitializationCompleted(step, result, module.InitializationDuration, essential);
            then?.Invoke();
        });
    }

    private void AnnounceCustomProcesses()
    {
        if (Config.CustomProcesses.Count == 0)
            return;

        StartedWaitingForCustomProcesses?.Invoke();
        var states = Config.CustomProcesses.Select(name => $"\n{name}-{(_pending.Contains(name) ? "Waiting" : "Completed")}");
        App.Log.Warning("Custom Process Status:" + string.Concat(states));
    }

    private void SendInitializationAnalytics(ModuleInitializationData eventData) =>
        this.InfoFormat("{0} initialized in {1} seconds: {2}", eventData.Name, eventData.Duration, eventData.Result);
}
