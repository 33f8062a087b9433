using _Scopeward.Scripts.Config;
using Scopeward.Engine.UI;
using TarnwickGames.KettrinModule;

namespace _Scopeward.Scripts.Kettrin;

/// <summary>An inventory item with a price.</summary>
public abstract class GameBaseItem : Item
{
    public PriceType priceType;
    public int price;

    /// <summary>Videos to watch for a <see cref="PriceType.Rewarded"/> item.</summary>
    public int rewardedCount;

    public ProgressData progressData = new();
    public DailyData dailyData = new();

    /// <summary>The item's picture in the store.</summary>
    public abstract Sprite? GetSprite();
}

/// <summary>When and how fast an item is earned by winning levels.</summary>
public sealed class ProgressData
{
    public int unlockedAtLevel;

    /// <summary>Wins that fill the item's progress bar.</summary>
    public int stepCount;
}
