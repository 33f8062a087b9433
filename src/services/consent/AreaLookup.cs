/*
 * Finds the device's privacy area with one web request. Run checks the connection, sends the
 * request under a time-out, and lets Read turn the answer into an Area with the parser that fits
 * the configured service. Being offline, a time-out, a request error and unreadable JSON end in
 * Fail, which sets Area.Safe and Failed together. Use both properties only after Run has
 * completed.
 */
using System.Text.Json;
using static TarnwickGames.DataUsageConsent.DataUsageConsentConfig;

namespace TarnwickGames.DataUsageConsent;

/// <summary>Asks a web service, once per launch, which privacy area the device is in. Any failure means <see cref="Area.Safe"/>.</summary>
internal sealed class AreaLookup(ILog logger)
{
    private const string TimeoutContext = nameof(DataUsageConsentManager);
    private const float TimeoutSeconds = 7;

    /// <summary>The request outlives the time-out context; an answer that comes between the two is ignored.</summary>
    private const float RequestSeconds = 30;

    /// <summary>
    /// Set by OnTimeout and checked after the await, so a late answer cannot overwrite the result
    /// that Fail has set.
    /// </summary>
    private bool _timedOut;

    public Area Area { get; private set; }
    public bool Failed { get; private set; }

    public async Task Run(DataUsageConsentConfig config)
    {
        TimeoutManager.Require().CreateContext(TimeoutContext, TimeoutSeconds);
        logger.Debug("Checking connection...");
        if (!InternetConnectionManager.IsOnline)
        {
            Fail("No internet");
            return;
        }

        logger.Debug("Connected to network!");
        logger.Debug("Request geolocation check for EEA");
        TimeoutManager.Require().StartListeningForTimeout(TimeoutContext, OnTimeout);
        var answer = await App.Current.Http.Get(config.LookupUrl, RequestSeconds);
        if (_timedOut)
            return;

        // Left in place, the listener would call Fail over a good result when the time is up.
        TimeoutManager.Require().StopListeningForTimeout(TimeoutContext, OnTimeout);
        if (answer.IsSuccess)
            Read(answer.Body, config.eeaDetection);
        else
            Fail($"Request error - {answer.Error} with {config.eeaDetection}");
    }

    private static Area AreaOf(EEAInfo? info) => info?.is_request_in_eea_or_unknown switch
    {
        null => throw new JsonException("The answer is empty."),
        true => Area.EuropeEconomicArea,
        false => Area.Safe,
    };

    /// <summary>
    /// Case is ignored, so gdpr gives EuropeEconomicArea; an identifier other than GDPR or CCPA
    /// gives Safe without setting Failed.
    /// </summary>
    private static Area AreaOf(UserLookupInfo? info) => info?.identifier?.ToUpperInvariant() switch
    {
        null => throw new JsonException("The answer has no identifier."),
        "GDPR" => Area.EuropeEconomicArea,
        "CCPA" => Area.California,
        _ => Area.Safe,
    };

    private void Read(string body, EEAUrl service)
    {
        if (!Enum.IsDefined(service))
            return;
        try
        {
            Area = service == EEAUrl.Google ? AreaOf(Parse<EEAInfo>(body)) : AreaOf(Parse<UserLookupInfo>(body));
            logger.Info($"Current Area is {(Area == Area.EuropeEconomicArea ? "EEA" : Area)}");
        }
        catch (JsonException error)
        {
            Fail(error.Message);
        }
    }

    private T? Parse<T>(string body)
    {
        // Throws on malformed JSON before the body is logged; Read catches that.
        var answer = JsonSerializer.Deserialize<T>(body);
        logger.Info($"Request Finished ({body})");
        return answer;
    }

    private void OnTimeout()
    {
        _timedOut = true;
        Fail("request time out");
    }

    private void Fail(string reason)
    {
        logger.Error($"GDPR fetching failed. Reason: {reason}");
        (Area, Failed) = (Area.Safe, true);
    }

    /// <summary>
    /// The property names are the JSON keys, which the serializer matches by case, so renaming one
    /// stops its value from being read.
    /// </summary>
    private sealed record EEAInfo(bool is_request_in_eea_or_unknown);

    private sealed record UserLookupInfo(string? identifier, string? country, string? region, long ageGateLimit);
}
