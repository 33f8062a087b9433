using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Level;
using _Scopeward.Scripts.Player;

namespace Scopeward.Tests.Game;

/// <summary>Each way of losing a level, and the continue that follows it.</summary>
public sealed class LosingTests : PlayBench
{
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
        foreach (var id in new[] { "a", "b" })
            Named<EnemyController>(id).Hit(Vector3.Zero, default, BodyPart.Body, multipleKill: false);

        Host.RunUntil(() => Outcome is not null, limit: 5);
        Assert.Equal(GameOverFailType.None, Outcome);
    }

    private void AssertLostAndContinueToAWin(GameOverFailType reason, float within)
    {
        Host.RunUntil(() => Outcome is not null, within);
        Assert.Equal((reason, 1), (Outcome, GameConfig.LevelNumber));
        Host.Run(2);
        Assert.IsType<ThirdPersonState>(Player.CharacterStateMachine.CurrentState);

        var left = Player.leftBulletCount;
        GameManager.Instance.ExtraLives();
        Assert.Equal((left + 3, true), (Player.leftBulletCount, Player.totalBulletCount >= left + 3));
        Marksman.Finish();
        Assert.Equal((GameOverFailType.None, 2), (Outcome, GameConfig.LevelNumber));
        Assert.All(Host.App.Scenes.FindAll<EnemyController>(), enemy => Assert.True(enemy.IsDead));
    }
}
