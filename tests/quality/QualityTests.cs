/*
 * Checks how quality levels turn into graphics values and what may change those levels.
 * SpawnSettings puts a detail setting and a resolution setting on one live object; they register
 * by name with the shared PerformanceSettingManager, which the tests drive directly or through the
 * manual, device score and adaptive managers. Results are read back from Graphics.Current, the
 * registry, the log and the stored preferences. The device score and adaptive managers work over
 * time, so their tests call Init and EnableSystem and then let the host advance before asserting.
 */
using Scopeward.Engine.Rendering;
using Scopeward.Quality;
using static Scopeward.Quality.QualtySetting;

namespace Scopeward.Tests.Quality;

public sealed class QualityTests : IDisposable
{
    private readonly Host _host = new();

    /// <summary>
    /// Looked up at each use, not held in a field, so that after a restart the test talks to
    /// whichever instance is current.
    /// </summary>
    private static PerformanceSettingManager Registry => PerformanceSettingManager.GetInstance();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SettingsOnOneObjectRegisterOnceEachLeaveWithItAndKeepTheirLevels()
    {
        var settings = SpawnSettings();
        Assert.Equal(["LODSetting", "NativeResolutionSetting"], Registry.GetSystemList(PerformanceBottleneck.GPU));
        Registry.SetQualty(High);
        settings.Require<LODSetting>().DisableSetting();
        Registry.DowngradeSystems(PerformanceBottleneck.GPU);
        Registry.DowngradeSystems(PerformanceBottleneck.GPU);
        // The disabled detail setting keeps the 3 that High gave it. The resolution setting has no
        // row for High, and the two downgrades take it through Mid (0.8) to Low (0.6).
        Assert.Equal((3f, 0.6f), (Graphics.Current.DetailBias, Graphics.Current.RenderScale));

        settings.Destroy();
        _host.Step();
        Assert.Equal(High, Registry.GetQualtySetting("LODSetting"));
        Assert.True(_host.HasLogged("LODSetting setting not found, function return general qualty."));

        _host.Restart();
        // A marker value: the level Low kept for LODSetting would write a bias of 1, so a 9 that
        // survives the spawn shows that the setting is still disabled.
        Graphics.Current.DetailBias = 9;
        SpawnSettings();
        Assert.Equal((High, Low), (Registry.SystemQuality, Registry.GetSettingQuality("LODSetting")));
        Assert.Equal((9f, 0.6f), (Graphics.Current.DetailBias, Graphics.Current.RenderScale));
    }

    [Fact]
    public void EachTableAppliesItsOwnChoiceOfMatchingRows()
    {
        var root = new SceneObject("settings");
        var (camera, emitter) = (root.Add<Camera>(), root.Add<ParticleEmitter>());
        root.Add(new FogSetting { datas = [new(Mid, true, end: 90), new(Mid, false), new(Mid, true, end: 10)] });
        root.Add(new LODSetting { datas = [new(Mid, 2, 0), new(Mid, 5, 0)] });
        root.Add(new TextureSetting
        {
            datas = [new(Mid, default, MSAAValue._0), new(Mid, default, MSAAValue._8),
            new(Low, default, MSAAValue._2)]
        });
        root.Add(new LayerCullingSetting { datas = [new(Mid, camera, [1, 2])] });
        root.Add<ParticleSetting>();
        root.Spawn().Add(new AdaptiveParticleAdaptor(emitter, new ParticleAmount(Mid, 0.5f)));

        var graphics = Graphics.Current;
        // At Mid, fog takes 90 from its first row, is switched off by the second and never reaches
        // the third. Detail uses its first matching row (2), anti-aliasing its last (8).
        Assert.Equal((false, 90f, 2f, 8, 0.5f),
            (graphics.DistanceFog.Enabled, graphics.DistanceFog.End, graphics.DetailBias, graphics.AntiAliasing, emitter.Amount));
        Assert.True(_host.HasLogged("Layer culling array must be sized 32."));
    }

    [Fact]
    public void AMissingSetterIsLeftOutAndTheManualOneStillWorks()
    {
        var manual = new ManuelSettingManager { profiles = [new("Sharp", High, new ProfileSystemSetting("LODSetting", VeryLow))] };
        var root = SpawnSettings();
        root.Add(manual).SetProfile("Sharp");
        Assert.True(_host.HasLogged("Mauel setting manager is offline."));

        root.Add(new QualtySetterMainManager { manuelManagerOBJ = root, systemMode = QualtySystemMode.Manual });
        _host.Step();
        manual.SetProfile("Sharp");
        Assert.True(_host.HasLogged("Device Manager Not Found."));
        Assert.Equal((High, VeryLow), (Registry.GetSettingQuality("NativeResolutionSetting"), Registry.GetSettingQuality("LODSetting")));
    }

