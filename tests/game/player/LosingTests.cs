/*
 * Brings about each kind of loss in a staged level and checks its reason and its moment, then
 * continues and plays on to a win. Most tests end in AssertLostAndContinueToAWin, whose time limit
 * states how soon the loss must come. The tests about the life time start the clock with a miss
 * that draws fire, and use FireWith to release a shot at a chosen moment before the limit. Wins
 * that only just beat the clock are covered too.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Player;

namespace Scopeward.Tests.Game;

/// <summary>Each way of losing a level, and the continue that follows it.</summary>
public sealed class LosingTests : PlayBench
{
    /// <summary>Game seconds past the life time, by which an ending at the limit would have come.</summary>
    private const float PastTheLimit = 0.1f;

    [Fact]
    public void ShootingACivilianLosesAtOnce()
    {
        Start(TwoEnemies + """, "civilians": [{ "id": "bystander", "at": [-4, 1] }]""");
        Marksman.Shoot(Sight.MarksOf(Named<CivilianController>("bystander")).First());
        AssertLostAndContinueToAWin(GameOverFailType.CivilianKilled, within: 0.1f);
    }

    [Fact]
    public void MissingWithTheLastBulletLosesAtOnce()
    {
        Start(TwoEnemies, bullets: 2);
        Miss();
        Miss();
        AssertLostAndContinueToAWin(GameOverFailType.OutOfAmmo, within: 0.1f);
    }

    [Fact]
    public void TheLastBulletsKillIsReportedBeforeTheLossAndNothingMoreIsFired()
    {
        Start(TwoEnemies, bullets: 1);
        Shoot("a");
        Host.Run(1);
        Host.Click(Host.App.Screen.Size / 2);
        // One second after the shot the kill is still unreported, since the report takes 1.25 s.
        // The level is therefore undecided, and the click on an empty rifle must change nothing.
        Assert.Equal((0, null), (Player.leftBulletCount, Outcome));
        AssertLostAndContinueToAWin(GameOverFailType.OutOfAmmo, within: 1);
    }

    [Fact]
    public void ALastBulletThatOnlyHitsAPropLosesToo()
    {
        Start(TwoEnemies + """, "props": [{ "kind": "Barrel", "id": "barrel", "at": [-4, 6] }]""", bullets: 1);
        ShootProp("barrel");
        AssertLostAndContinueToAWin(GameOverFailType.OutOfAmmo, within: 1);
    }

    [Fact]
    public void RunningDryOnTheWayToAJumpIsContinuedAtTheNextPoint()
    {
        // The only enemy of the first point dies by the only bullet, so the loss falls on the way
        // to the second point, and the continue has to be playable from there.
        Start(""" "jump": [-4, -32.4], "enemies": [{ "id": "a", "at": [-6, 1] }] """, SecondPoint, bullets: 1);
        Shoot("a");
        AssertLostAndContinueToAWin(GameOverFailType.OutOfAmmo, within: 3);
    }

    [Fact]
    public void ThePlayerDiesALifeTimeAfterTheFirstHit()
    {
        Start(TwoEnemies);
        Miss();
        Host.RunUntil(() => Player.bloodScreen.IsOn);
        // Stopping 0.1 s short of the limit and then allowing 0.2 s pins the death to within a
        // tenth of a second on either side.
        Host.Run(GameConfig.LifeTime - 0.1f);
        Assert.Null(Outcome);
        AssertLostAndContinueToAWin(GameOverFailType.Died, within: 0.2f);
    }

    /// <param name="secondsLeft">On the clock when the point's last enemy falls. His death is reported 1.25 s later.</param>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(EnemyController.DeathReportDelay + 0.05f)]
    public void APointWhoseLastEnemyFallsJustBeforeTheLifeTimeIsNotLost(float secondsLeft)
    {
        Start(TwoEnemies);
        Miss();
        Host.RunUntil(() => Player.bloodScreen.IsOn);
        Host.Run(GameConfig.LifeTime - secondsLeft);
        // Both are hit directly, without aiming, so they fall at exactly the chosen time. With 0.5
        // s left the report comes 0.75 s after the limit; with the delay plus 0.05 s it comes just
        // before it.
        foreach (var id in new[] { "a", "b" })
            Named<EnemyController>(id).Hit(Vector3.Zero, default, BodyPart.Body, multipleKill: false);

        Host.RunUntil(() => Outcome is not null, limit: 5);
        Assert.Equal(GameOverFailType.None, Outcome);
    }

    /// <param name="secondsLeft">On the clock at the release. The bullet camera outlasts it, and he falls after the limit.</param>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(0.5f)]
    public void TheLevelsLastEnemyShotInTimeIsWonThoughTheClockRunsOutDuringTheBulletCamera(float secondsLeft)
    {
        Start(""" "enemies": [{ "id": "a", "at": [-6, 1] }] """, SecondPoint);
        Shoot("a");
        // The clock may start only at the last point, because the test is about the level's last
        // enemy.
        Host.RunUntil(() => Player.CurrentPoint() == Player.points[^1]);
        var last = Named<EnemyController>("last");
        var clock = StartTheClock();
        FireWith(secondsLeft, clock, () => Shoot("last"));
        Host.RunUntil(() => SecondsLeft(clock) < -PastTheLimit);
        // Past the limit the bullet is still on its way: the enemy lives and the level is
        // undecided. A loss declared here would be the failure this test looks for.
        Assert.Equal((true, false, null), (Player.characterStatusData.isBulletCamera, last.IsDead, Outcome));

        Host.RunUntil(() => Outcome is not null, limit: 10);
        Assert.Equal(GameOverFailType.None, Outcome);
    }

    [Fact]
    public void ABulletCameraThatLeavesAnEnemyStandingPastTheLifeTimeLosesWhenItEnds()
    {
        // The trap takes only "a", so "b" still stands when the bullet camera ends and the overdue
        // death must then take effect.
        Start(TwoEnemies + """, "props": [{ "kind": "Hydrant", "id": "trap", "at": [-7.5, 1], "kills": ["a"] }]""");
        var (doomed, spared) = (Named<EnemyController>("a"), Named<EnemyController>("b"));
        var clock = StartTheClock();
        FireWith(secondsLeft: 0.5f, clock, () => ShootProp("trap"));
        Host.RunUntil(() => SecondsLeft(clock) < -PastTheLimit);
        Assert.Equal((true, null), (Player.characterStatusData.isBulletCamera, Outcome));

        Host.RunUntil(() => !Player.characterStatusData.isBulletCamera, limit: 5);
        Assert.Equal((true, false, null), (doomed.IsDead, spared.IsDead, Outcome));
        AssertLostAndContinueToAWin(GameOverFailType.Died, within: 0.1f);
    }

    /// <returns>The game time of the first hit, which starts the clock.</returns>
    private double StartTheClock()
    {
        Miss();
        Host.RunUntil(() => Player.bloodScreen.IsOn);
        return Host.App.Time.Now;
    }

    /// <summary>
    /// Goes negative once the life time has passed, which the callers use to wait until beyond the
    /// limit.
    /// </summary>
    private double SecondsLeft(double clock) => GameConfig.LifeTime - (Host.App.Time.Now - clock);

    /// <summary>Aims as the shot does, and holds the aim until only so much is left on the clock.</summary>
    private void FireWith(float secondsLeft, double clock, Action shot)
    {
        // Stops one second before the wanted release to leave time for aiming: for 0.5 s left it
        // stops with 1.5 s on the clock.
        Host.Run((float)SecondsLeft(clock) - secondsLeft - 1);
        // Must be registered before the shot, as it holds back the trigger. It stays registered,
        // but on later shots its condition already holds.
        Marksman.AboutToFire += () => Host.RunUntil(() => SecondsLeft(clock) <= secondsLeft, limit: 1);
        shot();
    }

    private void AssertLostAndContinueToAWin(GameOverFailType reason, float within)
    {
        Host.RunUntil(() => Outcome is not null, within);
        // A loss leaves the level number at 1; the win at the end of this method must move it to
        // 2.
        Assert.Equal((reason, 1), (Outcome, GameConfig.LevelNumber));
        Host.Run(2);
        Assert.IsType<ThirdPersonState>(Player.CharacterStateMachine.CurrentState);

        // Read after the two seconds in the third-person state and before the continue, so that
        // the difference is exactly the three bullets granted.
        var left = Player.leftBulletCount;
        GameManager.Instance.ExtraLives();
        Assert.Equal((left + 3, true), (Player.leftBulletCount, Player.totalBulletCount >= left + 3));
        Marksman.Finish();
        Assert.Equal((GameOverFailType.None, 2), (Outcome, GameConfig.LevelNumber));
        Assert.All(Host.App.Scenes.FindAll<EnemyController>(), enemy => Assert.True(enemy.IsDead));
    }
}
