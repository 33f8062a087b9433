namespace _Scopeward.Scripts.Config;

/// <summary>The rows of the daily-reward calendar.</summary>
public static class DailyReward
{
    /// <summary>What a day hands out.</summary>
    public enum RewardType
    {
        Coin,
        Outfit,
        Weapon,
    }

    /// <summary>One day's gift. Its picture is named by <see cref="spriteName"/>.</summary>
    public sealed class Reward
    {
        public string unit = "";
        public RewardType rewardType;
        public int reward;
        public int itemId;
        public int weaponIndex;
        public string spriteName = "";
    }
}

/// <summary>The day of the calendar on which an item is handed out.</summary>
public sealed class DailyData
{
    public int dayNumber;
}
