/*
 * Checks the ads controller on top of a started ads module: which instance stays, and how an offer
 * of a video for extra lives reports its outcome. StartWithController runs the host before it
 * spawns the controller, and Offer records "rewarded" or "failed" in Heard for the tests to
 * compare.
 */
using _Scopeward.Scripts.Meta;
using Scopeward.Platform.Ads;
using TarnwickGames.ZellaryModule;

namespace Scopeward.Tests.Ads;

public sealed class AdsControllerTests : AdsBench
{
    [Fact]
    public void OneControllerServesEverySceneAndReplacesADestroyedBanner()
    {
        var first = StartWithController();
        var copy = new SceneObject("Ads").Add<AdsController>().Spawn();
        Zellary.Banner.Destroy();
        Host.Run(LoadTime);

        Assert.Equal((first, false), (AdsController.Instance, copy.IsAlive()));
        Assert.NotNull(Showing(AdFormat.Banner));
    }

    [Fact]
    public void AnOfferWithoutAVideoFailsAtOnce()
    {
        Network.Fill = 0;
        Offer(StartWithController());

        Assert.Equal(["failed"], Heard);
    }

    [Fact]
    public void LoadFailuresDuringAndAfterAWatchedVideoDoNotFailItsOffer()
    {
        // With no fill for the main unit, the video has to come from the other one. Filling stops
        // everywhere after the close, so the reload fails as well.
        Network.Units["rewarded-main"] = new() { Fill = 0 };
        Offer(StartWithController());
        Host.CloseAd();
        Network.Fill = 0;
        Host.Run(LoadTime);

        Assert.Equal(["rewarded"], Heard);
    }

    [Theory]
    [InlineData(false, "failed")]
    [InlineData(true, "")]
    public void AFailedShowIsReportedOnceAndNeverToASceneThatIsGone(bool sceneGoes, string expected)
    {
        Network.FailsToDisplay = true;
        Offer(StartWithController());
        // The scene goes after the offer is made but before time runs on to report the failure.
        if (sceneGoes)
            Host.App.Scenes.Load("empty");
        Host.Run(LoadTime);

        Assert.Equal(expected, string.Join(' ', Heard));
    }

    private AdsController StartWithController()
    {
        Start();
        return new SceneObject("Ads").Add<AdsController>().Spawn();
    }

    private void Offer(AdsController ads) => ads.OnOpenRewardedAdsForExtraLives(Hear("rewarded"), Hear("failed"));
}
