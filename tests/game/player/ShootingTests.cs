/*
 * Tests the rifle, the scope and the bullet camera by firing real pointer shots in staged levels.
 * Most tests check bullets left, statistics or the lens right after a shot, so the short runs
 * between the steps matter. WatchBulletCamera has to be called straight after the shot that should
 * start the slow motion; it follows that sequence to its end and checks the camera and the time
 * settings on the way.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Game;

public sealed class ShootingTests : PlayBench
{
    [Fact]
    public void OneBulletPassesThroughTwoEnemiesAndTheRifleMustReload()
    {
        // "a" and "b" stand in line with the point at x -4, while "c" is off to the side, so one
        // bullet can pass through only the first two.
        Start(""" "enemies": [{ "id": "a", "at": [-4, 1] }, { "id": "b", "at": [-4, 2.5] }, { "id": "c", "at": [-7, 1] }] """, SecondPoint);
        Shoot("a");
        Host.Run(0.3f);
        // Four enemies in all: three here and one at the second point.
        Assert.Equal((2, 0, 4), (Statistic(GameStatType.KillCount), Statistic(GameStatType.Headshot), Player.totalEnemyCount));
        Assert.NotNull(Host.App.Scenes.Find<KillTextController>());

        // Clicked during the reload, so the count must stay at 8. The remaining 0.42 s come on top
        // of the 0.3 s already run.
        Host.Click(Host.App.Screen.Size / 2);
        Assert.Equal(8, Player.leftBulletCount);
        Assert.Equal(0.42f, Host.RunUntil(() => Player.FirstPersonState.CanFire), 0.04f);
    }

    [Fact]
    public void AHeadIsBigEnoughToHitAndCountsAsAHeadShot()
    {
        Start(TwoEnemies);
        // Taken before the shot, because the hit may move the head. The width is then measured
        // with the scope's camera as the shot left it.
        var head = Sight.MarksOf(Named<EnemyController>("a")).First().Collider.Bounds;
        Shoot("a", BodyPart.Head);
        var camera = Player.firstPersonCamera;
        var width = camera.WorldToScreen(head.Center + Vector3.Right * 0.11f).X - camera.WorldToScreen(head.Center - Vector3.Right * 0.11f)
            .X;
        Assert.InRange(width, 12, 100);
        Host.Run(0.3f);
        Assert.Equal(1, Statistic(GameStatType.Headshot));
    }

    [Fact]
    public void ADragStopsAtThePointsLimitAndLosingFocusFiresNothing()
    {
        Start(""" "limit": 5, """ + TwoEnemies);
        Host.Step();
        Host.MoveTo(Host.PointerPosition + new Vector2(200, 0));
        Host.Run(2);
        // The drag of 200 pixels would turn further than 5 degrees, so the angle must rest exactly
        // on the limit.
        Assert.Equal(5, Player.firstPersonCamera.Transform.LocalAngles.Y, 0.01f);

        // The pointer is still down when focus goes, and letting go of it afterwards would
        // normally fire.
        Host.App.SetFocus(false);
        Host.App.SetFocus(true);
        Host.Release();
        Host.Run(1);
        Assert.Equal(9, Player.leftBulletCount);
    }

    [Fact]
    public void ATrapWithNobodyLeftToKillHandsTheScopeBackAndTheLastEnemyStillGetsHisBulletCamera()
    {
        // By the time the trap is shot its only victim is dead, so it has nobody to kill, while
        // "b" still keeps the point open.
        Start(TwoEnemies + """, "props": [{ "kind": "Hydrant", "id": "trap", "at": [-7.5, 1], "kills": ["a"] }]""", SecondPoint);
        Shoot("a");
        Host.Run(2);
        ShootProp("trap");
        WatchBulletCamera();
        Assert.Same(Player.firstPersonCamera, Camera.Main);
        Assert.Equal(1, Statistic(GameStatType.Explosion));

        Marksman.PlayUntil(() => Player.characterStatusData.isBulletCamera);
        // Timed in real seconds, since game time is slowed during the sequence.
        Assert.InRange(WatchBulletCamera(), 3, 5);
        Host.RunUntil(() => Outcome == GameOverFailType.None, limit: 2);
    }

    [Fact]
    public void ABlastAmongCorpsesDoesNotAlertTheNextPoint()
    {
        Start(""" "enemies": [{ "id": "a", "at": [-4, 1] }], "props": [{ "kind": "Barrel", "id": "p", "at": [-4.9, 1], "kills": ["a"] }]""",
            SecondPoint);
        Shoot("a");
        ShootProp("p");
        Host.Run(3);
        // Two shots out of nine leave 7. The enemy of the second point must not have noticed the
        // barrel.
        Assert.Equal((7, false), (Player.leftBulletCount, Named<EnemyController>("last").IsAlerted));
    }

    [Fact]
    public void TheScopeZoomsInOnceATargetHasCrossedItAndKicksAndWidensAfterTheShot()
    {
        Start(""" "fov": 16, """ + TwoEnemies);
        var scope = Player.FirstPersonState.firstPersonCameraController;
        Host.Run(1);
        Assert.Equal(16 + scope.maxFovValue, scope.firstPersonCamera.FieldOfView);

        Shoot("a");
        // Registered after the first shot, so it checks the lens only at the release of the miss.
        Marksman.AboutToFire += () => Assert.Equal(16, scope.firstPersonCamera.FieldOfView);
        Miss();
        Host.Step();
        // Angles wrap at 360, so this range is an upward kick of 0.5 to 3 degrees.
        Assert.InRange(scope.firstPersonCameraParent.LocalAngles.X, 357, 359.5f);
        Host.Run(1.5f);
        Assert.Equal((16 + scope.maxFovValue, 0), (scope.firstPersonCamera.FieldOfView, scope.firstPersonCameraParent.LocalAngles.X));
    }

    [Fact]
    public void ABossWinsTheLevelWhoeverElseStands()
    {
        Start(""" "enemies": [{ "id": "guard", "at": [-6, 1] }, { "id": "boss", "at": [-2, 1], "boss": 0 }] """);
        Shoot("boss");
        WatchBulletCamera();
        // The level is won with the guard alive: the boss alone decides it.
        Assert.Equal((GameOverFailType.None, false), (Outcome, Named<EnemyController>("guard").IsDead));
    }

    [Fact]
    public void ReloadingTheSceneInSlowMotionRestoresTime()
    {
        Start(""" "enemies": [{ "id": "boss", "at": [-2, 1], "boss": 0 }] """);
        Shoot("boss");
        // The reload has to start while time is slowed, or there would be nothing to restore.
        Host.RunUntil(() => Host.App.Time.Scale < 1);
        GameManager.Instance.LoadLevel(autoStart: false);
        Host.WaitForReload();
        Assert.Equal((1, GameTime.DefaultFixedStep), (Host.App.Time.Scale, Host.App.Time.FixedStep));
    }

    /// <returns>The real seconds that it lasted.</returns>
    private float WatchBulletCamera()
    {
        var time = Host.App.Time;
        Host.RunUntil(() => Player.characterStatusData.isBulletCamera, limit: 0.1f);
        var flight = Host.RunUntil(() => time.Scale < 1);
        Assert.Same(Player.bulletTimeController.cameraBrain.Require<Camera>(), Camera.Main);
        Assert.Equal(0.3f * GameTime.DefaultFixedStep, time.FixedStep, 0.0001f);
        // Held in a local so that the wait keeps watching this player, even if the host comes to
        // return another one.
        var player = Player;
        var aftermath = Host.RunUntil(() => !player.characterStatusData.isBulletCamera);
        Assert.Equal((1, GameTime.DefaultFixedStep), (time.Scale, time.FixedStep));
        // The wait of up to 0.1 s for the sequence to begin is not counted.
        return flight + aftermath;
    }
}
