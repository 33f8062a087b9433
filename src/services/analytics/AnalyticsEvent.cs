/*
 * Holds what one event is called at the outside services, with an optional separate Adjust token
 * and a conversion value, and checks those names for blanks and gaps. QuorrelUtility chooses
 * between token and adjustToken by the service that asks.
 */
using System.Text.Json.Serialization;

namespace TarnwickGames.QuorrelModule;

/// <summary>One row of the event table: what each outside service calls an event.</summary>
public sealed class AnalyticsEvent()
{
    /// <summary>The event's name at every service but Adjust.</summary>
    public string token = "";
    public string _adjustToken = "";
    public bool _overrideAdjustTokenForIOS;
    public string _adjustTokenIOS = "";
    public bool isConversionEvent;
    public int conversionValue;

    public AnalyticsEvent(
        string token, string adjustToken, bool isConversionEvent = false, int conversionValue = 0,
        bool overrideAdjustTokenForIos = false, string adjustTokenIOS = "") : this()
    {
        this.token = token;
        _adjustToken = adjustToken;
        this.isConversionEvent = isConversionEvent;
        this.conversionValue = conversionValue;
        _overrideAdjustTokenForIOS = overrideAdjustTokenForIos;
        _adjustTokenIOS = adjustTokenIOS;
    }

    /// <summary>The token for this platform. The setter reads tables that still store <see cref="_adjustToken"/> under this name.</summary>
    [JsonInclude]
    public string adjustToken
    {
        // With the override on, each platform but Android gets _adjustTokenIOS, even if it is
        // empty. With "a" in _adjustToken and "b" in _adjustTokenIOS, Android reads "a" and iOS
        // "b"; with the override off, both read "a".
        get => _overrideAdjustTokenForIOS && !OperatingSystem.IsAndroid() ? _adjustTokenIOS : _adjustToken;
        private set => _adjustToken = value;
    }

    public void ValidateToken(string key, ValidationReport report)
    {
        var item = $"item \"{key}\"";
        if (ValidationReport.HasOuterBlank(token))
            report.AppendError($"The token of {item} ends or starts with a space character.");

        // Checks the token of the platform that runs the validation, so one table can give
        // different findings on Android and elsewhere.
        if (string.IsNullOrEmpty(adjustToken))
        {
            report.AppendWarning($"The adjust token {(string.IsNullOrEmpty(token) ? "and token " : "")}of {item} is empty.");
        }
        else
        {
            if (ValidationReport.HasOuterBlank(adjustToken))
                report.AppendError($"The adjust token of {item} ends or starts with a space character.");
            if (string.IsNullOrEmpty(token))
                report.AppendWarning($"The token of {item} is empty.");
        }

        // From here the two stored tokens are checked directly, whatever the platform. The Android
        // one comes first, and at most one of the two warnings is added.
        if (!_overrideAdjustTokenForIOS)
            return;
        if (string.IsNullOrEmpty(_adjustToken))
            report.AppendWarning($"Override token for IOS is selected yet Adjust Android Token of {item} is empty.");
        else if (string.IsNullOrEmpty(_adjustTokenIOS))
            report.AppendWarning($"Override token for IOS is selected yet Adjust IOS Token of {item} is empty.");
    }
}
