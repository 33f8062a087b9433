using Scopeward.Engine.Cameras;

namespace _Scopeward.Scripts.Player;

/// <summary>A watchdog that stops the target camera a while after the cut, so that it never chases a body for ever.</summary>
public sealed class BulletTimeCamBugFixer : Component
{
    /// <summary>Seconds of game time.</summary>
    public float checkInterval = 1;

    public required CameraBrain cameraBrain;

    private Routine? _countdown;

    public void StartSystem(CameraCartController cameraCart, Action destroyDolly)
    {
        Disarm();
        _countdown = After(Wait.Seconds(checkInterval), () => CheckCamera(cameraCart, destroyDolly));
    }

    public void Disarm() => _countdown?.Stop();

    private void CheckCamera(CameraCartController cameraCart, Action destroyDolly)
    {
        cameraCart.virtualCamera.LookAt = cameraCart.virtualCamera.Follow = null;
        cameraBrain.Enabled = false;
        destroyDolly();
    }
}
