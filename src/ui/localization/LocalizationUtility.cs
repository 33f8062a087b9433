namespace TarnwickGames.Localization;

/// <summary>Where the language files and their copies lie, and what the preferences record about them.</summary>
public static class LocalizationUtility
{
    public const string PrefActiveLanguage = "PrefActiveLanguage";
    public const string PrefLangImported = "PlayerPrefsLangImported_{0}";
    public const string PrefFirstLangInitialization = "PlayerPrefsFirstLangInitialization";
    public const string LocalizationDataFolderPath = "Config/Localization";

    public static string LocalLanguagesFolder => Path.Combine(App.Current.StreamingFolder, "Languages");

    public static string PersistentLanguagesFolder => Path.Combine(App.Current.DataFolder, "Languages");

    /// <summary>Whether the first start of this install has reset the copies.</summary>
    public static bool IsFirstLangInitialization
    {
        get => Preferences.Has(PrefFirstLangInitialization);
        set => Preferences.SetInt(PrefFirstLangInitialization, value ? 1 : 0);
    }

    internal static string? StoredLanguage
    {
        get => Preferences.Has(PrefActiveLanguage) ? Preferences.GetString(PrefActiveLanguage) : null;
        set => Preferences.SetString(PrefActiveLanguage, value ?? "");
    }

    private static Preferences Preferences => App.Current.Preferences;

    public static bool TryGetHash(string languageCode, out string md5Hash)
    {
        md5Hash = Preferences.GetString(string.Format(PrefLangImported, languageCode));
        return md5Hash.Length > 0;
    }

    public static void SetHash(string languageCode, string mdHash) =>
        Preferences.SetString(string.Format(PrefLangImported, languageCode), mdHash);

    public static string LocalLanguageFilePath(string languageCode) => Path.Combine(LocalLanguagesFolder, languageCode + ".txt");

    public static string PersistentLanguageFilePath(string languageCode) => Path.Combine(PersistentLanguagesFolder, languageCode + ".txt");

    /// <summary>Makes the folder of the copies; a link in its place is set aside, so that no copy is written where it leads.</summary>
    public static void CheckRootDirectory() => FolderFile.CreateFolder(PersistentLanguagesFolder, App.Current.Log.Warning);

    internal static void ResetRootDirectory()
    {
        CheckRootDirectory();
        Directory.Delete(PersistentLanguagesFolder, recursive: true);
        CheckRootDirectory();
    }

    /// <returns>False, after a line on the console, when the file system refused.</returns>
    internal static bool TryFileWork(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileFault(error))
        {
            App.Current.Log.Info(error.Message);
            return false;
        }
    }
}
