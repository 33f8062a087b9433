/*
 * Checks which analytics events leave the game and with which parameters. A host launched into the
 * game stands behind each case; the test sets the level, money or clock, calls the static
 * AnalyticsManager, then reads what the host captured for Firebase and Adjust. Level number and
 * preferences must be set before the send call that is meant to see them.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Meta;
using TarnwickGames.QuorrelModule;

namespace Scopeward.Tests.Game;

public sealed class AnalyticsManagerTests : IDisposable
{
    private readonly Host _host = new Host().LaunchToGame();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(100, 1)]
    [InlineData(101, 0)]
    [InlineData(110, 1)]
    public void FirebaseHearsOfEveryLevelAndAdjustOfASample(int level, int sampled)
    {
        GameConfig.LevelNumber = level;
        // Launching writes to the log too, so it is emptied here to let the severity check at the
        // end cover just these three sends.
        _host.Log.Clear();

        AnalyticsManager.SendStartEvent();
        AnalyticsManager.SendFailEvent(2, "OutOfAmmo");
        AnalyticsManager.SendRestartEvent();

        Assert.Equal($"level_name={level} success=False StageIndex=2 FailReason=OutOfAmmo", Last("level_end"));
        Assert.Equal($"level_index={level}", Last($"level{level}_level_restart"));
        // An event configured for Adjust is looked up by its token and any other by its plain
        // name. Levels 100 and 110 expect one event per name, level 101 none.
        foreach (var name in (string[])[$"level{level}_start", $"level{level}_fail", $"level{level}_restart"])
            Assert.Equal(sampled, _host.AdjustEvents(Quorrel.RequireConfig().events.GetValueOrDefault(name)?.adjustToken ?? name).Count);
        Assert.DoesNotContain(_host.Log, entry => entry.Severity > Severity.Info);
    }

    [Theory]
    [InlineData(null, "1")]
    [InlineData("", "0")]
    [InlineData("yesterday", "0")]
    [InlineData("9223372036854775807", "0")]
    public void TheCompletionTimeIsInWholeMinutesAndAnUnreadableStartCountsAsNow(string? storedStart, string minutes)
    {
        AnalyticsManager.SendStartEvent();
        // With null the date written by SendStartEvent stays, so 119 seconds give 1 whole minute,
        // not 2. The other values overwrite it and expect 0, although the clock advances just the
        // same.
        if (storedStart is not null)
            _host.App.Preferences.SetString("LevelStartDate", storedStart);
        _host.Clock.Advance(TimeSpan.FromSeconds(119));

        AnalyticsManager.SendCompleteEvent();

        Assert.Equal($"level_name=1 success=True LevelCompletionTime={minutes}", Last("level_end"));
    }

    [Theory]
    [InlineData(4999, "<5K")]
    [InlineData(5000, "5K+")]
    [InlineData(49999, "35K+")]
    [InlineData(100000, "100K+")]
    public void MoneyIsReportedInBandsEveryFifthLevelAndTheUniqueVisitOnce(int money, string band)
    {
        GameConfig.AddMoney(money);
        // Level 7 comes second and the assertions look at the latest event, so finding level 6
        // there proves that level 7 sent neither.
        foreach (var level in (int[])[6, 7])
        {
            GameConfig.LevelNumber = level;
            AnalyticsManager.SendAvailableCurrencyEvent();
            AnalyticsManager.SendShopUniqueVisitEvent();
        }

        Assert.Equal($"level_index=6 currency_amount={band}", Last("available_currency"));
        Assert.Equal($"level_index=6 currency_amount={money}", Last("shop_visit_unique"));
    }

    /// <summary>
    /// Flattens the latest event of that name to "key=value" pairs in the order they were sent, so
    /// the assertions check order as well. It throws if there was no such event.
    /// </summary>
    private string Last(string name) => string.Join(' ', _host.FirebaseEvents(name)[^1].Select(pair => $"{pair.Key}={pair.Value}"));
}
