namespace Scopeward.Engine;

/// <summary>A running routine. It runs up to its first wait as it starts, and ends when it is stopped or its owner is destroyed.</summary>
public sealed class Routine
{
    /// <summary>Keeps rounding in the summed frame times from costing a wait one more frame.</summary>
    private const double Tolerance = 0.00001;

    private readonly Stack<IEnumerator<Wait>> _stack = new(2);
    private readonly GameTime _time;
    private Wait _wait;
    private long _waitFrame;
    private double _due;

    internal Routine(IEnumerator<Wait> steps, SceneObject? owner, GameTime time)
    {
        _stack.Push(steps);
        Owner = owner;
        _time = time;
    }

    public bool IsRunning => _stack.Count > 0 && Owner is not { IsDestroyed: true };

    internal SceneObject? Owner { get; }

    public void Stop() => _stack.Clear();

    internal static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal void Poll()
    {
        if (IsRunning && _time.FrameCount > _waitFrame && IsWaitOver())
            Resume();
    }

    internal void Resume()
    {
        while (IsRunning)
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                _stack.TryPop(out _);
                continue;
            }

            _wait = steps.Current;
            _waitFrame = _time.FrameCount;
            _due = _wait.Duration - Tolerance + (_wait.Kind == WaitKind.RealTime ? _time.RealNow : _time.Now);
            if (_wait.Subject is IEnumerator<Wait> nested && IsRunning)
                _stack.Push(nested);
            else if (_wait.Kind != WaitKind.Condition || !IsWaitOver())
                return;
        }
    }

    private bool IsWaitOver() => _wait.Kind switch
    {
        WaitKind.GameTime => _time.Now >= _due,
        WaitKind.RealTime => _time.RealNow >= _due,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };
}
