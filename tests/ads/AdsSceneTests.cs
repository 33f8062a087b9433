/*
 * Drives the ads scene and the house ads by taps and keys, then reads the screen and the analytics
 * events. Open launches the scene and closes the interstitial that greets the visitor, so tests
 * that call it begin with an impression already recorded. The layout test skips the scene and
 * audits the creatives in several languages and screen shapes.
 */
using Scopeward.Authoring.Ads;
using Scopeward.Platform.Ads;

namespace Scopeward.Tests.Ads;

public sealed class AdsSceneTests : AdsBench
{
    [Fact]
    public void EveryFormatLoadsShowsAndClosesByMouse()
    {
        Open();

        foreach (var (row, canvas) in (ValueTuple<string, string>[])[("Banner", "Banner Ad"), ("MREC", "Rectangle Ad")])
        {
            Host.Tap(row + "/Buttons/Destroy");
            Host.Tap(row + "/Buttons/Load");
            // A loaded banner appears by itself, but the rectangle stays hidden until it is asked
            // for.
            if (row == "MREC")
                Host.Tap("MREC/Buttons/Show");
            Host.WaitFor(canvas + "/Poster");
            Host.Tap(row + "/Buttons/Hide");
            Assert.False(Host.Shows(canvas + "/Poster"));
        }

        Host.Tap("App open/Buttons/Load");
        foreach (var row in (string[])["Interstitial", "Rewarded", "App open"])
        {
            Host.Tap(row + "/Buttons/Show");
            Host.CloseAd();
            Assert.False(Host.IsAdShowing);
        }

        Host.App.Input.QueueKey(Key.H);
        Host.Tap("Mediation Debugger/Card/Close");
        // Interstitials have been shown twice by now, by the greeting and by the tap, hence
        // Distinct.
        Assert.Equal(
            ["APPOPEN", "BANNER", "INTER", "MREC", "REWARDED"],
            Host.FirebaseEvents("ad_impression").Select(each => each["ad_format"]).Distinct().Order());
    }

    [Fact]
    public void AWatchedVideoRewardsOnceAndItsRevenueReachesTheOutbox()
    {
        Network.Revenue = 0.025;
        Open();

        Host.Tap("Offer");
        // The claim button appears when the video has played for five seconds.
        Assert.Equal(5, Host.RunUntil(() => Host.Shows("Claim")), 0.2f);
        Host.Tap("Claim");
        Host.Step(3);

        Assert.Equal("Watched to the end", Host.TextOf("Outcome"));
        // The filter is needed because the greeting interstitial records an impression too.
        Assert.Equal("0.025", Assert.Single(Host.FirebaseEvents("ad_impression"), each => each["ad_format"] == "REWARDED")["value"]);
    }

    [Theory]
    [InlineData("en-US", 540, 960)]
    [InlineData("es-MX", 450, 1000)]
    [InlineData("tr-TR", 960, 540)]
    public void HouseAdsFitTheirFrames(string culture, int width, int height)
    {
        Host.WithCulture(culture).App.Screen.Resize(width, height);
        Start();
        var sdk = AdNetwork.Current;
        sdk.View(AdFormat.Mrec, "mrec").Create(ViewPosition.Center);
        sdk.View(AdFormat.Mrec, "mrec").Show();
        Host.Run(LoadTime);
        AuditEveryCreative();

        ShowRewarded();
        Host.Run(1);
        AuditEveryCreative();
        // The first audit sees the video one second in, still running; this one comes after its
        // five seconds are over.
        Host.Run(5);
        AuditEveryCreative();
    }

    private void AuditEveryCreative()
    {
        var posters = Host.App.Scenes.FindAll<HouseAdPoster>();
        // Shows the creatives of one index in all posters together, then steps a frame so that the
        // layout settles before the audit. The count comes from the first poster, so at least one
        // must exist.
        for (var shown = 0; shown < posters[0].Creatives.Count; shown++)
        {
            foreach (var (index, creative) in posters.SelectMany(poster => poster.Creatives.Index()))
                creative.Active = index == shown;
            Host.Step();
            Assert.Empty(UiAudit.Faults(Host.App));
        }
    }

    /// <summary>The scene greets its visitor with an interstitial.</summary>
    private void Open()
    {
        Host.Launch(AdsScene.Name);
        Host.CloseAd();
    }
}
