namespace Scopeward.Quality;

/// <summary>The latest few values of something, oldest first.</summary>
public abstract class History<T>(int capacity)
{
    protected List<T> Entries { get; } = new(capacity);

    /// <summary>Makes room for one more entry in a history of this size.</summary>
    public void DiscardOldSamples(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        Entries.RemoveRange(0, Math.Max(0, Entries.Count - size + 1));
        Entries.Capacity = size;
    }

    public virtual void Clear() => Entries.Clear();
}
