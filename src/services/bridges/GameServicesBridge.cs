/*
 * Starts OnlineServicesCore on the main thread and reports whether it came up. StartCore turns a
 * failed start or an unfinished state into false, so Initialize gets a plain yes or no; after a
 * success it asks the Adjust service for the device id and passes it on as the external user id.
 */
using Scopeward.Platform.OnlineServices;
using TarnwickGames.QuorrelModule;

namespace TarnwickGames.GameServices;

/// <summary>Starts the online-services core and gives it the attribution id as its external user id.</summary>
public sealed class GameServicesBridge : SDKBridge<GameServicesBridge>
{
    public override ILog Logger { get; } = LogManager.GetLogger(nameof(GameServicesBridge));

    public static void Init() => Instance.Initialize();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        MainThreadDispatcher.Require().EnqueueAsync(async () =>
        {
            var started = await StartCore();
            setResult(started ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
            // Comes after the result, so a late or missing Adjust id does not hold up the bridge.
            if (started)
                AdjustAnalyticsService.Instance.WhenIdKnown(OnlineServicesCore.Default.SetExternalUserId);
        });

    private async Task<bool> StartCore()
    {
        var core = OnlineServicesCore.Default;
        try
        {
            await core.StartAsync(new StartOptions("production"));
        }
        catch (Exception error)
        {
            App.Current.Log.Exception(error);
            Logger.Error("Couldn't initialized.");
            return false;
        }

        // A return without an exception is not taken as success; the state decides.
        if (core.State == CoreState.Initialized)
            Logger.Info("Game services initialization completed.");
        else
            Logger.Error($"Game services initialization result: {core.State}");
        return core.State == CoreState.Initialized;
    }
}
