/*
 * Spends each loaded ad on a single page. Show checks that no page is open and that an ad is
 * ready, then Present opens the page and turns its events into notices. Network.Page is shared by
 * the full-screen units, so an open page blocks them all until Closed clears it. The next ad needs
 * another call to Load.
 */
namespace Scopeward.Platform.Ads;

/// <summary>An interstitial, rewarded or app-open unit. Each loaded ad shows once.</summary>
public sealed class FullScreenUnit : AdUnit
{
    private bool _isShowing;

    internal FullScreenUnit(AdNetwork network, AdFormat format, string id) : base(network, format, id) { }

    public override bool IsShowing => _isShowing;

    public void Load() => Request();

    public void Show(string? placement, string customData)
    {
        (Placement, CustomData) = (placement, customData);
        if (Network.Page is not null || Ad is not { } ad)
        {
            // With a page open and no ad loaded, the error is NotReady.
            Report(AdNotice.FailedToDisplay, error: IsReady ? AdError.AlreadyShowing : AdError.NotReady);
            return;
        }

        // Cleared before the outcome is known, so a failed display uses up the ad too.
        Ad = null;
        if (Network.Options.Of(Id, options => options.FailsToDisplay) == true)
            Report(AdNotice.FailedToDisplay, ad, AdError.DisplayFailed);
        else
            Present(ad with { Placement = placement ?? "" });
    }

    private void Present(AdInfo ad)
    {
        var page = Network.Page = AdNetwork.Open<FullScreenAdPage>(Format.ToString());
        _isShowing = true;
        page.Poster.ShowCreative(Creative);
        page.Poster.Surface.Clicked += () => Report(AdNotice.Clicked, ad);
        if (Format == AdFormat.Rewarded)
            page.Finished += () => Report(AdNotice.ReceivedReward, ad, reward: "1 reward");
        page.Closed += () =>
        {
            (Network.Page, _isShowing) = (null, false);
            Report(AdNotice.Hidden, ad);
        };
        Report(AdNotice.Displayed, ad);
        Pay(ad);
    }
}
