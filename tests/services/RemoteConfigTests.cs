using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Kettrin;
using Scopeward.Platform;
using TarnwickGames.AmbrixModule;
using TarnwickGames.KettrinModule;
using TarnwickGames.PellowModule;

namespace Scopeward.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private const string Firebase = nameof(FirebaseRemoteConfigService);
    private const string Admost = nameof(AdmostRemoteConfigService);
    private const string GoodValues = """{ "count": 12, "ratio": 0.25, "flag": true, "word": "remote", "day": 5, "list": [3, 1] }""";
    private const string Remote = "12 0.25 True remote Friday 3,1";
    private const string Shipped = "10 1 False  Monday 7";

    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Firebase)]
    [InlineData(Admost)]
    public void ValuesArriveByTypeAndAreCachedForALaunchOfTheSameVersionWhoseProvidersFail(string provider)
    {
        _host.WithRemoteConfig(GoodValues);
        Assert.Equal(Remote, Launch(provider).ToString());

        _host.WithPlatform("""{ "firebase": { "outcome": "fails" }, "admost": { "outcome": "fails" } }""").Restart();
        Assert.Equal(Remote.Replace("Friday", "Monday"), Launch(provider).ToString());

        Cache().Set("___version___", "0.0.1");
        _host.Restart();
        Assert.Equal(Shipped, Launch(provider).ToString());
    }

    [Theory]
    [InlineData(Firebase, """{ "count": "many" }""", "Couldn't update cache")]
    [InlineData(Firebase, """{ "count": 3000000000 }""", "Couldn't update cache")]
    [InlineData(Admost, """{ "flag": [] }""", "Couldn't update cache")]
    [InlineData(Admost, """{ "ratio": "NaN" }""", "Couldn't update cache")]
    [InlineData(Firebase, """{ "list": "[1, 2" }""", "Couldn't parse List: [1, 2")]
    [InlineData(Admost, """{ "list": { "a": 1 } }""", "Couldn't parse List")]
    [InlineData(Firebase, """{ "list": "" }""", null)]
    [InlineData(Firebase, """{ "list": "null" }""", null)]
    public void AValueThatDoesNotFitLeavesItsFieldAsItWasWithOneLine(string provider, string json, string? line)
    {
        _host.WithRemoteConfig(GoodValues.Replace("\"day\": 5", "\"day\": 1"));
        var before = Launch(provider).ToString();
        _host.WithRemoteConfig(json).ToleratesExceptions = line is not null;

        for (var launch = 0; launch < (line is null ? 1 : 2); launch++)
        {
            _host.Restart();
            Assert.Equal(before, Launch(provider).ToString());
            var complaints = _host.Log.FindAll(entry => entry.Text.Contains("[!] "));
            Assert.Equal(line is null ? 0 : 1, complaints.Count);
            Assert.All(complaints, complaint => Assert.Contains(line!, complaint.Text));
        }
    }

    [Theory]
    [InlineData("""{ "count": -100 }""", "\"count\" is refused: it -100 is below 0. Count keeps 10.")]
    [InlineData("""{ "ratio": -0.5 }""", "\"ratio\" is refused: it -0.5 is below 0. Ratio keeps 1.")]
    [InlineData("""{ "count": 101 }""", "\"count\" is refused: it 101 is above 100. Count keeps 10.")]
    [InlineData("""{ "ratio": 1E+30 }""", "\"ratio\" is refused: it 1E+30 is above 2. Ratio keeps 1.")]
    [InlineData("""{ "word": "TEXT" }""", "\"word\" is refused: it holds 65537 characters, more than 65536.")]
    [InlineData("""{ "list": "[TEXT]" }""", "\"list\" is refused: it holds 65539 characters")]
    public void ANumberOutsideItsRangeOrAHugeTextIsRefusedAndNeverCached(string json, string warning)
    {
        _host.WithRemoteConfig(json.Replace("TEXT", new string('1', RemoteField.LargestText + 1)));
        Assert.Equal(Shipped, Launch(Firebase).ToString());
        Assert.Contains(_host.Log, entry => entry.Severity == Severity.Warning && entry.Text.Contains(warning));

        _host.WithRemoteConfig("{}").Restart();
        Assert.Equal(Shipped, Launch(Firebase).ToString());
        Assert.DoesNotContain("111111", File.ReadAllText(Path.Combine(_host.DataFolder, "preferences.json")));
    }

    /// <summary>An earlier build took any number; what it cached and this one refuses gives way to the asset's value.</summary>
    [Theory]
    [InlineData(-100)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void ARefusedValueCachedBeforeIsDroppedAndTheGameKeepsItsBulletsAndTime(int cached)
    {
        _host.WithRemoteConfig("""{ "bulletCount": -100, "lifeTime": -5 }""").LaunchToGame();
        Assert.Equal((9, 20), (GameConfig.BulletCount, GameConfig.LifeTime));

        Cache().Set("bulletCount", cached);
        _host.WithRemoteConfig("{}").Restart().LaunchToGame();
        Assert.Equal((9, 9), (GameConfig.BulletCount, Cache().Get("bulletCount", 0)));
        Assert.True(_host.HasLogged("The cached value of \"bulletCount\" is refused"));
    }

    /// <summary>
    /// A number that is not finite passes every comparison with a bound, and a time-out below zero was taken as switched off; either,
    /// cached by an earlier build, is dropped at launch for the asset's value, whether the setting has a range or only a most.
    /// </summary>
    [Theory]
    [InlineData("notificationTimeRangeStart", float.NaN)]
    [InlineData("notificationTimeRangeStart", float.PositiveInfinity)]
    [InlineData("notificationTimeRangeStart", -1f)]
    [InlineData("androidFirstInterstitialTimeout", float.NaN)]
    [InlineData("androidFirstInterstitialTimeout", float.NegativeInfinity)]
    [InlineData("androidFirstInterstitialTimeout", -1f)]
    public void ACachedNumberThatIsNotFiniteOrATimeBelowZeroIsDroppedAtLaunch(string key, float cached)
    {
        _host.LaunchToGame();
        var shipped = Setting(key).ExtractValue();
        Cache().Set(key, cached);

        _host.Restart().LaunchToGame();
        Assert.Equal(shipped, Setting(key).ExtractValue());
        Assert.Equal(shipped, Cache().Get<object>(key));
        Assert.True(_host.HasLogged($"The cached value of \"{key}\" is refused"));
    }

    /// <summary>
    /// No bullet with the starting rifle, or more than a count can hold with one that adds a bullet, would lose every level at its first
    /// point; the asset's count stays instead.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "0 is below 1")]
    [InlineData(int.MaxValue, "2", "2147483647 is above 999")]
    public void ARemoteBulletCountThatLeavesNoBulletOrOverflowsIsRefusedAndTheLevelIsWon(int remote, string rifle, string reason)
    {
        _host.WithRemoteConfig($$"""{ "bulletCount": {{remote}} }""").LaunchToGame();
        GameConfig.SelectWeapon(ItemDatabase.Find<WeaponItem>(rifle));
        _host.OpenLevel(2);
        Assert.Equal(9 + GameConfig.ActiveWeapon!.bulletCount, _host.Player.totalBulletCount);
        Assert.True(_host.HasLogged($"The remote value of \"bulletCount\" is refused: it {reason}. bulletCount keeps 9."));

        new Marksman(_host).Finish();
        Assert.Equal(GameOverFailType.None, GameManager.Instance.Outcome);
        _host.WithRemoteConfig("{}").Restart().LaunchToGame();
        Assert.Equal((9, 9), (GameConfig.BulletCount, Cache().Get("bulletCount", 0)));
    }

    [Fact]
    public void ALateStartChangesNothingUntilTheNextLaunch()
    {
        _host.WithRemoteConfig(GoodValues).WithPlatform("""{ "offline": true }""");
        var settings = Launch(Firebase);
        PlatformSettings.Current.Offline = false;
        _host.RunUntil(() => Ambrix.Instance.Ready);
        Assert.Equal(Shipped, settings.ToString());

        _host.WithRemoteConfig("not json").WithPlatform("{}").Restart();
        Assert.Equal(12, Launch(Firebase).Count);
        Assert.True(_host.HasLogged("remote-config.json is ignored."));
    }

    [Fact]
    public void TheFileChangesTheGame()
    {
        _host.WithRemoteConfig("""
            { "bulletCount": 3, "zoneData": { "zoneData": [ { "levelData": [ { "levelNumber": 1, "sceneName": "italy-2" } ] } ] } }
            """).LaunchToGame();

        Assert.Equal(3, GameConfig.BulletCount);
        Assert.Equal("italy-2", Assert.Single(Assert.Single(ZoneConfig.ZoneDataList.zoneData).levelData).sceneName);
    }

    [Fact]
    public void TheAppTokenAndSecretReachNoLogLineAndNoOutbox()
    {
        _host.WithRemoteConfig(
            """{ "adjustAndroidToken": "hush-token", "adjustInfo1": 918273645, "adjustInfo2": "hush-typo", "adjustLogLevel": 0 }""");
        _host.ToleratesExceptions = true;
        _host.LaunchToGame().Restart().LaunchToGame();

        Assert.True(_host.HasLogged("AppToken: ********"));
        var written = _host.Log.Select(entry => entry.Text)
            .Concat(File.ReadLines(Path.Combine(_host.DataFolder, "outbox", "adjust.jsonl")));
        Assert.DoesNotContain(written, line => line.Contains("hush") || line.Contains("918273645"));
    }

    private static TarnwickGames.DunmereModule.Dunmere Cache() =>
        TarnwickGames.DunmereModule.Dunmere.Preferences(nameof(Ambrix), null, autosave: true);

    private static RemoteField Setting(string key) =>
        RemoteField.Of(key.StartsWith("notification", StringComparison.Ordinal)
                ? TarnwickGames.TWUtility.RequireConfig<PellowConfig>()
                : TarnwickGames.TWUtility.RequireConfig<TarnwickGames.ZellaryModule.Applovin.ApplovinMediationServiceConfig>())
            .Single(field => field.Key == key);

    private Settings Launch(string provider)
    {
        var settings = new Settings();
        foreach (var field in RemoteField.Of(settings))
            Ambrix.RequireConfig().settingProviderMap[field.Key] = provider;
        Ambrix.RegisterConfig(settings);
        _host.LaunchToGame();
        return settings;
    }

    public sealed class Settings
    {
        [RemoteSetting("count", Minimum = 0, Maximum = 100)] public int Count = 10;
        [RemoteSetting("ratio", Minimum = 0, Maximum = 2)] public float Ratio = 1;
        [RemoteSetting("word")] public string? Word;
        [RemoteSetting("day")] public DayOfWeek Day = DayOfWeek.Monday;
        [RemoteSetting("list", parser: RemoteSettingAttribute.Parser.JSON)] public List<int> List = [7];

        [RemoteSetting("flag")] public bool Flag { get; set; }

        public override string ToString() => FormattableString.Invariant($"{Count} {Ratio} {Flag} {Word} {Day} {string.Join(',', List)}");
    }
}
