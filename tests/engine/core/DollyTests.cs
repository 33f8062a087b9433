/*
 * Sends a cart along a smooth track with a virtual camera on it, and checks that the real camera,
 * driven by its brain, takes over the cart's position, the aim at the target and the field of
 * view.
 */
using Scopeward.Engine.Cameras;
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Engine;

public sealed class DollyTests
{
    [Fact]
    public void TheBrainRidesTheTrackAtAnEvenSpeedAndKeepsItsTargetInView()
    {
        using var host = new Host();
        var root = new SceneObject("root");
        var track = root.Child("track", new(0, 5, 0)).Add(new SmoothTrack(new(0, 0, 0), new(0, 0, 3), new(0, 0, 10)));
        var cart = root.Child("cart").Add(new DollyCart { Track = track, Speed = 4 });
        cart.Object.Add(new VirtualCamera { LookAt = root.Child("target", new(9, 0, 0)).Transform, FieldOfView = 30 });
        var camera = root.Child("camera").Add<Camera>();
        camera.Object.Add<CameraBrain>();
        root.Spawn();

        host.Run(1.5f);
        // Speed 4 for 1.5 seconds gives 6 units, although the track's points lie 3 and 7 units
        // apart.
        Assert.Equal(0, Vector3.Distance(new(0, 5, 6), camera.Transform.Position), 0.05);
        host.Run(5);
        // By now 6.5 seconds would have covered 26 units, so the cart must have stopped at the
        // end.
        Assert.Equal(10, camera.Transform.Position.Z, 0.001);
        Assert.Equal(0.5, camera.WorldToViewport(new(9, 0, 0)).X, 0.001);
        Assert.Equal(30, camera.FieldOfView);
    }
}
