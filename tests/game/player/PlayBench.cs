/*
 * Gives the play tests a running game and short ways to act in it. Start must come first in a
 * staged test: it sets the bullets, loads the level and raises the scope, after which Shoot,
 * ShootProp and Miss fire through the one Marksman. Dispose shuts the host down after each test.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Player;

namespace Scopeward.Tests.Game;

/// <summary>A staged level in the real game scene, played through the pointer.</summary>
public abstract class PlayBench : IDisposable
{
    protected const string TwoEnemies = """ "enemies": [{ "id": "a", "at": [-6, 1] }, { "id": "b", "at": [-2, 1] }] """;
    protected const string SecondPoint = """{ "at": [-4, -36], "enemies": [{ "id": "last", "at": [-4, 1] }] }""";

    protected Host Host { get; } = new();
    protected Marksman Marksman => field ??= new(Host);
    protected Character Player => Host.Player;
    /// <summary>
    /// Null while the level is undecided; None stands for a win.
    /// </summary>
    protected static GameOverFailType? Outcome => GameManager.Instance.Outcome;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs to the first point and raises the scope.</summary>
    protected void Start(string firstPoint, string laterPoints = "", int bullets = 9)
    {
        // The bullet count goes into the shared config before the level starts, so that the level
        // begins with it.
        Host.App.Resources.Settings<GameConfig>("Configs/GameConfig")!.bulletCount = bullets;
        Host.StartStagedLevel($$"""{ "at": [-4, -30], {{firstPoint}} }, {{laterPoints}}""");
        Marksman.ReachScope();
    }

    /// <summary>
    /// An id that no object bears ends in a null reference here instead of a silent pass.
    /// </summary>
    protected T Named<T>(string id) where T : Component =>
        Host.App.Scenes.FindObject(each => each.Name == id)!.FindInChildren<T>()!;

    protected void Shoot(string id, BodyPart part = BodyPart.Body) =>
        Marksman.Shoot(Sight.MarksOf(Named<EnemyController>(id)).First(mark => ((EnemyHit)mark.Target).bodyPart == part));

    protected void ShootProp(string id) => Marksman.Shoot(Sight.MarksOf(Named<BaseShootable>(id)).First());

    /// <summary>
    /// Aims midway between the enemies of TwoEnemies and 4 up, where neither stands.
    /// </summary>
    protected void Miss() => Marksman.ShootAt(() => new(-4, 4, 1));

    protected static int Statistic(GameStatType type) =>
        GameManager.Instance.gameStatController.gameStatData.Find(each => each.gameStatType == type)?.value ?? 0;
}
