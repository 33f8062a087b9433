namespace Scopeward.Engine;

/// <summary>Counts those who keep something suspended; it resumes when the last of them lets go.</summary>
public sealed class Holds
{
    private readonly HashSet<Hold> _kept = [];

    public bool Any => _kept.Count > 0;

    /// <summary>Dispose the result to let go.</summary>
    public IDisposable Take()
    {
        var hold = new Hold(_kept);
        _kept.Add(hold);
        return hold;
    }

    private sealed class Hold(HashSet<Hold> kept) : IDisposable
    {
        public void Dispose() => kept.Remove(this);
    }
}
