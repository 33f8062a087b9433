using System.Diagnostics.CodeAnalysis;

namespace TarnwickGames.Localization;

/// <summary>A helper over a text store. A text that its language lacks comes from the default language.</summary>
public sealed class BasicLocalizeHelper(BaseDataStore? aDataStore) : BaseLocalizeHelper
{
    public BaseDataStore? DataStore { get; } = aDataStore;

    public override bool TryGet(string key, [NotNullWhen(true)] out string? value)
    {
        value = DataStore?.Data.GetValueOrDefault(key) is { } texts
            ? texts.GetValueOrDefault(ActiveLanguage ?? "") ?? texts.GetValueOrDefault(Lisoria.Config?.DefaultLanguageCode ?? "")
            : null;
        return value is not null;
    }

    protected override void LoadData(string targetLanguageCode) { }
}
