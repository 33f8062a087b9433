using System.Collections.Concurrent;

namespace Scopeward.Engine;

/// <summary>Brings awaits and posted work back to the thread that runs the frames.</summary>
internal sealed class MainThreadContext(ConsoleLog log) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is queued now; what that work posts waits for the next call.</summary>
    public void Drain()
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
            log.Guard(work, static each => each.Callback(each.State));
    }
}
