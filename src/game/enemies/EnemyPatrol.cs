namespace _Scopeward.Scripts.Enemies;

/// <summary>Walks a figure round a list of world positions, in straight lines, for as long as nothing has alarmed it.</summary>
public sealed class EnemyPatrol : Component
{
    private const float Speed = 1;
    private const float ArrivalDistance = 0.00001f;

    public List<Vector3> positions = [];

    private NPCAnimationController? animController;
    private EnemyController? _enemy;
    private int _currentIndex;
    private int _health = 2;

    /// <summary>Takes one point of health; true when that was the last.</summary>
    public bool Damage()
    {
        if (--_health > 0)
            return false;

        Dead();
        return true;
    }

    public void Dead() => Remove();

    protected override void OnStart()
    {
        (animController, _enemy) = (Get<NPCAnimationController>(), Get<EnemyController>());
        animController?.SetAnimation("Walk");
        if (positions.Count > 0)
            LookAhead();
    }

    protected override void OnUpdate()
    {
        if (positions.Count == 0 || animController is { IsFrozen: true } || _enemy is { IsAlerted: true })
            return;

        Transform.Position = Vectors.MoveTowards(Transform.Position, positions[_currentIndex], Speed * Time.Delta);
        if (Vector3.Distance(Transform.Position, positions[_currentIndex]) > ArrivalDistance)
            return;

        _currentIndex = (_currentIndex + 1) % positions.Count;
        LookAhead();
    }

    private void LookAhead()
    {
        var heading = positions[_currentIndex] - Transform.Position;
        if (heading.Length() > ArrivalDistance)
            Transform.Rotation = Rotations.Look(heading);
    }
}
