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
        var shipped = LocalizationUtility.LocalLanguageFilePath(targetLanguageCode);

        // A pipe in the copy's place is set aside, and the copy made afresh; where it cannot be moved, it is never opened.
        var copy = ReadCopy(targetLanguageCode);
        if (!LocalizationUtility.TryGetHash(targetLanguageCode, out var recorded) || !DataUtility.SameChecksum(recorded, md5)
            || !IsIntact(copy, shipped, md5))
            copy = ImportLanguage(targetLanguageCode, md5) ?? copy;

        // The shipped file stands in for a copy that could not be made or read, so that a full disk does not blank every label.
        translations = [];
        if (copy is not null)
            Read(copy);
        else
            LocalizationUtility.TryFileWork(() => Read(File.ReadAllBytes(shipped)));
    }

    /// <summary>The copy's bytes; none when it is missing or cannot be read, or is too large to be a copy, which is damage.</summary>
    private byte[]? ReadCopy(string languageCode)
    {
        byte[]? copy = null;
        try
        {
            LocalizationUtility.TryFileWork(() =>
                copy = FolderFile.Read(LocalizationUtility.PersistentLanguageFilePath(languageCode), setAside => this.Warn(setAside)));
        }
        catch (InvalidDataException error)
        {
            this.Warn(error.Message);
        }
        return copy;
    }

    /// <summary>
    /// A copy that differs from its listing is damaged, or else the listing is stale; then the shipped file decides, so that a
    /// stale listing costs one copy and not one at every launch.
    /// </summary>
    private static bool IsIntact(byte[]? copy, string shipped, string md5Hash)
    {
        if (copy is null)
            return false;
        var actual = DataUtility.Md5(copy);
        var original = "";
        return DataUtility.SameChecksum(actual, md5Hash)
            || LocalizationUtility.TryFileWork(() => original = DataUtility.Md5(shipped)) && actual == original;
    }

    /// <summary>The bytes now in the copy; none when it could not be made.</summary>
    private static byte[]? ImportLanguage(string languageCode, string md5Hash)
    {
        byte[]? bytes = null;
        return LocalizationUtility.TryFileWork(() =>
        {
            bytes = File.ReadAllBytes(LocalizationUtility.LocalLanguageFilePath(languageCode));
            LocalizationUtility.CheckRootDirectory();
            SafeFile.Write(LocalizationUtility.PersistentLanguageFilePath(languageCode), bytes);
            LocalizationUtility.SetHash(languageCode, md5Hash);
        }) ? bytes : null;
    }

    private void Read(byte[] file)
    {
        var lines = FolderFile.Lines(FolderFile.Text(file));
        foreach (var (key, text) in LanguageFile.Parse(lines, line => this.Warn($"Empty translation: {line}")))
            translations[key] = text;
    }
}
