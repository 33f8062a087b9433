namespace Scopeward.Engine.Cameras;

/// <summary>A shot that a <see cref="CameraBrain"/> can take. Without targets it is simply where its transform is.</summary>
public sealed class VirtualCamera : Component
{
    public Transform? LookAt { get; set; }

    /// <summary>Added to the position of <see cref="LookAt"/>.</summary>
    public Vector3 LookOffset { get; set; }

    public Transform? Follow { get; set; }

    /// <summary>In the space of <see cref="Follow"/>.</summary>
    public Vector3 FollowOffset { get; set; }

    public float FieldOfView { get; set; } = 50;

    internal void Aim()
    {
        if (Follow.IsAlive())
            Transform.Position = Follow.PointToWorld(FollowOffset);
        if (LookAt.IsAlive())
            Transform.LookAt(LookAt.Position + LookOffset);
    }

    protected override void OnEnable() => App.Shared<CameraRig>().Shots.Add(this);

    protected override void OnDisable() => App.Shared<CameraRig>().Shots.Remove(this);
}
