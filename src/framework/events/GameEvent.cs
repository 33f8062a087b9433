namespace TarnwickGames;

/// <summary>An event that can be handed around and raised from outside. Callbacks run in the order they subscribed.</summary>
public sealed class GameEvent
{
    private event Action? Raised;

    public void Subscribe(Action callback) => Raised += callback;

    public void Unsubscribe(Action callback) => Raised -= callback;

    public void Raise() => Raised?.Invoke();
}

/// <summary>A <see cref="GameEvent"/> with one argument.</summary>
public sealed class GameEvent<T>
{
    private event Action<T>? Raised;

    public void Subscribe(Action<T> callback) => Raised += callback;

    public void Unsubscribe(Action<T> callback) => Raised -= callback;

    public void Raise(T value) => Raised?.Invoke(value);
}

/// <summary>A <see cref="GameEvent"/> with two arguments.</summary>
public sealed class GameEvent<TFirst, TSecond>
{
    private event Action<TFirst, TSecond>? Raised;

    public void Subscribe(Action<TFirst, TSecond> callback) => Raised += callback;

    public void Unsubscribe(Action<TFirst, TSecond> callback) => Raised -= callback;

    public void Raise(TFirst first, TSecond second) => Raised?.Invoke(first, second);
}
