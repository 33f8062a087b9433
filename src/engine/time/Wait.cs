namespace Scopeward.Engine;

/// <summary>What a routine yields: the thing that must happen before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Real time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>No wait at all when the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, subject: nested);

    public static Wait For(Routine other) => While(() => other.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
