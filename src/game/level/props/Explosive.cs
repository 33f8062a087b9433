/*
 * Runs one explosion from start to end inside OnEnemyShot: sound and effects, wreckage, kills,
 * chained props, and last the throw of loose bodies. Subclasses choose the numbers through Kind
 * and fill in the hooks, but cannot change the order. The flag that marks the prop as exploded is
 * set before any of this, so props that list each other chain without looping. Only the report of
 * the dead comes later, from a coroutine.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Flow;
using Scopeward.Engine.Audio;
using Scopeward.Engine.Physics;
using TarnwickGames;

namespace _Scopeward.Scripts.Level;

/// <summary>The explosion that explosive props, vehicle parts and the helicopter have in common. It happens once.</summary>
public abstract class Explosive() : BaseShootable(ShootableType.Props)
{
    /// <summary>Metres within which loose bodies are thrown.</summary>
    public float radius;

    public Func<SceneObject>? baseFireParticle;
    public Func<SceneObject>? baseSmokeParticle;
    public Func<SceneObject>? explodeParticle;
    public Func<SceneObject>? fireParticle;

    /// <summary>Set on fire where they stand.</summary>
    public List<SceneObject> staticObjects = [];

    /// <summary>Turned into debris.</summary>
    public List<SceneObject> physicalObjects = [];

    public List<EnemyController> enemyControllers = [];
    public List<CivilianController> civilianControllers = [];
    public List<BaseShootable> otherShootables = [];
    public AudioSource? audioSource;
    public string adjustEventKey = "";

    private bool _isTrigger;
    private bool _isAsked;

    /// <summary>Raised as the explosion begins, for the prop's looks to follow.</summary>
    public GameEvent Ignited { get; } = new();

    public override bool HasLivingVictims
    {
        get
        {
            // Props may set each other off in a ring.
            if (_isTrigger || _isAsked)
                return false;

            // Marks this prop as being asked, so a ring ends here: if A and B list each other and
            // neither has a living enemy, A asks B, B asks A, A answers false, and both come out
            // false.
            _isAsked = true;
            var hasAny = PropKills.AnyAlive(enemyControllers) || otherShootables.Exists(other => other.HasLivingVictims);
            _isAsked = false;
            return hasAny;
        }
    }

    protected bool HasExploded => _isTrigger;

    protected abstract Blast Kind { get; }

    public sealed override void OnEnemyShot(Vector3 shootDirection, RayHit hit)
    {
        if (_isTrigger)
            return;

        _isTrigger = true;
        HapticController.TriggerHeavy();
        PlayBlast();
        PropKills.SendEvents(adjustEventKey);
        Ignited.Raise();
        foreach (var effect in (ReadOnlySpan<Func<SceneObject>?>)[explodeParticle, baseFireParticle, baseSmokeParticle])
            effect.SpawnAt(hit.Point, Quaternion.Identity, Transform);

        Wreck();
        Kill(shootDirection);
        // Each chained prop gets a made-up hit at its own position, so an explosive one shows its
        // effects there and not where the bullet struck. Its whole blast, throw included, finishes
        // before this one goes on.
        foreach (var other in otherShootables.Where(other => other.IsRunning))
            other.OnEnemyShot(shootDirection, new RayHit(other.Transform.Position, Vector3.Up, 0, null));

        OnWrecked();
        // Thrown last because Wreck has only now given the debris its bodies and Kill has released
        // the civilians' ragdolls.
        ThrowBodies();
        OnExploded();
    }

    protected virtual void PlayBlast() => audioSource?.Play();

    protected virtual void Wreck()
    {
        var chance = App.CosmeticChance;
        foreach (var thing in staticObjects)
            Burn(thing, new Vector3(chance.Range(-0.5f, 0.5f), 0, chance.Range(-1, 1)));
        foreach (var thing in physicalObjects)
        {
            // The box must come before Loosen, which takes the mass from the collider's size: a 3
            // m diagonal gives 2.5 + 3 * 0.7 = 4.6 kg, no collider just 2.5.
            Debris.FitBox(thing);
            Loosen(thing, Kind.DebrisStays);
        }
    }

    /// <summary>Everything is burning, and nothing has been thrown yet.</summary>
    protected virtual void OnWrecked() { }

    protected virtual void OnExploded() { }

    protected void Loosen(SceneObject thing, bool stays)
    {
        // An object that already has a body keeps its own mass and kinematic state.
        if (thing.Get<Body>() is null)
            thing.Add(new Body { IsKinematic = stays, Mass = Debris.MassOf(thing) });
        Burn(thing, Vector3.Zero);
    }

    private void Burn(SceneObject thing, Vector3 firePosition)
    {
        explodeParticle.SpawnUnder(thing);
        fireParticle.SpawnUnder(thing, firePosition);
    }

    private void Kill(Vector3 shootDirection)
    {
        PropKills.Kill(enemyControllers, Kind.PushesAlongShot ? shootDirection : Vector3.Zero, multipleKill: true, Kind.Counts);
        if (enemyControllers.Count > 0)
            Run(Announce());
        foreach (var civilian in civilianControllers)
            civilian.SetKinematic(false);
    }

    private IEnumerator<Wait> Announce()
    {
        yield return Wait.Seconds(EnemyController.DeathReportDelay);

        // Enemies of a point still to come were spared, and must not be reported dead.
        var dead = enemyControllers.FindAll(enemy => enemy.IsDead);
        // The list holds every listed enemy dead by now, including any killed before the blast.
        if (dead.Count > 0)
            EventController.Hub.OnMultipleEnemyDeadEvent.Raise(dead);
    }

    private void ThrowBodies()
    {
        var centre = Transform.Position;
        var reached = new List<Collider>();
        PhysicsWorld.Current.OverlapSphere(centre, radius, reached);
        // Several colliders can share one body, and Distinct keeps it from being pushed once for
        // each; colliders without a body are skipped.
        foreach (var body in reached.Select(collider => collider.Body).Distinct())
            body?.AddBlast(Kind.Force, centre, radius, Kind.Lift);
    }

    /// <summary>How one kind of explosion differs from the others.</summary>
    protected readonly record struct Blast(
        float Force, float Lift, bool DebrisStays = false, bool PushesAlongShot = true, bool Counts = true);
}
