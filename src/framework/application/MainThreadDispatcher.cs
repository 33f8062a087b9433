using System.Collections.Concurrent;

namespace TarnwickGames;

/// <summary>
/// Moves work from any thread onto the main thread, in order. Take <see cref="SingletonBehaviour{T}.Instance"/> on the main thread.
/// </summary>
public sealed class MainThreadDispatcher : SingletonBehaviour<MainThreadDispatcher>
{
    private readonly ConcurrentQueue<IEnumerator<Wait>> _queue = new();

    public static void Inject() => _ = Instance;

    public void Enqueue(IEnumerator<Wait> routine) => _queue.Enqueue(routine);

    /// <summary>An exception in the action is logged and holds up nothing else.</summary>
    public void Enqueue(Action action) => Enqueue(Once(action));

    /// <summary>The task ends when the action has run, and carries its exception if it throws.</summary>
    public Task EnqueueAsync(Action action)
    {
        var done = new TaskCompletionSource();
        Enqueue(() =>
        {
            try
            {
                action();
                done.SetResult();
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    protected override void OnUpdate()
    {
        while (_queue.TryDequeue(out var routine))
            Run(routine);
    }

    private static IEnumerator<Wait> Once(Action action)
    {
        action();
        yield break;
    }
}
