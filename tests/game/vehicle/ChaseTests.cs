/*
 * Checks the vehicle level by launching its scene directly: once left alone, and once played by a
 * Gunner until the button for another ride shows. The second test runs at three seeds and frame
 * rates, so the outcome must not hang on either.
 */
using _Scopeward.Scripts.Player;
using _Scopeward.VehicleLevel.Scripts;
using Scopeward.Authoring.Vehicle;

namespace Scopeward.Tests.Game;

public sealed class ChaseTests
{
    [Fact]
    public void LeftAloneThreeCarsFallInBehindTheTruckOneToALane()
    {
        using var host = new Host().Launch(VehicleScene.Name);
        host.Run(30);

        var truck = host.App.Scenes.Find<Character>()!.Transform.Position;
        var cars = host.App.Scenes.FindAll<EnemyVehicleController>();
        Assert.Equal([-2.4f, -0.2f, 2], cars.Select(car => car.Transform.Position.X).Order());
        // The truck drives towards greater Z, so a positive difference means the car is behind it.
        Assert.All(cars, car => Assert.InRange(truck.Z - car.Transform.Position.Z, 7, 15));
        Assert.Contains(host.App.Scenes.FindAll<CityBlockController>(), block => block.Transform.Position.Z - truck.Z is > -60 and <= 0);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 20)]
    [InlineData(3, 144)]
    public void DraggingClearsMoreCarsThanThereAreTemplatesAndTheRideCanBeginAgain(int seed, int rate)
    {
        using var host = new Host(seed) { FrameTime = 1f / rate }.Launch(VehicleScene.Name);
        host.Step();
        var gunner = new Gunner(host);
        gunner.PlayUntil(() => host.Shows("Again"));
        // Nine cars come from five templates, so templates must serve more than once.
        Assert.Equal((9, 0, 5), (gunner.Spawner.enemyShot, gunner.Spawner.enemyCount, gunner.Spawner._carTemplates.Count));

        // The gunner may still hold the pointer, which has to be free for the tap.
        host.Release();
        host.Tap("Again");
        host.Run(3);
        Assert.Equal("0 / 9", host.TextOf("Cars"));
    }
}
