/*
 * Records analytics calls as lines of an outbox instead of sending them. Each logging or setting
 * method wraps its arguments in an object and hands it, with a kind, to one private method, which
 * checks Firebase and then writes. The dependency check of FirebaseApp must therefore have
 * completed successfully before the first call. The constants are the names callers pass for
 * events, parameters and user properties.
 */
namespace Scopeward.Platform.Firebase;

/// <summary>An event parameter: a text, a 64-bit integer or a double.</summary>
public readonly record struct Parameter(string Name, object? Value);

/// <summary>Writes analytics events to outbox/firebase.jsonl. Every call throws until <see cref="FirebaseApp"/> is available.</summary>
public sealed class FirebaseAnalytics
{
    public const string EventAdImpression = "ad_impression";
    public const string EventAppOpen = "app_open";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventLevelEnd = "level_end";
    public const string EventLevelStart = "level_start";
    public const string EventLevelUp = "level_up";
    public const string EventScreenView = "screen_view";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";

    public const string ParameterAdFormat = "ad_format";
    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdSource = "ad_source";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterCharacter = "character";
    public const string ParameterCurrency = "currency";
    public const string ParameterItemName = "item_name";
    public const string ParameterLevel = "level";
    public const string ParameterLevelName = "level_name";
    public const string ParameterScreenClass = "screen_class";
    public const string ParameterScreenName = "screen_name";
    public const string ParameterSuccess = "success";
    public const string ParameterValue = "value";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";

    public const string UserPropertyAllowAdPersonalizationSignals = "allow_ad_personalization_signals";

    public static FirebaseAnalytics Default => App.Current.Shared<FirebaseAnalytics>();

    public Outbox Outbox { get; } = new("firebase");

    /// <summary>
    /// Parameters keep their order and become objects in the record: a level of 3 is written as
    /// {"name":"level","value":3}. A null name is written as null.
    /// </summary>
    public void LogEvent(string? name, IReadOnlyList<Parameter> parameters) => Append("event", new { name, parameters });

    public void SetUserProperty(string name, string value) => Append("userProperty", new { name, value });

    public void SetUserId(string id) => Append("userId", new { id });

    public void SetCollectionEnabled(bool enabled) => Append("collection", new { enabled });

    private void Append(string kind, object data)
    {
        // This comes first so that a refused call leaves no record: it throws an
        // InvalidOperationException to the caller, whereas a file fault in the outbox only logs a
        // warning.
        FirebaseApp.Default.Require();
        Outbox.Append(kind, data);
    }
}
