/*
 * Attaches the quality system to a scene under one child object named Quality. AddTo collects the
 * cameras, then adds the picture settings, the distance settings for those cameras, and last the
 * setters that pick a level. Each setting carries a table with one row for each of the five
 * levels, from VeryLow to VeryHigh. Emitters are joined separately through FollowingQuality, which
 * hands them all the same particle rows.
 */
using Scopeward.Engine.Rendering;
using Scopeward.Quality;
using static Scopeward.Quality.QualtySetting;

namespace Scopeward.Authoring.Quality;

/// <summary>The quality settings of a scene, with their tables, and the setters that choose among them.</summary>
public static class QualityRig
{
    /// <summary>Small scenery that the lower levels draw only nearby. Nothing that can be shot is on it.</summary>
    public const int ClutterLayer = 9;

    /// <summary>
    /// Used as the default score of the device setter. It lies between the 2000 of Mid and the 5000
    /// of High in that table, and should stay there if the table changes.
    /// </summary>
    private const int MidScore = 3000;

    private static readonly PerformanceBottleneck[] Drawing = [PerformanceBottleneck.GPU];
    private static readonly PerformanceBottleneck[] Geometry = [PerformanceBottleneck.GPU, PerformanceBottleneck.CPU];
    private static readonly ParticleSettingDataBase[] ParticleRows =
        [new ParticleAmount(VeryLow, 0.4f), new ParticleAmount(Low, 0.7f), new ParticleAmount(Mid, 1), new ParticleAmount(High, 1.2f),
            new ParticleAmount(VeryHigh, 1.5f)];

    /// <summary>Call it last, when the scene's cameras hang under the root.</summary>
    public static void AddTo(SceneObject root)
    {
        // Hidden cameras are included, so that one switched on later has its settings too, while
        // insets are left out. The list is taken once, so a camera added after this call gets no
        // distance settings.
        var cameras = root.AllInChildren<Camera>(includeHidden: true).FindAll(camera => !camera.IsInset);
        var rig = root.Child("Quality");
        AddPictureSettings(rig);
        AddDistanceSettings(rig, cameras);
        AddSetters(rig);
    }

    /// <summary>Makes an emitter follow the particle setting.</summary>
    public static ParticleEmitter FollowingQuality(this ParticleEmitter emitter)
    {
        // The adaptor goes on the emitter's own object, and the emitter is returned so that the
        // call can end a chain.
        emitter.Object.Add(new AdaptiveParticleAdaptor(emitter, ParticleRows));
        return emitter;
    }

    private static void AddPictureSettings(SceneObject rig)
    {
        rig.Add(new NativeResolutionSetting
        {
            effectTo = Drawing,
            datas = [new(VeryLow, 0.6f), new(Low, 0.8f), new(Mid, 1), new(High, 1), new(VeryHigh, 1)]
        });
        rig.Add(new TextureSetting
        {
            effectTo = Drawing,
            datas =
            [
                new(VeryLow, TextureFiltering.Bilinear, MSAAValue._0),
                new(Low, TextureFiltering.Bilinear, MSAAValue._0),
                new(Mid, TextureFiltering.Trilinear, MSAAValue._2),
                new(High, TextureFiltering.Anisotropic, MSAAValue._4),
                new(VeryHigh, TextureFiltering.Anisotropic, MSAAValue._8),
            ],
        });
        // Arguments left out of a row take their defaults, so High and VeryHigh name only the
        // samples and leave the map size and mover shadows to the type.
        rig.Add(new RenderPipelineAssetSetting
        {
            effectTo = Drawing,
            datas =
            [
                new(VeryLow, new(ShadowMapSize: 0, MoverShadows: false)),
                new(Low, new(ShadowMapSize: 2048, ShadowSamples: 1)),
                new(Mid, new(ShadowMapSize: 3072, ShadowSamples: 1)),
                new(High, new(ShadowSamples: 4)),
                new(VeryHigh, new(ShadowSamples: 8)),
            ],
        });
        // Every grade is paired with this one volume, so the levels change its profile and do not
        // bring volumes of their own.
        var volume = rig.Add<PostVolume>();
        var rich = PostProfile.Standard with { Saturation = PostProfile.Standard.Saturation + 0.04f };
        PostProcessingSettingData Grade(QualtySetting level, PostProfile profile) => new(level, new VolumeSettingPair(profile, volume));
        rig.Add(new PostProcessingSetting
        {
            datas = [Grade(VeryLow, PostProfile.Neutral), Grade(Low, PostProfile.Standard), Grade(Mid, PostProfile.Standard),
                Grade(High, rich), Grade(VeryHigh, rich)],
        });
        rig.Add(new ParticleSetting { effectTo = Geometry });
    }

