namespace Scopeward.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one rigid thing. A kinematic body goes where its transform is put; any other falls,
/// collides without tunnelling and moves its transform smoothly between the fixed steps.
/// </summary>
public sealed class Body : Component
{
    private PhysicsWorld? _world;
    private bool _isKinematic;

    /// <summary>Kilograms. Read when the body starts to fall.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses each second.</summary>
    public float Drag { get; set; } = 0.2f;

    /// <summary>
    /// While kinematic the body is seen by casts and overlaps only: it pushes nothing and sets off no trigger. For hit boxes.
    /// </summary>
    public bool IsPassive { get; init; }

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (value == _isKinematic)
                return;
            _isKinematic = value;
            _world?.Invalidate();
        }
    }

    /// <summary>Metres per second; zero while kinematic or at rest.</summary>
    public Vector3 Velocity
    {
        get => Moving is { Rigid.IsActive: true } moving ? moving.Rigid.Velocity : Vector3.Zero;
        set => Moving?.Rigid.Velocity = value;
    }

    internal bool IsDormant => _isKinematic && IsPassive;

    private MovingBody? Moving => _isKinematic ? null : _world?.Solver.Find(this);

    /// <summary>Newton-seconds. Like every push, it does nothing to a kinematic body.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Moving is { } moving)
            _world?.Solver.Push(moving, impulse);
    }

    public void AddImpulse(Vector3 impulse, Vector3 at) => Moving?.Rigid.ApplyImpulse(impulse, at);

    /// <summary>Newtons, for the length of the next fixed step.</summary>
    public void AddForce(Vector3 force) => Moving?.Rigid.AddForce(force);

    /// <summary>
    /// Throws the body with one ordinary step's worth of a force that fades to nothing at <paramref name="radius"/>, as if the blast lay
    /// <paramref name="lift"/> metres lower than it does. Slow motion does not weaken it.
    /// </summary>
    public void AddBlast(float force, Vector3 centre, float radius, float lift)
    {
        if (Moving is not { } moving)
            return;

        Vector3 position = moving.Rigid.Position;
        var gap = MathF.Max(0, Vector3.Distance(position, centre) - moving.Radius);
        var away = position - centre + Vector3.UnitY * lift;
        if (gap >= radius || away == Vector3.Zero)
            return;

        // Striking a little off the middle makes debris tumble.
        var flank = position + Vector3.Normalize(away + new Vector3(0.7f, -2, 0.4f)) * moving.Radius * 0.1f;
        moving.Rigid.ApplyImpulse(Vector3.Normalize(away) * force * (1 - gap / radius) * GameTime.DefaultFixedStep, flank);
    }

    protected override void OnEnable() => (_world = PhysicsWorld.Current).Add(this);

    protected override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
    }
}
