using _Scopeward.Scripts.Player;
using _Scopeward.VehicleLevel.Scripts;

namespace Scopeward.Testing;

/// <summary>Plays the chase by dragging the mounted gun onto the nearest car that still runs.</summary>
public sealed class Gunner(Host host)
{
    /// <summary>Pixels that the hand moves in a frame for each degree the crosshair is off.</summary>
    private const float Eagerness = 1;

    public Spawner Spawner { get; } = host.App.Scenes.Find<Spawner>()!;

    public EnemyVehicleController? Target =>
        host.App.Scenes.FindAll<EnemyVehicleController>().Where(car => car.health > 0).MaxBy(car => car.Transform.Position.Z);

    public void PlayUntil(Func<bool> condition) => host.RunUntil(() => condition() || Steer(), limit: 120);

    private bool Steer()
    {
        var eye = host.App.Scenes.Find<Character>()!.vehicleCamera!.Transform;
        var pointer = host.App.Input.RawPointer;
        if (!pointer.IsHeld)
            host.App.Input.QueuePress(host.App.Screen.Size / 2);
        else if (Target is { } car && eye.DirectionToLocal(car.Transform.PointToWorld(new(0, 1, 1.5f)) - eye.Position) is var way)
            host.App.Input.QueueMove(pointer.Position + new Vector2(way.Yaw, -way.Pitch) * Eagerness);
        return false;
    }
}
