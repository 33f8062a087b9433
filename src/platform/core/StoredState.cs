using System.Text.Json;

namespace Scopeward.Platform;

/// <summary>What a stand-in remembers between launches, as JSON in one preference. Damaged state counts as none.</summary>
internal sealed class StoredState<T>(string key) where T : class
{
    public T? Load()
    {
        try
        {
            return App.Current.Preferences.GetString(key) is { Length: > 0 } text
                ? JsonSerializer.Deserialize<T>(text, PlatformSettings.Json)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Save(T state) => App.Current.Preferences.SetString(key, JsonSerializer.Serialize(state, PlatformSettings.Json));
}
