/*
 * Keeps the enabled solids, triggers and bodies in three lists and answers casts and overlaps by
 * going through the solids one by one. The solver and the trigger watch hold the same list
 * instances, so a change to a list reaches them without copying, but they must be told through
 * Invalidate. The solver then rebuilds on its next use, not at once. Each fixed step runs the
 * watch and then the solver, and a separate presenter writes the blended poses to the transforms
 * in the animation phase.
 */
namespace Scopeward.Engine.Physics;

/// <summary>
/// Every enabled collider and body. Queries allocate nothing and never see triggers; casts skip the colliders that they start inside.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem, IDisposable
{
    private readonly GameTime _time = App.Current.Time;
    private readonly List<Collider> _solids = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Body> _bodies = [];
    private readonly TriggerWatch _watch;

    public PhysicsWorld()
    {
        Solver = new Solver(_bodies, _solids);
        _watch = new TriggerWatch(_triggers, _solids);
        // A frame system has a single phase, so showing the poses needs a system of its own beside
        // the fixed step.
        App.Current.Share(new Presenter(Solver, _time));
    }

    public static PhysicsWorld Current => App.Current.Shared<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    FramePhase IFrameSystem.Phase => FramePhase.FixedStep;

    internal Solver Solver { get; }

    public bool CastRay(Ray ray, float maxDistance, out RayHit hit, LayerMask? mask = null) =>
        CastSphere(ray, 0, maxDistance, out hit, mask);

    public bool CastSphere(Ray ray, float radius, float maxDistance, out RayHit hit, LayerMask? mask = null)
    {
        hit = default;
        // The hit itself serves as a buffer of one, so the search keeps only the nearest without
        // allocating.
        return Cast(ray, radius, maxDistance, new Span<RayHit>(ref hit), mask ?? LayerMask.All) > 0;
    }

    /// <summary>Fills the buffer with as many of the nearest hits as it holds, one for each collider, and returns their number.</summary>
    public int CastRayAll(Ray ray, float maxDistance, Span<RayHit> hits, LayerMask? mask = null) =>
        Cast(ray, 0, maxDistance, hits, mask ?? LayerMask.All);

    /// <summary>Replaces the list's contents with the colliders that the ball touches.</summary>
    public void OverlapSphere(Vector3 centre, float radius, List<Collider> found, LayerMask? mask = null) =>
        Overlap(Convex.Ball(centre, radius), found, mask ?? LayerMask.All);

    /// <summary>Replaces the list's contents with the colliders that the box touches.</summary>
    public void OverlapBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, List<Collider> found, LayerMask? mask = null) =>
        Overlap(new Convex(centre, rotation, halfSize), found, mask ?? LayerMask.All);

    public void Dispose() => Solver.Dispose();

    void IFrameSystem.Step()
    {
        _watch.Step();
        Solver.Step(_time.FixedStep, Gravity);
    }

    /// <summary>
    /// IsTrigger can only be set at creation, so Remove looks in the same list that Add chose.
    /// </summary>
    internal void Add(Collider collider) => Change(collider.IsTrigger ? _triggers : _solids).Add(collider);

    internal void Remove(Collider collider) => Change(collider.IsTrigger ? _triggers : _solids).Remove(collider);

    internal void Add(Body body) => Change(_bodies).Add(body);

    internal void Remove(Body body) => Change(_bodies).Remove(body);

    internal void Invalidate()
    {
        Solver.Invalidate();
        _watch.Invalidate();
    }

    /// <summary>
    /// Every change to the lists goes through here. Invalidating before the caller edits the list
    /// is early enough, since the solver only marks itself stale and reads the list later.
    /// </summary>
    private List<T> Change<T>(List<T> list)
    {
        Invalidate();
        return list;
    }

    private int Cast(Ray ray, float radius, float range, Span<RayHit> hits, LayerMask mask)
    {
        // Written as a negated comparison so that a NaN direction is turned away along with a zero
        // one, which could not be normalized.
        if (hits.IsEmpty || !(ray.Direction.LengthSquared() > 0))
            return 0;

        var direction = Vector3.Normalize(ray.Direction);
        var count = 0;
        foreach (var collider in _solids)
        {
            if (!mask.Contains(collider.Object.Layer)
                || !collider.Cast(ray.Origin, direction, radius, range, out var distance, out var normal))
                continue;

            // Insertion sort by distance. With room for two and hits at 3 and 7, a new one at 5
            // leaves count at 2, takes the last slot and pushes out the 7.
            count = Math.Min(count + 1, hits.Length);
            var slot = count - 1;
            for (; slot > 0 && hits[slot - 1].Distance > distance; slot--)
                hits[slot] = hits[slot - 1];
            // The distance is that of the ball's centre, so the point steps back by the radius. A
            // ball of 0.5 falling from height 3 to a floor at 0 travels 2.5, and its point lies at
            // 0.
            hits[slot] = new RayHit(ray.Origin + direction * distance - normal * radius, normal, distance, collider);
            // Once the buffer is full, only a hit no farther than its last entry can matter, so
            // later colliders get a shorter range.
            if (count == hits.Length)
                range = hits[^1].Distance;
        }

        return count;
    }

    private void Overlap(in Convex probe, List<Collider> found, LayerMask mask)
    {
        found.Clear();
        foreach (var collider in _solids)
        {
            if (mask.Contains(collider.Object.Layer) && collider.Overlaps(probe))
                found.Add(collider);
        }
    }

    /// <summary>Puts the falling bodies' transforms in place once a frame.</summary>
    private sealed class Presenter(Solver solver, GameTime time) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Animation;

        public void Step() => solver.Show(time.StepFraction);
    }
}
