/*
 * Checks how the provider divides a format between a fast and a main ad unit: which loads first,
 * how long the other waits, and which one is shown. Tests set latency and revenue per unit, or
 * change the provider's unit ids, before Start. They then time the outcome with RunUntil, which
 * returns the seconds it waited, and look at request counts or the unit on screen. Other tests
 * cover consent, debuggers, banner placement and revenue events.
 */
using Scopeward.Platform;
using Scopeward.Platform.Ads;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.ZellaryModule;

namespace Scopeward.Tests.Ads;

public sealed class MaxProviderTests : AdsBench
{
    [Theory]
    [InlineData(UserResponse.Yes, true)]
    [InlineData(UserResponse.No, false)]
    public void TheSdkIsToldOfConsentAndCallsBackOnTheMainThread(UserResponse answer, bool consent)
    {
        // Consent is answered before Start because the SDK is told of it during start-up.
        DataUsageConsentManager.UserConsent = answer;
        HashSet<int> threads = [];
        Zellary.Instance.WhenReady(_ => threads.Add(Environment.CurrentManagedThreadId));
        Zellary.Banner.Loaded += () => threads.Add(Environment.CurrentManagedThreadId);

        Start();

        Assert.Equal(consent, AdNetwork.Current.HasConsent);
        // A set with just this thread's id means that both callbacks came, or at least one did,
        // and that none arrived on another thread.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.StartsWith($$"""{"app_version":"{{Host.App.Settings.Version}}","device_model":""", Unit("banner-fast").CustomData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAListedDeviceGetsTheSdksDebuggers(bool listed)
    {
        var id = listed ? InstallIds.Advertising : "another device";
        // The remote switch is on in both cases, so the device list alone decides.
        Host.WithRemoteConfig($$"""{ "openMediationDebuggerOnTestDevices": true, "adsTestDevices": ["{{id}}"] }""");

        Start();

        Assert.Equal((listed, listed), (AdNetwork.Current.CreativeDebuggerEnabled, Host.App.Scenes.Find<MediationDebugger>() is not null));
    }

    /// <summary>
    /// A banner that loads in 2 seconds releases the others at 2. One that needs 20 is given up on
    /// at 5.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(20, 5)]
    public void OtherFormatsWaitForTheFastBannerOrItsTimeout(float bannerLatency, float released)
    {
        Network.Units["banner-fast"] = new() { LoadLatency = bannerLatency };
        // A blank id means no fast unit for rewarded videos, so the first request for the main
        // unit marks the moment of release.
        Provider._androidFastRewardedVideoAdUnitId = " ";
        Start(thenRun: 0);
        Zellary.Mrec.Load();
        Zellary.AppOpen.Load();

        // App open ads do not wait for the banner, while the rectangle and the main banner unit
        // do.
        Assert.Equal((1, 0, 0), (Requests("app-open"), Requests("mrec"), Requests("banner-main")));
        Assert.Equal(released, Host.RunUntil(() => Requests("rewarded-main") == 1), 0.3f);
        Assert.Equal((1, 1), (Requests("mrec"), Requests("banner-main")));
    }

    [Fact]
    public void TheBannerMovesToTheBetterUnitAndGivesTheOtherATurn()
    {
        Network.Units["banner-fast"] = new() { Revenue = 0.002 };
        Network.Units["banner-main"] = new() { Revenue = 0.003 };
        Start();

        // Measures from the previous change, so the figures below are lengths of turns and not
        // times since the start.
        float Until(string unit) => Host.RunUntil(() => Showing(AdFormat.Banner) == unit);

        Assert.Equal("banner-fast", Showing(AdFormat.Banner));
        Assert.InRange(Until("banner-main"), 3, 4); // the first poll, 5 s after the fast banner showed
        // The unit that earns more keeps the screen for 20 seconds, and the other then gets 10.
        Assert.Equal(20, Until("banner-fast"), 0.3f);
        Assert.Equal(10, Until("banner-main"), 0.3f);
        // The main unit had 20 seconds in its first turn, and 10 more in this one make 30 on
        // screen.
        Assert.Equal(10, Host.RunUntil(() => Requests("banner-main") == 2), 0.3f); // its turns have added up to the refresh time
    }

    [Theory]
    [InlineData("banner-fast")]
    [InlineData("")]
    public void ABannerLoadedAfterADestroyShowsAndPaysAgain(string fastUnit)
    {
        Provider.androidFastBannerAdUnitId = fastUnit;
        Start();
        // The handlers are attached after Start, so the payment for the first banner is not heard
        // and "paid" can come just from the reloaded one.
        Zellary.Banner.Destroyed += Hear("destroyed");
        Zellary.Banner.RevenueDataObtained += (_, _) => Heard.Add("paid");

        Zellary.Banner.Destroy();
        Assert.Null(Showing(AdFormat.Banner));
        Zellary.Banner.Load();
        Host.Run(LoadTime);

        Assert.Equal(["destroyed", "paid"], Heard);
    }

    /// <summary>
    /// A positive offset moves the banner inwards from the top or bottom edge, and downwards from
    /// the middle; a negative one in the middle row moves it up. At the top left, 40 puts the
    /// strip's upper edge 40 pixels below the top of the screen.
    /// </summary>
    [Theory]
    [InlineData(ViewPosition.BottomCenter, 40, 40)] // up from the bottom edge
    [InlineData(ViewPosition.TopLeft, 40, -40)] // down from the top edge
    [InlineData(ViewPosition.Center, 40, -40)] // down from the middle
    [InlineData(ViewPosition.CenterRight, -25, 25)]
    public void ABannerWithAnOffsetSitsThatManyPixelsFromItsEdge(ViewPosition placement, int offset, float pixelsUp)
    {
        Provider.androidBannerPlacement = placement;
        Provider.androidBannerVerticalOffset = offset;
        Start();

        var strip = Host.Widget("Banner Ad/Poster").ScreenRect;
        var height = Host.App.Screen.Height;
        // Relies on the order of the enum, with the top row first and the bottom row last. Screen
        // coordinates grow upwards, so a top banner is measured by its upper edge, a bottom one by
        // its lower edge and a middle one by its centre.
        var (edge, from) = placement switch
        {
            <= ViewPosition.TopRight => (strip.Max.Y, height),
            >= ViewPosition.BottomLeft => (strip.Min.Y, 0f),
            _ => ((strip.Min.Y + strip.Max.Y) / 2, height / 2f),
        };
        Assert.Equal(from + pixelsUp, edge, 0.5f);
        Assert.Equal(Host.App.Screen.Width, strip.Width, 0.5f);
    }

    /// <summary>
    /// A fast unit that loads in 3 seconds lets the main one start at 3; one that takes 30 is
    /// waited for until 10.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(30, 10)]
    public void TheMainUnitWaitsForTheFastOneOrItsTimeout(float fastLatency, float started)
    {
        Zellary.RequireConfig().AutoLoadInterstitialAfterInit = false;
        Network.Units["interstitial-fast"] = new() { LoadLatency = fastLatency };
        Start(thenRun: 0);

        Assert.Equal(started, Host.RunUntil(() => Requests("interstitial-main") == 1), 0.3f);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "interstitial", 60)]
    [InlineData(AdFormat.Rewarded, "rewarded", 120)]
    public void ShowsGoToTheBetterUnitUntilItHasHadItsTime(AdFormat format, string name, float interval)
    {
        LiftCaps();
        Network.Units[name + "-fast"] = new() { Revenue = 0.01 };
        Network.Units[name + "-main"] = new() { Revenue = 0.02 };
        Start();

        string? ShowThenWait(float seconds)
        {
            var unit = Show(format == AdFormat.Rewarded ? Zellary.RewardedVideo : Zellary.Interstitial, format);
            Host.CloseAd();
            Host.Run(seconds);
            return unit;
        }

        // The elements are evaluated from left to right, so the shows happen in this order. With
        // an interval of 60, they come at roughly 0, 50, 60 and 62 seconds. The better unit wins
        // the first two, the other gets a turn once the interval is up, and the better one then
        // takes over again.
        Assert.Equal(
            [name + "-main", name + "-main", name + "-fast", name + "-main"],
            [ShowThenWait(interval - 10), ShowThenWait(10), ShowThenWait(LoadTime), ShowThenWait(0)]);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, "interstitial")]
    [InlineData(AdFormat.Rewarded, "rewarded")]
    public void WhileTheBetterUnitReloadsAShowGoesToTheOneThatHoldsAnAd(AdFormat format, string name)
    {
        LiftCaps();
        Network.Units[name + "-fast"] = new() { Revenue = 0.01 };
        Network.Units[name + "-main"] = new() { Revenue = 0.02 };
        Start();
        IAd ad = format == AdFormat.Rewarded ? Zellary.RewardedVideo : Zellary.Interstitial;
        Assert.Equal(name + "-main", Show(ad, format));
        // Changed between the show and the close, because closing starts the reload that has to be
        // slow. The main unit is then still empty when the next show is asked for.
        Network.Units[name + "-main"]!.LoadLatency = 30;
        Host.CloseAd();
        Host.Step(3);

        // The format counts as loaded while either unit holds an ad, even if the better one does
        // not.
        Assert.Equal((true, false), (ad.IsLoaded, Unit(name + "-main").IsReady));
        Assert.Equal(name + "-fast", Show(ad, format));
    }

    [Fact]
    public void AFastUnitThatIsTheMainUnitCountsOnce()
    {
        // The padded id matches the main unit once its spaces are trimmed. Were it treated as a
        // second unit, the payment and the close could each be heard twice.
        Provider._androidFastRewardedVideoAdUnitId = " rewarded-main ";
        Start();
        Zellary.RewardedVideo.Closed += watched => Heard.Add("closed " + watched);
        Zellary.RewardedVideo.RevenueDataObtained += (_, _) => Heard.Add("paid");

        Zellary.RewardedVideo.Show();
        Host.CloseAd();

        Assert.Equal(["paid", "closed True"], Heard);
    }

    [Fact]
    public void ARefreshedRectangleIsANewImpressionAndNoDuplicate()
    {
        Start();
        Zellary.Mrec.Load();
        Zellary.Mrec.Show();
        // Long enough for one refresh, which makes two impressions with the first. The refresh
        // must not raise an error event.
        Host.Run(Network.BannerRefresh + LoadTime);

        Assert.Equal(2, Host.FirebaseEvents("ad_impression").Count(each => each["ad_format"] == "MREC"));
        Assert.Empty(Host.FirebaseEvents("ad_error_data"));
    }
}
