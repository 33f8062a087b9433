/*
 * Draws one calendar day. SetReward fills in the day number, picture and text, and Refresh then
 * applies the state: claimed marks, highlight and pulse. Call them in that order, because
 * SetReward hides the check icon and only Refresh shows it again. Refresh can also be called
 * alone, as a claim does.
 */
using System.Globalization;
using _Scopeward.Scripts.Kettrin;
using Scopeward.Engine.UI;
using TarnwickGames.KettrinModule;
using TarnwickGames.Localization;
using static _Scopeward.Scripts.Config.DailyReward;

namespace _Scopeward.Scripts.Meta;

/// <summary>Where a day of the calendar stands.</summary>
public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE,
    UNCLAIMED_UNAVAILABLE,
    CLAIMED,
}

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardUIElement : Component
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.25f;

    public required Label textDay;
    public required Label textReward;
    public required Label itemName;
    public required Image imageRewardBackground;
    public required Image imageReward;
    public required Image weaponUIImage;
    public required Image outfitUIImage;
    public required SceneObject claimedObject;
    public required SceneObject checkIconObject;

    /// <summary>Shown on the day that can be claimed now.</summary>
    public required SceneObject highlight;

    /// <summary>The weapon or outfit of a reward; null for coins, and for an id that the catalogue lacks.</summary>
    public static GameBaseItem? ItemOf(Reward reward) => reward.rewardType switch
    {
        RewardType.Coin => null,
        RewardType.Weapon => ItemDatabase.Find<WeaponItem>(reward.itemId.ToString(CultureInfo.InvariantCulture)),
        RewardType.Outfit => ItemDatabase.Find<OutfitItem>(reward.itemId.ToString(CultureInfo.InvariantCulture)),
        _ => throw new ArgumentOutOfRangeException(nameof(reward), reward.rewardType, null),
    };

    public void SetReward(Reward newReward, int day)
    {
        var isCoin = newReward.rewardType == RewardType.Coin;
        var item = ItemOf(newReward);
        textDay.Text = $"{Texts.OrEmpty("day")} {day}";
        checkIconObject.Hide();
        // The casts leave at most one of the three pictures with a sprite; the others get null and
        // are hidden. An item missing from the catalogue hides all three.
        Show(weaponUIImage, (item as WeaponItem)?.GetSprite());
        Show(outfitUIImage, (item as OutfitItem)?.GetSprite());
        Show(imageReward, isCoin ? Sprite.Load(newReward.spriteName) : null);
        // Fits the widget to the coin sprite's own size, as the sprite differs by reward.
        if (imageReward.Sprite is { } coins) imageReward.Widget.Size = coins.Size;

        textReward.Object.Active = isCoin;
        if (isCoin) textReward.Text = $"${newReward.reward}";
        else itemName.Text = newReward.unit;
    }

    public void Refresh(DailyRewardState state)
    {
        var background = imageRewardBackground.Transform;
        // The pulse may still be running from an earlier call. It has to be cancelled before the
        // scale is reset, or it would go on changing the scale, and a second pulse could start on
        // top of it.
        Tweens.Current.Cancel(background.Object);
        background.LocalScale = Vector3.One;
        claimedObject.Active = checkIconObject.Active = state == DailyRewardState.CLAIMED;
        highlight.Active = state == DailyRewardState.UNCLAIMED_AVAILABLE;
        if (highlight.Active) background.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InExpo).PingPong();
    }

    /// <summary>
    /// Clears and hides together, so a reused cell keeps no old picture.
    /// </summary>
    private static void Show(Image image, Sprite? sprite) => (image.Sprite, image.Object.Active) = (sprite, sprite is not null);
}
