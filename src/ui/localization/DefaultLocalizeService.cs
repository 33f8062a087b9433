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

        // A pipe in the copy's place would hold the launch up for good. Set aside, it is copied afresh; where it cannot be moved, it
        // is never opened.
        var isCopyAFile = LocalizationUtility.TryFileWork(() =>
        {
            if (SafeFile.SetAsideSpecialFile(copy, toRead: true) is { } setAside)
                this.Warn(setAside);
        });
        if (isCopyAFile && (!LocalizationUtility.TryGetHash(targetLanguageCode, out var recorded)
                            || !DataUtility.SameChecksum(recorded, md5) || !IsIntact(targetLanguageCode, md5)))
            ImportLanguage(targetLanguageCode, md5);

        // The shipped file stands in for a copy that could not be made or read, so that a full disk does not blank every label.
        translations = [];
        if (!isCopyAFile || !LocalizationUtility.TryFileWork(() => Read(copy)))
            LocalizationUtility.TryFileWork(() => Read(LocalizationUtility.LocalLanguageFilePath(targetLanguageCode)));
    }

    /// <summary>
    /// A copy that differs from its listing is damaged, or else the listing is stale; then the shipped file decides, so that a
    /// stale listing costs one copy and not one at every launch.
    /// </summary>
    private static bool IsIntact(string languageCode, string md5Hash)
    {
        var actual = Md5(LocalizationUtility.PersistentLanguageFilePath(languageCode));
        return actual != ""
            && (DataUtility.SameChecksum(actual, md5Hash) || actual == Md5(LocalizationUtility.LocalLanguageFilePath(languageCode)));
    }

    private static string Md5(string path)
    {
        var md5 = "";
        LocalizationUtility.TryFileWork(() => md5 = DataUtility.Md5(path));
        return md5;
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
