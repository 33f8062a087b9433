/*
 * Covers what follows a level: the tally, the payout, the rewarded videos, and the buttons offered
 * after each kind of loss. Play launches the game, opens level 2 and raises the given feats as
 * events; the tests then end the level and use the buttons by name. Money, level number and
 * progress are read from GameConfig, which shows what is really kept, while the widgets may still
 * be counting. Several waits also stop on the unwanted result, so that the assertion after them
 * reports it.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.KettrinModule;
using _Scopeward.Scripts.Kettrin;

namespace Scopeward.Tests.Screens;

public sealed class LevelEndTests : IDisposable
{
    /// <summary>
    /// The order matters: the tests filter this list, so their expected names must be written in
    /// the same order.
    /// </summary>
    private static readonly string[] LossButtons = ["Three Bullets", "Restart", "Skip", "Continue"];

    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// 2 of 3 is 66.7 and becomes 67. 3 of 10 is expected as 31, so exact integer arithmetic would
    /// break that row. More kills than bullets, or no bullets at all, count as 100, but no kills
    /// and no bullets as 0.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 31, 50)]
    [InlineData(2, 5, 40, 50)]
    [InlineData(1, 2, 50, 100)]
    [InlineData(2, 3, 67, 150)]
    [InlineData(4, 5, 80, 200)]
    [InlineData(5, 2, 100, 250)]
    [InlineData(5, 0, 100, 250)]
    [InlineData(0, 0, 0, 50)]
    public void AccuracyIsRoundedUpAndPaidByBand(int enemies, int fired, int percent, int money)
    {
        Assert.Equal(percent, Tally.Accuracy(enemies, fired));
        Assert.Equal(money, Tally.CalculateMoney(new GameStatData { gameStatType = GameStatType.AccuracyRate, value = percent }));
    }

    [Fact]
    public void AWinIsPaidAtOnceAndADoubledOneTwiceWithoutAContinueTurningUp()
    {
        Play((2, GameStatType.Headshot), (1, GameStatType.Explosion), (80, GameStatType.LongestDistance),
            (5, GameStatType.KillCount)).Win();
        // The money is stored in full while the wallet on screen still reads 0, so the payout
        // animation only shows what is already owned.
        Assert.Equal((1550, "+ 1550", "0", 20),
            (GameConfig.Money, _host.TextOf("Earnings"), _host.TextOf("Wallet"), GameConfig.CurrentProgressPercent));
        Assert.False(_host.Shows("Double"));

        _host.Watch("Double");
        // Fetched before the reload, because the widget cannot be looked up in the old scene
        // afterwards.
        var coins = _host.Widget("GameOver/Coins").Require<CoinsManager>();
        // Ends when the doubled sum has been counted out, 1550 twice being 3,100, or as soon as a
        // Continue wrongly appears; the next assertion tells the two apart.
        _host.RunUntil(() => _host.Shows("Success/Continue") || _host.TextOf("Earnings") == "+ 0" && _host.TextOf("Wallet") == "3,100");

        Assert.Equal((3100, false), (GameConfig.Money, _host.Shows("Success/Continue")));
        _host.WaitForReload();
        Assert.Equal(20, coins.Coins);
    }

    /// <param name="atTheLastMoment">The tap on "Leave" comes in a slow frame in which the countdown also runs out.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoThatIsLeftEarlyGrantsNothingAndGivesTheButtonsBack(bool atTheLastMoment)
    {
        Play().Win();
        _host.Tap("Double");
        _host.WaitFor("House Ad/Running/Leave");
        _host.Press(_host.Widget("House Ad/Running/Leave").ScreenRect.Center);
        if (atTheLastMoment)
        {
            var ring = _host.Widget("House Ad/Ring").Require<Image>();
            // With the ring almost empty, one frame of 0.1 s holds both the release on "Leave" and
            // the end of the countdown.
            _host.RunUntil(() => ring.Fill < 0.01f);
            _host.FrameTime = 0.1f;
        }

        _host.Release();
        _host.FrameTime = 1 / 60f;
        // 1250 is the plain win without feats. The wait stops if that sum changes or once both
        // buttons can be tapped again.
        _host.RunUntil(() => GameConfig.Money != 1250 || _host.CanTap("Double") && _host.CanTap("Success/Continue"));

        Assert.Equal((1250, true), (GameConfig.Money, _host.CanTap("Double")));
    }

    [Fact]
    public void WithoutTheAdsModuleAnOfferSaysSoAndThePlayerCanStillLeave()
    {
        // The level is started directly and not through LaunchToGame, so the ads module is absent.
        _host.StartLevel(2).End(GameOverFailType.Died);
        _host.Tap("Skip");
        Assert.Equal("No ads available.", _host.TextOf("Alert"));

        _host.Tap("You Died/Continue");
        _host.WaitForReload();
        // Leaving after a loss repeats level 2 and does not advance.
        Assert.Equal((2, PanelNames.Game), (GameConfig.LevelNumber, _host.PanelName));
    }

    /// <summary>
    /// The fourth value lists the buttons shown at once, the fifth those that can be tapped after
    /// 2.1 s. A continue already used removes "Three Bullets"; running out of ammo then offers
    /// "Restart" in its place.
    /// </summary>
    [Theory]
    [InlineData(GameOverFailType.OutOfAmmo, false, "Three Bullets,Skip", "Three Bullets,Skip,Continue")]
    [InlineData(GameOverFailType.OutOfAmmo, true, "Restart,Skip", "Restart,Skip")]
    [InlineData(GameOverFailType.CivilianKilled, false, "Restart,Skip,Continue", "Restart,Skip,Continue")]
    [InlineData(GameOverFailType.Died, false, "Three Bullets,Skip", "Three Bullets,Skip,Continue")]
    [InlineData(GameOverFailType.Died, true, "Skip", "Skip,Continue")]
    public void EachLossHasItsWaysOnAndTheContinueComesOncePerLevel(GameOverFailType failType, bool continued, string atOnce, string later)
    {
        Play();
        if (continued) ContinueAfter(failType);
        _host.End(failType);
        Assert.Equal(atOnce.Split(','), LossButtons.Where(_host.Shows));

        _host.Run(2.1f);
        Assert.Equal(later.Split(','), LossButtons.Where(_host.CanTap));
        Assert.Equal(0, GameConfig.Money);
    }

    [Theory]
    [InlineData(GameOverFailType.OutOfAmmo)]
    [InlineData(GameOverFailType.Died)]
    public void AfterAContinueOneSkipSkipsOneLevel(GameOverFailType failType)
    {
        Play();
        ContinueAfter(failType);
        _host.End(failType);
        _host.Watch("Skip");
        _host.WaitForReload();

        // From level 2 a single skip leads to 3. A handler left over from the first loss would
        // skip further or send a second event.
        Assert.Equal(3, GameConfig.LevelNumber);
        Assert.Single(_host.FirebaseEvents("level_fail_action"), each => each["claim_rewarded"] == "skip");
    }

    [Fact]
    public void AnEarnedItemThatIsDeclinedWaitsInTheStoreForItsVideo()
    {
        Play();
        // Four steps and the win's own make five of 20 percent, which completes the progress and
        // earns the item.
        for (var i = 0; i < 4; i++) GameConfig.IncreaseProgressValue();
        _host.Win();
        _host.Tap("Success/Continue");
        _host.Tap("Progress/Continue");
        _host.WaitForReload();
        var item = ItemDatabase.Find<WeaponItem>("15")!;
        // A declined item is held but not yet usable, and the starting weapon stays active until
        // the video in the store has been watched.
        Assert.Equal((true, false, "1"), (Unlocks.IsHeld(item), Unlocks.IsUsable(item), GameConfig.ActiveWeaponId));

        _host.OpenMenuAt(3).Tap("Open Store");
        _host.BrowseTo(item.title);
        _host.Watch("Store/Watch");
        _host.RunUntil(() => GameConfig.ActiveWeaponId == "15");
    }

    [Fact]
    public void NoOfferCanBeTakenOnceThePlayerHasChosenToLeave()
    {
        Play().End(GameOverFailType.CivilianKilled);
        _host.Run(1);
        Assert.True(_host.CanTap("Skip"));

        _host.Tap("Failed/Restart");
        // The offer stays visible while the level is being left, but it must no longer take a tap.
        Assert.True(_host.Shows("Skip"));
        Assert.False(_host.CanTap("Skip"));
    }

    [Fact]
    public void QuittingDuringThePayoutKeepsTheMoney()
    {
        Play().Win();
        _host.Watch("Double");
        _host.Run(0.5f);
        // Read at the moment of quitting, halfway through the payout, so the restarted game must
        // show the very same sum.
        var money = GameConfig.Money;

        _host.Restart().LaunchToGame();
        Assert.Equal((3, money), (GameConfig.LevelNumber, GameConfig.Money));
    }

    [Fact]
    public void TheOlderTallyShowsEachRowOnceAtItsOwnRates()
    {
        Play((2, GameStatType.Headshot), (80, GameStatType.LongestDistance), (5, GameStatType.KillCount)).End(GameOverFailType.Died);
        var canvas = Ui.NewCanvas("Tally").Spawn();
        var total = canvas.AddText("Total", TypeStyle.Body).Hidden();
        var tally = canvas.Object.Add(new GameOverStatsController { totalMoneyTextMesh = total, holderTemplate = Row });

        tally.CreateStats();
        _host.WaitFor("Tally/Total");

        // The sum of the four amounts below: 1000 + 200 + 25 + 40.
        Assert.Equal("Total +1265", tally.totalMoneyTextMesh.Text);
        // Sorted because only the set of rows matters, not their order. There are five rows but
        // four amounts: the row without explosions pays nothing.
        Assert.Equal(["+1000", "+200", "+25", "+40"], tally.moneySpawnPoints.Select(label => label.Text).Order(StringComparer.Ordinal));
        Assert.Equal(["", "%100", "0", "2", "80m"], tally.statHolders.Select(row => row.statValue.Text).Order(StringComparer.Ordinal));

        // Called as the template for each row, so it must build a new widget every time. Sprites
        // and texts have five entries each, one for every kind of row.
        static GameOverStatHolder Row()
        {
            var row = Ui.NewWidget("Row");
            return row.Object.Add(new GameOverStatHolder
            {
                canvasGroup = row.Object.Add<AlphaGroup>(),
                icon = row.AddImage("Icon", null),
                moneyText = row.AddText("Money", TypeStyle.Body),
                statName = row.AddText("Name", TypeStyle.Body),
                statValue = row.AddGroup("Badge").AddText("Value", TypeStyle.Body),
                sprites = [.. Enumerable.Repeat(Shapes.Disc, 5)],
                texts = ["accuracy", "distance", "head shots", "explosions", "level"],
            });
        }
    }

    private Host Play(params (int Value, GameStatType Type)[] feats)
    {
        _host.LaunchToGame().OpenLevel(2).Run(2);
        // Raised through the event hub, so the statistics pass through the game's own handlers.
        // The two seconds before it let the level get going.
        foreach (var (value, type) in feats) EventController.Hub.OnChangeGameStatData.Raise(value, type);
        return _host;
    }

    /// <summary>
    /// Uses up the level's one continue by watching its video, and returns only when the game panel
    /// is back, so the caller can end the level again.
    /// </summary>
    private void ContinueAfter(GameOverFailType failType)
    {
        _host.End(failType);
        _host.Watch("Three Bullets");
        _host.WaitForPanel(PanelNames.Game);
    }
}