    /// <summary>
    /// Scores sit two lines below each "type" line and are averaged: (12345 + 10001) / 2 = 11173.
    /// The profile with the highest threshold strictly below the score wins, so 1000 gives Low, and
    /// of two equal thresholds the first is used. With no readable score the default of 5 gives
    /// VeryLow and nothing is stored, which reads back as -1.
    /// </summary>
    [Theory]
    [InlineData(200, "[\n{\n\"type\": 1,\nx\n\"score\": \"12,345\"\n},\n\"type\"\nx\n\"score\": \"10,001\"\n", High, 11173)]
    [InlineData(200, "type\nx\nscore: \"1000\"", Low, 1000)]
    [InlineData(200, "type\nx\nscore: \"many\"", VeryLow, -1)]
    [InlineData(200, "{\"type\": 1, \"score\": \"5000\"}", VeryLow, -1)]
    [InlineData(503, "type\nx\nscore: \"5000\"", High, 5000)] // an error status is an answer like any other
    [InlineData(503, "Service Unavailable", VeryLow, -1)]
    [InlineData(0, "type\nx\nscore: \"5000\"", VeryLow, -1)] // no answer came
    public void TheDeviceScorePicksTheProfileAndIsStoredOnlyWhenItIsReal(int status, string body, QualtySetting level, int stored)
    {
        _host.App.Http.Serve("scores.test", _ => Task.FromResult(new HttpResult(status, body)));
        var setter = SpawnSettings().Add(new DeviceSettingManager("scores.test")
        {
            defultScore = 5,
            deviceSettings = [new(1000, High), new(1000, VeryHigh), new(0, VeryLow), new(500, Low)],
        });
        setter.Init();
        setter.EnableSystem();
        Assert.Equal(Mid, Registry.SystemQuality);
        _host.Step(5);
        Assert.Equal((level, stored), (Registry.SystemQuality, _host.App.Preferences.GetInt("deviceScore", -1)));
        Assert.Equal(status != 0, _host.HasLogged("Received: "));
    }

    /// <summary>
    /// Of a 20 ms frame, 17 counts as nearly full and 16 does not. A present wait must exceed 0.5
    /// to matter, and a GPU time of 0 leaves the sample undecided.
    /// </summary>
    [Theory]
    [InlineData(17, 10, 0, PerformanceBottleneck.GPU)]
    [InlineData(17, 17, 0, PerformanceBottleneck.Balanced)]
    [InlineData(16, 10, 1, PerformanceBottleneck.Balanced)]
    [InlineData(15, 17, 0, PerformanceBottleneck.CPU)]
    [InlineData(10, 10, 0.6f, PerformanceBottleneck.PresentLimited)]
    [InlineData(10, 10, 0.5f, PerformanceBottleneck.Balanced)]
    [InlineData(0, 19, 0, PerformanceBottleneck.Indeterminate)]
    public void AFrameOfTwentyMillisecondsIsClassified(float gpu, float main, float presentWait, PerformanceBottleneck expected) =>
        Assert.Equal(expected, new FrameTimeSample(50, 20, main, presentWait, 12, gpu).Classify());

    [Theory]
    [InlineData(60, Mid)]
    [InlineData(40, VeryLow)]
    public void OnlyAMachineThatMissesItsFrameRateIsLowered(int rate, QualtySetting level)
    {
        var setter = SpawnSettings().Add(new AdaptiveSettingManager { sampleHistorySize = 1 });
        setter.Init();
        setter.EnableSystem();
        setter.WorkContinuously(2);
        _host.FrameTime = 1f / rate;
        // Each pass outlasts the two-second period once, so the slow machine drops twice, from Mid
        // through Low to VeryLow. A history of one sample makes the average the last GPU time, 19.
        foreach (var gpu in new[] { 17, 19 })
        {
            Graphics.Current.LatestTiming = new(20, 1, 0, 1, gpu);
            _host.Run(2.1f);
        }

        Assert.Equal(level, Registry.GetSettingQuality("LODSetting"));
        Assert.Equal((19f, 1f), (setter.m_FrameHistory.SampleAverage.GPUFrameTime, setter.m_BottleneckHistory.Histogram.GPU));
    }

    private static SceneObject SpawnSettings()
    {
        var levels = Enum.GetValues<QualtySetting>();
        var root = new SceneObject("settings");
        root.Add(new LODSetting
        {
            effectTo = [PerformanceBottleneck.GPU],
            datas = [.. levels.Select(level => new LODSettingData(level, (int)level, 0))]
        });
        root.Add(new NativeResolutionSetting { effectTo = [PerformanceBottleneck.GPU], datas = [new(Low, 0.6f), new(Mid, 0.8f)] });
        return root.Spawn();
    }
}
