/*
 * Checks Firebase's dependencies and, when they are available, publishes the app object and
 * reports success. FirebaseAnalyticsService waits for this result before it sets itself up. Any
 * other status, or an exception from the check, is logged and reported as a failure.
 */
using Scopeward.Platform.Firebase;
using TarnwickGames.QuorrelModule;

namespace TarnwickGames.FirebaseBridge;

/// <summary>Starts the Firebase app, on which its remote configuration and its analytics depend.</summary>
public sealed class TWFirebaseBridge : SDKBridge<TWFirebaseBridge>
{
    public override ILog Logger { get; } = LogManager.GetLogger("Firebase Bridge");

    /// <summary>Null unless the start succeeded.</summary>
    public FirebaseApp? FirebaseApp { get; private set; }

    public static void Init() => Instance.Initialize();

    protected override async void Initialize(Action<InitializationResult> setResult) =>
        setResult(await StartApp() ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);

    private async Task<bool> StartApp()
    {
        try
        {
            // The property shares its name with its type; FirebaseApp.Default means the type's
            // static member, so it works while the property is still null.
            var status = await FirebaseApp.Default.CheckAndFixDependenciesAsync();
            if (status != DependencyStatus.Available)
            {
                Logger.Error($"Firebase app init result: {status}");
                return false;
            }
        }
        catch (Exception error)
        {
            App.Current.Log.Exception(error);
            Logger.Error("Couldn't initialized.");
            return false;
        }

        // Set before the result is reported, so code waiting for success finds it.
        FirebaseApp = FirebaseApp.Default;
        Logger.Info("Firebase app initialization completed.");
        AdjustAnalyticsService.Instance.WhenIdKnown(CrashReporter.Default.SetUserId);
        return true;
    }
}
