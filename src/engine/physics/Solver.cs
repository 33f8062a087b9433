using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Scopeward.Engine.Physics;

/// <summary>Simulates the falling bodies. While there is none it holds nothing and costs nothing.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>Metres. A body that has fallen out of the world is left to rest here.</summary>
    private const float Abyss = -200;

    /// <summary>A body this many times heavier than another falls through it; squeezed beneath, the light one would never settle.</summary>
    private const float CrushingRatio = 50;

    private const float SharedPush = 0.45f;

    private readonly List<Body> _bodies;
    private readonly List<Collider> _solids;
    private readonly World _world;
    private readonly Obstacles _obstacles;
    private readonly List<MovingBody> _moving = [];
    private readonly Dictionary<Body, MovingBody> _byBody = [];
    private readonly HashSet<Collider> _standing = [];
    private bool _isStale;

    public Solver(List<Body> bodies, List<Collider> solids)
    {
        (_bodies, _solids) = (bodies, solids);
        _world = NewWorld();
        _world.BroadPhaseFilter = this;
        _obstacles = new Obstacles(_world);
        SolverWarmUp.Begin();
    }

    /// <summary>With fewer substeps ragdolls come apart.</summary>
    public static World NewWorld() => new() { SubstepCount = 4, SolverIterations = (3, 1), SolveMode = SolveMode.Deterministic };

    /// <summary>A body or a collider came, went or changed its kind.</summary>
    public void Invalidate() => _isStale = true;

    public MovingBody? Find(Body body)
    {
        Refresh();
        return _byBody.GetValueOrDefault(body);
    }

    public void Step(float step, Vector3 gravity)
    {
        Refresh();
        if (_moving.Count == 0)
            return;

        _obstacles.Follow(step);
        foreach (var body in _moving)
        {
            body.BeginStep(step);
            if (!body.Rigid.IsActive)
                continue;
            _obstacles.Survey(body, step);
            if (body.Rigid.Position.Y < Abyss)
                body.Rigid.MotionType = MotionType.Static;
        }

        _world.Gravity = gravity;
        _world.Step(step, multiThread: false);
    }

    public void Show(float blend)
    {
        Refresh();
        foreach (var body in _moving)
            body.Show(blend);
    }

    /// <summary>A part of a ragdoll passes a share of the push on to the whole, or it would be whipped away from the rest.</summary>
    public void Push(MovingBody body, Vector3 impulse)
    {
        List<MovingBody> whole = body.Assembly is null ? [body] : _moving.FindAll(part => part.Assembly == body.Assembly);
        body.Rigid.ApplyImpulse(impulse * (1 - SharedPush));
        foreach (var part in whole)
            part.Rigid.ApplyImpulse(impulse * SharedPush / whole.Count);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (BodyOf(proxyA) is not { } first || BodyOf(proxyB) is not { } second)
            return true;

        return (first.Assembly is null || first.Assembly != second.Assembly)
            && first.Body.Mass / second.Body.Mass is < CrushingRatio and > 1 / CrushingRatio;
    }

    public void Dispose() => _world.Dispose();

    private static MovingBody? BodyOf(IDynamicTreeProxy proxy) => (proxy as RigidBodyShape)?.RigidBody?.Tag as MovingBody;

    private void Refresh()
    {
        if (_isStale)
            Rebuild();
        _isStale = false;
    }

    private void Rebuild()
    {
        var falling = _bodies.Where(body => !body.IsKinematic).ToDictionary(body => body, _ => new List<Collider>());
        _standing.Clear();
        if (falling.Count > 0)
            _solids.ForEach(collider => Assign(collider, falling));

        foreach (var old in _moving.ToArray())
        {
            if (!falling.TryGetValue(old.Body, out var colliders) || !colliders.SequenceEqual(old.Colliders))
                Replace(old, colliders);
        }

        foreach (var (body, colliders) in falling)
        {
            if (!_byBody.ContainsKey(body))
                Insert(new MovingBody(_world, body, colliders));
        }

        _obstacles.Match(_standing);
        _moving.ForEach(Join);
    }

    private void Assign(Collider collider, Dictionary<Body, List<Collider>> falling)
    {
        var body = collider.Body;
        if (body is not null && falling.TryGetValue(body, out var own))
            own.Add(collider);
        else if (body is not { IsDormant: true })
            _standing.Add(collider);
    }

    /// <summary>Takes a body out, and puts it back at the same speed when it only changed its colliders.</summary>
    private void Replace(MovingBody old, List<Collider>? colliders)
    {
        var (velocity, spin) = (old.Rigid.Velocity, old.Rigid.AngularVelocity);
        _world.Remove(old.Rigid);
        _moving.Remove(old);
        _byBody.Remove(old.Body);
        if (colliders is null)
            return;

        var fresh = new MovingBody(_world, old.Body, colliders);
        (fresh.Rigid.Velocity, fresh.Rigid.AngularVelocity) = (velocity, spin);
        Insert(fresh);
    }

    private void Insert(MovingBody body)
    {
        _moving.Insert(_moving.FindLastIndex(other => other.Depth <= body.Depth) + 1, body);
        _byBody.Add(body.Body, body);
    }

    private void Join(MovingBody body)
    {
        if (body.Body.Get<Joint>() is not { } joint || !_byBody.TryGetValue(joint.ConnectedTo, out var other) || body.JoinedTo == other)
            return;

        joint.Connect(_world, body.Rigid, other.Rigid);
        body.JoinedTo = other;
        body.Assembly = other.Assembly ??= other.Body;
    }
}
