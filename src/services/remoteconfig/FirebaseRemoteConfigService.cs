/*
 * Serves remote settings from the Firebase SDK to Ambrix and starts that SDK under a time limit.
 * Initialize arms the time-out and waits for the Firebase bridge; ConfigureFirebase then sets the
 * SDK up, installs the defaults, fetches and activates, in that order. Step runs each of these and
 * turns an exception into Abort. GetValue depends on two flags set along this path: _defaultsReady
 * opens the SDK for reading, and _aborted closes it for good.
 */
using Scopeward.Platform.Firebase;
using TarnwickGames.FirebaseBridge;

namespace TarnwickGames.AmbrixModule;

/// <summary>The settings of <see cref="FirebaseRemoteConfigService"/>, in milliseconds.</summary>
public sealed class FirebaseRemoteConfigServiceConfig
{
    public ulong fetchTimeout = 5000;
    public ulong fetchCacheDuration = 5000;
}

/// <summary>Remote values from Firebase. After a failure or a time-out it answers with the defaults.</summary>
public sealed class FirebaseRemoteConfigService
    : Service<FirebaseRemoteConfigService, Ambrix, AmbrixConfig, AmbrixDebugger>, IRemoteSettingsService
{
    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromMilliseconds(42);

    private Action<InitializationResult>? _setResult;
    private Action? _stopWaiting;
    private bool _aborted;
    private bool _defaultsReady;

    public override ILog Logger { get; } = LogManager.GetLogger("Ambrix-Firebase");

    private static FirebaseRemoteConfig Sdk => FirebaseRemoteConfig.Default;

    public static void Inject() => Instance.RegisterToModule();

    public object? GetValue(Type type, string key)
    {
        if (!_defaultsReady || _aborted)
            return Ambrix.DefaultOf(key, Logger);
        // Type.GetTypeCode reports an enum's underlying type, so enums are taken out before the
        // switch. They leave as a boxed long, which RemoteField.Parse turns into the enum.
        if (type.IsEnum)
            return Sdk.GetInteger(key);

        // The arms have no common type, so each result is boxed as its own type instead of being
        // widened to double. RemoteField.Parse relies on that, since an int member takes a boxed
        // int but not a long. A remote 3000000000 for an int member throws, and
        // RemoteCache.Refresh then leaves the cached value alone.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => Sdk.GetBoolean(key),
            TypeCode.Int64 => Sdk.GetInteger(key),
            TypeCode.Int32 => Sdk.GetInteger(key) is >= int.MinValue and <= int.MaxValue and var number
                ? (int)number
                : throw new OverflowException($"The remote value \"{key}\" does not fit into 32 bits."),
            TypeCode.Single => (float)Sdk.GetNumber(key),
            TypeCode.Double => Sdk.GetNumber(key),
            _ => Sdk.GetText(key),
        };
    }

    protected override void RegisterToModule() => Ambrix.RegisterService(nameof(FirebaseRemoteConfigService), this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _setResult = setResult;
        // Armed before the wait for the bridge, so a bridge that does not answer also ends in
        // Abort.
        _stopWaiting = StartTimeout.Listen(() => Abort("Timeout"));
        TWFirebaseBridge.Instance.WhenReady(result =>
        {
            if (result == InitializationResult.Initialized)
                _ = Step("ConfigureFirebase", ConfigureFirebase);
            else
                Abort("Firebase is failed to initialize");
        });
    }

    private async Task ConfigureFirebase()
    {
        var config = TWUtility.LoadConfig<FirebaseRemoteConfigServiceConfig>() ?? new();

        Logger.Debug("Set config settings");
        await Step("SetConfigSettings", () => Sdk.ConfigureAsync(TimeSpan.FromMilliseconds(config.fetchTimeout), MinimumFetchInterval));

        Logger.Debug("Set defaults");
        await Step("SetDefaults", () => Sdk.SetDefaultsAsync(Module.DefaultRemoteVariables));
        _defaultsReady = true;

        Logger.Debug("Fetch configurations");
        await Step("Fetch", () => Sdk.FetchAsync(TimeSpan.FromMilliseconds(config.fetchCacheDuration)));

        // Step swallows exceptions, and the time-out can strike during an await, so the flag is
        // read again here. Without this check, values that arrived too late would still be
        // activated.
        if (!_aborted)
        {
            Logger.Debug("Activate configurations");
            await Step("ActivateFirebase", Sdk.ActivateAsync);
        }

        Logger.Info("Initialization complete...");
        Report(InitializationResult.Initialized);
    }

    private async Task Step(string name, Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error)
        {
            App.Current.Log.Exception(error);
            Abort($"Error occured while {name}");
        }
    }

    private void Abort(string message)
    {
        // Set before the result goes out, so a listener that reads a value at once already gets
        // the default.
        _aborted = true;
        Logger.Error(message);
        Report(InitializationResult.FailedToInitialize);
    }

    private void Report(InitializationResult result)
    {
        _stopWaiting?.Invoke();
        _setResult?.Invoke(result);
    }
}
