using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Meta;
using Scopeward.Platform.Attribution;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>The pages of the level-end screen.</summary>
public enum ContentPage
{
    Success,
    Failed,
    Progress,
    YouDied,
    None,
}

/// <summary>The level-end screen. Every way out reloads the game scene, except the continue with three more bullets.</summary>
public sealed partial class GameOverPanel : BasePanel
{
    private const float ContinueDelay = 2;
    private const float LeaveDelay = 0.1f;

    public required SceneObject successContent;
    public required SceneObject failedContent;
    public required SceneObject progressContent;
    public required SceneObject youDiedContent;

    private Tween? _delayedContinue;
    private bool _isLeaving;

    private static AdsController Ads => AdsController.Instance;

    public override void Init()
    {
        base.Init();
        SetContent(ContentPage.None);
        Show(false, rewardedButton, continueButton, rewardedFailButton, restartFailButton, continueFailButton);
        Show(false, progressContentRewardedButton, progressContentContinueButton);
    }

    public void GameOver(bool isSuccess, GameOverFailType gameOverFailType)
    {
        _delayedContinue?.Cancel();
        Ads.ShowInterstitial();
        if (isSuccess)
        {
            OpenSuccessContent();
            return;
        }

        SetContent(ContentPage.None);
        if (gameOverFailType == GameOverFailType.Died) OpenYouDiedContent();
        else OpenFailContent(gameOverFailType);
    }

    private static void Show(bool shown, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts) part.Object.Active = shown;
    }

    private static void Enable(bool enabled, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons) button.Enabled = enabled;
    }

    private static void Report(string eventName, string token)
    {
        AnalyticsManager.SendFirebaseCustomEvent(eventName);
        Adjust.trackEvent(new AdjustEvent(token));
    }

    private void SetContent(ContentPage page)
    {
        successContent.Active = page == ContentPage.Success;
        failedContent.Active = page == ContentPage.Failed;
        progressContent.Active = page == ContentPage.Progress;
        youDiedContent.Active = page == ContentPage.YouDied;
        GameLogger.LogEvent(page switch
        {
            ContentPage.None => "Close Content Pages",
            ContentPage.YouDied => "Open You Died Content",
            _ => $"Open {page} Content",
        });
    }

    private void OpenContinueButton(Button button)
    {
        button.Object.Hide();
        _delayedContinue = Object.TweenTimer(ContinueDelay, button.Object.Show);
    }

    /// <summary>
    /// Hides a page's buttons for good: a continue that is still on its way must not turn up after the player has chosen.
    /// </summary>
    private void Withdraw(Button offer, Button decline)
    {
        _delayedContinue?.Cancel();
        Show(false, offer, decline);
    }

    /// <summary>The page stays up for a moment; a second click must not start an offer that would outlive it.</summary>
    private void GoToMenu(bool autoStart)
    {
        if (_isLeaving) return;
        _isLeaving = true;
        Enable(false, [.. Object.AllInChildren<Button>()]);
        _delayedContinue?.Cancel();
        After(Wait.RealSeconds(LeaveDelay), () => LevelExit.Reload(autoStart));
    }
}
