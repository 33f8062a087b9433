using Scopeward.Engine.Cameras;

namespace _Scopeward.Scripts.Player;

/// <summary>The root of a dolly's template: a cart, and the virtual camera that it carries.</summary>
public sealed class CameraCartController : Component
{
    /// <summary>Keeps looking at the target; otherwise the camera is turned to it once.</summary>
    public bool followTarget;

    public required DollyCart cart;
    public required VirtualCamera virtualCamera;

    /// <param name="speed">0 keeps the cart's own.</param>
    public void InitDolly(SmoothTrack dollyTrack, Transform target, float speed)
    {
        if (speed != 0)
            cart.Speed = speed;
        cart.Track = dollyTrack;
        Transform.SetPose(dollyTrack.PointAt(0), dollyTrack.Transform.Rotation);
        virtualCamera.Get<CameraClearance>()?.focus = dollyTrack.Transform;
        if (followTarget)
            virtualCamera.LookAt = target;
        else
            virtualCamera.Transform.LookAt(target.Position);
    }
}