    /// <summary>Even the shortest view is twice a bullet's range, and the added fog begins beyond that range.</summary>
    private static void AddDistanceSettings(SceneObject rig, List<Camera> cameras)
    {
        // Makes one row with an entry for each collected camera, all at the same distance.
        ViewDistanceSettingData View(QualtySetting level, float metres) =>
            new(level, [.. cameras.Select(camera => new CameraViewDistance(camera, metres))]);
        rig.Add(new ViewDistanceSetting
        {
            datas = [View(VeryLow, 450), View(Low, 800), View(Mid, 1500), View(High, 2000), View(VeryHigh, 2500)],
        });
        // The fog ends at 450 and 800, the view distances of the same two levels above, so that
        // things fade out before the view cuts them off. Change the numbers in pairs.
        rig.Add(new FogSetting
        {
            datas = [new(VeryLow, true, start: 200, end: 450), new(Low, true, start: 350, end: 800), new(Mid, false), new(High, false),
                new(VeryHigh, false)],
        });
        rig.Add(new LODSetting
        {
            effectTo = Geometry,
            datas = [new(VeryLow, 0.4f, 1), new(Low, 0.6f, 0), new(Mid, 1, 0), new(High, 1.8f, 0), new(VeryHigh, 4, 0)]
        });
        // A culling row holds a single camera, unlike a view row, so each camera needs a setting
        // of its own.
        foreach (var camera in cameras)
        {
            // The array is indexed by layer number and has an entry for each layer. Only the
            // clutter layer gets the distance and the others get 0; at High and VeryHigh the
            // clutter gets 0 as well, which treats it like the rest.
            LayerCullingSettingData Cull(QualtySetting level, float metres) =>
                new(level, camera, [.. Enumerable.Range(0, Camera.LayerCount).Select(layer => layer == ClutterLayer ? metres : 0)]);
            rig.Add(new LayerCullingSetting
            {
                effectTo = Geometry,
                datas = [Cull(VeryLow, 60), Cull(Low, 100), Cull(Mid, 180), Cull(High, 0), Cull(VeryHigh, 0)]
            });
        }
    }

    private static void AddSetters(SceneObject rig)
    {
        // If no config is found, the record's own default supplies the benchmark host.
        var config = rig.App.Resources.Settings<QualityConfig>("Config/QualityConfig") ?? new();
        // A profile is a base level plus exceptions, which name a setting by the text of its class
        // name, so a renamed class must be changed here by hand. Battery, for example, takes Low
        // but drops the resolution from 0.8 to 0.6.
        var manual = new ManuelSettingManager
        {
            profiles =
            [
                new("Battery", Low, new ProfileSystemSetting("NativeResolutionSetting", VeryLow)),
                new("Balanced", Mid),
                new("Sharp", Mid, new ProfileSystemSetting("TextureSetting", High)),
                new("Best", VeryHigh),
            ],
        };
        // The rows rise by score, and the first starts at 0 so that a very low score still has a
        // level.
        var device = new DeviceSettingManager(config.BenchmarkHost)
        {
            defultScore = MidScore,
            deviceSettings = [new(0, VeryLow), new(1000, Low), new(2000, Mid), new(5000, High), new(8000, VeryHigh)],
        };
        // Each manager sits on its own child, and the main one is given those objects, not the
        // components. The initializer runs before Add, so all three exist by the time the main
        // manager joins the rig.
        rig.Add(new QualtySetterMainManager
        {
            systemMode = QualtySystemMode.DevicePlusAdaptive,
            manuelManagerOBJ = rig.Child("Manual").Add(manual).Object,
            deviceManagerOBJ = rig.Child("Device").Add(device).Object,
            adaptiveManagerOBJ = rig.Child("Adaptive").Add(new AdaptiveSettingManager { isContinouslyWorkActive = true }).Object,
        });
    }

    private sealed record QualityConfig(string BenchmarkHost = Platform.Benchmark.BenchmarkService.Host);
}
