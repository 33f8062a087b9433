/*
 * Turns game moments into analytics events. Level starts, ends and restarts go to Firebase and
 * then through SendSampled, which decides whether Adjust gets them too; the rest pass through
 * Send, which adds the level index. Map and Text make the values into culture-free strings.
 * SendStartEvent must run before SendCompleteEvent, since the level's duration is worked out from
 * the date it stores in the preferences.
 */
using System.Globalization;
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using TarnwickGames;
using TarnwickGames.QuorrelModule;

namespace _Scopeward.Scripts.Meta;

/// <summary>
/// The game's analytics events. Each names the current level and has only texts as parameters. Level events go to Firebase and, for a
/// sample of levels, to Adjust; the others go to Firebase only.
/// </summary>
public static class AnalyticsManager
{
    /// <summary>1 once this run's unique shop visit has been sent.</summary>
    public const string ShopUniqueFlagKey = "ShopUniqueFlag";

    private const string LevelStartDateKey = "LevelStartDate";
    /// <summary>
    /// Levels 1 to 100 are all sampled; above that only multiples of SampleStep are, so 110 is sent
    /// and 115 is not.
    /// </summary>
    private const int AlwaysSampledLevels = 100;
    private const int SampleStep = 10;
    private const int CurrencyReportStep = 5;

    /// <summary>
    /// Must stay in descending order, because the search takes the first band that the money
    /// reaches.
    /// </summary>
    private static readonly int[] MoneyBandsInThousands = [100, 50, 35, 25, 15, 10, 5];

    /// <summary>
    /// Null when the module offers no such service; the calls on it are then skipped, arguments
    /// included.
    /// </summary>
    private static IFirebaseAnalyticsService? FirebaseService => Quorrel.Service<IFirebaseAnalyticsService>();
    private static IAdjustAnalyticsService? AdjustService => Quorrel.Service<IAdjustAnalyticsService>();
    private static Preferences Preferences => App.Current.Preferences;
    private static int Level => GameConfig.LevelNumber;

    public static void WhenReady(Action<InitializationResult> callback) => Quorrel.Instance.WhenReady(callback);

    public static void SendStartEvent()
    {
        Preferences.SetString(LevelStartDateKey, PackedDate.Write(App.Current.Clock.UtcNow));
        FirebaseService?.SendLevelStart(Text(Level));
        SendSampled("start");
    }

    public static void SendCompleteEvent()
    {
        var now = App.Current.Clock.UtcNow;
        // A missing or unreadable start date falls back to now, which gives 0 minutes. The cast
        // drops the fraction, so 90 seconds count as 1.
        var minutes = (int)(now - (PackedDate.Read(Preferences.GetString(LevelStartDateKey)) ?? now)).TotalMinutes;
        FirebaseService?.SendLevelEnd(Text(Level), true, Map(("LevelCompletionTime", minutes)));
        SendSampled("complete");
    }

    public static void SendFailEvent(int stageIndex, string failReason)
    {
        FirebaseService?.SendLevelEnd(Text(Level), false, Map(("StageIndex", stageIndex), ("FailReason", failReason)));
        SendSampled("fail");
    }

    public static void SendRestartEvent()
    {
        Send(QuorrelUtility.GetLevelEventName(Level, "level_restart"));
        SendSampled("restart");
    }

    public static void SendLevelWinActionEvent(string claimRewarded) => Send("level_win_action", ("claim_rewarded", claimRewarded));

    public static void SendLevelFailActionEvent(string claimRewarded) => Send("level_fail_action", ("claim_rewarded", claimRewarded));

    public static void SendLootBoxClaimEvent(string itemName, bool claimRewarded, string claimedFrom) =>
        Send("lootbox_claim", ("item_name", itemName), ("claim_rewarded", claimRewarded), ("claimed_from", claimedFrom));

    public static void SendAvailableCurrencyEvent()
    {
        // Reports on levels 1, 6, 11 and so on, to keep the event rare.
        if ((Level - 1) % CurrencyReportStep != 0)
            return;
        // With 27,000 the first match is 25, sent as "25K+". Below 5,000 nothing matches and Find
        // returns the int default 0, which the next line turns into "<5K".
        var band = Array.Find(MoneyBandsInThousands, thousands => GameConfig.Money >= thousands * 1000);
        Send("available_currency", ("currency_amount", band == 0 ? "<5K" : $"{band}K+"));
    }

    public static void SendShopVisitEvent() => Send("shop_visit", ("currency_amount", GameConfig.Money));

    public static void SendShopUniqueVisitEvent()
    {
        // The flag is kept in the preferences, so later visits send nothing until it is cleared.
        if (Preferences.GetInt(ShopUniqueFlagKey) == 1)
            return;
        Send("shop_visit_unique", ("currency_amount", GameConfig.Money));
        Preferences.SetInt(ShopUniqueFlagKey, 1);
    }

    public static void SendShopItemPurchaseEvent(bool claimRewarded, string itemName, int rewardedWatched, int rewardedNeeded) => Send(
        "shop_item_purchase",
        ("claim_rewarded", claimRewarded), ("item_name", itemName),
        ("rewarded_watched", rewardedWatched), ("rewarded_needed", rewardedNeeded));

    /// <param name="parameters">The level index when left out.</param>
    public static void SendFirebaseCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        GameLogger.LogEvent(eventName);
        // Given parameters replace the level index instead of joining it, and go out as they are,
        // without Text.
        FirebaseService?.SendCustom(eventName, parameters ?? Map(("level_index", Level)));
    }

    /// <summary>
    /// No caller may pass its own "level_index": the dictionary would get the key twice and throw.
    /// </summary>
    private static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        FirebaseService?.SendCustom(eventName, Map([("level_index", Level), .. parameters]));

    private static void SendSampled(string eventType)
    {
        var name = $"level{Text(Level)}_{eventType}";
        if (Level <= AlwaysSampledLevels || Level % SampleStep == 0)
            AdjustService?.SendCustom(name);
        // Logged for unsampled levels as well, so the log line does not prove that Adjust got the
        // event.
        GameLogger.LogEvent($"TriggerEvent ({name})");
    }

    private static Dictionary<string, object?> Map(params (string Name, object Value)[] parameters) =>
        parameters.ToDictionary(parameter => parameter.Name, object? (parameter) => Text(parameter.Value));

    /// <summary>
    /// The invariant culture keeps numbers alike on every device; a bool becomes "True" or "False".
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
