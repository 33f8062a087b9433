using System.Diagnostics.CodeAnalysis;

namespace TarnwickGames.Localization;

/// <summary>Reads the language files, from copies in the data folder that are refreshed when they are outdated or damaged.</summary>
public sealed class DefaultLocalizeService : BaseLocalizeHelper, ILocalizeService
{
    private Dictionary<string, string> translations = [];

    public override bool TryGet(string key, [NotNullWhen(true)] out string? value) => translations.TryGetValue(key, out value);

    public void InvokeLanguageChangeWhenReady() => Lisoria.InvokeLanguageChange();

    protected override void LoadData(string targetLanguageCode)
    {
        var md5 = Lisoria.Config?.Md5Hashes.GetValueOrDefault(targetLanguageCode) ?? "";
        var copy = LocalizationUtility.PersistentLanguageFilePath(targetLanguageCode);
        if (!LocalizationUtility.TryGetHash(targetLanguageCode, out var recorded) || recorded != md5 || !IsIntact(copy, md5))
            ImportLanguage(targetLanguageCode, md5);

        // The shipped file stands in for a copy that could not be made or read, so that a full disk does not blank every label.
        translations = [];
        if (!LocalizationUtility.TryFileWork(() => Read(copy)))
            LocalizationUtility.TryFileWork(() => Read(LocalizationUtility.LocalLanguageFilePath(targetLanguageCode)));
    }

    private static bool IsIntact(string copy, string md5Hash)
    {
        var actual = "";
        LocalizationUtility.TryFileWork(() => actual = DataUtility.Md5(copy));
        return actual != "" && actual == md5Hash;
    }

    private static void ImportLanguage(string languageCode, string md5Hash) => LocalizationUtility.TryFileWork(() =>
    {
        var bytes = File.ReadAllBytes(LocalizationUtility.LocalLanguageFilePath(languageCode));
        SafeFile.Write(LocalizationUtility.PersistentLanguageFilePath(languageCode), bytes);
        LocalizationUtility.SetHash(languageCode, md5Hash);
    });

    private void Read(string path)
    {
        foreach (var (key, text) in LanguageFile.Parse(File.ReadLines(path), line => this.Warn($"Empty translation: {line}")))
            translations[key] = text;
    }
}
