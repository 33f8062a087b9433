/*
 * Plays one long game from the consent prompt through six levels, a lost level, gifts and a
 * purchase, and then relaunches to see that it was all kept. The steps build on each other, so
 * their order matters. The helpers play a level with a Marksman, collect what it pays and add it
 * to _money, which is compared with the game's own balance along the way.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;

namespace Scopeward.Tests.Screens;

/// <summary>The whole loop, from the first launch to the next, by pointer alone.</summary>
public sealed class NewInstallTests : IDisposable
{
    private readonly Host _host = new() { ShowsPrompts = true };

    /// <summary>What the player should own by now, reckoned from what the screens promised.</summary>
    private int _money;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ANewPlayerWinsLosesEarnsBuysAndFindsItAllAfterARelaunch()
    {
        _host.Launch();
        _host.Tap("Consent/Ok");
        _host.FinishStartUp();
        // The first level starts without a tap on Play, which the later ones need.
        WinAndCollect(level: 1);
        _host.Tap("Play");
        WinAndCollect(level: 2, doubled: true);

        ClaimGift(500);
        _host.Tap("Rate Us/Later");
        _host.Tap("Play");
        Lose();
        _host.Watch("Three Bullets");
        Lose();
        // The extra bullets are offered once in a level, so after the second defeat only the skip
        // is left. It leads on to level 4 and pays nothing into _money.
        Assert.False(_host.Shows("Three Bullets"));
        _host.Watch("Skip");

        foreach (var level in new[] { 4, 5, 6 })
        {
            _host.Tap("Play");
            WinAndCollect(level);
        }

        _host.Watch("Progress/Claim");
        _host.Tap("Open Store");
        Assert.Equal(("Sandstorm", "Selected"), (_host.TextOf("Item Name"), _host.TextOf("Price")));
        _host.Tap("Outfits Tab");
        _host.BrowseTo("Woodland");
        _host.Tap("Buy");
        _money -= 4500;
        _host.Tap("Store/Close");

        // The next gift opens a day later, so the clock moves on before the second claim.
        _host.Clock.Advance(TimeSpan.FromDays(1));
        _host.Tap("Open Gift");
        ClaimGift(1000);
        // The events are counted before the relaunch, which starts level 7 and would add to them.
        AssertAnalytics();

        _host.Restart().LaunchToGame().WaitForPanel(PanelNames.Game);
        Assert.Equal((7, _money, "15", "21"),
            (GameConfig.LevelNumber, GameConfig.Money, GameConfig.ActiveWeaponId, GameConfig.ActiveOutfitId));
        Assert.Equal(GameConfig.BulletCount + 2, _host.Player.totalBulletCount);
        _host.Tap("Game/Settings");
        _host.Tap("To Menu");
        _host.Tap("Open Gift");
        Assert.Equal((true, false, false), (_host.Shows("Day 2/Claimed"), _host.Shows("Day 3/Claimed"), _host.Shows("DailyReward/Claim")));
    }

    private void WinAndCollect(int level, bool doubled = false)
    {
        PlayToTheEnd(marksman => marksman.Step());
        // The level number has already moved on when the success panel shows, before the reward is
        // collected.
        Assert.Equal(level + 1, GameConfig.LevelNumber);

        var accuracy = Figure("win_accuracy/Value");
        // The division drops the remainder: an accuracy of 70 gives 59 / 15 = 3 and so 150 coins.
        // With two headshots and one explosion that makes 1000 + 300 + 150 = 1450. An accuracy
        // below 26 still earns 50.
        var earned = 1000 + 100 * (Figure("win_headshots/Value") + Figure("win_explosions/Value"))
            + 50 * Math.Clamp((accuracy - 11) / 15, 1, 5);
        Assert.Equal(earned, Figure("Earnings"));
        if (doubled) _host.Watch("Double");
        else _host.Tap("Success/Continue");
        _money += doubled ? 2 * earned : earned;

        _host.RunUntil(() => !_host.Shows("Success"));
        Assert.Equal(_money, GameConfig.Money);
    }

    /// <summary>
    /// Once in scope, a long drag away from the middle takes the place of the marksman's aimed
    /// step. Tutorials are still played properly, as are the steps that lead into the scope.
    /// </summary>
    private void Lose() => PlayToTheEnd(marksman =>
    {
        var middle = _host.App.Screen.Size / 2;
        if (marksman.IsInScope && !marksman.IsInTutorial) _host.Drag(middle, middle + new Vector2(0, 400));
        else marksman.Step();
    });

    private void PlayToTheEnd(Action<Marksman> act)
    {
        _host.RunUntil(() => _host.PanelName is PanelNames.Game or PanelNames.Tutorial);
        var marksman = new Marksman(_host);
        // The limit of 300 seconds turns a level that never ends into a failure that names it.
        for (var deadline = _host.App.Time.RealNow + 300; !GameManager.Instance.isGameOver; act(marksman))
            Assert.True(_host.App.Time.RealNow < deadline, $"Level {GameConfig.LevelNumber} never ended.");

        // The marksman may still hold the pointer down, which would disturb the taps that follow.
        // An ad gets half a second to appear.
        _host.Release();
        _host.Run(0.5f);
        if (_host.IsAdShowing) _host.CloseAd();
    }

    private void ClaimGift(int coins)
    {
        _host.Tap("DailyReward/Claim");
        _host.WaitForPanel(PanelNames.Menu);
        Assert.Equal(_money += coins, Figure("Menu/Wallet"));
    }

    private void AssertAnalytics()
    {
        Assert.Equal(["1", "1", "2", "2", "3", "3", "4", "4", "5", "5", "6", "6"], Values("level_start", "level_name"));
        // Level 3 ends twice, because the extra bullets continue it after the first defeat.
        Assert.Equal(["1", "2", "3", "3", "4", "5", "6"], Values("level_end", "level_name"));
        Assert.Equal(["continue", "claimx2", "continue", "continue", "continue"], Values("level_win_action", "claim_rewarded"));
        Assert.Equal(["retry_plus3ammo", "skip"], Values("level_fail_action", "claim_rewarded"));
        Assert.Equal(["3", "3"], Values("levelcomplete_3ammo_clicked", "level_index"));
        Assert.All(["k2wz9d", "p4tjx7", "v8hbq3", "pobrik"], token => Assert.Single(_host.AdjustEvents(token)));
    }

    private IEnumerable<string> Values(string eventName, string parameter) =>
        _host.FirebaseEvents(eventName).Select(each => each[parameter]);

    /// <summary>
    /// Keeps only the digits, so "4,500" reads as 4500. A label without digits makes the parse
    /// throw.
    /// </summary>
    private int Figure(string label) => int.Parse(string.Concat(_host.TextOf(label).Where(char.IsDigit)));
}
