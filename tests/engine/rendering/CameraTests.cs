/*
 * Checks which camera counts as the main one and how points map to the screen and back.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Tests.Rendering;

public sealed class CameraTests
{
    [Fact]
    public void TheMainCameraIsTheHighestOrderThenTheLatestEnabledAndNeverAnInset()
    {
        using var host = new Host();
        Camera Spawn(Camera camera) => new SceneObject("Camera").Add(camera).Spawn();
        var first = Spawn(new Camera());
        var second = Spawn(new Camera());
        // Despite the highest order, an inset is passed over; among equals, the camera enabled
        // last wins.
        Spawn(new Camera { IsInset = true, Order = 9 });
        Assert.Same(second, Camera.Main);

        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(first, Camera.Main);

        second.Order = 1;
        Assert.Same(second, Camera.Main);

        first.Object.Destroy();
        second.Object.Hide();
        // Destruction takes effect in a step. The inset is still enabled afterwards, yet there is
        // no main camera.
        host.Step();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void PointsProjectFromTheBottomLeftAndRaysLeadBackToThem()
    {
        using var host = new Host();
        host.App.Screen.Resize(500, 1000);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 }).Spawn(new Vector3(1, 2, 3), Rotations.Yaw(90));

        // Looking along +X, the right hand points to -Z.
        var point = new Vector3(11, 7, 0.5f);
        var pixel = camera.WorldToScreen(point);
        // The point is 10 ahead, 5 up and 2.5 to the right. At 90 degrees the half height there is
        // 10 and the half width 5, so both offsets are half of the way out: 375 and 750. Z carries
        // the depth.
        Assert.InRange(Vector3.Distance(new Vector3(375, 750, 10), pixel), 0, 0.01f);

        var ray = camera.ScreenRay(pixel.AsVector2());
        Assert.InRange(Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0, 0.001f);
        // A point behind the camera gets a negative depth.
        Assert.Equal(-4, camera.WorldToViewport(new Vector3(-3, 2, 3)).Z, 0.001f);
    }
}
