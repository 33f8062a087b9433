/*
 * Reports one paid impression to Adjust and Firebase. Report runs the steps in order: ECPM
 * threshold events, plain ad revenue, cumulative threshold events and custom events. The
 * cumulative step also adds the revenue to Zellary.CumulativeRevenue, which outlives this object,
 * so Report must run once per impression. ZellaryUtility calls Report for the whole pipeline, or
 * one of the two public ECPM methods after testing a threshold itself. Apart from custom events,
 * each kind of event has its own switch for each service, tested through Allows.
 */
using System.Globalization;
using TarnwickGames.QuorrelModule;
using static TarnwickGames.ZellaryModule.ZellaryUtility;

namespace TarnwickGames.ZellaryModule;

/// <summary>The revenue pipeline for one paid impression. All amounts are US dollars.</summary>
internal sealed class Impression(AdDTO ad, AdRevenueDTO paid)
{
    private const string Currency = "USD";
    private const string NetworkPlacement = "ad_network_placement";

    private readonly ZellaryConfig _config = Zellary.RequireConfig();
    private readonly ILog _log = Zellary.Instance.Logger;

    public void Report(RevenueEvents events)
    {
        ProcessAndSendEcpmEvents(events.EcpmThresholds ?? []);
        SendRevenueDataToAdjust();
        SendRevenueDataToFirebase();
        ProcessAndSendCumulativeRevenueEvents(events.CumulativeThresholds ?? []);
        // Custom events have no threshold and no switch: each name is sent for every reported
        // impression, through ZellaryUtility.Send and so to Firebase only.
        foreach (var name in events.CustomEvents ?? [])
            Send(name, ad, ("value", paid.Revenue), ("currency", Currency), (NetworkPlacement, ad.NetworkPlacement));
    }

    /// <summary>
    /// Sends without comparing any threshold or the maximum; the caller has done that. The value is
    /// the impression's revenue in dollars, not its ECPM.
    /// </summary>
    public void SendEcpmEventsToAdjust(string name)
    {
        if (!Allows(_config.SendEcpmEventsToAdjust, "ECPM events to Adjust"))
            return;
        Adjust?.SendECPMEvent(name, paid.Revenue, Currency);
        _log.DebugFormat("Sent ECPM Event to Adjust: {0}; {1}", name, paid.Revenue);
    }

    public void SendEcpmEventsToFirebase(string name)
    {
        if (!Allows(_config.SendEcpmEventsToFirebase, "ECPM events to Firebase"))
            return;
        // The ecpm entry is in cents and loses its fraction: 1234.56 is sent as the text "1234".
        Firebase?.SendCustom(name, new Dictionary<string, object?>
        {
            ["currency"] = Currency,
            ["value"] = paid.Revenue,
            ["ecpm"] = ((int)paid.Ecpm).ToString(CultureInfo.InvariantCulture),
            ["ecpm_cumulative"] = paid.Revenue,
        });
        _log.DebugFormat("Sent ECPM Event to Firebase: {0}; {1} USD; ecpm = {2}", name, paid.Revenue, paid.Ecpm);
    }

    private void ProcessAndSendEcpmEvents(List<int> thresholds)
    {
        var ecpm = paid.EcpmInDollar;
        _log.DebugFormat("Revenue in dollars: {0}", paid.Revenue);
        // Reaching the maximum is enough to stop. Only the ECPM events are dropped; Report still
        // sends the revenue and adds it to the running total.
        if (ecpm >= _config.MaxEcpmThreshold)
        {
            _log.WarnFormat(
                "ecpmInDollar ({0}) is higher than maxEcpmThreshold ({1}). Not sending this event.", ecpm, _config.MaxEcpmThreshold);
            return;
        }

        // Descending order makes the first threshold that passes the highest one, whatever the
        // order of the list. With thresholds 10, 20 and 50 and an ECPM of 25 dollars, 50 is
        // skipped and 20 is sent; the loop then stops, unless CumulativeEcpmEvents is on, when 10
        // is sent too. An ECPM equal to a threshold passes.
        foreach (var threshold in thresholds.OrderDescending())
        {
            _log.DebugFormat("ecpmInDollar: {0} < ecpmEventThreshold: {1} = {2}", ecpm, threshold, ecpm < threshold);
            if (ecpm < threshold)
            {
                _log.Debug("skipping this threshold...");
                continue;
            }

            var name = QuorrelUtility.GetECPMEventName(threshold);
            SendEcpmEventsToAdjust(name);
            SendEcpmEventsToFirebase(name);
            if (!_config.CumulativeEcpmEvents)
                break;
        }
    }

