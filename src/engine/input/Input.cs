namespace Scopeward.Engine;

/// <summary>
/// The primary pointer and the few keys the game knows. Events are queued and each frame takes at most one press or release,
/// so that a click shorter than a frame is never lost.
/// </summary>
public sealed class Input
{
    private readonly Queue<(Vector2 Position, bool? IsDown)> _events = [];
    private Key _queuedKeys;
    private Key _pressedKeys;
    private float _queuedWheel;
    private bool _isWithheld;

    /// <summary>The pointer as gameplay sees it: at rest during a hold, and until a press that overlapped the hold is over.</summary>
    public Pointer Pointer => _isWithheld || Holds.Any ? new(RawPointer.Position) : RawPointer;

    /// <summary>The pointer regardless of holds, for the UI.</summary>
    public Pointer RawPointer { get; private set; }

    /// <summary>Keeps the pointer from gameplay while something covers the game.</summary>
    public Holds Holds { get; } = new();

    /// <summary>Notches turned away from the player in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>When off, only the first finger counts.</summary>
    public bool MultiTouch { get; set; } = true;

    public bool WasPressed(Key key) => (_pressedKeys & key) != 0;

    public void QueueMove(Vector2 position) => _events.Enqueue((position, null));

    public void QueuePress(Vector2 position) => _events.Enqueue((position, true));

    public void QueueRelease(Vector2 position) => _events.Enqueue((position, false));

    public void QueueWheel(float notches) => _queuedWheel += notches;

    public void QueueKey(Key key) => _queuedKeys |= key;

    /// <summary>Ends a held press without a release, so that it neither clicks nor fires.</summary>
    public void Cancel()
    {
        _events.Clear();
        RawPointer = new(RawPointer.Position);
    }

    internal void Advance()
    {
        var before = RawPointer;
        var (position, isHeld) = (before.Position, before.IsHeld);
        while (isHeld == before.IsHeld && _events.TryDequeue(out var next))
            (position, isHeld) = (next.Position, next.IsDown ?? isHeld);
        var wasPressed = isHeld && !before.IsHeld;
        RawPointer = new(position, wasPressed ? default : position - before.Position, isHeld, wasPressed, before.IsHeld && !isHeld);
        _isWithheld = Holds.Any || (_isWithheld && before.IsHeld);
        (_pressedKeys, _queuedKeys) = (_queuedKeys, default);
        (Wheel, _queuedWheel) = (_queuedWheel, 0);
    }
}

/// <summary>
/// The primary pointer in one frame, in pixels from the bottom left. It is held in the frame of its press and not in that of its
/// release.
/// </summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default, bool IsHeld = false, bool WasPressed = false,
    bool WasReleased = false);

/// <summary>The keys that anything listens to.</summary>
[Flags]
public enum Key
{
    Space = 1,
    H = 2,
}
