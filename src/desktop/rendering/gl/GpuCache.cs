namespace Scopeward.Desktop;

/// <summary>Keeps the GPU's copy of an engine object for as long as it keeps being drawn.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : class where TCopy : IDisposable
{
    private const int IdleFrames = 90;

    private readonly Dictionary<TKey, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public int Count => _entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(upload(key));
            entry.LastUsed = _frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        _frame++;
        DropIdle(IdleFrames);
    }

    /// <summary>Drops what has not been drawn in so many of the frames that have ended.</summary>
    public void DropIdle(int frames)
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed <= frames)
                continue;
            entry.Copy.Dispose();
            _entries.Remove(key);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public long LastUsed { get; set; }
    }
}
