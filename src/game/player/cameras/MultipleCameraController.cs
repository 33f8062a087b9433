using Scopeward.Engine.Rendering;

namespace _Scopeward.Scripts.Player;

/// <summary>Frames a group: follows the first target, looks at the second, and widens as they all spread out.</summary>
public sealed class MultipleCameraController : Component
{
    /// <summary>At least two.</summary>
    public required List<Transform> targets;

    public float smoothTime = 0.5f;
    public float height = 1;
    public Vector3 offset;

    /// <summary>The field of view for targets that are <see cref="zoomLimiter"/> metres apart, or more.</summary>
    public float minZoom = 40;

    /// <summary>The field of view for targets that stand together.</summary>
    public float maxZoom = 10;

    public float zoomLimiter = 50;

    private Vector3 _velocity;

    protected override void OnLateUpdate()
    {
        Transform.Position = Vectors.SmoothDamp(Transform.Position, targets[0].Position + offset, ref _velocity, smoothTime, Time.Delta);
        Transform.LookAt(targets[1].Position + Vector3.Up * height);

        var group = Bounds.Empty;
        foreach (var target in targets)
            group = group.Including(target.Position);
        var camera = Require<Camera>();
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, Maths.Lerp(maxZoom, minZoom, group.Size.X / zoomLimiter), Time.Delta);
    }
}
