namespace TarnwickGames.AmbrixModule;

/// <summary>Which settings objects take remote values, and which provider serves each key.</summary>
public sealed class AmbrixConfig : ModuleConfig
{
    public string defaultProvider = nameof(FirebaseRemoteConfigService);
    public SortedDictionary<string, string> settingProviderMap = new(StringComparer.Ordinal);

    /// <summary>The resource paths of settings assets that no load hook registers.</summary>
    public List<string> ConfigLists = [];

    public override bool Enabled { get; set; } = true;
    public override bool InternetRequired => true;
}

/// <summary>For tools that edit the provider map.</summary>
public static class RemoteProviderUtilities
{
    /// <summary>Changes the loaded settings, not their file.</summary>
    public static void UpdateRemoteVariable(string key, string providerName) =>
        Ambrix.RequireConfig().settingProviderMap[key] = providerName;
}
