/*
 * Plays staged and numbered levels and reads the game panel's widgets to check what the player is
 * shown. The pointer work comes from PlayBench, and Hud looks the panel up afresh at each use.
 * Many checks depend on timing: they read a widget at once after a shot, then again after a
 * measured run.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;
using _Scopeward.Scripts.Screens;

namespace Scopeward.Tests.Game;

public sealed class HudTests : PlayBench
{
    private static GamePanel Hud => (GamePanel)BaseUIController.Instance.GetPanel(PanelNames.Game)!;

    /// <summary>
    /// Level 6 opens on the greeting, yet after a loss and a continue it must come back on the game
    /// panel like the others.
    /// </summary>
    [Theory]
    [InlineData(6, PanelNames.Tutorial)]
    [InlineData(7, PanelNames.Game)]
    [InlineData(61, PanelNames.Game)]
    public void OnlyTheFirstLevelOfANewZoneOpensWithAGreetingAndAContinueNever(int level, string panel)
    {
        Assert.Equal(panel, Host.StartLevel(level).PanelName);
        Host.End(GameOverFailType.Died);
        GameManager.Instance.ExtraLives();
        Assert.Equal(PanelNames.Game, Host.PanelName);
    }

    [Fact]
    public void TheCounterFollowsTheShotsAndPulsesRedFromTwoBulletsDown()
    {
        Start(TwoEnemies, bullets: 4);
        Miss();
        Host.Run(0.25f);
        // The fill grows from 0 to 1 over a reload of about 0.75 s, so a quarter of a second shows
        // a third.
        Assert.Equal(1 / 3f, Hud.reloadTimerImage.Fill, 0.05f);
        Assert.Equal(("3 / 4", "3 / 4"), (Hud.bulletCountText.Text, Hud.bulletCountTextInGame.Text));
        Assert.Equal(0, RedSwing());

        // Three bullets left gave a steady colour; this miss leaves two, and red must now swing
        // over nearly its whole range.
        Miss();
        Assert.InRange(RedSwing(), 0.9f, 1);
        Assert.Equal((1, 0.5f), (Hud.bulletHolderImage.Color.A, Hud.bulletHolderImageInGame.Color.A));
    }

    [Fact]
    public void TheBannerOfTheZonesBossSpringsUpOnTheWayToHimAndStaysInTheScope()
    {
        Host.StartLevel(10);
        var banner = Hud.bossBanner;
        Marksman.PlayUntil(() => banner.bossImage.Object.Active);
        Assert.Contains(Player.enemyControllers, enemy => enemy.isBoss);
        Assert.Same(banner.bossSprites[1], banner.bossImage.Sprite);

        // The banner is caught at double size first. Once the scope is up it must have settled to
        // its post scale and place.
        Marksman.PlayUntil(() => banner.bossImage.Transform.LocalScale.X >= 2);
        Marksman.PlayUntil(() => banner.scopeImage.Object.IsInPlay);
        Assert.Equal(BossBanner.PostScale, banner.bossImage.Transform.LocalScale.X, 0.001f);
        Assert.InRange(Vector3.Distance(BossBanner.Post, banner.bossImage.Transform.LocalPosition), 0, 0.5f);
    }

    [Fact]
    public void AnEnemyOutsideTheLensIsPointedToAndHisMarkersGoWhenHeIsHit()
    {
        Start(""" "enemies": [{ "id": "left", "at": [-10, 1] }, { "id": "right", "at": [2, 1] }], "fov": 16 """);
        var (left, right) = (Named<EnemyController>("left").indicatorView!, Named<EnemyController>("right").indicatorView!);
        Shoot("left");
        // The hit enemy's marker turns transparent at once, but its object is switched off only
        // later, hence the second check after 0.3 s.
        Assert.Equal((0, 1), (left.indicatorImage!.Alpha, right.indicatorImage!.Alpha));
        Assert.InRange(right._indicatorDirectionImage.Up.X, 0.8f, 1);
        Assert.Equal((right.Widget.ParentWidget!.Width - right.Widget.Width) / 2, right.Widget.Position.X, 0.5f);
        // From the point at (-4, -30) to the enemy at (2, 1) is the root of 36 + 961, about 31.6,
        // and the scale is that distance over 35.
        Assert.Equal(31.6f / 35, right.Transform.LocalScale.X, 0.02f);

        Host.Run(0.3f);
        Assert.False(left.Object.Active);
        var arrow = Assert.Single(Host.App.Scenes.FindAll<ArrowTarget>());
        Assert.Equal(("right", true), (arrow.target!.Object.Name, arrow.arrowModel.Object.IsInPlay));
    }

    [Fact]
    public void TheLevelStandsStillWhileTheSettingsAreOpenAndTheirSwitchesStillWork()
    {
        Start(TwoEnemies);
        Miss();
        Host.RunUntil(() => Player.bloodScreen.IsOn);
        Host.Tap("Game/Settings");
        Host.Tap("Popups/Music");
        // The first hit has started the life clock, so a clock that ran on behind the settings
        // would have ended the level by now.
        Host.Run(GameConfig.LifeTime + 1);
        Assert.Equal((null, false), (Outcome, AudioController.Instance.IsOnMusic));

        Host.Tap("Popups/Close");
        // Nine bullets less the one miss: the taps on the settings must not have fired the rifle.
        Assert.Equal(8, Player.leftBulletCount);
        Host.RunUntil(() => Outcome == GameOverFailType.Died, GameConfig.LifeTime);
    }

    /// <summary>By how much the red of the scope's counter varies in half a second.</summary>
    private float RedSwing()
    {
        // Thirty steps of a sixtieth make the half second. ToList is needed because Max and Min
        // would otherwise each run the sequence, and so the game, again.
        var reds = Enumerable.Range(0, 30).Select(_ =>
        {
            Host.Step();
            return Hud.bulletHolderImageInGame.Color.R;
        }).ToList();
        return reds.Max() - reds.Min();
    }
}
