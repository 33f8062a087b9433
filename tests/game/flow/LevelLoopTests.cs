/*
 * Follows the loop around a level: which level is chosen, what it is set up with, how it is won,
 * lost or continued, and what survives a relaunch. Preferences, remote values and resources are
 * prepared first and the host launched afterwards, since the game takes them in on its way up. A
 * Marksman then plays the level to its end, and the outcome is read from the GameManager
 * singleton.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Screens;
using TarnwickGames.DunmereModule;

namespace Scopeward.Tests.Game;

public sealed class LevelLoopTests : IDisposable
{
    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected values fit ((reached - 1) mod 60) + 1. For 120 that is 59 + 1 = 60, where a
    /// plain remainder would give level 0, and for 1000 it is 39 + 1 = 40.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(61, 1)]
    [InlineData(120, 60)]
    [InlineData(121, 1)]
    [InlineData(122, 2)]
    [InlineData(1000, 40)]
    public void LevelsRepeatForEver(int reached, int played) => Assert.Equal(played, ZoneConfig.GetLevelNumberMode(reached));

    /// <summary>
    /// An empty list, a list of nulls, and a well-formed entry whose scene name points outside the
    /// levels.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[null, { 'levelData': [null] }]")]
    [InlineData("[{ 'zoneMapTextureName': 'none', 'levelData': [{ 'levelNumber': 1, 'sceneName': '../Config/DunmereConfig' }] }]")]
    public void ARemoteZoneListThatCannotBePlayedGivesWayToTheShippedOne(string zones)
    {
        // The zone list is JSON inside a string inside JSON, so its quotes need a backslash. The
        // cases use single quotes to stay readable and are converted here.
        _host.WithRemoteConfig($$"""{ "zoneData": "{ \"zoneData\": {{zones.Replace("'", "\\\"")}} }" }""");
        _host.App.Preferences.SetInt(GameManager.AutoStartKey, 0);
        _host.LaunchToGame().RunUntil(() => _host.Player.points.Count > 0);
        Assert.Equal("Created_italy-1", BaseLevelController.Instance.CurrentLevelData?.Object.Name);
        Assert.True(_host.HasLogged("using the shipped one"));
    }

    [Fact]
    public void WithNoLevelAtAllTheGameReturnsToTheMenu()
    {
        // The folder now answers null for any level, which leaves the shipped list nothing to load
        // either.
        _host.App.Resources.RegisterFolder<LevelProperty>("Levels", _ => null);
        _host.App.Preferences.SetInt(GameManager.AutoStartKey, 0);
        _host.LaunchToGame().WaitForPanel(PanelNames.Menu);
        Assert.True(_host.HasLogged("currentLevelProperty not defined"));
    }

    [Fact]
    public void RemoteBulletsReachTheRifleAndOnlyAChangeOfZoneRebuildsTheEnvironment()
    {
        _host.WithRemoteConfig("""{ "bulletCount": 4 }""").LaunchToGame();
        // ToList opens the levels one after another right here. Each environment has to be picked
        // up before the next level opens, as the move to level 22 destroys the first.
        var environments = new[] { 2, 3, 22 }.Select(level => _host.OpenLevel(level).App.Scenes.Find<LevelSkybox>()!).ToList();
        Assert.Equal(4, _host.Player.totalBulletCount);
        Assert.Same(environments[0], environments[1]);
        Assert.Equal((true, false), (environments[0].IsDestroyed, environments[2].IsDestroyed));
    }

    [Fact]
    public void ASelectionOfTheOtherKindIsNotFoundAndTheLevelCanStillBeWon()
    {
        _host.LaunchToGame();
        var economy = Dunmere.Preferences("GameConfig", null, autosave: true);
        // Each slot is given an id of the other kind. The restart below makes the game read these
        // values from the store instead of keeping those in memory.
        economy.Set("Active_Weapon", "20");
        economy.Set("Active_Outfit", "1");
        _host.Restart().LaunchToGame().RunUntil(() => _host.Player.points.Count > 0);

        Assert.Equal(GameConfig.BulletCount, _host.Player.totalBulletCount);
        new Marksman(_host).Finish();
        Assert.Equal(GameOverFailType.None, GameManager.Instance.Outcome);
    }

    /// <summary>A continue adds three bullets, which may still leave none.</summary>
    [Theory]
    [InlineData(0, GameOverFailType.None)]
    [InlineData(-4, GameOverFailType.OutOfAmmo)]
    public void ALevelStartedWithoutBulletsIsLostForWantOfAmmoAtTheFirstPointAndAContinueLeadsOn(int bullets, GameOverFailType afterAContinue)
    {
        // Set before the launch, because the level takes its bullets from this setting when it
        // starts.
        _host.App.Resources.Settings<GameConfig>(GameConfig.ResourcePath)!.bulletCount = bullets;
        _host.LaunchToGame().RunUntil(() => _host.Player.points.Count > 0);
        var marksman = new Marksman(_host);
        marksman.Finish();
        // The player must be within 1 of the current point, so the loss comes on reaching it and
        // not at the start, and the count is left as it was.
        Assert.Equal((GameOverFailType.OutOfAmmo, bullets, true),
            (GameManager.Instance.Outcome, _host.Player.leftBulletCount,
                Vector3.Distance(_host.Player.Transform.Position, _host.Player.CurrentPoint().Transform.Position) < 1));

        _host.Release();
        // From 0 the continue gives 3 bullets, enough to win. From -4 it gives -1, so the next
        // attempt ends for want of ammo again.
        _host.Watch("Three Bullets");
        marksman.Finish();
        Assert.Equal(afterAContinue, GameManager.Instance.Outcome);
        _host.RunUntil(() => _host.CanTap(afterAContinue == GameOverFailType.None ? "Success/Continue" : "Restart"));
    }

    /// <summary>A catalogue may come from remote configuration too, with a count that leaves no room for the level's own bullets.</summary>
    [Fact]
    public void ARifleOfCountlessBulletsStopsAtTheTopOfTheCountAndSoDoesAContinue()
    {
        _host.LaunchToGame();
        // Adding the level's bullets to this value would wrap around to a negative count, and so
        // would the three from the continue. Both sums must stop at the maximum.
        GameConfig.ActiveWeapon!.bulletCount = int.MaxValue;
        _host.OpenLevel(2);
        Assert.Equal((int.MaxValue, int.MaxValue), (_host.Player.leftBulletCount, _host.Player.totalBulletCount));

        _host.End(GameOverFailType.Died);
        _host.Watch("Three Bullets");
        Assert.Equal((int.MaxValue, int.MaxValue), (_host.Player.leftBulletCount, _host.Player.totalBulletCount));
        new Marksman(_host).Finish();
        Assert.Equal(GameOverFailType.None, GameManager.Instance.Outcome);
    }

    [Fact]
    public void ProgressWinsItsItemAtNinetyFivePercentAndEverythingSurvivesARelaunch()
    {
        _host.LaunchToGame();
        GameConfig.GetProgressItem()!.progressData.stepCount = 3;
        // With three steps the percentage is cut to whole numbers, 33 and 66, and the third step
        // completes the item.
        Assert.Equal([33, 66, 100], Enumerable.Range(0, 3).Select(_ => GameConfig.IncreaseProgressValue()));
        // Read after the third step, which has already moved progress on from item 15 to the next
        // one.
        var next = GameConfig.CurrentProgressItemId;
        GameConfig.AddMoney(70);

        _host.Restart().LaunchToGame();
        Assert.Equal((70, next, 0), (GameConfig.Money, GameConfig.CurrentProgressItemId, GameConfig.CurrentProgressPercent));
        Assert.NotEqual("15", next);
        // Winning does not unlock the item. It waits for an ad to be watched, and that state has
        // to survive the relaunch.
        Assert.True(GameConfig.GetItemStorage("15") is { isUnlocked: false, waitingForUnlockToWatchAds: true });
    }
}
