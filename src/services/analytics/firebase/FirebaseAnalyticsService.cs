/*
 * Sends the app's events to Firebase Analytics and sets up that SDK. The typed methods hand an
 * event name and fixed parameters to Send, which, like SendCustom, goes through TryOrDefer: the
 * send runs at once, and an exception queues it again through WhenInitialized. Initialize waits
 * for TWFirebaseBridge, with a time-out if the bridge is not ready, and then SetUp applies
 * consent, enables collection and asks AdjustAnalyticsService for the user id. FirebaseParameters
 * converts and describes the parameters for each send.
 */
using System.Runtime.CompilerServices;
using Scopeward.Platform.Firebase;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.FirebaseBridge;
using static Scopeward.Platform.Firebase.FirebaseAnalytics;

namespace TarnwickGames.QuorrelModule;

/// <summary>The adapter for Firebase Analytics. Every send is tried at once, and once more after the start if the SDK refused it.</summary>
public sealed class FirebaseAnalyticsService
    : Service<FirebaseAnalyticsService, Quorrel, QuorrelConfig, QuorrelDebugger>, IFirebaseAnalyticsService
{
    public override ILog Logger { get; } = LogManager.GetLogger("Quorrel-Firebase");

    private static FirebaseAnalytics Sdk => FirebaseAnalytics.Default;

    public static void Inject() => Instance.RegisterToModule();

    public void SendCustom(string? eventName, EventParameters? parameters = null)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Logger.Error("EventName is invalid: Empty");
            return;
        }

        // The token lookup and the parameter conversion are inside the delegate, so they run again
        // if the send is deferred, and a failure in them defers it too.
        TryOrDefer(nameof(SendCustom), $"SendCustom ({eventName})", () =>
        {
            var typed = new FirebaseParameters([], parameters, Logger);
            Sdk.LogEvent(QuorrelUtility.GetToken<IFirebaseAnalyticsService>(eventName), typed.All);
            Logger.Debug($"SendCustom ({eventName}\n{typed})");
        });
    }

    public void SendAppOpen(EventParameters? extraParameters = null) => Send(EventAppOpen, [], extraParameters);

    public void SendAdImpression(
        double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string currency,
        EventParameters? extraParameters = null) =>
        Send(EventAdImpression,
        [
            new(ParameterAdPlatform, sdkSource), new(ParameterAdSource, networkName), new(ParameterAdUnitName, adUnitId),
            new(ParameterAdFormat, adFormat), new(ParameterValue, revenue), new(ParameterCurrency, currency),
        ], extraParameters);

    public void SendEarnVirtualCurrency(string currency, long amount, EventParameters? extraParameters = null) =>
        Send(EventEarnVirtualCurrency, Amount(currency, amount), extraParameters);

    /// <summary>
    /// Overload resolution picks by type: a call with 5 sends a long, a call with 5.0 a double.
    /// </summary>
    public void SendEarnVirtualCurrency(string currency, double amount, EventParameters? extraParameters = null) =>
        Send(EventEarnVirtualCurrency, Amount(currency, amount), extraParameters);

    public void SendLevelStart(string levelName, EventParameters? extraParameters = null) =>
        Send(EventLevelStart, [new(ParameterLevelName, levelName)], extraParameters);

    /// <summary>
    /// Firebase has no bool parameter, so success goes out as the text True or False.
    /// </summary>
    public void SendLevelEnd(string levelName, bool success, EventParameters? extraParameters = null) =>
        Send(EventLevelEnd, [new(ParameterLevelName, levelName), new(ParameterSuccess, success.ToString())], extraParameters);

    public void SendLevelUp(long level, EventParameters? extraParameters = null) =>
        Send(EventLevelUp, [new(ParameterLevel, level)], extraParameters);

    public void SendLevelUp(long level, string character, EventParameters? extraParameters = null) =>
        Send(EventLevelUp, [new(ParameterLevel, level), new(ParameterCharacter, character)], extraParameters);

    public void SendScreenView(string screenClass, string screenName, EventParameters? extraParameters = null) =>
        Send(EventScreenView, [new(ParameterScreenName, screenName), new(ParameterScreenClass, screenClass)], extraParameters);

    public void SendSpendVirtualCurrency(string currency, string itemName, long amount, EventParameters? extraParameters = null) =>
        Send(EventSpendVirtualCurrency, [new(ParameterItemName, itemName), .. Amount(currency, amount)], extraParameters);

    public void SendSpendVirtualCurrency(string currency, string itemName, double amount, EventParameters? extraParameters = null) =>
        Send(EventSpendVirtualCurrency, [new(ParameterItemName, itemName), .. Amount(currency, amount)], extraParameters);

    public void SendTutorialBegin(EventParameters? extraParameters = null) => Send(EventTutorialBegin, [], extraParameters);

    public void SendTutorialEnd(EventParameters? extraParameters = null) => Send(EventTutorialComplete, [], extraParameters);

    protected override void RegisterToModule() => Quorrel.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var bridge = TWFirebaseBridge.Instance;
        Logger.Debug($"Firebase ready: {bridge.Ready}");
        Action? stopWaiting = null;
        if (!bridge.Ready)
        {
            Logger.Debug("Firebase not ready, waiting...");
            // The returned action is kept so that the listener can be removed once the bridge
            // answers; otherwise a later time-out would still report a failure.
            stopWaiting = StartTimeout.Listen(() =>
            {
                Logger.Info("Initialization timeout!");
                setResult(InitializationResult.FailedToInitialize);
            });
        }

        // Runs for a failed bridge as well: only success goes on to SetUp, whose own result is
        // then reported, and any other result is passed on as it is.
        bridge.WhenReady(result =>
        {
            stopWaiting?.Invoke();
            setResult(result == InitializationResult.Initialized ? SetUp() : result);
        });
    }

    private static Parameter[] Amount(string currency, object amount) =>
        [new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)];

    /// <summary>
    /// Turns an exception from the SDK into FailedToInitialize, so that Initialize has a result to
    /// report in either case.
    /// </summary>
    private InitializationResult SetUp()
    {
        try
        {
            // Only an explicit No turns ad personalization off; any other answer gives true.
            var refused = DataUsageConsentManager.UserConsent == UserResponse.No;
            Sdk.SetUserProperty(UserPropertyAllowAdPersonalizationSignals, refused ? "false" : "true");
            Sdk.SetCollectionEnabled(true);
            // The user id is set when Adjust has started, which may be after this method returns;
            // the result does not wait for it.
            AdjustAnalyticsService.Instance.WhenIdKnown(id =>
            {
                Sdk.SetUserId(id);
                Logger.Debug($"Firebase user id set to: {id}");
            });
            return InitializationResult.Initialized;
        }
        catch (Exception error)
        {
            error.Log("Error occurred while initializing firebase");
            return InitializationResult.FailedToInitialize;
        }
    }

    /// <summary>
    /// CallerMemberName fills operation with the name of the public method, which labels the log
    /// and the deferred send. Call Send directly from that method, since a helper in between would
    /// change the name.
    /// </summary>
    private void Send(
        string firebaseEvent, Parameter[] fixedParameters, EventParameters? extra, [CallerMemberName] string operation = "") =>
        TryOrDefer(operation, operation == nameof(SendAppOpen) ? operation : $"{operation}Internal", () =>
        {
            var typed = new FirebaseParameters(fixedParameters, extra, Logger);
            Sdk.LogEvent(firebaseEvent, typed.All);
            Logger.Debug(
                fixedParameters is [] && extra is null ? $"{operation} ({firebaseEvent})" : $"{operation} ({firebaseEvent}\n{typed})");
        });

    /// <summary>
    /// Runs send within the caller's own call. The catch covers any exception, and the same
    /// delegate then goes to WhenInitialized, so send must be repeatable; an exception in that
    /// second run is not caught here.
    /// </summary>
    private void TryOrDefer(string operation, string description, Action send)
    {
        try
        {
            send();
        }
        catch (Exception error)
        {
            Logger.Warn($"{description} produced an exception, sending WhenInitialized\n{error.Message}");
            WhenInitialized(send, operation);
        }
    }
}
