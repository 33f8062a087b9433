/*
 * Starts the Admost SDK with the app's settings and the player's privacy choices. Inject loads the
 * config and, if AutoInitialize is set, begins the start; Initialize waits for
 * DataUsageConsentManager before it checks the app id and builds the SDK's settings. The SDK's
 * answer is moved to the main thread, logged and reported, which lets code waiting on this bridge,
 * such as the Adjust service, run.
 */
using Scopeward.Platform.Admost;
using TarnwickGames.DataUsageConsent;

namespace TarnwickGames.AdmostBridge;

/// <summary>The settings of the Admost SDK.</summary>
public sealed class AdmostConfig
{
    public bool AutoInitialize = true;
    public string IosAppId = "";
    public string AndroidAppId = "";
    public bool IsHuaweiApp;
    public bool IsApiHttps = true;
}

/// <summary>Starts the Admost SDK once the player's consent is settled.</summary>
public sealed class DUDizuruVaviva : SDKBridge<DUDizuruVaviva>
{
    private const string ConfigMissing = "Admost Config is corrupt!";

    private AdmostConfig? _config;

    public override ILog Logger { get; } = LogManager.GetLogger("Admost Bridge");

    /// <summary>
    /// Read when the consent wait ends, so set it before then; a later change does not reach the
    /// settings already built.
    /// </summary>
    public bool IsChildApp { get; set; }

    public static void Inject()
    {
        var config = Instance._config = TWUtility.LoadConfig<AdmostConfig>();
        if (config is null)
            Instance.Logger.Error(ConfigMissing);
        else if (config.AutoInitialize)
            Instance.Initialize();
    }

    protected override void Initialize(Action<InitializationResult> setResult) => WaitFor(DataUsageConsentManager.Instance, _ =>
    {
        // A null config is caught here too, in case Initialize is called in spite of Inject's
        // error.
        if (string.IsNullOrEmpty(_config?.AndroidAppId))
        {
            Logger.Error(_config is null ? ConfigMissing : "Application ID is invalid!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        // Consent is sent as 1 only for an explicit Yes.
        var sdkConfig = new AMRSdkConfig(
            _config.AndroidAppId, Flag(IsChildApp), _config.IsHuaweiApp, _config.IsApiHttps,
            Flag(DataUsageConsentManager.UserConsent == UserResponse.Yes),
            Flag(DataUsageConsentManager.IsGDPRRequired),
            Flag(DataUsageConsentManager.IsCCPARequired));
        var dispatcher = MainThreadDispatcher.Require();
        AMRSDK.Start(sdkConfig, (success, message) => dispatcher.Enqueue(() =>
        {
            if (success)
                Logger.Info("OnInitialized");
            else
                Logger.Error($"OnInitialized: {message}");
            setResult(success ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
        }));
    });

    private static string Flag(bool value) => value ? "1" : "0";
}
