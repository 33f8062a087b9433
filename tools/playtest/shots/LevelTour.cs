using _Scopeward.Scripts.Player;

namespace Scopeward.Playtest;

/// <summary>
/// One level as the marksman plays it: each run, each point from cover and through the scope, the kills and the bullet camera.
/// </summary>
public sealed class LevelTour(int level) : ITour
{
    /// <summary>Long enough for the scope to zoom in.</summary>
    private const float Deliberation = 1.3f;

    public string Name => $"level-{level:00}";

    public void Run(Studio studio)
    {
        var seed = studio.Arguments.Number("seed", 1);
        var host = studio.NewHost(seed).StartLevel(level);
        var (player, time) = (host.Player, host.App.Time);
        var marksman = new Marksman(host) { Deliberation = Deliberation, UsesProps = seed % 2 != 0 };
        var since = new Dictionary<string, double>();
        var firedHere = 0;

        // Takes a picture once, when a state of affairs has lasted so many real seconds.
        void When(bool holds, float seconds, string what)
        {
            var name = $"point{player.points.IndexOf(player.CurrentPoint()) + 1}-{what}";
            if (!holds || time.RealNow - (since.TryAdd(name, time.RealNow) ? time.RealNow : since[name]) < seconds)
                return;
            since[name] = double.PositiveInfinity;
            studio.Shot($"{studio.Files.Count + 1:00}-{name}");
        }

        marksman.AboutToFire += () => When(++firedHere == 1, 0, "aim");
        When(marksman.IsInTutorial, 0, "greeting");
        var run = LevelRun.Play(host, level, marksman, () =>
        {
            var (status, camera) = (player.characterStatusData, player.bulletTimeController);
            var isRunning =
                player.CharacterStateMachine is { CurrentState: not FirstPersonState, NextState: null } && !marksman.IsInTutorial;
            firedHere = isRunning ? 0 : firedHere;
            When(isRunning, 1.6f, "run");
            When(status.isAnimation, 0.9f, "obstacle");
            When(player.CharacterStateMachine.NextState is FirstPersonState, 0.1f, "cover");
            When(marksman.IsInScope, 0.02f, "scope");
            When(firedHere == 1 && !status.isBulletCamera, 0.45f, "hit");
            When(camera.IsPlaying, 0.14f, "muzzle");
            When(camera.IsPlaying && !camera.isLastCameraActive, 1.1f, "bullet");
            When(camera.isLastCameraActive, 0.7f, "impact");
        });

        Console.WriteLine(run);
        if (run.Failure is null)
            return;
        studio.Shot("lost");
        throw new InvalidOperationException(run.Failure);
    }
}
