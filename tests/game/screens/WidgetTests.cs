/*
 * Checks the finish panel, a second splash view and the map's level marker by calling or building
 * them directly. The splash and the marker are put together by hand from scene objects, so the
 * tests can keep references and read their state as the host runs time forward.
 */
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;

namespace Scopeward.Tests.Screens;

/// <summary>The parts that no path through the game reaches.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFinishPanelShowsItsScoreAndAPanelCanFadeIn()
    {
        _host.LaunchToGame().OpenMenuAt(2);
        UIController.Instance.FinishGame(250);
        Assert.Equal("+ 250", _host.TextOf("Finish/Score"));

        UIController.Instance.OpenPanel(PanelNames.Finish, openAnimation: true);
        var background = _host.Widget(PanelNames.Finish).Require<Image>();
        // Half a second brings the fade to half, so it takes about one second and rises evenly up
        // to there.
        _host.Run(0.5f);
        Assert.Equal(0.5f, background.Alpha, 0.05f);
    }

    [Fact]
    public void AKeptSplashViewFollowsTheStartUpIntoTheGameScene()
    {
        _host.Launch();
        var splash = new SceneObject("Second Splash");
        var view = splash.Add(new SplashView { loadingBar = new Image { Fill = 0 } });
        splash.Add(new SplashController { view = view });
        // Without this the change to the game scene would destroy the object before its bar could
        // be read.
        splash.Add<KeepAcrossScenes>();
        splash.Spawn();

        _host.FinishStartUp();
        // The bar stops just short of full, at 0.99.
        Assert.Equal(0.99f, view.loadingBar.Fill, 0.001f);
        Assert.False(splash.IsDestroyed);
    }

    [Fact]
    public void ALevelMarkerPulsesWhileCurrentAndTakesItsColourOnceWon()
    {
        var canvas = Ui.NewCanvas("Map").Spawn();
        var circle = canvas.AddImage("Circle", Shapes.Disc);
        var marker = canvas.Object.Add(new MissionCompleteImageController
        {
            levelNumberTextMesh = canvas.AddText("Number", TypeStyle.Body),
            circleFillImage = circle,
            circleCanvasGroup = circle.Object.Add<AlphaGroup>(),
            timesImage = canvas.AddImage("Cross", null),
            defaultColor = Color.White,
            successColor = Palette.Green,
        });

        marker.UpdateImage(isCurrent: true, isSuccess: false);
        // The waits have to come in this order: the circle first fades below half and then returns
        // to full, which a steady circle could not do.
        _host.RunUntil(() => marker.circleCanvasGroup.Alpha < 0.5f, limit: 0.5f);
        _host.RunUntil(() => marker.circleCanvasGroup.Alpha > 0.99f, limit: 0.5f);
        Assert.False(_host.Shows("Cross"));

        marker.UpdateImage(isCurrent: true, isSuccess: true);
        _host.Run(0.4f);
        // The cross comes first and the colour later: after 0.4 seconds the circle is still white.
        Assert.Equal((true, Color.White), (_host.Shows("Cross"), circle.Color));
        _host.Run(10);
        Assert.Equal(Palette.Green.Packed, circle.Color.Packed);
    }
}
