namespace _Scopeward.Scripts.Level;

/// <summary>A pair of doors that an authored event swings open.</summary>
public sealed class ContainerTrigger : Component
{
    private const float OpenAngle = 102.076f;
    private const float SwingTime = 0.5f;

    public required SceneObject leftDoor;
    public required SceneObject rightDoor;

    public void Trigger()
    {
        leftDoor.Transform.RotateLocalTo(new(0, OpenAngle, 0), SwingTime);
        rightDoor.Transform.RotateLocalTo(new(0, -OpenAngle, 0), SwingTime);
    }
}
