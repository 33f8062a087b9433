using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Scopeward.Engine.Physics;

/// <summary>The solver's side of a falling <see cref="Physics.Body"/>.</summary>
internal sealed class MovingBody
{
    private const float SpinDrag = 2.5f;
    private const float Friction = 0.7f;

    /// <summary>Metres in one step that cannot take a body through anything. Only a faster one pays for sweeping its way.</summary>
    private const float SafeTravel = 0.08f;

    /// <summary>Metres. Thin limbs spin so easily that their joints shake, so nothing counts as thinner than this.</summary>
    private const float LeastHalfSize = 0.15f;

    private readonly Vector3 _centre;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation;
    private int? _restingVersion;

    public MovingBody(World world, Body body, List<Collider> colliders)
    {
        (Body, Colliders) = (body, colliders);
        var (origin, rotation) = (body.Transform.Position, body.Transform.Rotation);
        var solids = colliders.ConvertAll(collider => collider.Solid.Into(origin, rotation));
        var min = solids.Select(solid => solid.Position - solid.Reach).DefaultIfEmpty().Aggregate(Vector3.Min);
        var max = solids.Select(solid => solid.Position + solid.Reach).DefaultIfEmpty().Aggregate(Vector3.Max);
        _centre = (min + max) / 2;
        Radius = Vector3.Distance(min, max) / 2;

        Rigid = world.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.Position = _lastPosition = origin + Vector3.Transform(_centre, rotation);
        Rigid.Orientation = _lastRotation = rotation;
        Rigid.Friction = Friction;
        foreach (var solid in solids)
            Rigid.AddShape(new ConvexShape(solid with { Position = solid.Position - _centre }), MassInertiaUpdateMode.Preserve);

        var half = Vector3.Max((max - min) / 2, new Vector3(LeastHalfSize));
        var inertia = (new Vector3(half.LengthSquared()) - half * half) * body.Mass / 3;
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass);

        for (var node = body.Transform.Parent; node is not null; node = node.Parent)
            Depth++;
    }

    public Body Body { get; }

    public List<Collider> Colliders { get; }

    public RigidBody Rigid { get; }

    public float Radius { get; }

    /// <summary>How many parents the body has: a parent must be placed before its children.</summary>
    public int Depth { get; }

    /// <summary>The topmost body of the ragdoll that this one belongs to. A ragdoll does not collide with itself.</summary>
    public Body? Assembly { get; set; }

    public MovingBody? JoinedTo { get; set; }

    /// <summary>Where the body was when the scenery around it was last handed to the solver.</summary>
    public Vector3? SurveyedAt { get; set; }

    public void BeginStep(float step)
    {
        (_lastPosition, _lastRotation) = (Rigid.Position, Rigid.Orientation);
        Rigid.EnableCcd = Rigid.Velocity.Length() * step > SafeTravel;
        Rigid.Damping = (MathF.Min(1, Body.Drag * step), MathF.Min(1, SpinDrag * step));
    }

    /// <summary>Places the transform between the poses of the last two steps.</summary>
    public void Show(float blend)
    {
        if (!Rigid.IsActive && _restingVersion == Body.Transform.Version)
            return;

        var rotation = Quaternion.Lerp(_lastRotation, Rigid.Orientation, blend);
        Body.Transform.Rotation = rotation;
        Body.Transform.Position = Vector3.Lerp(_lastPosition, Rigid.Position, blend) - Vector3.Transform(_centre, rotation);
        _restingVersion = Rigid.IsActive ? null : Body.Transform.Version;
    }
}
