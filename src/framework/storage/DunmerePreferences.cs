namespace TarnwickGames.DunmereModule;

/// <summary>
/// A store kept as Base64 text in the preferences. Text that cannot be read is kept under the id followed by ".corrupt", and the
/// text of the preferences' backup takes its place when that reads.
/// </summary>
internal sealed class DunmerePreferences(string id, DunmereErrorHandler? onError, bool autoSave, Type[] records)
    : Dunmere(onError, autoSave, records)
{
    private readonly Preferences _preferences = App.Current.Preferences;

    // A key that holds no text, or a value of another kind, is damage too: no store writes one.
    private protected override byte[]? Read() => _preferences.Has(id) ? Decode(_preferences.GetString(id)) : null;

    private protected override void Write(byte[] blob)
    {
        _preferences.SetString(id, Convert.ToBase64String(blob));
        _preferences.Save();
    }

    private protected override string SetAside()
    {
        _preferences.SetAside(id);
        return $"the preference \"{id}\", kept as \"{id}.corrupt\"";
    }

    private protected override byte[]? ReadPrevious() =>
        _preferences.GetPreviousString(id) is { Length: > 0 } text ? Decode(text) : null;

    private protected override void RestorePrevious() => _preferences.TakePrevious(id);

    /// <summary>The blob that a text of the preferences holds. Throws when it is not Base64.</summary>
    internal static byte[] Decode(string text) => Convert.FromBase64String(text);
}
