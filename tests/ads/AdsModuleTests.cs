/*
 * Runs the ads module through caps, retries, lost connections, the no-ads item and start-ups that
 * fail. Tests that need other settings change them before Start, which launches the host and
 * returns once the module has reported. They then advance time through the host and read the
 * outcome from Heard, from request counts or from the unit on screen.
 */
using Scopeward.Platform.Ads;
using TarnwickGames;
using TarnwickGames.KettrinModule;
using TarnwickGames.ZellaryModule;

namespace Scopeward.Tests.Ads;

public sealed class AdsModuleTests : AdsBench
{
    [Fact]
    public void TheShippedCapsSpareTheFirstThreeMinutesAndLastAcrossALaunch()
    {
        // The first-show cap is 180 seconds, so a show after 178 is refused and one three seconds
        // later goes through. After the restart a show is refused at 85 seconds and allowed by 91,
        // so the limit then in force is the shorter one left by the last show, not a new
        // first-show cap.
        Start(thenRun: 178);
        Zellary.Interstitial.Capped += Hear("capped");
        Assert.Null(ShowInterstitial());
        Assert.Equal(["capped"], Heard);

        Host.Run(3);
        Assert.NotNull(ShowInterstitial());
        Host.CloseAd();

        Host.Restart();
        Start(thenRun: 85);
        Assert.Null(ShowInterstitial());
        Host.Run(6);
        Assert.NotNull(ShowInterstitial());
    }

    /// <summary>
    /// The longer wait wins: 10 seconds left is raised to 60, while 100 seconds left stays at 100.
    /// </summary>
    [Theory]
    [InlineData(10, 60)]
    [InlineData(100, 100)]
    public void ARewardedVideoPushesTheInterstitialBackButNeverForward(int cooldown, int expected)
    {
        Start();
        ShowRewarded();
        // Set while the video is on screen, because the push-back is worked out when the ad ends.
        // Leaving early is enough to cause it.
        Zellary.Interstitial.NextShowTime = Host.Clock.UtcNow.AddSeconds(cooldown);

        Host.LeaveAd();

        Assert.Equal(expected, Zellary.Interstitial.Cooldown, tolerance: 0.5);
    }

