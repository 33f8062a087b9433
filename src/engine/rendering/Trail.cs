namespace Scopeward.Engine.Rendering;

/// <summary>A ribbon along the way its transform has come, which narrows and fades towards the tail.</summary>
public sealed class Trail : Component
{
    private const int MaxPoints = 64;
    private const float MinStep = 0.05f;

    private readonly Point[] _points = new Point[MaxPoints];
    private int _count;

    /// <summary>A place that was passed, and how many seconds ago.</summary>
    public record struct Point(Vector3 Position, float Age);

    public float Width { get; set; } = 0.05f;

    /// <summary>Seconds of game time.</summary>
    public float Lifetime { get; set; } = 0.3f;
    public ColorRamp Colors { get; set; } = ColorRamp.Fading;

    /// <inheritdoc cref="ParticleEmitter.Additive"/>
    public float Additive { get; set; }

    /// <summary>Oldest first. The ribbon runs on from the last to the transform.</summary>
    public ReadOnlySpan<Point> Points => _points.AsSpan(0, _count);

    public void Clear() => _count = 0;

    protected override void OnEnable() => Stage.Current.Trails.Add(this);

    protected override void OnStart() => Record();

    protected override void OnDisable()
    {
        Stage.Current.Trails.Remove(this);
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        foreach (ref var point in _points.AsSpan(0, _count))
            point.Age += Time.Delta;

        // One expired point stays, so that the tail fades out rather than snaps off.
        while (_count == MaxPoints || (_count > 1 && _points[1].Age >= Lifetime))
            Array.Copy(_points, 1, _points, 0, --_count);
        Record();
    }

    private void Record()
    {
        // Spacing points in time keeps the ribbon its full length in slow motion.
        var position = Transform.Position;
        if (Points is [.., var last] && (last.Age < Lifetime / (MaxPoints - 2) || Vector3.Distance(last.Position, position) < MinStep))
            return;
        _points[_count++] = new Point(position, 0);
    }
}
