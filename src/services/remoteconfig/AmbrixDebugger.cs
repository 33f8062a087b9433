/*
 * Shows whether each provider is ready, and logs the default and cached values by cache id with
 * secret ones masked.
 */
namespace TarnwickGames.AmbrixModule;

/// <summary>The debug page of remote configuration.</summary>
public sealed class AmbrixDebugger : ModuleDebugger<AmbrixDebugger, Ambrix, AmbrixConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Only providers registered by the time this runs get a view.
        foreach (var (name, service) in Ambrix.Services)
            AddRequiredView(name, () => service.Ready);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Log Default Variables", () => LogAll(Module.DefaultRemoteVariables));
        AddOptionalButton("Log Cached Variables", () => LogAll(Module.Cache.Values));
    }

    private static void LogAll(IReadOnlyDictionary<string, object?> values)
    {
        // Gathered anew at each press, so settings objects that Ambrix registered during its scan
        // are covered too.
        var secrets = Ambrix.ConfigList.SelectMany(RemoteField.Of).Where(field => field.IsSecret).Select(field => field.CacheId)
            .ToHashSet();
        foreach (var (id, value) in values)
            Module.Logger.DebugFormat("{0} = {1}", id, secrets.Contains(id) ? SecretAttribute.Mask : value);
    }
}
