using TarnwickGames.QuorrelModule;

namespace TarnwickGames.ZellaryModule;

/// <summary>What the player or the game did with an ad.</summary>
public enum AdAction { Unknown, Loaded, Shown, Watched, Aborted, Clicked, Requested }

/// <summary>Turns ad records into analytics events. An adapter that the analytics hub lacks is skipped.</summary>
public static class ZellaryUtility
{
    internal static IFirebaseAnalyticsService? Firebase => Quorrel.Service<IFirebaseAnalyticsService>();

    internal static IAdjustAnalyticsService? Adjust => Quorrel.Service<IAdjustAnalyticsService>();

    /// <summary>Reports one paid impression. A repeated report is flagged as an error and still counted.</summary>
    public static void ProcessAndSendRevenueData(AdDTO ad, AdRevenueDTO revenue, RevenueEvents events)
    {
        try
        {
            if (App.Current.Shared<RevenueLedger>().ValidateRevenueData(ad, revenue) is { } duplicate)
                SendAdErrorData(ad, duplicate);
        }
        catch (Exception error)
        {
            // The check only watches the SDK; a record it cannot read (one without an id) must not cost the impression its report.
            Zellary.Instance.Logger.Error(error.Message);
        }
        new Impression(ad, revenue).Report(events);
    }

    public static void SendAdData(AdDTO ad)
    {
        Send(ad.Format.ToLowerInvariant() + "_loaded", ad,
            ("ad_loading_duration", ad.LoadingDuration), ("ad_waterfall_latency", ad.WaterfallLatency));
        Zellary.Instance.Logger.Info("Sending ad data events to Firebase...");
    }

    public static void SendAdErrorData(AdDTO ad, AdErrorDTO error) =>
        Send("ad_error_data", ad, ("ad_error_type", error.OpType.ToString()), ("ad_error_reason", error.Reason));

    public static void SendAdAction(AdAction action, AdDTO ad) => Send("ad_" + action.ToString().ToLowerInvariant(), ad);

    public static void CheckAndSendEcpmAdjustEvent(string eventName, int threshold, AdDTO ad, AdRevenueDTO revenue)
    {
        if (revenue.EcpmInDollar >= threshold)
            new Impression(ad, revenue).SendEcpmEventsToAdjust(eventName);
    }

    public static void CheckAndSendEcpmFirebaseEvent(string eventName, int threshold, AdDTO ad, AdRevenueDTO revenue)
    {
        if (revenue.EcpmInDollar >= threshold)
            new Impression(ad, revenue).SendEcpmEventsToFirebase(eventName);
    }

    /// <summary>Sends a Firebase event with the five parameters that describe any ad, and then its own.</summary>
    internal static void Send(string eventName, AdDTO ad, params ReadOnlySpan<(string Name, object? Value)> extras)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["ad_platform"] = ad.MediationSource,
            ["ad_source"] = ad.Source,
            ["ad_unit_name"] = ad.Id,
            ["ad_format"] = ad.Format,
            ["ad_tag"] = ad.Tag,
        };
        foreach (var (name, value) in extras)
            parameters[name] = value;
        Firebase?.SendCustom(eventName, parameters);
    }
}
