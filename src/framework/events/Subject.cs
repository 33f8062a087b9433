namespace TarnwickGames;

/// <summary>A value that tells its subscribers when it changes, and tells each new subscriber at once what it is now.</summary>
public sealed class Subject<T>(T initialValue)
{
    private T _value = initialValue;

    /// <param name="init">True only for the call made while subscribing.</param>
    public delegate void SubscriptionCallback(bool init, T value);

    private event SubscriptionCallback? Changed;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            Changed?.Invoke(false, value);
        }
    }

    public static implicit operator T(Subject<T> subject) => subject._value;

    public void SetWithoutNotify(T value) => _value = value;

    public void Subscribe(SubscriptionCallback callback)
    {
        Changed += callback;
        callback(true, _value);
    }

    public void Unsubscribe(SubscriptionCallback callback) => Changed -= callback;
}
