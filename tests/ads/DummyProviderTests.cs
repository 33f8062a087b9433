/*
 * Runs the ads module on the dummy provider, which follows a script in its config instead of
 * asking an ad network. The constructor registers that provider before Start launches the host.
 * Tests then change the script to choose how a video ends, and check the callbacks, the banner and
 * the debug page.
 */
using TarnwickGames;
using TarnwickGames.ZellaryModule;
using TarnwickGames.ZellaryModule.Dummy;

namespace Scopeward.Tests.Ads;

public sealed class DummyProviderTests : AdsBench
{
    // The first provider to register stays, and this is before the load hooks run.
    public DummyProviderTests() => Zellary.RegisterService(DummyMediationService.Instance);

    private static DummyMediationServiceConfig Script => DummyMediationService.Instance.ServiceConfig;

    /// <summary>
    /// A video counts as watched when it both shows and gives its reward; if either fails, the
    /// abort callback runs.
    /// </summary>
    [Theory]
    [InlineData(true, true, "watched")]
    [InlineData(true, false, "aborted")]
    [InlineData(false, true, "aborted")]
    public void ItLoadsAfterItsDelayAndPlaysOutTheScript(bool shows, bool rewards, string outcome)
    {
        (Script.ShowRewardedVideoSuccessfully, Script.GiveRewardAfterRewardedVideo) = (shows, rewards);
        Start(thenRun: 0);
        Assert.Equal(3, Host.RunUntil(() => Zellary.RewardedVideo.IsLoaded), 0.1f);

        ShowRewarded();

        // No frame has run since the show, so the dummy video begins and ends within the call. By
        // then the banner is back and the next video is loading.
        Assert.Equal([outcome], Heard);
        Assert.Equal((true, true, false), (Zellary.Banner.IsShowing, Zellary.RewardedVideo.IsLoading, Zellary.Mrec.Enabled));
    }

    [Fact]
    public void AShowThatFailsAfterItBeganBringsTheBannerBack()
    {
        Start(thenRun: 4);
        Zellary.Banner.Shown += Hear("banner back");
        // Starts a second show from inside the first, with the script now set to fail. "banner
        // back" is expected before "failed", so the banner must return within the failing call and
        // not when the outer show ends.
        DummyMediationService.Instance.RewardedVideo.Shown += () =>
        {
            Script.ShowRewardedVideoSuccessfully = false;
            DummyMediationService.Instance.RewardedVideo.Show();
            Heard.Add("failed");
        };

        Zellary.RewardedVideo.Show();

        Assert.Equal(["banner back", "failed"], Heard);
    }

    [Fact]
    public void TheDebugPageShowsLiveStateAndItsButtonsWork()
    {
        Start(thenRun: 4);
        var panel = new Panel();
        ZellaryDebugger.Instance.Describe(panel);

        Assert.Equal(true, panel.Views["DummyMediationService"]());
        Assert.Equal(180, panel.Views["FirstInterstitialShowCap"]());
        Assert.Equal("100,500,1000", panel.Views["MrecEcpmEventThresholds"]());
        panel.Buttons["BannerHide"]();
        Assert.Equal(false, panel.Views["BannerIsShowing"]());
        panel.Buttons["RewardedVideoShow"]();
        Assert.True(Host.HasLogged("Rewarded Video watched"));
    }

    private sealed class Panel : IDebugPanel
    {
        public Dictionary<string, Func<object?>> Views { get; } = [];
        public Dictionary<string, Action> Buttons { get; } = [];

        public void AddView<T>(string name, Func<T> getter, Action<T>? setter, int sortPriority, bool required) =>
            Views.Add(name, () => getter());
        public void AddButton(string name, Action callback, int sortPriority, bool required) => Buttons.Add(name, callback);
        public void ShowOptions(bool expanded) { }
        public void ClearOptions() { }
    }
}
