namespace Scopeward.Engine;

/// <summary>A change spread over game time. It ends with its owner; <see cref="Tweening"/> has the ways to start one.</summary>
public sealed class Tween
{
    /// <summary>As a count of loops: never end.</summary>
    public const int ForEver = int.MaxValue;

    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease;
    private double _elapsed;
    private long _passes = 1;
    private bool _isPingPong;
    private bool _isRealTime;
    private bool _isOver;

    /// <param name="begin">Called when the delay is over, so that it can read the value to start from.</param>
    internal Tween(int id, SceneObject? owner, float duration, Func<Action<float>> begin) =>
        (Id, Owner, _duration, _begin) = (id, owner, duration, begin);

    /// <summary>Never 0.</summary>
    public int Id { get; }

    public bool IsRunning => !_isOver && Owner is not { IsDestroyed: true };

    internal SceneObject? Owner { get; }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>There and back again, so many times.</summary>
    public Tween PingPong(int roundTrips = ForEver)
    {
        (_isPingPong, _passes) = (true, 2L * roundTrips);
        return this;
    }

    public Tween Looped(int times = ForEver)
    {
        _passes = times;
        return this;
    }

    public Tween InRealTime()
    {
        _isRealTime = true;
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is. With <paramref name="complete"/> it jumps to its end instead, and its completion runs.</summary>
    public void Cancel(bool complete = false)
    {
        if (!IsRunning)
            return;
        _isOver = true;
        if (!complete)
            return;
        Apply(_isPingPong ? 0 : 1);
        _completed?.Invoke();
    }

    internal void Advance(GameTime time)
    {
        _elapsed += _isRealTime ? time.RealDelta : time.Delta;
        if (_elapsed < 0)
            return;
        if (_elapsed >= (double)_duration * _passes)
        {
            Cancel(complete: true);
            return;
        }

        var passes = _elapsed / _duration;
        var t = (float)(passes % 1);
        Apply(_ease.At(_isPingPong && (long)passes % 2 == 1 ? 1 - t : t));
    }

    private void Apply(float progress) => (_apply ??= _begin())(progress);
}
