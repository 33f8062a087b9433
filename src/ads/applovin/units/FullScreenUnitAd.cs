/*
 * Turns load and show calls into calls on the SDK's full-screen unit, and the SDK's notices into
 * state and events. Load opens fresh records through UnitAd before it asks the SDK; the answer
 * comes back later through Handle, which deals with display, reward and closing and leaves the
 * other notices to the base class.
 */
using Scopeward.Platform.Ads;
using static TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService;

namespace TarnwickGames.ZellaryModule.Applovin;

/// <summary>A unit whose ads take the whole screen. It keeps no loaded flag: only the SDK knows whether an ad is still ready.</summary>
/// <param name="invalidId">Logged when a load finds no ad unit id.</param>
internal abstract class FullScreenUnitAd(AdFormat format, string noticePrefix, string invalidId)
    : UnitAd(format, noticePrefix), IAdFullScreen
{
    /// <summary>
    /// Carries the reward from its own notice to the Hidden notice, where the closing event reports
    /// it.
    /// </summary>
    private bool _watched;

    /// <summary>
    /// The first two checks keep the SDK from being asked about an empty id or before it is
    /// initialized.
    /// </summary>
    public override bool IsLoaded => Enabled && Sdk.IsInitialized && Unit.IsReady;

    private FullScreenUnit Unit => Sdk.FullScreen(Format, AdUnitId);

    public override void Load()
    {
        if (IsLoaded || IsLoading)
            return;
        if (!Enabled)
        {
            Log.Error(invalidId);
            return;
        }

        BeginRecords();
        Unit.Load();
        OnLoadedStatusChanged();
        IsLoading = true;
    }

    public override void Show(string? adTag = null)
    {
        // A reward left over from an earlier show must not count for this one.
        _watched = false;
        Unit.Show(adTag, ExtraParameters);
    }

    public override string ToString() => GetType().Name;

    protected override void Handle(AdReport report)
    {
        switch (report.Notice)
        {
            case AdNotice.Displayed:
                IsShowing = true;
                OnShown();
                break;
            case AdNotice.FailedToDisplay:
                IsShowing = false;
                Fail(OnFailedToShow, AdOpError.Display, report.Error);
                break;
            case AdNotice.ReceivedReward:
                _watched = true;
                break;
            case AdNotice.Hidden:
                IsShowing = false;
                // A rewarded ad closed with no reward notice reports false; an interstitial or
                // app-open ad has no reward to miss and reports true.
                OnClosed(_watched || Format != AdFormat.Rewarded);
                _watched = false;
                break;
            default:
                base.Handle(report);
                break;
        }
    }
}
