/*
 * Adds a row for each adapter registered by the time the page is set up. Readiness is passed as a
 * callback, not as a value fixed at that moment.
 */
namespace TarnwickGames.QuorrelModule;

/// <summary>The debug page of the analytics hub.</summary>
public sealed class QuorrelDebugger : ModuleDebugger<QuorrelDebugger, Quorrel, QuorrelConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var service in Quorrel.Services)
            AddRequiredView(service.GetType().Name, () => service.Ready);
    }

    protected override void InitializeOptionalParameters() { }
}
