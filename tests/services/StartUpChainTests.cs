using Scopeward.Platform;
using Scopeward.Platform.Admost;
using Scopeward.Platform.Firebase;
using Scopeward.Platform.OnlineServices;
using TarnwickGames.AmbrixModule;
using TarnwickGames.GameUtilities;
using TarnwickGames.QuorrelModule;

namespace Scopeward.Tests.Services;

public sealed class StartUpChainTests : IDisposable
{
    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ANormalLaunchWaitsOnNoTimeOutAndComplainsOnlyOfTheOrderOfStarts()
    {
        Assert.InRange(_host.Launch().FinishStartUp(), 0, 2);

        string[] expected =
        [
            "Admost Bridge: DataUsageConsentManager is required for DUDizuruVaviva. "
                + "Will continue after DataUsageConsentManager initialization",
            "PrivacyPolicy: Already initialized!",
        ];
        var untilTheGameScene = _host.Log.TakeWhile(entry => entry.Text != "FetchData");
        Assert.Equal(expected, untilTheGameScene.Where(entry => entry.Severity > Severity.Info).Select(entry => entry.Text.Split('\n')[0]));
        Assert.All(
            "PlayerDataManager Kettrin DataUsageConsentManager Ambrix PrivacyPolicy Vimble Facebook Pellow Quorrel GameInitialization"
                .Split(' '),
            step => Assert.Equal("Initialized", Assert.Single(_host.FirebaseEvents(step + "_Initialization"))["InitializationResult"]));
    }

    [Fact]
    public void EveryServiceLearnsTheOneIdOfTheInstall()
    {
        _host.LaunchToGame().Run(1);
        var id = AdjustAnalyticsService.Instance.AdjustID;
        _host.Restart().LaunchToGame().Run(1);

        (Outbox Outbox, string Kind)[] told =
        [
            (FirebaseAnalytics.Default.Outbox, "userId"), (CrashReporter.Default.Outbox, "userId"),
            (AMRSDK.Default.Outbox, "adjustUserId"), (OnlineServicesCore.Default.Outbox, "externalUserId"),
        ];
        Assert.NotEmpty(id);
        Assert.All(told, each => Assert.Equal([id, id], each.Outbox.Read(each.Kind).Select(record => (string?)record["id"])));
    }

    [Fact]
    public void OfflineTheGameStartsAndTheServicesStartLateWithWhatWasSentMeanwhile()
    {
        Assert.InRange(_host.WithPlatform("""{ "offline": true }""").Launch().FinishStartUp(), 0, 2);
        Assert.False(Ambrix.Instance.Ready || Quorrel.Instance.Ready);
        Quorrel.Service<IFirebaseAnalyticsService>()!.SendLevelStart("7");
        Quorrel.Service<IAdjustAnalyticsService>()!.SendCustom(EventNames.Level7Start);
        Assert.Empty(_host.FirebaseEventNames());

        PlatformSettings.Current.Offline = false;
        _host.RunUntil(() => Quorrel.Instance.Ready, limit: 4);

        Assert.True(Ambrix.Instance is { Ready: true, LateInitialized: true });
        Assert.Single(_host.FirebaseEvents("level_start"), start => start["level_name"] == "7");
        Assert.Single(_host.AdjustEvents(Quorrel.RequireConfig().events[EventNames.Level7Start].adjustToken));
        Assert.StartsWith("1|2|8|9|3", Assert.Single(_host.FirebaseEvents("GameInitialization_Initialization"))["InitializationResult"]);
    }

    [Theory]
    [InlineData("firebase", "outcome", "fails", 0, "Firebase app init result: Unavailable")]
    [InlineData("firebase", "outcome", "silent", 10, "Initialization timeout!")]
    [InlineData("remoteConfig", "outcome", "fails", 0, "Error occured while Fetch")]
    [InlineData("remoteConfig", "outcome", "silent", 10, "Ambrix-Firebase: Timeout")]
    [InlineData("remoteConfig", "latency", "8", 5, "Error occured while Fetch")]
    [InlineData("admost", "outcome", "fails", 10, "Initialized with failure. Reason: Timeout")]
    [InlineData("admost", "outcome", "silent", 10, "Ambrix-Admost: Timeout")]
    [InlineData("adjust", "outcome", "silent", 0, "Quorrel initialized")]
    [InlineData("facebook", "outcome", "fails", 0, "Failed to Initialize the Facebook SDK")]
    [InlineData("facebook", "outcome", "silent", 0, "Started initializing Facebook.")]
    [InlineData("onlineServices", "outcome", "fails", 0, "Game services initialization result: NotInitialized")]
    [InlineData("consent", "outcome", "fails", 0, "The consent platform could not be reached.")]
    [InlineData("notifications", "outcome", "fails", 0, "PermissionRequest: Denied")]
    [InlineData("web", "outcome", "fails", 0, "Privacy Policy couldn't be fetched")]
    [InlineData("web", "outcome", "silent", 2.5, "PrivacyPolicy initialized in 2.")]
    [InlineData("web", "outcome", "nonsense", 0, "platform.json: \"web\" is ignored.")]
    public void AStandInThatMisbehavesCostsAtMostItsTimeOut(string section, string setting, string value, float timeOut, string logged)
    {
        _host.ToleratesExceptions = section == "remoteConfig";
        _host.WithPlatform($$"""{ "{{section}}": { "{{setting}}": {{(setting == "latency" ? value : $"\"{value}\"")}} } }""");

        Assert.InRange(_host.Launch().FinishStartUp(), timeOut, timeOut + 2);
        Assert.True(_host.HasLogged(logged));
    }

    [Theory]
    [InlineData("""{ "region": "DE", "consent": { "outcome": "silent" } }""", "{}", true)]
    [InlineData("""{ "notifications": { "outcome": "silent" } }""", "{}", true)]
    [InlineData("""{ "ads": { "outcome": "silent" } }""", "{}", true)]
    [InlineData("""{ "ads": { "outcome": "silent" } }""", """{ "IsZellaryInitializationEssential": false }""", false)]
    public void ASilentStepWithoutATimeOutHoldsTheSplash(string platform, string remote, bool holds)
    {
        _host.WithPlatform(platform).WithRemoteConfig(remote).Launch().Run(120);

        Assert.Equal(holds, !GameInitializeManager.Require().IsReady);
    }

    [Fact]
    public void AListedDeviceIsATester()
    {
        _host.WithRemoteConfig($$"""{ "openDebugMenuOnTestDevices": true, "gameTestDeviceIds": ["{{InstallIds.Advertising}}"] }""");
        _host.LaunchToGame().RunUntil(() => GameInitializeManager.Require().IsAdTestUser, limit: 1);
    }
}
