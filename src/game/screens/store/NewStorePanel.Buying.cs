/*
 * Sells the item that the carousels last presented. UpdateButtons turns its price flags and stored
 * record into labels and buttons. A click then either spends money at once or shows a video whose
 * reward arrives later through a callback; both routes end in FinishBuying, which redraws the item
 * and reports an unlock. _isBusy spans the video and blocks further purchases and arrow scrolling
 * until one of the callbacks clears it.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Kettrin;
using _Scopeward.Scripts.Meta;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace _Scopeward.Scripts.Screens;

public sealed partial class NewStorePanel
{
    /// <summary>The price, or the word for "selected".</summary>
    public required Label priceTextMesh;

    /// <summary>The level or the day that unlocks the item.</summary>
    public required Label dailyProgressTextMesh;

    public required Label itemNameTextMesh;
    public required Button rewardedBuyButton;
    public required Button normalBuyButton;
    public required SceneObject rewardedCountHolder;
    public required Label rewardedCountText;
    public required SceneObject bulletCountHolder;
    public required Label bulletCountText;

    private bool _isBusy;

    /// <summary>Raised when a purchase or a last video has unlocked the current item.</summary>
    public event Action? ItemUnlocked;

    private static void Display(Label label, string? text)
    {
        label.Object.Active = text is not null;
        label.Text = text ?? "";
    }

    /// <summary>
    /// Adds one video to the stored count and unlocks at the target. With rewardedCount 3, a stored
    /// 1 becomes 2; a stored 2 gives 2 + 1 &gt;= 3, which unlocks the item and resets the count to
    /// 0. No record counts as 0.
    /// </summary>
    private static void CountWatchedVideo(GameBaseItem item)
    {
        var watched = GameConfig.GetItemStorage(item.id)?.watchedRewardedCount ?? 0;
        if (Unlocks.IsHeld(item))
            AnalyticsManager.SendShopItemPurchaseEvent(watched >= item.rewardedCount, item.id, watched, item.rewardedCount);
        Unlocks.Change(item, record =>
        {
            // The |= keeps an item that is already unlocked from being locked again by a low
            // count.
            record.isUnlocked |= watched + 1 >= item.rewardedCount;
            record.watchedRewardedCount = record.isUnlocked ? 0 : watched + 1;
        });
    }

    private static void ClaimLootBox(GameBaseItem item)
    {
        if (!Unlocks.IsHeld(item))
        {
            AnalyticsManager.SendLootBoxClaimEvent(item.id, true, "shop");
            Unlocks.Change(item, record => record.watchedRewardedCount = 1);
        }

        Unlocks.Grant(item);
    }

    /// <summary>
    /// Besides drawing, this selects a usable item, so each redraw can change the stored selection.
    /// </summary>
    private void UpdateButtons(GameBaseItem item)
    {
        itemNameTextMesh.Text = item.title;
        bulletCountHolder.Active = item is WeaponItem;
        if (item is WeaponItem weapon) bulletCountText.Text = $"+ {weapon.bulletCount}";

        var isUsable = Unlocks.IsUsable(item);
        if (isUsable) Unlocks.Select(item);
        var record = GameConfig.GetItemStorage(item.id);
        // A progress item whose record waits for a video offers the rewarded button in place of
        // its level text.
        var awaitsVideo = Costs(PriceType.Progress) && record is { waitingForUnlockToWatchAds: true };

        Display(priceTextMesh, isUsable ? Texts.OrEmpty("selected") : Costs(PriceType.Money) ? Utils.NumberToNumeric(item.price) : null);
        normalBuyButton.Object.Active = Costs(PriceType.Money);
        normalBuyButton.Interactable = GameConfig.IsMoneyEnough(item.price);
        rewardedBuyButton.Object.Active = Costs(PriceType.Rewarded) || awaitsVideo;
        rewardedCountHolder.Active = Costs(PriceType.Rewarded);
        rewardedCountText.Text = $"{record?.watchedRewardedCount ?? 0} / {item.rewardedCount}";
        // Price types are flags and can be combined; the day wins over the level.
        Display(dailyProgressTextMesh,
            Costs(PriceType.Daily) ? $"{Texts.OrEmpty("day")} {item.dailyData.dayNumber}"
            : Costs(PriceType.Progress) && !awaitsVideo ? $"{Texts.OrEmpty("level")} {item.progressData.unlockedAtLevel}"
            : null);

        // False for a usable item whatever its flags, which hides both buy buttons, the video
        // count and the unlock text together.
        bool Costs(PriceType kind) => !isUsable && item.priceType.HasFlag(kind);
    }

    private void OnClickNormalBuyButton()
    {
        if (IfBusy() || _currentGameItemMapper is not { } item) return;
        using var _ = App.Preferences.Batch();
        // Checked again at the click; without enough money nothing is spent, and FinishBuying
        // merely redraws.
        if (GameConfig.IsMoneyEnough(item.price))
        {
            GameConfig.SpendMoney(item.price);
            Unlocks.Grant(item);
        }

        FinishBuying(item);
    }

    private void OnClickRewardedBuyButton()
    {
        // The local item is what Reward captures, so the video pays for the item it was started
        // for, even if another is presented meanwhile.
        if (IfBusy() || _currentGameItemMapper is not { } item) return;
        SetBusy(true);
        AdsController.Instance.ShowRewarded(Reward, () => SetBusy(false));

        void Reward()
        {
            using var _ = App.Preferences.Batch();
            if (item.priceType.HasFlag(PriceType.Rewarded)) CountWatchedVideo(item);
            else if (item.priceType.HasFlag(PriceType.Progress)) ClaimLootBox(item);
            FinishBuying(item);
        }
    }

    /// <summary>
    /// Announcing the active cell again leads back to UpdateButtons, which selects a newly unlocked
    /// item. Busy is cleared before the event, so a subscriber finds the store usable.
    /// </summary>
    private void FinishBuying(GameBaseItem item)
    {
        RefreshCarousels();
        SetBusy(false);
        if (Unlocks.IsUsable(item)) ItemUnlocked?.Invoke();
    }

    private bool IfBusy() => _isBusy;

    private void SetBusy(bool value)
    {
        _isBusy = value;
        weaponsCarouselView.Enabled = outfitCarouselView.Enabled = !value;
    }
}
