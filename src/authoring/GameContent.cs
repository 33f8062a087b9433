/*
 * Gathers in static tables what the engine has to know before the game can run. Register hands the
 * scene builders to the app and lets each template registrar fill its resources. Launch then
 * passes on the name of the first scene with the two lists of hooks. The tables hold delegates, so
 * using this class does not by itself run a hook or build a scene.
 */
using _Scopeward.Scripts.Config;

namespace Scopeward.Authoring;

/// <summary>The one list of what the game is made of: its templates, its scenes and its load hooks.</summary>
public static class GameContent
{
    /// <summary>
    /// Inside this class the bare name means this constant; the scene's type is reached as
    /// Start.StartScene.
    /// </summary>
    public const string StartScene = "start";

    /// <summary>In build order: the start scene is 0 and the game scene 1. The game itself enters no other.</summary>
    private static readonly (string Name, Func<SceneObject> Build)[] Scenes =
    [
        (StartScene, Start.StartScene.Build),
        (Gameplay.GameScene.Name, Gameplay.GameScene.Build),
        (Demos.ViewDemoScene.Name, Demos.ViewDemoScene.Build),
        (Ads.AdsScene.Name, Ads.AdsScene.Build),
        (Vehicle.VehicleScene.Name, Vehicle.VehicleScene.Build),
    ];

    /// <summary>
    /// Called by Register with the app's resources, so an entry should only register templates and
    /// not rely on the load hooks, which are handed over later by Launch.
    /// </summary>
    private static readonly Action<Resources>[] Templates =
    [
        Figures.FigureContent.Register,
        Demos.ViewDemoScene.Register,
        Prompts.PromptTemplates.Register,
        Screens.RateUsCard.Register,
        Ads.HouseAds.Register,
        Levels.LevelLibrary.Register,
    ];

    /// <summary>
    /// CheckPreferences heads the list because it must judge the stored preferences before a store
    /// opens; keep hooks that open a store below it. A new store also needs its entry among the
    /// arguments of CheckPreferences.
    /// </summary>
    private static readonly Action[] BeforeFirstScene =
    [
        CheckPreferences,
        Platform.Benchmark.BenchmarkService.Serve,
        TarnwickGames.MainThreadDispatcher.Inject,
        TarnwickGames.GlobalEventsManager.Inject,
        TarnwickGames.WebHosts.Inject,
        TarnwickGames.InternetConnectionManager.Inject,
        TarnwickGames.Localization.Lisoria.InjectDefault,
        _Scopeward.Scripts.Screens.SaveNotice.Watch,
        TarnwickGames.AmbrixModule.FirebaseRemoteConfigService.Inject,
        TarnwickGames.AmbrixModule.AdmostRemoteConfigService.Inject,
        TarnwickGames.QuorrelModule.FirebaseAnalyticsService.Inject,
        TarnwickGames.QuorrelModule.AdjustAnalyticsService.Inject,
        TarnwickGames.QuorrelModule.AdmostAnalyticsService.Inject,
        TarnwickGames.QuorrelModule.NullEngineAnalyticsService.Inject,
        TarnwickGames.QuorrelModule.NullGameAnalyticsService.Inject,
        TarnwickGames.QuorrelModule.NullFacebookAnalyticsService.Inject,
        TarnwickGames.QuorrelModule.Quorrel.Inject,
        TarnwickGames.PrivacyPolicyPopup.PrivacyPolicy.Inject,
        TarnwickGames.PellowModule.Pellow.Inject,
        TarnwickGames.PellowModule.SampleNotifications.Inject,
        TarnwickGames.VimbleModule.Vimble.Inject,
        TarnwickGames.ZellaryModule.Zellary.Inject,
        TarnwickGames.ZellaryModule.Applovin.ApplovinMediationService.Inject,
        Screens.Catalogue.Load,
        TarnwickGames.KettrinModule.Kettrin.Inject,
        GameConfig.Load,
        ZoneConfig.Load,
        LevelConfig.Load,
        DatabaseConfig.Load,
    ];

    /// <summary>
    /// Passed to the app apart from the list above, for work that waits until the first scene is
    /// there.
    /// </summary>
    private static readonly Action[] AfterFirstScene =
    [
        TarnwickGames.PauseStateManager.Inject,
        TarnwickGames.DataUsageConsent.DataUsageConsentManager.Inject,
        TarnwickGames.AmbrixModule.Ambrix.Inject,
        TarnwickGames.FirebaseBridge.TWFirebaseBridge.Init,
        TarnwickGames.AdmostBridge.DUDizuruVaviva.Inject,
        TarnwickGames.GameServices.GameServicesBridge.Init,
    ];

    /// <summary>Before any store opens, so that each store that the preferences hold is judged as that store reads it.</summary>
    private static void CheckPreferences() => TarnwickGames.DunmereModule.Dunmere.CheckPreferences(
        GameConfig.StoreEntry,
        TarnwickGames.KettrinModule.Kettrin.DefaultStoreEntry,
        TarnwickGames.PellowModule.Pellow.StoreEntry,
        TarnwickGames.AmbrixModule.Ambrix.CacheEntry,
        TarnwickGames.QuorrelModule.AdjustAnalyticsService.StoreEntry,
        TarnwickGames.ZellaryModule.Zellary.StoreEntry,
        TarnwickGames.GameUtilities.PlayerDataManager.StoreEntry);

    /// <summary>Makes the templates and scenes known, and runs nothing.</summary>
    public static void Register(App app)
    {
        // Goes through the table from the top, which is what makes the position in it the build
        // order: inserting a scene above the game scene would move that one from 1 to 2.
        foreach (var (name, build) in Scenes)
            app.Scenes.Register(name, build);
        foreach (var register in Templates)
            register(app.Resources);
    }

    /// <summary>
    /// Call Register first, since only a name is passed here. Another name from the scene table
    /// starts the app there, with the same hooks.
    /// </summary>
    public static void Launch(App app, string firstScene = StartScene) => app.Launch(firstScene, BeforeFirstScene, AfterFirstScene);
}
