/*
 * Sends analytics events, ad revenue and links through the running game and checks what Firebase
 * and Adjust recorded. A test changes the event table, platform or remote config before it
 * launches the host, then sends through a service taken from Quorrel and reads the record back by
 * event name or token. Connectivity is the exception, switched while the game runs. The validation
 * and outbox tests launch nothing and call their classes directly.
 */
using Scopeward.Platform;
using Scopeward.Platform.Attribution;
using TarnwickGames.QuorrelModule;

namespace Scopeward.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Host _host = new();

    private static IAdjustAnalyticsService AdjustAdapter => Quorrel.Service<IAdjustAnalyticsService>()!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FirebaseGetsTheTablesNameAndOnlyTheTypesItTakes()
    {
        // The key is the name that callers send and the first argument the name that Firebase
        // gets, so what goes out as "listed" is read back as "renamed".
        Quorrel.RequireConfig().events["listed"] = new AnalyticsEvent("renamed", "abc123");
        _host.LaunchToGame();
        var firebase = Quorrel.Service<IFirebaseAnalyticsService>()!;

        // Unsigned values keep their bits but are read as signed: uint.MaxValue, all 32 bits set,
        // arrives as -1, and 1UL << 63 as the lowest long. The bool and the null are left out of
        // the event, which still goes out with the rest.
        firebase.SendCustom("listed", new Dictionary<string, object?>
        {
            ["int"] = 1,
            ["float"] = 0.5f,
            ["text"] = "t",
            ["uint"] = uint.MaxValue,
            ["ulong"] = 1UL << 63,
            ["bool"] = true,
            ["none"] = null,
        });
        // An event that the table lacks is logged as not found, yet still goes out under the name
        // it was sent with.
        firebase.SendCustom("unlisted");
        firebase.SendLevelEnd("3", true, new Dictionary<string, object?> { ["extra"] = 2L });

        Assert.Equal("int=1 float=0.5 text=t uint=-1 ulong=-9223372036854775808", Parameters("renamed"));
        Assert.Equal("level_name=3 success=True extra=2", Parameters("level_end"));
        Assert.Equal("", Parameters("unlisted"));
        Assert.True(_host.HasLogged("Parameter bool isn't int") && _host.HasLogged("Event unlisted not found in Quorrel.Config.events."));

        string Parameters(string name) =>
            string.Join(' ', Assert.Single(_host.FirebaseEvents(name)).Select(pair => $"{pair.Key}={pair.Value}"));
    }

    /// <summary>
    /// The last case is wrong in both amount and source but expects only the error about the
    /// amount, so the amount has to be checked first.
    /// </summary>
    [Theory]
    [InlineData(0.01, "Admost via AppLovin", "applovin_max_sdk", null)]
    [InlineData(0.01, "IronSource", "ironsource_sdk", null)]
    [InlineData(0.01, "other", null, "source is invalid!")]
    [InlineData(0, "other", null, "Revenue value is invalid.")]
    public void AdRevenueNeedsAnAmountAndAKnownSource(double revenue, string sdk, string? source, string? error)
    {
        _host.LaunchToGame().Log.Clear();
        AdjustAdapter.SendAdRevenue(revenue, "network", "test unit", "placement", sdk, "USD");

        // Stays null when nothing was sent, which matches the null source of the refused cases; a
        // second record for the unit would throw.
        var sent = Adjust.Default.Outbox.Read("adRevenue").SingleOrDefault(record => (string?)record["unit"] == "test unit");
        // Keeps what stands between the first ": " and the next one or the end of the line, so a
        // prefix and a stack trace do not count. An error without ": " would fail here on the
        // index.
        var errors = _host.Log.Where(entry => entry.Severity == Severity.Error).Select(entry => entry.Text.Split(": ")[1].Split('\n')[0]);
        Assert.Equal((source, error), ((string?)sent?["source"], errors.SingleOrDefault()));
    }

    [Fact]
    public void AdjustHoldsEventsBackWhileTheNetworkIsGone()
    {
        _host.LaunchToGame();
        PlatformSettings.Current.Offline = true;
        // The game runs on before the event is tracked, so that the loss of the network has taken
        // effect by then.
        _host.Run(2.1f);
        Adjust.trackEvent(new AdjustEvent("token"));
        Assert.Empty(_host.AdjustEvents("token"));

        PlatformSettings.Current.Offline = false;
        _host.Run(2.1f);
        Assert.Single(_host.AdjustEvents("token"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeferredLinkIsTrackedOnlyWhenTheSettingsAskForIt(bool tracks)
    {
        // The bool is written as "True" or "False" inside quotes, so the setting arrives as text.
        // The wait below is for a log line that comes in both cases; without it, an empty list of
        // events could just mean that the link had not arrived yet.
        _host.WithPlatform("""{ "adjust": { "deferredDeeplink": "game://gift" } }""")
            .WithRemoteConfig($$"""{ "adjustDeeplink": "{{tracks}}" }""");
        _host.LaunchToGame().RunUntil(() => _host.HasLogged("Deeplink URL: game://gift"));

        var events = _host.AdjustEvents(Quorrel.RequireConfig().events["onDeeplink"].adjustToken);
        Assert.Equal(tracks ? ["game://gift"] : [], events.Select(each => (string)each["callbackParameters"]!["deeplink"]!));
        Assert.Equal("Organic", AdjustAdapter.GetAttribution().network);
    }

    [Fact]
    public void WithoutAnAppTokenAdjustFailsAndTheHubStillStarts()
    {
        _host.WithRemoteConfig(
            """{ "adjustAndroidToken": "", "analyticsDefaultLevelEventTag": "stage", "analyticsDefaultLevelEventFormatter": "D3" }""");
        _host.LaunchToGame();

        Assert.True(Quorrel.Instance.Ready && !AdjustAdapter.Ready && _host.HasLogged("App Token is invalid."));
        // The tag, the level in the given format and the suffix make the name: 7 in D3 is 007,
        // hence stage007_fail.
        Assert.Equal("stage007_fail", QuorrelUtility.GetLevelEventName(7, "fail"));
    }

    [Fact]
    public void ValidationListsEveryFindingAndKeepsTheGravestKind()
    {
        var table = new Dictionary<string, AnalyticsEvent>
        {
            ["k "] = new("", ""),
            ["good"] = ContentJson.Read<AnalyticsEvent>("""{ "token": "t", "adjustToken": "earlier name" }""", "table"),
        };

        Assert.False(QuorrelConfig.ValidateEvents(table, out var report));
        // The warning is found after the error and does not lower the kind again.
        Assert.Equal(ValidationKind.Error, report.Kind);
        Assert.Equal(
            "\n[ERROR] The item \"k \" ends or starts with a space.\n[WARNING] The adjust token and token of item \"k \" is empty.",
            report.ErrorMessage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a folder in the place of the older file, which no rename replaces, is set aside
    public void AnOutboxStaysBounded(bool isAFolderInTheWay)
    {
        var outbox = new Outbox("test");
        var folder = Path.Combine(_host.DataFolder, "outbox");
        if (isAFolderInTheWay)
            Directory.CreateDirectory(Path.Combine(folder, "test.old.jsonl"));
        // Forty entries of a tenth of MaxBytes come to about four times MaxBytes, so older ones
        // must be dropped to stay in bounds.
        for (var i = 0; i < 40; i++)
            outbox.Append("bulk", new { i, text = new string('x', Outbox.MaxBytes / 10) });

        var files = new DirectoryInfo(folder).GetFiles();
        // The limit leaves room for two files that each run over by one entry, 2 × 1.1 = 2.2, and
        // a little for the fields around the text. GetFiles lists no folders, so one that was set
        // aside does not count.
        Assert.InRange(files.Sum(file => file.Length), 1, Outbox.MaxBytes * 2.3);
        Assert.Equal(39, (int?)outbox.Read("bulk")[^1]["i"]);
    }
}
