/*
 * Plays one continuous run of the vehicle scene and stops for pictures on the way. The first two
 * shots are timed and the later ones wait for a state of the game, each starting where the last
 * left off, so their order matters.
 */
using Scopeward.Authoring.Vehicle;

namespace Scopeward.Playtest;

/// <summary>The chase, from the first car to the last.</summary>
public sealed class VehicleTour : ITour
{
    public string Name => "vehicle";

    public void Run(Studio studio)
    {
        var host = studio.NewHost().Launch(VehicleScene.Name);
        host.Run(5.5f);
        studio.Shot("1-closing-in");
        host.Run(8);
        studio.Shot("2-three-abreast");
        var gunner = new Gunner(host);
        gunner.PlayUntil(() => gunner.Target is { health: 500 });
        host.Step(2);
        studio.Shot("3-firing");
        // The test below is for equality, so the counts are listed in rising order.
        foreach (var wrecks in new[] { 1, 3 })
        {
            gunner.PlayUntil(() => gunner.Spawner.enemyShot == wrecks);
            host.Run(0.3f);
            studio.Shot($"4-wreck-{wrecks}");
        }

        gunner.PlayUntil(() => host.Shows("Again"));
        studio.Shot("5-clear");
    }
}
