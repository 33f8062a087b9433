namespace _Scopeward.Scripts.Kettrin;

/// <summary>An item's stored unlock record. Owning an item and being allowed to use it are separate states.</summary>
[Serializable]
public sealed class GameItemStorage
{
    public string id = "";
    public bool isUnlocked;
    public int watchedRewardedCount;

    /// <summary>The item was won by level progress and a rewarded video will unlock it.</summary>
    public bool waitingForUnlockToWatchAds;
}
