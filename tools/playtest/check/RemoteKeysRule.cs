/*
 * Starts a game, gathers the keys of its remote settings and compares them with the provider map
 * in both directions. Faults also reports config lists that have not been loaded and map rows
 * whose provider is not registered.
 */
using TarnwickGames.AmbrixModule;

namespace Scopeward.Playtest;

/// <summary>The provider map names a registered provider for every remote key, and no key that nothing has.</summary>
public sealed class RemoteKeysRule : IContentRule
{
    private const string Settings = "Config/AmbrixConfig.json";

    public string Name => "remote keys";

    public IEnumerable<string> Check(Arguments arguments)
    {
        using var host = new Host().LaunchToGame();
        return Faults(host);
    }

    /// <param name="host">A game whose start-up has run.</param>
    public static List<string> Faults(Host host)
    {
        var map = Ambrix.RequireConfig().settingProviderMap;
        var keys = Ambrix.ConfigList.SelectMany(RemoteField.Of).Select(field => field.Key).ToHashSet();
        // One map row can give two faults, when no setting has its key and its provider is unknown
        // as well. The list is complete before Check disposes the host.
        return
        [
            .. Ambrix.RequireConfig().ConfigLists.Where(path => host.App.Resources.FindLoaded(path) is null)
                .Select(path => $"{Settings}: ConfigLists: nothing has loaded \"{path}\""),
            .. keys.Except(map.Keys).Select(key => $"{Settings}: settingProviderMap.{key}: the key has no provider"),
            .. map.Keys.Except(keys).Select(key => $"{Settings}: settingProviderMap.{key}: no setting has this key"),
            .. map.Where(row => !Ambrix.Services.ContainsKey(row.Value))
                .Select(row => $"{Settings}: settingProviderMap.{row.Key}: there is no provider \"{row.Value}\""),
        ];
    }
}
