namespace Scopeward.Engine.Navigation;

/// <summary>
/// Walks its transform to a destination. Disabling it drops the path; it starts again from wherever the transform then is.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly NavPath _path = new();

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public bool TurnsToFace { get; set; } = true;

    /// <summary>Holds the agent where it is, keeping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Metres beyond which a destination counts as out of reach.</summary>
    public float LongestPath { get; set; } = NavigationWorld.DefaultLongestPath;

    /// <summary>False without a destination or a way to it. It stays true on arrival.</summary>
    public bool HasPath => !Corners.IsEmpty;

    /// <summary>What is left of the path, starting with the agent's own position, which is all that is left on arrival.</summary>
    public ReadOnlySpan<Vector3> Corners => _path.Corners;

    public float RemainingDistance => _path.Length;

    public Vector3 DesiredVelocity => IsMoving ? Vector3.Normalize(Corners[1] - Corners[0]) * Speed : Vector3.Zero;

    public bool IsOnWalkable => IsRunning && NavigationWorld.Current.TryFindNearest(Transform.Position, NavigationWorld.Tolerance, out _);

    private bool IsMoving => !IsStopped && Corners.Length > 1;

    /// <summary>Finds the path at once. False when the agent is off or there is no way.</summary>
    public bool SetDestination(Vector3 destination) =>
        IsRunning && NavigationWorld.Current.FindPath(Transform.Position, destination, _path, LongestPath);

    protected override void OnDisable() => _path.Clear();

    protected internal override void OnUpdate()
    {
        if (!IsMoving)
            return;

        var elapsed = Time.Delta;
        if (TurnsToFace)
            Face(Corners[1] - Corners[0], TurnSpeed * elapsed);

        var stride = Speed * elapsed;
        while (stride > 0 && Corners.Length > 1)
            stride = _path.NextLink is { } link ? Cross(link, stride) : Walk(stride);
        Transform.Position = Corners[0];
    }

    /// <summary>Follows the ground towards the next corner and returns what is left of the stride.</summary>
    private float Walk(float stride)
    {
        var ahead = (Corners[1] - Corners[0]) with { Y = 0 };
        var distance = ahead.Length();
        if (stride >= distance - 1e-4f)
        {
            _path.DropStart();
            return stride - distance;
        }

        // In short paces, or a long frame on a staircase would lose the floor.
        var pace = MathF.Min(stride, NavGrid.Cell);
        var position = Corners[0] + ahead * (pace / distance);
        position.Y = NavigationWorld.Current.GroundAt(position) ?? float.Lerp(position.Y, Corners[1].Y, pace / distance);
        _path.MoveStart(position);
        return stride - pace;
    }

    private float Cross(NavLink link, float stride)
    {
        var progress = link.Progress(Corners[0]) + stride / link.Length;
        if (progress < 0.999f)
            _path.MoveStart(link.At(progress));
        else
            _path.DropStart();
        return (progress - 1) * link.Length;
    }

    private void Face(Vector3 heading, float maxDegrees)
    {
        if (heading.Flat.Length() < 0.01f)
            return;

        var yaw = Transform.Forward.Yaw;
        Transform.Rotation = Rotations.Yaw(yaw + Math.Clamp(Maths.DeltaAngle(yaw, heading.Yaw), -maxDegrees, maxDegrees));
    }
}
