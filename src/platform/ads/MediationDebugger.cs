/*
 * Shows the live state of the SDK as text. OnWake starts Refresh, which rebuilds the whole report
 * every quarter of a second of real time, and the close button destroys the page.
 */
using Scopeward.Engine.UI;

namespace Scopeward.Platform.Ads;

/// <summary>The SDK's page for developers: how it was set up, and the state of each ad unit.</summary>
public sealed class MediationDebugger(Label report, Button close) : Component
{
    private const float RefreshSeconds = 0.25f;

    protected override void OnWake()
    {
        close.Clicked += Object.Destroy;
        Run(Refresh());
    }

    private static string Describe(AdUnit unit)
    {
        // The first match wins, so a banner that loads its next ad while on screen reads as
        // showing.
        var state = unit.IsShowing ? "showing" : unit.IsLoading ? "loading" : unit.IsReady ? "ready" : "idle";
        return $"<b>{unit.Format}</b> {unit.Id}\n    {state}; requests: {unit.Requests}; impressions: {unit.Impressions}";
    }

    private IEnumerator<Wait> Refresh()
    {
        var sdk = AdNetwork.Current;
        while (true)
        {
            // The sort is stable, so units of one format keep the order in which they were first
            // asked for.
            report.Text = $"""
                <b>SDK {AdNetwork.Version}</b> {(sdk.IsInitialized ? "started" : "not started")}; country: {sdk.Configuration?.CountryCode}
                consent: {sdk.HasConsent}; age-restricted: {sdk.IsAgeRestricted}; muted: {sdk.IsMuted}
                user id set: {sdk.UserId is not null}; creative debugger: {sdk.CreativeDebuggerEnabled}

                {string.Join('\n', sdk.Units.OrderBy(unit => unit.Format).Select(Describe))}
                """;
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }
}
