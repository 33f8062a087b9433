/*
 * Checks when the daily reward opens, when the next gift falls due and what a week pays. The tests
 * steer the host's clock and the stored preferences, then claim through the calendar's own
 * buttons. Each test gets a fresh host that has been launched and stands in the menu at level 4.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;

namespace Scopeward.Tests.Screens;

public sealed class DailyRewardTests : IDisposable
{
    private readonly Host _host = new Host().LaunchToGame().OpenMenuAt(4);

    private Preferences Preferences => _host.App.Preferences;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first row meets both conditions, and each of the others breaks one: level 2 is too low,
    /// and zero plays is too few.
    /// </summary>
    [Theory]
    [InlineData(3, 1, PanelNames.DailyReward)]
    [InlineData(2, 1, PanelNames.Menu)]
    [InlineData(3, 0, PanelNames.Menu)]
    public void ADueRewardOpensByItselfFromLevelThreeOnceThePlayerHasPlayed(int level, int plays, string panel)
    {
        GameConfig.LevelNumber = level;
        Preferences.SetInt(DailyRewardManager.LevelPlayCount, plays);
        LevelExit.Reload(autoStart: false);
        _host.WaitForReload();

        Assert.Equal(panel, _host.PanelName);
    }

    [Fact]
    public void TheNextRewardIsDueAtMidnightEvenWhileTheCalendarIsOpen()
    {
        _host.Clock.Now = new DateTimeOffset(2026, 3, 14, 23, 59, 29, TimeSpan.Zero);
        _host.Tap("Open Gift");
        _host.Tap("DailyReward/Claim");
        // From 23:59:29 midnight is 31 s away; the taps use up part of a second, so the countdown
        // already reads 30.
        Assert.Equal(("00:00:30", 500), (_host.TextOf("DailyReward/Countdown"), GameConfig.Money));
        // The top two bits of a DateTime.ToBinary value hold its kind, and 1 there means UTC.
        Assert.Equal(1, long.Parse(Preferences.GetString(DailyRewardManager.DailyRewardDate)) >> 62);

        _host.Tap("DailyReward/Close");
        Assert.False(_host.Shows("Dot"));
        _host.Tap("Open Gift");
        Assert.InRange(_host.RunUntil(() => _host.CanTap("DailyReward/Claim"), limit: 60), 30, 31);
    }

    [Fact]
    public void AWeekPaysEveryGiftWhateverDaysAreMissedAndThenStartsAgain()
    {
        GameConfig.AddItemStorage(new() { id = "7" });
        for (var day = 1; day <= 7; day++)
        {
            _host.Tap("Open Gift");
            _host.Tap("DailyReward/Claim");
            Assert.True(_host.Shows($"Day {day}/Claimed"));
            _host.WaitForPanel(PanelNames.Menu);
            // The gap grows from one day to seven, so days are missed between claims without the
            // week starting over.
            _host.Clock.Advance(TimeSpan.FromDays(day));
        }

        _host.Tap("Open Gift");
        Assert.False(_host.Shows("Claimed"));
        // The unlocked weapons are not equipped: weapon "1" stays active.
        Assert.Equal((8000, "1"), (GameConfig.Money, GameConfig.ActiveWeaponId));
        Assert.True(GameConfig.GetItemStorage("7")!.isUnlocked && GameConfig.GetItemStorage("25")!.isUnlocked);
    }

    /// <summary>
    /// Unreadable text, a number beyond any date, and indexes outside the seven gifts must all lead
    /// to the first gift of 500 and the index 1 after it.
    /// </summary>
    [Theory]
    [InlineData("yesterday", 7)]
    [InlineData("9223372036854775807", -1)]
    public void DamagedPreferencesCountAsAbsent(string date, int index)
    {
        Preferences.SetString(DailyRewardManager.DailyRewardDate, date);
        Preferences.SetInt(DailyRewardManager.DailyRewardIndex, index);
        _host.Tap("Open Gift");
        _host.Tap("DailyReward/Claim");

        Assert.Equal((500, 1), (GameConfig.Money, Preferences.GetInt(DailyRewardManager.DailyRewardIndex)));
    }
}
