using Scopeward.Engine.Navigation;
using TarnwickGames;

namespace _Scopeward.Scripts.Enemies;

/// <summary>Moves an enemy: wandering before the fight, going from cover to cover during it, or one authored walk.</summary>
public sealed class EnemyPatrolling : Component
{
    private const float CoverSpeed = 2;
    private const float ArrivalDistance = 0.1f;

    /// <summary>How many wander radii a stroll may be long. A spot beyond a wall is not worth the detour, nor the search for it.</summary>
    private const float LongestStroll = 3;

    public float wanderRadius = 3;
    public float wanderTimer = 4;

    public bool isSpecialMove;
    public float specialMoveSpeed = 1.5f;
    public Transform? moveToPoint;
    public readonly GameEvent specialMoveReachEvent = new();

    private Vector3 _initialPosition;
    private float _timer;
    private bool _isCoverMoveExist;
    private bool _isGoToCover;
    private Vector3 _coverPoint;
    private Action? _coverPointReached;
    private bool _isWalkOrdered;

    private NavAgent? Agent => field ??= Get<NavAgent>();

    private NPCAnimationController Animation => Enemy.animController;

    private EnemyController Enemy => field ??= Require<EnemyController>();

    public void SetCoverMoveExist(bool value) => _isCoverMoveExist = value;

    public void GoToPosition(Vector3 targetPos, Action completeAction)
    {
        SlideToPosition(targetPos, completeAction);
        Agent?.TurnsToFace = true;
        Animation.SetAnimation("Run");
    }

    /// <summary>Shifts over without changing pose or turning away from the player.</summary>
    public void SlideToPosition(Vector3 targetPos, Action completeAction)
    {
        (_coverPoint, _coverPointReached, _isGoToCover) = (targetPos, completeAction, true);
        if (Agent is not { } agent)
            return;

        (agent.Speed, agent.TurnsToFace, agent.LongestPath) = (CoverSpeed, false, NavigationWorld.DefaultLongestPath);

        // The path ends on the ground under the target. With no way there the enemy makes its stand where it is.
        _coverPoint = agent.SetDestination(targetPos) ? agent.Corners[^1] : Transform.Position;
    }

    public void StopMoving()
    {
        if (Agent is null)
            App.Log.Info("StopMoving(): Cannot get component navmesh agent");
        else if (!Agent.IsOnWalkable)
            App.Log.Info("StopMoving(): agent is not on NavMesh");
        else
            Agent.IsStopped = true;
    }

    /// <summary>A walkable spot about <paramref name="dist"/> from where the enemy started.</summary>
    public Vector3 RandomNavSphere(float dist)
    {
        NavigationWorld.Current.TryFindNearest(_initialPosition + App.Chance.InSphere() * dist, dist, out var spot);
        return spot;
    }

    /// <summary>
    /// Sets off on the authored walk; an enemy that is not on stage yet does so when it appears. However the walk ends, on
    /// arrival or with the walker's death, it raises <see cref="specialMoveReachEvent"/> once, so what follows it is never stuck.
    /// </summary>
    public void GoToSpecialPoint()
    {
        _isWalkOrdered = !Object.IsInPlay;
        if (!Object.IsInPlay || moveToPoint is null)
            return;
        if (Enemy.IsDead)
            specialMoveReachEvent.Raise();
        else
            Run(WalkTo(moveToPoint.Position));
    }

    internal void Freeze() => Agent?.IsStopped = true;

    internal void Thaw()
    {
        Agent?.IsStopped = false;
        Enabled = !Enemy.isBoss && (_isCoverMoveExist || !Enemy.IsAlerted);
    }

    protected override void OnStart()
    {
        _initialPosition = Transform.Position;
        _timer = App.Chance.Range(0, wanderTimer);
        Agent?.Enabled = isSpecialMove || Enemy.isBoss || !Enemy.dontMove;
        if (Enemy.isBoss && !isSpecialMove)
            Enabled = false;
        if (_isWalkOrdered)
            GoToSpecialPoint();
    }

    protected override void OnUpdate()
    {
        if (isSpecialMove || Enemy.dontMove || Agent is not { } agent)
            return;

        if (_isGoToCover)
            CheckArrival(agent);
        else if (!_isCoverMoveExist)
            Wander(agent);
    }

    private void CheckArrival(NavAgent agent)
    {
        if (Vector3.Distance(Transform.Position, _coverPoint) > ArrivalDistance || agent.RemainingDistance >= ArrivalDistance)
            return;

        _isGoToCover = false;
        Animation.SetAnimation("Cover");
        _coverPointReached?.Invoke();
    }

    private void Wander(NavAgent agent)
    {
        _timer += Time.Delta;
        if (_timer >= wanderTimer)
        {
            _timer = 0;
            agent.LongestPath = wanderRadius * LongestStroll;
            agent.SetDestination(RandomNavSphere(wanderRadius));
        }

        var hasWayToGo = agent.RemainingDistance > ArrivalDistance;
        if (!agent.Enabled || hasWayToGo == Animation.IsWalking)
            return;
        if (hasWayToGo)
            Animation.SetAnimation("Walk");
        else
            Animation.RecoverFromWalk();
    }

    /// <summary>Unlike a tween, the walk halts while the enemy is frozen and ends with its death.</summary>
    private IEnumerator<Wait> WalkTo(Vector3 target)
    {
        Animation.SetAnimation("Walk");
        if (!Enemy.IsAlerted && (target - Transform.Position).Flat != Vector3.Zero)
            Transform.Rotation = Rotations.Look((target - Transform.Position).Flat);
        while (Vector3.Distance(Transform.Position, target) > 0.001f)
        {
            yield return Wait.Frame;
            if (Enemy.IsDead)
            {
                specialMoveReachEvent.Raise();
                yield break;
            }

            if (!Animation.IsFrozen)
                Transform.Position = Vectors.MoveTowards(Transform.Position, target, specialMoveSpeed * Time.Delta);
        }

        Animation.RecoverFromWalk();
        specialMoveReachEvent.Raise();
    }
}
