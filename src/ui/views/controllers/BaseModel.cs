using Callback = TarnwickGames.Subject<object?>.SubscriptionCallback;

namespace TarnwickGames.CorvaneCore;

/// <summary>
/// Named observable values. Subscribers hear of changes only while the model is bound, and get the current values whenever it binds.
/// </summary>
public class BaseModel
{
    private readonly OrderedDictionary<string, ReactiveMember> cache = [];
    private bool isBound;

    public BaseModel() => Initialize();

    public void Set(string key, object? value)
    {
        if (cache.TryGetValue(key, out var entry))
            entry.Member.Value = value;
        else
            cache.Add(key, new ReactiveMember(new(value), []));
    }

    /// <exception cref="KeyNotFoundException">The key was never set.</exception>
    public object? Get(string key) => cache[key].Member.Value;

    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T? Get<T>(string key) => Get(key) is { } value ? (T)value : default;

    public void Subscribe(string key, Callback? callback)
    {
        if (Find(key, callback, "subscribe") is not { } entry)
            return;
        if (isBound)
            entry.Member.Subscribe(callback!);
        entry.Bindings.Add(callback!);
    }

    public void Unsubscribe(string key, Callback? callback)
    {
        if (Find(key, callback, "unsubscribe") is not { } entry)
            return;
        if (isBound)
            entry.Member.Unsubscribe(callback!);
        entry.Bindings.Remove(callback!);
    }

    public void Bind() => SetBound(true);

    public void Unbind() => SetBound(false);

    /// <summary>Seeds the values. The constructor calls it.</summary>
    protected virtual void Initialize() { }

    private void SetBound(bool bound)
    {
        if (isBound == bound)
            return;
        isBound = bound;

        // A callback may set or subscribe while it is being bound, so the walk is over a copy.
        var bindings = cache.Values.SelectMany(entry => entry.Bindings, (entry, callback) => (entry.Member, callback)).ToList();
        foreach (var (member, callback) in bindings)
        {
            if (bound)
                member.Subscribe(callback);
            else
                member.Unsubscribe(callback);
        }
    }

    private ReactiveMember? Find(string key, Callback? callback, string verb)
    {
        if (cache.TryGetValue(key, out var entry) && callback is not null)
            return entry;
        App.Current.Log.Error(entry is null ? $"Cannot {verb}, {key} does not exist." : "Callback cannot be null.");
        return null;
    }

    private sealed record ReactiveMember(Subject<object?> Member, List<Callback> Bindings);
}
