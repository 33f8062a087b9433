using _Scopeward.Scripts.Config;

namespace Scopeward.Authoring;

/// <summary>The one list of what the game is made of: its templates, its scenes and its load hooks.</summary>
public static class GameContent
{
    public const string StartScene = "start";

    /// <summary>In build order: the start scene is 0 and the game scene 1. The game itself enters no other.</summary>
    private static readonly (string Name, Func<SceneObject> Build)[] Scenes =
    [
        (StartScene, Start.StartScene.Build),
        ("game", () => new SceneObject("Game")),
    ];

    private static readonly Action<Resources>[] Templates =
    [
    ];

    private static readonly Action[] BeforeFirstScene =
    [
        Platform.Benchmark.BenchmarkService.Serve,
        TarnwickGames.MainThreadDispatcher.Inject,
        TarnwickGames.GlobalEventsManager.Inject,
        TarnwickGames.InternetConnectionManager.Inject,
        TarnwickGames.KettrinModule.Kettrin.Inject,
        GameConfig.Load,
        ZoneConfig.Load,
        LevelConfig.Load,
        DatabaseConfig.Load,
    ];

    private static readonly Action[] AfterFirstScene =
    [
        TarnwickGames.PauseStateManager.Inject,
    ];

    /// <summary>Makes the templates and scenes known, and runs nothing.</summary>
    public static void Register(App app)
    {
        foreach (var (name, build) in Scenes)
            app.Scenes.Register(name, build);
        foreach (var register in Templates)
            register(app.Resources);
    }

    public static void Launch(App app, string firstScene = StartScene) => app.Launch(firstScene, BeforeFirstScene, AfterFirstScene);
}