    private void SendRevenueDataToAdjust()
    {
        if (!Allows(_config.SendAdRevenueEventsToAdjust, "ad revenue events to Adjust"))
            return;
        Adjust?.SendAdRevenue(paid.Revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource, Currency);
        _log.DebugFormat(
            "Sent ad revenue event to Adjust: {0}; {1}; {2}; {3}; {4}", paid.Revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource);
    }

    private void SendRevenueDataToFirebase()
    {
        if (!Allows(_config.SendAdRevenueEventsToFirebase, "ad revenue events to Firebase"))
            return;
        // The network placement goes to Firebase only. Firebase also gets the ad's format where
        // the Adjust call passes its tag.
        var extras = new Dictionary<string, object?> { [NetworkPlacement] = ad.NetworkPlacement };
        Firebase?.SendAdImpression(paid.Revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource, Currency, extras);
        _log.DebugFormat(
            "Sent ad revenue event to Firebase: {0}; {1}; {2}; {3}; {4}", paid.Revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource);
    }

    private void ProcessAndSendCumulativeRevenueEvents(List<int> thresholds)
    {
        // The total is stored before any threshold is examined, so it grows even when the list is
        // empty or both switches are off. The old value is kept because the crossing test needs
        // both.
        var previous = Zellary.CumulativeRevenue;
        var total = Zellary.CumulativeRevenue = previous + paid.Revenue;
        _log.DebugFormat("Cumulative Revenue in dollars is now: {0}", total);

        foreach (var cents in thresholds)
        {
            // Dividing by a double keeps the fraction; integer division would turn 50 cents into 0
            // dollars.
            var dollars = cents / 100d;
            // True only for the impression that carries the total over the threshold. Going from
            // 0.48 to 0.51 crosses 0.50; the next impression starts at 0.51 and does not. Landing
            // exactly on 0.50 counts, and then not again. One large payment can cross several
            // thresholds, so the loop runs on after a hit.
            var crossed = total >= dollars && dollars > previous;
            _log.DebugFormat(
                "newCumulativeRevenue: {0} >= thresholdInDollars: {1} > previousCumulativeRevenue: {2} = {3}",
                total, dollars, previous, crossed);
            if (!crossed)
                continue;

            _log.DebugFormat("Sending the cumulative revenue events after passing threshold: {0} cents", cents);
            SendCumulativeRevenueEventsToFirebase(cents, total);
            SendCumulativeRevenueEventsToAdjust(cents, total);
        }
    }

    private void SendCumulativeRevenueEventsToFirebase(int cents, double total)
    {
        if (!Allows(_config.SendCumulativeRevenueEventsToFirebase, "Cumulative Revenue Events to Firebase"))
            return;
        var name = QuorrelUtility.GetCumulativeRevenueEventName(cents);
        Firebase?.SendCustom(name, new Dictionary<string, object?> { ["currency"] = Currency, ["value"] = total });
        _log.DebugFormat("Sent Cumulative Revenue Event to Firebase: {0}; {1} USD;", name, total);
    }

    private void SendCumulativeRevenueEventsToAdjust(int cents, double total)
    {
        if (!Allows(_config.SendCumulativeRevenueEventsToAdjust, "Cumulative Revenue Events to Adjust"))
            return;
        var name = QuorrelUtility.GetCumulativeRevenueEventName(cents);
        // Two events for each crossing: one carries the running total as its value, the other has
        // its own name and no amount.
        Adjust?.SendECPMEvent(name, total, Currency);
        Adjust?.SendCustom(QuorrelUtility.GetCumulativeRevenueCountEventName(cents));
        _log.DebugFormat("Sent Cumulative Revenue Event to Adjust: {0}; {1}", name, total);
    }

    /// <summary>
    /// Returns the switch unchanged and logs when it is off; the text serves only that message.
    /// </summary>
    private bool Allows(bool setting, string what)
    {
        if (!setting)
            _log.Info($"Sending {what} is disabled.");
        return setting;
    }
}
