/*
 * Sets up a bare rig of head, camera mount and solid box, and checks where CameraClearance puts
 * the camera while the box is in the way and after it is destroyed.
 */
using _Scopeward.Scripts.Player;
using Scopeward.Engine.Physics;

namespace Scopeward.Tests.Game;

public sealed class CameraClearanceTests
{
    [Fact]
    public void AWallCloseBehindSwingsTheChaseCameraAsideUntilItIsGone()
    {
        using var host = new Host();
        var rig = new SceneObject("Rig");
        var head = rig.Child("Head", new(0, 1.6f, 0)).Transform;
        var mount = rig.Child("Mount", new(0, 2.4f, -4));
        var camera = mount.Child("Camera").Add(new CameraClearance { focus = head, sidesteps = true }).Transform;
        // The box reaches from z -11 to -1, so the mount at z -4 lies inside it and the camera has
        // to come nearer than -1.
        var house = rig.Child("House", new(0, 1.6f, -6));
        house.Add(new BoxCollider { Size = new(10, 3.2f, 10) });
        rig.Spawn();

        host.Run(0.3f);
        Assert.True(camera.Position is { Z: > -1, X: < -2 or > 2 }, $"The camera is at {camera.Position}, not beside the player.");
        Assert.InRange(Vector3.Dot(camera.Forward, (head.Position - camera.Position).Normalized), 0.95f, 1);

        house.Destroy();
        host.Run(1.5f);
        Assert.InRange(Vector3.Distance(camera.Position, mount.Transform.Position), 0, 0.01f);
        Assert.Equal(1, camera.Forward.Z, 0.001f);
    }
}
