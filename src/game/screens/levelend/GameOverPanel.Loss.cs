/*
 * Fills the two losing pages of the level-end screen and wires their buttons. GameOver calls
 * OpenYouDiedContent or OpenFailContent; each sets the page, decides which buttons are visible and
 * attaches handlers. The handlers lead to OfferThreeBullets, which resumes the level, to
 * OfferSkip, or straight to GoToMenu, which reloads the scene. An offer locks its group of buttons
 * before the ad opens, and the ad's second callback unlocks them.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Meta;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace _Scopeward.Scripts.Screens;

public sealed partial class GameOverPanel
{
    private const int OutOfAmmoEntry = 0;
    private const int CivilianKilledEntry = 1;
    private const string ThreeBulletsEvent = "levelcomplete_3ammo_clicked";

    public required Image gameOverFailImage;
    public required Label gameOverFailTextMesh;

    /// <summary>Out of ammunition, then civilian killed.</summary>
    public required IReadOnlyList<Sprite?> failImageNames;

    /// <summary>Localization keys, in the same order.</summary>
    public required IReadOnlyList<string> failTexts;

    public required Button rewardedFailButton;
    public required Button restartFailButton;
    public required Button continueFailButton;
    public required Button rewardedSkipLevelDiedButton;
    public required Button rewardedSkipLevelDiedButton2;
    public required Button rewardedAddThreeBulletDiedButton;
    public required Button rewardedAddThreeBulletDiedButton2;
    public required Button continueDiedButton;

    private static bool MayContinue => !GameManager.Instance.isExtraLives;

    private void OpenYouDiedContent()
    {
        Button[] all = [rewardedSkipLevelDiedButton, rewardedAddThreeBulletDiedButton, continueDiedButton];
        SetContent(ContentPage.YouDied);
        // A granted three-bullet offer leaves its buttons disabled, and the level can then end
        // again without a scene reload, so they have to be enabled afresh here.
        Enable(true, all);
        Show(true, rewardedSkipLevelDiedButton);
        Show(MayContinue, rewardedAddThreeBulletDiedButton);
        OpenContinueButton(continueDiedButton);

        rewardedSkipLevelDiedButton.SetHandler(() => OfferSkip(all));
        rewardedAddThreeBulletDiedButton.SetHandler(() => OfferThreeBullets(all));
        continueDiedButton.SetHandler(() =>
        {
            Enable(false, all);
            Show(false, continueDiedButton);
            GoToMenu(autoStart: true);
        });
    }

    /// <summary>
    /// Visible buttons depend on the reason and on MayContinue. Out of ammunition with MayContinue
    /// shows the rewarded retry at once and continue after two seconds; without it, only restart
    /// remains of those three. A killed civilian shows restart and continue but no rewarded retry.
    /// Any other reason shows continue at once, plus the rewarded retry if MayContinue holds.
    /// </summary>
    private void OpenFailContent(GameOverFailType failType)
    {
        Button[] first = [rewardedFailButton, continueFailButton];
        Button[] second = [rewardedSkipLevelDiedButton2, rewardedAddThreeBulletDiedButton2];
        var isOutOfAmmo = failType == GameOverFailType.OutOfAmmo;
        var isCivilian = failType == GameOverFailType.CivilianKilled;
        SetContent(ContentPage.Failed);
        Enable(true, [.. first, .. second]);
        // Any other reason keeps the image and text that the page already has.
        if (isOutOfAmmo || isCivilian) ShowReason(isOutOfAmmo ? OutOfAmmoEntry : CivilianKilledEntry);

        Show(MayContinue && !isCivilian, rewardedFailButton);
        Show(isCivilian || (isOutOfAmmo && !MayContinue), restartFailButton);
        Show(!isOutOfAmmo, continueFailButton);
        // Runs after the Show calls above because it hides the button itself and starts the timer
        // that brings it back.
        if (isOutOfAmmo && MayContinue) OpenContinueButton(continueFailButton);
        if (!MayContinue) Show(false, rewardedAddThreeBulletDiedButton2);

        rewardedSkipLevelDiedButton2.SetHandler(() => OfferSkip(second));
        rewardedAddThreeBulletDiedButton2.SetHandler(() => OfferThreeBullets(second));
        rewardedFailButton.SetHandler(() =>
        {
            AnalyticsManager.SendLevelFailActionEvent("retry_plus3ammo");
            OfferThreeBullets(first);
        });
        continueFailButton.SetHandler(() =>
        {
            AnalyticsManager.SendLevelFailActionEvent("continue");
            Enable(false, first);
            GoToMenu(autoStart: true);
        });
        restartFailButton.SetHandler(() =>
        {
            Show(false, restartFailButton);
            GoToMenu(autoStart: true);
        });
    }

    private void ShowReason(int entry)
    {
        gameOverFailImage.Sprite = failImageNames[entry];
        gameOverFailTextMesh.Text = Texts.OrEmpty(failTexts[entry]);
    }

    private void OfferThreeBullets(Button[] locked)
    {
        Enable(false, locked);
        Report(ThreeBulletsEvent, "p4tjx7");
        // Continue does not unlock the buttons; only the second callback does.
        Ads.OnOpenRewardedAdsForExtraLives(Continue, () => Enable(true, locked));

        static void Continue()
        {
            // The event name is the same as before the ad but the token differs, which tells a
            // granted offer from one that was merely opened.
            Report(ThreeBulletsEvent, "v8hbq3");
            GameManager.Instance.ExtraLives();
        }
    }

    private void OfferSkip(Button[] locked)
    {
        Enable(false, locked);
        AnalyticsManager.SendLevelFailActionEvent("skip");
        Ads.OnOpenRewardedAdsForSkipLevel(Skip, () => Enable(true, locked));

        void Skip()
        {
            // The skip has to be made before GoToMenu, which schedules the scene reload.
            GameManager.Instance.SkipLevel();
            GoToMenu(autoStart: false);
        }
    }
}
