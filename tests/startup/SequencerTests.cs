/*
 * Runs the start-up sequence on a simulated host until it hands over to an empty scene that the
 * constructor registers. The tests vary the configuration, the platform's latency or stored
 * preferences before Launch, then step frames and look at the active scene, the progress bar, the
 * log and the recorded analytics events. HasHandedOver is the shared signal that the sequence is
 * through.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;
using TarnwickGames;
using TarnwickGames.GameUtilities;
using TarnwickGames.PellowModule;
using TarnwickGames.ZellaryModule;

namespace Scopeward.Tests.Startup;

public sealed class SequencerTests : IDisposable
{
    private readonly Host _host = new() { FrameTime = 0.05f };

    public SequencerTests()
    {
        // The count is taken before the registration, so it is the index that the empty scene gets
        // on the next line. Swapping the two would point one past it.
        GameConfig.Current.sceneId = _host.App.Scenes.Names.Count();
        _host.App.Scenes.Register("empty", () => new SceneObject("Empty"));
    }

    private bool HasHandedOver => _host.App.Scenes.Active.Name == "empty";

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACustomProcessHoldsTheBarAndTheHandOverAndFailuresReachTheSummary()
    {
        GameConfig.Current.CustomProcesses = ["Download"];
        Pellow.RequireConfig().Enabled = Zellary.RequireConfig().Enabled = false;
        _host.Launch();
        // A result for a process that is not in CustomProcesses must not release the bar, which
        // then stays at 9.9 / 11 = 0.9.
        GameInitializeManager.Require().OnCustomProcessInitializationCompleted("Unlisted", InitializationResult.Initialized, 1);
        _host.Run(20);

        Assert.Equal(9.9f / 11, _host.Widget("Progress/Fill").Require<Image>().Fill, 0.001f);
        GameInitializeManager.Require().OnCustomProcessInitializationCompleted("Download", InitializationResult.FailedToInitialize, 1);
        _host.RunUntil(() => HasHandedOver, limit: 0.3f);

        Assert.Equal("7|4|C0", Assert.Single(_host.FirebaseEvents("GameInitialization_Initialization"))["InitializationResult"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SlowAdsHoldTheHandOverOnlyWhenTheyAreEssential(bool essential)
    {
        GameConfig.Current.IsZellaryInitializationEssential = essential;
        _host.WithPlatform("""{ "ads": { "latency": 15 } }""").Launch();

        _host.RunUntil(() => HasHandedOver);

        Assert.Equal(essential, Zellary.Instance.Ready);
        // When ads are not essential the hand-over comes first, yet their initialization has to
        // finish later in the background.
        _host.RunUntil(() => _host.HasLogged("Zellary initialized in"));
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.7f, false)]
    public void OnlySampledInstallsSendTheirStartUp(float drawn, bool sends)
    {
        GameConfig.Current.GameInitializationAnalyticsSendRatio = 0.5;
        // The draw is stored before launch so that chance plays no part. With a ratio of 0.5, a
        // draw of 0.5 still sends and 0.7 does not.
        _host.App.Preferences.SetFloat("GameInitializationAnalyticsSendRatioRandom", drawn);

        _host.Launch().RunUntil(() => HasHandedOver);

        Assert.Equal(sends, _host.FirebaseEventNames().Exists(name => name.EndsWith("_Initialization")));
    }

    [Fact]
    public void GoingBackToTheStartSceneLeadsOnWithoutASecondChain()
    {
        _host.Launch().RunUntil(() => HasHandedOver);

        new SceneObject("Loader").Add<GameSceneLoader>().Spawn();
        _host.RunUntil(() => !HasHandedOver, limit: 1);
        _host.RunUntil(() => HasHandedOver, limit: 1);

        Assert.Single(_host.App.Scenes.FindAll<GameInitializeManager>());
        Assert.Single(_host.FirebaseEvents("Ambrix_Initialization"));
    }

    [Fact]
    public void TheStandAloneLoaderLetsItsSceneInOnlyWhenItsBarIsFull()
    {
        _host.FrameTime = 0.01f;
        var bar = new Image();
        new SceneObject("Loader").Add(new MainLoader(bar, "empty")).Spawn();

        // The bar takes one second to fill, and frames of 0.01 seconds keep the measured time
        // within the tolerance.
        Assert.Equal(1, _host.RunUntil(() => HasHandedOver), 0.06f);
        Assert.Equal(1, bar.Fill);
    }
}
