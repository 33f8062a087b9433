using System.Text.Json.Serialization;

namespace TarnwickGames.AmbrixModule;

/// <summary>Which settings objects take remote values, and which provider serves each key.</summary>
public sealed class AmbrixConfig : ModuleConfig
{
    public string defaultProvider = nameof(FirebaseRemoteConfigService);
    public SortedDictionary<string, string> settingProviderMap = new(StringComparer.Ordinal);

    /// <summary>The resource paths of settings assets that no load hook registers.</summary>
    [JsonPropertyName("ConfigLists")]
    public List<string> ListedAssets = [];

    public override bool Enabled { get; set; } = true;
    public override bool InternetRequired => true;
}
