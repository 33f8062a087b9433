namespace TarnwickGames;

/// <summary>
/// The one time-out that the remote-configuration providers and the analytics adapters share while they wait for their SDKs.
/// </summary>
internal static class StartTimeout
{
    /// <summary>Calls <paramref name="timedOut"/> when the time is up, at once if it already is.</summary>
    /// <returns>The action that stops listening.</returns>
    public static Action Listen(Action timedOut)
    {
        TimeoutManager.Require().StartListeningForTimeout(TimeoutManager.InitializationContext, timedOut);
        return () => TimeoutManager.Require().StopListeningForTimeout(TimeoutManager.InitializationContext, timedOut);
    }
}
