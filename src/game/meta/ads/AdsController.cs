using _Scopeward.Scripts.Screens;
using TarnwickGames.Localization;
using TarnwickGames.ZellaryModule;

namespace _Scopeward.Scripts.Meta;

/// <summary>
/// The game's way to ads: it keeps a banner, an interstitial and a rewarded video loaded, and runs the screens' rewarded offers.
/// The first one outlasts its scene; the copy that each reload of the game scene brings removes itself.
/// </summary>
public sealed class AdsController : Component
{
    private const float AlertSeconds = 2;

    /// <summary>The failure callback of the offer under way.</summary>
    private Action? _currentAction;

    public static AdsController Instance =>
        App.Current.FindShared<AdsController>() ?? throw new InvalidOperationException("No scene has brought an AdsController yet.");

    /// <summary>Whether it really shows is for the module's caps to say.</summary>
    public void ShowInterstitial()
    {
        if (Zellary.Interstitial.IsLoaded)
            Zellary.Interstitial.Show();
    }

    /// <summary>Asks for a video without the checks and the alert of an offer.</summary>
    public void ShowRewarded(Action? onSuccess, Action? onFailed) => Zellary.RewardedVideo.Show(onSuccess, onFailed);

    public void OnOpenRewardedAdsForProgress(Action? onSuccess, Action? onFailed) => Offer(onSuccess, onFailed);

    public void OnOpenRewardedAdsFor2xClaim(Action? onSuccess, Action? onFailed) => Offer(onSuccess, onFailed);

    public void OnOpenRewardedAdsForExtraLives(Action? onSuccess, Action? onFailed) => Offer(onSuccess, onFailed);

    public void OnOpenRewardedAdsForSkipLevel(Action? onSuccess, Action? onFailed) => Offer(onSuccess, onFailed);

    protected override void OnWake()
    {
        if (App.FindShared<AdsController>() is not null)
        {
            Object.Destroy();
            return;
        }

        App.Share(this);
        Object.KeepAcrossScenes();
        App.Scenes.Unloaded += _ => _currentAction = null;
        Zellary.Banner.Loaded += ShowBanner;
        Zellary.Banner.Destroyed += () => LoadIfMissing(Zellary.Banner);
        Zellary.Interstitial.Closed += _ => LoadIfMissing(Zellary.Interstitial);
        Zellary.Interstitial.FailedToLoad += () => LoadIfMissing(Zellary.Interstitial);
        Zellary.RewardedVideo.Closed += _ => LoadIfMissing(Zellary.RewardedVideo);
        Zellary.RewardedVideo.FailedToLoad += OnRewardedFailed;
        Zellary.RewardedVideo.FailedToShow += OnRewardedFailed;
        Run(LoadWhenReady());
    }

    private static void LoadIfMissing(IAd ad)
    {
        if (!ad.IsLoaded)
            ad.Load();
    }

    private static IEnumerator<Wait> LoadWhenReady()
    {
        yield return Wait.Until(() => Zellary.Instance.Ready);
        Zellary.Banner.Load();
        Zellary.Interstitial.Load();
        Zellary.RewardedVideo.Load();
    }

    private void ShowBanner()
    {
        App.Log.Info("Show Banner");
        Zellary.Banner.Show();
    }

    private void Offer(Action? onSuccess, Action? onFailed)
    {
        if (!Zellary.Instance.Ready)
            UIController.Instance.SendAlert(Texts.Get("ads.none"), AlertSeconds);
        if (!Zellary.Instance.Ready || !Zellary.RewardedVideo.IsLoaded)
        {
            onFailed?.Invoke();
            return;
        }

        _currentAction = onFailed;
        Zellary.RewardedVideo.Show(
            () =>
            {
                _currentAction = null;
                onSuccess?.Invoke();
            },
            FailOffer);
    }

    private void OnRewardedFailed()
    {
        LoadIfMissing(Zellary.RewardedVideo);

        // Another unit failing to load is no failure of the video that the player is watching.
        if (!Zellary.RewardedVideo.IsShowing)
            FailOffer();
    }

    private void FailOffer()
    {
        var onFailed = _currentAction;
        _currentAction = null;
        onFailed?.Invoke();
    }
}
