using TarnwickGames;

namespace _Scopeward.Scripts.Level;

/// <summary>Moves an object from its first point to its second, once.</summary>
public sealed class MoveTrigger : BaseLevelObjectTrigger
{
    private const float ArrivalDistance = 0.00001f;

    public required SceneObject movableObject;

    /// <summary>Local positions of the moved object.</summary>
    public required List<Vector3> points;

    public float speed = 5;

    /// <summary>Stays at the end and raises <see cref="onReachLastPoint"/>; otherwise the object jumps back to its start.</summary>
    public bool pingPong;

    public bool triggerOnStart;
    public List<Transform> wheels = [];
    public Vector3 rotateAxis;

    /// <summary>Degrees per frame.</summary>
    public float rotateSpeed = 50;

    public readonly GameEvent onReachLastPoint = new();

    private bool _isFinish;

    protected override void OnWake()
    {
        movableObject.Transform.LocalPosition = points[0];
        if (triggerOnStart)
            Trigger();
    }

    protected override void OnUpdate()
    {
        if (!isTrigger || _isFinish)
            return;

        var moved = movableObject.Transform;
        var hadArrived = Vector3.Distance(moved.LocalPosition, points[1]) <= ArrivalDistance;
        moved.LocalPosition = Vectors.MoveTowards(moved.LocalPosition, points[1], speed * Time.Delta);
        foreach (var wheel in wheels)
            wheel.Turn(rotateAxis, rotateSpeed);
        if (!hadArrived)
            return;

        (_isFinish, isTrigger) = (true, false);
        if (pingPong)
            onReachLastPoint.Raise();
        else
            moved.LocalPosition = points[0];
    }
}