    [Fact]
    public void AnAppOpenAdIgnoresItsCapAndLeavesTheBannerAlone()
    {
        var config = Zellary.RequireConfig();
        (config.AutoLoadAppOpenAfterInit, config.FirstAppOpenShowCap, config.AppOpenShowCap) = (true, 500, 30);
        Start();

        Assert.True(Zellary.AppOpen.IsCapped);
        Assert.NotNull(Show(Zellary.AppOpen, AdFormat.AppOpen));
        Assert.True(Zellary.Banner.IsShowing);
        Host.CloseAd();
        Assert.Equal(30, Zellary.AppOpen.Cooldown, tolerance: 0.5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullScreenAdHoldsTheGameAndRestoresOnlyABannerThatItHid(bool bannerWasShowing)
    {
        LiftCaps();
        Start();
        if (!bannerWasShowing)
            Zellary.Banner.Hide();

        ShowInterstitial();
        // While the ad is up, game time stands still and input is held. Both holds must be gone
        // after the close, whether or not the banner comes back.
        Assert.Equal((false, 0f, true), (Zellary.Banner.IsShowing, Host.App.Time.Delta, Host.App.Input.Holds.Any));
        Assert.False(Host.Shows("House Ad/Finished/Close"));
        Host.CloseAd();

        Assert.Equal((bannerWasShowing, false, false), (Zellary.Banner.IsShowing, Host.App.Time.Holds.Any, Host.App.Input.Holds.Any));
    }

    [Fact]
    public void EachRewardedShowEndsInExactlyOneCallback()
    {
        ShowRewarded(); // before the module has started
        Start();

        Zellary.RewardedVideo.Show(Hear("replaced"), Hear("replaced"));
        // This call is refused, but its callbacks have already taken the place of the first
        // call's. The refusal uses them up, so closing the first video reports nothing and
        // "replaced" is missing from the expected list.
        Zellary.RewardedVideo.Show(Hear("watched"), Hear("refused")); // the first is still on screen
        Host.CloseAd();
        Host.Run(LoadTime);
        ShowRewarded();
        Host.CloseAd();
        Host.Run(LoadTime);
        ShowRewarded();
        Host.Run(4);
        // Four seconds is short of the video's full length, so leaving here counts as aborted.
        Host.LeaveAd();
        Host.Run(LoadTime);
        Network.FailsToDisplay = true;
        ShowRewarded();
        Host.Run(LoadTime);

        Assert.Equal(["aborted", "refused", "watched", "aborted", "aborted"], Heard);
        Assert.True(Zellary.Banner.IsShowing);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds()
    {
        // Without latency a failure comes at once, so the time between two requests is the retry
        // delay alone.
        Network.Units["mrec"] = new() { Fill = 0, LoadLatency = 0, ErrorCode = 77 };
        Start();
        Zellary.Mrec.Load();

        // ToList makes the waits run here. Left lazy, they would run in the assertion, after the
        // units had been cleared and loads succeeded. Requests 2 to 8 give seven delays, which
        // double from 2 up to a ceiling of 64; the cast drops the fraction of a frame by which a
        // wait overshoots.
        var delays = Enumerable.Range(2, 7).Select(request => (int)Host.RunUntil(() => Requests("mrec") == request, limit: 70)).ToList();
        Network.Units.Clear();
        Host.RunUntil(() => Zellary.Mrec.IsLoaded, limit: 70);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], delays);
        Assert.Equal(0, Zellary.Mrec.RetryAttempt);
        Assert.All(Host.FirebaseEvents("ad_error_data"),
            error => Assert.Equal(("Load", "77"), (error["ad_error_type"], error["ad_error_reason"])));
    }

    [Fact]
    public void NothingIsRetriedOfflineAndWhatIsMissingLoadsWhenTheNetworkReturns()
    {
        Start();
        SetOnline(false);
        Zellary.Mrec.Load();
        // Longer than the longest retry delay of 64 seconds, so a scheduled retry would have shown
        // up as a second request.
        Host.Run(70);
        Assert.Equal((1, 0), (Requests("mrec"), Zellary.Mrec.RetryAttempt));

        SetOnline(true);
        Host.Run(LoadTime);

        Assert.True(Zellary.Mrec.IsLoaded && Zellary.AppOpen.IsLoaded);
        // The rewarded video was loaded before the connection went, so its return must not request
        // it again.
        Assert.Equal(1, Requests("rewarded-main"));
    }

    [Fact]
    public void AfterAnOfflineLaunchAdsStartLate()
    {
        Host.WithPlatform("""{ "offline": true }""");
        Start();
        // Start waits for the module's report, not for its success, which is why it returns here
        // with Ready still false.
        Assert.False(Zellary.Instance.Ready);

        SetOnline(true);
        Host.RunUntil(() => Zellary.Banner.IsShowing && Zellary.RewardedVideo.IsLoaded);
    }

    [Theory]
    [InlineData(0)] // while the fast banner is still loading
    [InlineData(LoadTime)]
    public void TheNoAdsItemEndsEveryFormatButTheRewardedVideo(float boughtAfter)
    {
        SellNoAds();
        Start(boughtAfter);

        Kettrin.AddItem("no-ads", 1);
        Host.Run(30);
        AssertOnlyVideosRemain();

        Host.Restart();
        // The item's definition and the config are set up again after the restart, but the item is
        // not granted again: ownership has to come from what was saved.
        SellNoAds();
        Start();
        AssertOnlyVideosRemain();
        Assert.Equal(0, Requests("banner-fast"));
    }

    [Theory]
    [InlineData("", "{}", "Application ID is invalid!")]
    [InlineData("key", """{ "ads": { "outcome": "Fails" } }""", "ApplovinMediationService Service initialization failed.")]
    public void AProviderThatCannotStartLeavesTheGameWithoutAds(string key, string platform, string message)
    {
        Host.WithPlatform(platform);
        Provider._maxSdkKey = key;
        Start();

        Assert.True(Host.HasLogged(message));
        // Start-up must still hand over to the empty scene that Start registered, even though no
        // ads are available.
        Assert.Equal((false, "empty"), (Zellary.RewardedVideo.Enabled, Host.App.Scenes.Active.Name));
    }

    [Fact]
    public void ARemoteSwitchKeepsTheSdkFromBeingAsked()
    {
        Host.WithRemoteConfig("""{ "adsEnabled": false }""");
        Start();

        Assert.True(Host.HasLogged("Zellary is not enabled!"));
        Assert.Empty(AdNetwork.Current.Units);
    }

    private static void SellNoAds()
    {
        // With the caps lifted, an interstitial that fails to show can be put down to the no-ads
        // item.
        LiftCaps();
        ItemDatabase.Add(Item.Create("no-ads", "No ads", 1));
        Zellary.RequireConfig().NoAdsItemId = "no-ads";
    }

    private void AssertOnlyVideosRemain()
    {
        Assert.Null(Showing(AdFormat.Banner));
        Assert.Null(ShowInterstitial());
        Assert.NotNull(Show(Zellary.RewardedVideo, AdFormat.Rewarded));
    }

    private string? ShowInterstitial() => Show(Zellary.Interstitial, AdFormat.Interstitial);
}
