namespace TarnwickGames;

/// <summary>A latched event: each callback runs once, at the raise or, when it subscribes later, at once.</summary>
public sealed class OneTimeEvent
{
    private readonly List<Action> _waiting = [];

    public bool IsSet { get; private set; }

    public void Subscribe(Action callback)
    {
        if (IsSet)
            callback();
        else if (!_waiting.Contains(callback))
            _waiting.Add(callback);
    }

    public void Unsubscribe(Action callback) => _waiting.Remove(callback);

    public void Raise()
    {
        IsSet = true;
        foreach (var callback in _waiting.ToArray())
        {
            if (_waiting.Remove(callback))
                callback();
        }
    }

    public void Reset() => IsSet = false;
}
