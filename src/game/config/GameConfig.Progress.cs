using _Scopeward.Scripts.Kettrin;
using TarnwickGames.KettrinModule;
using Inventory = TarnwickGames.KettrinModule.Kettrin;

namespace _Scopeward.Scripts.Config;

public sealed partial class GameConfig
{
    /// <summary>The id of the progress item once every one has been won.</summary>
    public const string NoProgressItemId = "-1";

    private const string ProgressItemKey = "Current_Progress_Item";
    private const string ProgressPercentKey = "Current_Progress_Percent";
    private const string FirstProgressItemId = "15";

    /// <summary>Short of 100, for steps are whole percents: three steps make 99.</summary>
    private const int WinningPercent = 95;

    private string _currentProgressItemId = "";
    private int _currentProgressPercent;

    public static string CurrentProgressItemId => Current._currentProgressItemId;
    public static int CurrentProgressPercent => Current._currentProgressPercent;

    /// <summary>The items that only level progress gives, in the order they are won.</summary>
    public static List<GameBaseItem> GetProgressItems()
    {
        var items = ItemDatabase.Filter<GameBaseItem>().ToList();
        var progressItems = items.Where(item => item.priceType == PriceType.Progress)
            .OrderBy(item => item.progressData.unlockedAtLevel).ToList();
        var log = App.Current.Log;
        log.Warning($"allItems count : {ItemDatabase.GetItems().Count}");
        log.Warning($"items count : {items.Count}");
        log.Warning($"progress items count : {progressItems.Count}");
        return progressItems;
    }

    /// <summary>Makes the first progress item that the player does not own the one being earned.</summary>
    public static void DefineProgressItem()
    {
        var log = App.Current.Log;
        var items = GetProgressItems();
        log.Info($"progressItems count : {items.Count}");
        var next = items.Find(item =>
        {
            log.Info($"gameBaseItem : {item.id} - {item.title}");
            return !Inventory.HasItem(item.id);
        });
        if (next is not null)
            log.Info("ProgressItemId : " + next.id);
        log.Info($"finded : {next is not null}");
        SaveProgressItemId(next?.id ?? NoProgressItemId);
    }

    public static GameBaseItem? GetProgressItem() => ItemDatabase.Find<GameBaseItem>(CurrentProgressItemId);

    public static void SaveProgressItemId(string itemId) => Store.Set(ProgressItemKey, Current._currentProgressItemId = itemId);

    /// <summary>Counts a won level and gives the new percent. At 100 the item is owned, and waits for a video to unlock it.</summary>
    public static int IncreaseProgressValue()
    {
        if (GetProgressItem() is not { } item)
            return 0;

        var steps = item.progressData.stepCount;
        var percent = CurrentProgressPercent + (steps == 0 ? 0 : 100 / steps);
        var isWon = percent >= WinningPercent;
        Store.Set(ProgressPercentKey, Current._currentProgressPercent = isWon ? 0 : percent);
        if (!isWon)
            return percent;

        Inventory.AddItem(item.id, 1);
        AddItemStorage(new() { id = item.id, waitingForUnlockToWatchAds = true });
        DefineProgressItem();
        return 100;
    }
}
