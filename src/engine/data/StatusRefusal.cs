namespace Scopeward.Engine;

/// <summary>
/// A seam for the tests, which the game never uses: while a refusal lasts, the engine's statx answers an error number instead of
/// asking the system, in the flow of work that began it and in those that this one starts, as a sandbox's filter answers a call
/// that it does not allow. The runtime's own calls still reach the system, as they do in such a sandbox.
/// </summary>
public static class StatusRefusal
{
    /// <summary>What a filter answers for a call that it does not allow, and what a system without the call answers.</summary>
    public const int NotPermitted = 1, NotImplemented = 38;

    private static readonly AsyncLocal<int> Refused = new();

    /// <summary>The error number that statx answers now; 0 while the system is asked.</summary>
    internal static int Error => Refused.Value;

    /// <summary>Refuses statx with the error number until the result is disposed.</summary>
    public static IDisposable Begin(int error) => new Refusal(error);

    private sealed class Refusal : IDisposable
    {
        private readonly int _outer = Refused.Value;

        public Refusal(int error) => Refused.Value = error;

        public void Dispose() => Refused.Value = _outer;
    }
}
