/*
 * Tests the event table in two ways: the table's own validation report is turned into faults, and
 * the event names that the game can send are gathered and looked up among the table's keys. Check
 * starts a game for this and hands it to Faults, which also takes a host that is already running.
 */
using TarnwickGames.PellowModule;
using TarnwickGames.QuorrelModule;
using TarnwickGames.ZellaryModule;

namespace Scopeward.Playtest;

/// <summary>The analytics event table is well formed and holds every event that the game sends.</summary>
public sealed class EventTableRule : IContentRule
{
    private const string Settings = "Config/QuorrelConfig.json";

    /// <summary>The game reports starts and restarts up to this level.</summary>
    private const int LastReportedLevel = 300;

    private static readonly string[] FixedEvents =
    [
        SampleNotifications.OpenedEvent, AdjustAnalyticsService.DeeplinkEvent, "level_win_action", "level_fail_action", "lootbox_claim",
        "available_currency", "shop_open", "shop_visit", "shop_visit_unique", "shop_item_purchase", "contracts_menu_open",
        "levelcomplete_2xreward_clicked", "levelcomplete_3ammo_clicked", "ad_error_data",
        "banner_loaded", "inter_loaded", "rewarded_loaded", "appopen_loaded", "mrec_loaded",
    ];

    public string Name => "event table";

    public IEnumerable<string> Check(Arguments arguments)
    {
        using var host = new Host().LaunchToGame();
        // Faults returns a finished list, so nothing reads the host after it is disposed.
        return Faults(host);
    }

    /// <param name="host">A game whose start-up has run.</param>
    public static List<string> Faults(Host host)
    {
        var table = Quorrel.RequireConfig().events;
        QuorrelConfig.ValidateEvents(table, out var report);
        // The public fields of EventNames must be constants, or GetRawConstantValue throws. Each
        // level from 1 to 300 adds two names; level 7 gives "explosive_kill_level7" and its
        // restart event.
        string[] used =
        [
            .. FixedEvents,
            .. Zellary.RequireConfig().RevenueEventNames(),
            .. host.FirebaseEventNames().Where(name => name.EndsWith("_Initialization", StringComparison.Ordinal)),
            .. typeof(EventNames).GetFields().Select(field => (string)field.GetRawConstantValue()!),
            .. Enumerable.Range(1, LastReportedLevel).SelectMany(level =>
                (string[])[QuorrelUtility.GetLevelEventName(level, "level_restart"), $"explosive_kill_level{level}"]),
        ];
        // Except also drops repeats, so a missing name that two sources supply is reported once.
        return
        [
            .. report.ErrorMessage.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(finding => $"{Settings}: events: {finding}"),
            .. used.Except(table.Keys).Select(name => $"{Settings}: events.{name}: the game sends this event, but the table lacks it"),
        ];
    }
}
