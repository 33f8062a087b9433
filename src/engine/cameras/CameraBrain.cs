using Scopeward.Engine.Rendering;

namespace Scopeward.Engine.Cameras;

/// <summary>Cuts the camera beside it to the virtual camera that was enabled last. With none, the camera stays where it is.</summary>
public sealed class CameraBrain : Component
{
    internal void Take(VirtualCamera shot)
    {
        Transform.SetPose(shot.Transform.Position, shot.Transform.Rotation);
        Require<Camera>().FieldOfView = shot.FieldOfView;
    }

    protected override void OnEnable() => App.Shared<CameraRig>().Brains.Add(this);

    protected override void OnDisable() => App.Shared<CameraRig>().Brains.Remove(this);
}

/// <summary>Runs the brains after everything that they might look at has moved.</summary>
internal sealed class CameraRig : IFrameSystem
{
    public List<VirtualCamera> Shots { get; } = [];
    public List<CameraBrain> Brains { get; } = [];
    public FramePhase Phase => FramePhase.Cameras;

    public void Step()
    {
        if (Shots is not [.., var live])
            return;
        live.Aim();
        foreach (var brain in Brains)
            brain.Take(live);
    }
}
