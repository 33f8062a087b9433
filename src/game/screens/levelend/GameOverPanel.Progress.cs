/*
 * Moves the player towards the next unlockable item after a win and offers that item once it is
 * complete. StartProgress stores the money and the new percentage, then animates the strip on the
 * success page and opens that page's buttons. If the item reached 100 percent, it is kept in
 * _completedItem, and PlayMoneyAnimations later passes it to OpenProgressContent. There the player
 * either claims it through an ad or declines, and both ways end in GoToMenu.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Kettrin;
using _Scopeward.Scripts.Meta;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

public sealed partial class GameOverPanel
{
    private const float ProgressSeconds = 1;
    private const int Complete = 100;

    public required SceneObject progressBonusLayout;
    public required Image progressWeaponItem;
    public required Image progressWeaponFillBar;
    public required Image progressWeaponBlackLens;
    public required Image progressOutfitItem;
    public required Image progressOutfitFillBar;
    public required Image progressOutfitBlackLens;
    public required Label progressTextMesh;
    public required Label numberOfBulletsText;

    /// <summary>On the item page; it is shown and hidden with its parent.</summary>
    public required Label numberOfBulletsText2;

    public required Label progressContentItemNameTextMesh;
    public required Image progressContentWeaponItem;
    public required Image progressContentOutfitItem;
    public required Button progressContentRewardedButton;
    public required Button progressContentContinueButton;
    public required NewStorePanel storeController;

    /// <summary>The item that this level completed; its page opens after the payout.</summary>
    private GameBaseItem? _completedItem;

    /// <summary>Money and progress are stored at once, whatever the player does next; the rest is show.</summary>
    private void StartProgress()
    {
        var item = GameConfig.GetProgressItem();
        // OpenSuccessContent has to read the wallet into _currentScore before this, or the
        // count-up would start from a sum that already holds the earnings.
        GameConfig.AddMoney(_calculateScore);
        progressBonusLayout.Active = item is not null;
        if (item is null)
        {
            // With nothing left to progress towards, the buttons open at once instead of after the
            // animation.
            OpenSuccessContentButtons();
            return;
        }

        // Read before IncreaseProgressValue changes the stored percentage, since the animation
        // needs the old value as its start.
        var from = GameConfig.CurrentProgressPercent;
        var to = GameConfig.IncreaseProgressValue();
        var isWeapon = item is WeaponItem;
        var cover = isWeapon ? progressWeaponFillBar : progressOutfitFillBar;
        ShowItem(item, cover);
        ShowProgress(cover, from);
        Object.Tween(from, to, ProgressSeconds, percent => ShowProgress(cover, percent)).Eased(Ease.InQuad).Then(() =>
        {
            if (to >= Complete)
            {
                Show(false, progressWeaponBlackLens, progressOutfitBlackLens);
                ShowBullets(isWeapon);
                // Set before the buttons open, because the payout they start reads this field to
                // choose between the item page and the menu.
                _completedItem = item;
            }

            OpenSuccessContentButtons();
        });
    }

    private void ShowItem(GameBaseItem item, Image cover)
    {
        var isWeapon = item is WeaponItem;
        Show(isWeapon, progressWeaponItem, progressContentWeaponItem, progressWeaponFillBar, progressWeaponBlackLens);
        Show(!isWeapon, progressOutfitItem, progressContentOutfitItem, progressOutfitFillBar, progressOutfitBlackLens);
        ShowBullets(false);

        var (onStrip, onPage) = isWeapon
            ? (progressWeaponItem, progressContentWeaponItem)
            : (progressOutfitItem, progressContentOutfitItem);
        onStrip.Sprite = onPage.Sprite = cover.Sprite = item.GetSprite();
        progressContentItemNameTextMesh.Text = item.title;
        // An outfit leaves both bullet labels as they were; ShowBullets keeps them hidden for it.
        if (item is WeaponItem weapon) numberOfBulletsText.Text = numberOfBulletsText2.Text = $"+{weapon.bulletCount}";
    }

    private void ShowBullets(bool shown)
    {
        numberOfBulletsText.Object.Active = shown;
        numberOfBulletsText2.Object.Parent?.Active = shown;
    }

    /// <summary>
    /// The cover shrinks as progress grows: 30 percent gives a fill of 0.7 and the text "%30", and
    /// 100 percent uncovers the item fully.
    /// </summary>
    private void ShowProgress(Image cover, float percent)
    {
        cover.Fill = 1 - percent / Complete;
        progressTextMesh.Text = $"%{(int)MathF.Round(percent)}";
    }

    private void OpenProgressContent(GameBaseItem item)
    {
        var (claim, decline) = (progressContentRewardedButton, progressContentContinueButton);
        SetContent(ContentPage.Progress);
        claim.Object.Show();
        OpenContinueButton(decline);
        claim.SetHandler(() =>
        {
            Withdraw(claim, decline);
            // The second callback brings both buttons back at once, without the two-second wait
            // for the decline.
            Ads.OnOpenRewardedAdsForProgress(() => Claim(item), () => Show(true, claim, decline));
        });
        decline.SetHandler(() =>
        {
            Withdraw(claim, decline);
            GoToMenu(autoStart: false);
        });
    }

    /// <summary>
    /// Runs as the ad's first callback. The batch stays open until the method returns, so it spans
    /// the grant, the selection and the call to GoToMenu.
    /// </summary>
    private void Claim(GameBaseItem item)
    {
        using var _ = App.Preferences.Batch();
        // Has to be asked before Grant, after which the item would count as held and the claim
        // event would not be sent.
        if (!Unlocks.IsHeld(item)) AnalyticsManager.SendLootBoxClaimEvent(item.id, true, "complete_panel");
        Unlocks.Grant(item);
        Unlocks.Select(item);
        if (item is WeaponItem weapon) storeController.Update3DWeapon(weapon);
        if (item is OutfitItem outfit) storeController.Update3DOutfit(outfit.outfitIndex);
        GoToMenu(autoStart: false);
    }
}
