/*
 * Queues the outgoing Adjust traffic: custom events, ad revenue and eCPM events. Each public
 * method wraps its whole body in WhenInitialized, so arguments are checked, tokens resolved and
 * logs written only once the start in Initialize has succeeded. IsMissing stops a send whose name
 * is empty, and TokenOf turns an event name into the token that Adjust tracks.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Scopeward.Platform.Attribution;

namespace TarnwickGames.QuorrelModule;

public sealed partial class AdjustAnalyticsService
{
    public const string DeeplinkEvent = "onDeeplink";

    /// <summary>Adjust's name for the mediation SDK whose own name contains the word; the first match wins.</summary>
    private static readonly (string Word, string Source)[] RevenueSources =
    [
        ("applovin", "applovin_max_sdk"), ("admost", "admost_sdk"), ("mopub", "mopub"), ("admob", "admob_sdk"),
        ("ironsource", "ironsource_sdk"),
    ];

    public void SendCustom(string? eventName, EventParameters? parameters = null) => WhenInitialized(() =>
    {
        if (IsMissing(eventName, nameof(eventName)))
            return;

        var adjustEvent = new AdjustEvent(TokenOf(eventName));
        Logger.Debug($"Send custom event: {eventName} ({adjustEvent.Token})");
        if (parameters is not null)
        {
            // Values are formatted invariantly, so 1.5 is sent as 1.5 even on a device whose
            // culture writes 1,5; a null value becomes an empty string.
            foreach (var (key, value) in parameters)
                adjustEvent.CallbackParameters[key] = Convert.ToString(value, CultureInfo.InvariantCulture);
            Logger.Debug("Parameters:\n" + string.Concat(adjustEvent.CallbackParameters.Select(pair => $"{pair.Key}: {pair.Value}\n")));
        }
        Adjust.trackEvent(adjustEvent);
    }, nameof(SendCustom));

    public void SendAdRevenue(
        double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string currency) =>
        WhenInitialized(() =>
        {
            // Zero counts as invalid too, so an impression that earned nothing is logged as an
            // error and not tracked.
            if (revenue <= 0)
            {
                Logger.Error("Revenue value is invalid.");
                return;
            }

            // Case is ignored, so IronSource matches the ironsource row and gives ironsource_sdk.
            // A null or unknown sdkSource matches no row; Find then returns the default tuple,
            // whose Source is null, and IsMissing stops the send.
            var source = Array.Find(RevenueSources, row => (sdkSource ?? "").Contains(row.Word, StringComparison.OrdinalIgnoreCase)).Source;
            if (IsMissing(source, nameof(source)))
                return;
            Adjust.trackAdRevenue(new AdjustAdRevenue(source, revenue, currency, networkName, adUnitId, placement));
            Logger.DebugFormat(
                "Send ad revenue event: {0} ({1}): {2} {3}; {4}; {5}", source, networkName, revenue, currency, adUnitId, placement);
        }, nameof(SendAdRevenue));

    /// <summary>
    /// Passes a ready-made payload through unchanged and, unlike the other overload, looks the
    /// source up as a token instead of matching it against RevenueSources.
    /// </summary>
    public void SendAdRevenue(string? source, string? payload) => WhenInitialized(() =>
    {
        if (IsMissing(source, nameof(source)) || IsMissing(payload, nameof(payload)))
            return;

        var resolved = TokenOf(source);
        Adjust.trackAdRevenue(resolved, payload);
        Logger.Debug($"Send ad revenue event: {source} ({resolved})");
    }, nameof(SendAdRevenue));

    public void SendECPMEvent(string? eventName, double ecpm, string currency) => WhenInitialized(() =>
    {
        if (IsMissing(eventName, nameof(eventName)))
            return;

        var token = TokenOf(eventName);
        Adjust.trackEvent(new AdjustEvent(token) { Revenue = ecpm, Currency = currency });
        Logger.Debug($"Send ECPM event: {eventName} ({token})");
    }, nameof(SendECPMEvent));

    /// <summary>Conversion values belong to another platform; nothing is sent.</summary>
    public void UpdateConversion(int conversionValue) => WhenInitialized(() => { }, nameof(UpdateConversion));

    private static string? TokenOf(string eventName) => QuorrelUtility.GetToken<IAdjustAnalyticsService>(eventName);

    /// <summary>
    /// NotNullWhen lets callers use the text as non-null after a false result.
    /// </summary>
    private bool IsMissing([NotNullWhen(false)] string? text, string name)
    {
        if (!string.IsNullOrEmpty(text))
            return false;
        Logger.Error($"{name} is invalid!");
        return true;
    }
}
