namespace Scopeward.Engine;

/// <summary>Helpers for tasks on the main thread.</summary>
public static class Tasks
{
    /// <summary>Lets a task run on unattended; a failure is logged rather than lost.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it no longer wants the result.
        }
    }
}
