/*
 * Runs the start of the consent module and keeps the player's answer in the preferences.
 * Initialize leads to Begin, directly or once the document module is ready; Begin starts the area
 * lookup and then picks the consent platform or, when offline, the regular cycle. The platform's
 * form, a stored answer and the dismissed prompt meet in EndStart, which reports through the
 * callback that Initialize saved. The area found by the lookup also decides whether the consent
 * form can be reopened from the settings.
 */
using Scopeward.Platform;
using Scopeward.Platform.Consent;
using TarnwickGames.Localization;
using TarnwickGames.PrivacyPolicyPopup;
using static TarnwickGames.DataUsageConsent.DataUsageConsentConfig;

namespace TarnwickGames.DataUsageConsent;

/// <summary>
/// Settles the player's consent before anything that collects data starts: through the consent platform where that asks for it, and
/// otherwise through the game's own prompt, once. The area lookup runs beside it and may answer after the module has reported.
/// </summary>
public sealed class DataUsageConsentManager : Module<DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>
{
    private const string ConsentKey = "userConsent";
    private const string CmpRequiredKey = "isCmpRequired";

    private readonly AreaLookup _lookup;
    private Dictionary<string, object>? _cmpAnalytics;
    /// <summary>
    /// Saved by Initialize because the result is reported much later, from platform or prompt
    /// callbacks.
    /// </summary>
    private Action<InitializationResult>? _setResult;

    public DataUsageConsentManager() => _lookup = new AreaLookup(Logger);

    public static UserResponse UserConsent
    {
        // A stored number that is no member of the enum, such as 7, reads as Unknown, so the
        // player is asked again.
        get => (UserResponse)App.Current.Preferences.GetInt(ConsentKey) is var stored && Enum.IsDefined(stored)
            ? stored
            : UserResponse.Unknown;
        set => App.Current.Preferences.SetInt(ConsentKey, (int)value);
    }

    /// <summary>Whether the platform once asked for its form and the device is still in the European Economic Area.</summary>
    public static bool IsCmpEverRequired
    {
        // Combines a stored flag with the area found in this launch. It can therefore read false
        // right after being set to true, as long as the lookup has not come out as the European
        // Economic Area.
        get => App.Current.Preferences.GetInt(CmpRequiredKey) == 1 && IsGDPRRequired;
        set => App.Current.Preferences.SetInt(CmpRequiredKey, value ? 1 : 0);
    }

    /// <summary>What the platform's layers answered in this launch: "Result", and a status for each service.</summary>
    public static Dictionary<string, object>? CmpAnalytics
    {
        get => Instance._cmpAnalytics;
        set => Instance._cmpAnalytics = value;
    }

