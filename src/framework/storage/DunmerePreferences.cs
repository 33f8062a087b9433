namespace TarnwickGames.DunmereModule;

/// <summary>A store kept as Base64 text in the preferences. Text that cannot be read is kept under the id followed by ".corrupt".</summary>
internal sealed class DunmerePreferences(string id, DunmereErrorHandler? onError, bool autoSave, Type[] records)
    : Dunmere(onError, autoSave, records)
{
    private readonly Preferences _preferences = App.Current.Preferences;

    private protected override byte[]? Read() => _preferences.GetString(id) is { Length: > 0 } text ? Convert.FromBase64String(text) : null;

    private protected override void Write(byte[] blob)
    {
        _preferences.SetString(id, Convert.ToBase64String(blob));
        _preferences.Save();
    }

    private protected override void KeepUnreadable() => _preferences.SetString(id + ".corrupt", _preferences.GetString(id));
}