    public static bool IsGDPRRequired => Instance._lookup.Area == Area.EuropeEconomicArea;
    public static bool IsCCPARequired => Instance._lookup.Area == Area.California;
    public static bool GDPRFailure => Instance._lookup.Failed;
    public static UserAdTrackingState UserAdTracking => UserAdTrackingState.Unknown;

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(DataUsageConsentManager));

    /// <summary>
    /// The setting alone is not enough: until the document module is ready, the links open the
    /// browser instead.
    /// </summary>
    private static bool ShowsDocumentsInGame => RequireConfig().inGamePopUp && PrivacyPolicy.Instance.Ready;

    public static void Inject()
    {
        Instance.InitializeDebugger();
        Instance.AutoInitialize();
    }

    public static void SetUserConsent(UserResponse response)
    {
        UserConsent = response;
        Instance.Logger.Info($"Set user consent: {response}");
    }

    public static void OpenPrivacyPolicy()
    {
        if (ShowsDocumentsInGame)
            PrivacyPolicy.ShowPrivacyPopup();
        else
            Browser.Open(RequireConfig()._privacyPolicyURL);
    }

    public static void OpenTermsAndConditions()
    {
        if (ShowsDocumentsInGame)
            PrivacyPolicy.ShowTermsAndConditions();
        else
            Browser.Open(RequireConfig()._termsAndConditionsURL);
    }

    /// <summary>Lets the player change their mind in the platform's detailed layer.</summary>
    /// <returns>False, with nothing shown, unless <see cref="IsCmpEverRequired"/>.</returns>
    public static bool ShowConsentFormInSettings()
    {
        if (!IsCmpEverRequired)
            return false;

        ConsentPlatform.Default.ShowSecondLayer(showCloseButton: true, OnMainThread(response =>
        {
            Record("Second", response);
            // Any other outcome, a null response included, leaves the stored answer as it was, so
            // closing the layer without a clear choice changes nothing.
            if (response?.Interaction is Interaction.AcceptAll or Interaction.DenyAll)
                UserConsent = AnswerOf(response);
        }));
        return true;
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _setResult = setResult;
        Lisoria.Require().Initialize();
        if (!RequireConfig().inGamePopUp)
        {
            Begin();
            return;
        }

        PrivacyPolicy.Instance.Initialize();
        // Waits for the document module so that the prompt does not appear before its links can
        // open the documents in the game.
        PrivacyPolicy.Instance.WhenReady(_ => Begin());
    }

    private static UserResponse AnswerOf(ConsentResponse? response) =>
        response?.Interaction == Interaction.DenyAll ? UserResponse.No : UserResponse.Yes;

    private static Action<ConsentResponse?> OnMainThread(Action<ConsentResponse?> callback)
    {
        // The dispatcher is fetched now, by the caller, and the platform's answer is queued on it.
        // The callback thus runs later on the main thread, whichever thread the platform answers
        // on.
        var dispatcher = MainThreadDispatcher.Require();
        return response => dispatcher.Enqueue(() => callback(response));
    }

    private static void Record(string tag, ConsentResponse? response)
    {
        App.Current.Log.Info($"[DATAUSAGECONSENTMANAGER] {tag} Callback: {response?.ToString() ?? "null response"}");
        if (response is null)
            return;

        // The dictionary is made at the first response and reused for later ones. A later layer
        // overwrites the statuses by template id, while "Result" is written just at creation.
        var answers = CmpAnalytics ??= new() { ["Result"] = response.Interaction.ToString() };
        foreach (var (templateId, status) in response.Consents)
            answers[templateId] = status;
    }

    private void Begin()
    {
        // Started but not awaited, so a slow lookup does not hold up the prompt.
        _lookup.Run(RequireConfig()).Forget();
        if (!InternetConnectionManager.IsOnline)
        {
            RunRegularCycle();
            return;
        }

        // An error from the platform falls back to the game's own prompt, so the start still comes
        // to an end.
        ConsentPlatform.Default.Initialize(OnPlatformReady, message =>
        {
            Logger.Error(message);
            RunRegularCycle();
        });
    }

    private void OnPlatformReady(bool mustCollect)
    {
        if (!mustCollect)
        {
            Logger.Info($"Consent need not be collected. {(IsCmpEverRequired ? "CMP WAS ASKED BEFORE" : "DID NOT NEED EVER")}");
            RunRegularCycle();
            return;
        }

        // Stored before the form opens, so the flag survives if the player quits without
        // answering.
        IsCmpEverRequired = true;
        ConsentPlatform.Default.ShowFirstLayer(RequireConfig().cmpLayout, OnMainThread(response =>
        {
            Record("First", response);
            UserConsent = AnswerOf(response);
            EndStart();
        }));
    }

    private void RunRegularCycle()
    {
        // This is what makes the prompt appear once: a Yes or No from an earlier launch ends the
        // start here.
        if (UserConsent != UserResponse.Unknown)
        {
            Logger.Info($"UserConsent is already given: {UserConsent}. Dismissed.");
            EndStart();
            return;
        }

        // This platform has no tracking-authorization dialog, so its answer is in at once.
        Logger.Info("Waiting for user response to ATT Request");
        Logger.Info("ATT response given. Opening in game prompt...");
        if (Overlay.Show<ConsentPromptViewBase>(RequireConfig().promptTemplate, Logger) is not { } prompt)
        {
            // No prompt could be shown, so no answer is stored and a later regular cycle will ask
            // again.
            _setResult?.Invoke(InitializationResult.FailedToInitialize);
            return;
        }

        prompt.Set(RequireConfig());
        // The prompt stores the answer itself when its button is clicked. This runs after its
        // close animation, so the module reports with the answer already in the preferences.
        prompt.OnPromptDismissed = () =>
        {
            Logger.Info("Dismissed at prompt instantiated at ContinueWithUserResponse");
            EndStart();
            prompt.Object.Destroy();
        };
    }

    /// <summary>
    /// Reads the lookup's state at this moment. A lookup that fails later still shows in
    /// GDPRFailure but no longer changes the reported result.
    /// </summary>
    private void EndStart() => _setResult?.Invoke(GDPRFailure ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);
}
