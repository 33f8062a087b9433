using Scopeward.Engine.UI;

namespace TarnwickGames.Localization;

/// <summary>A language: its code, its English name (which keys the settings) and its own name for itself.</summary>
public sealed record Locale(string Code, string Name, string NativeName);

/// <summary>The languages that the game knows, which of them may be chosen, their fonts and the checksums of their files.</summary>
public sealed class LanguageConfig
{
    public List<Locale> locales = [];
    public Dictionary<string, bool> ActiveLocaleSettings = [];

    /// <summary>English name to font name.</summary>
    public Dictionary<string, string> SpecialFonts = [];

    /// <summary>Language code to the checksum of its file; tools/stamp-languages.sh keeps them current.</summary>
    public Dictionary<string, string> Md5Hashes = [];

    public string? DefaultFont;
    public string DefaultLanguage = "English";
    public string DefaultLanguageCode = "en";
    public string validationError = "";

    public List<Locale> ActiveLocales => locales.FindAll(locale => ActiveLocaleSettings.GetValueOrDefault(locale.Name));

    public static IEnumerable<string> GetLanguageNames() => Lisoria.Config?.locales.Select(locale => locale.Name) ?? [];

    public Locale? GetLocale(string? code) => locales.Find(locale => locale.Code == code);

    public Locale? GetLocaleByName(string key) => locales.Find(locale => locale.Name == key);

    public void AddLocale(Locale locale) => ActiveLocaleSettings.TryAdd(locale.Name, false);

    public bool RemoveLocale(Locale locale) => ActiveLocaleSettings.Remove(locale.Name);

    /// <summary>
    /// For authoring: brings the derived settings in line with <see cref="locales"/> and fills <see cref="validationError"/>.
    /// </summary>
    public void Validate()
    {
        if (GetLocaleByName(DefaultLanguage) is not { } fallback)
        {
            validationError = "Default Language Does Not Exist!";
            return;
        }

        DefaultLanguageCode = fallback.Code;
        ActiveLocaleSettings = locales.Select(locale => locale.Name).Distinct()
            .ToDictionary(name => name, ActiveLocaleSettings.GetValueOrDefault);
        validationError =
            string.Concat(SpecialFonts.Keys.Where(name => GetLocaleByName(name) is null).Select(name => $"Font {name} does not exist\n"));
        if (ActiveLocaleSettings[DefaultLanguage])
            return;
        App.Current.Log.Warning("Default Language Set to Active.");
        ActiveLocaleSettings[DefaultLanguage] = true;
    }

    internal Font? FontOf(string? code) =>
        GetLocale(code) is { } locale ? FontNamed(SpecialFonts.GetValueOrDefault(locale.Name) ?? DefaultFont) : null;

    private static Font? FontNamed(string? name) => name switch
    {
        nameof(Font.Regular) => Font.Regular,
        nameof(Font.Bold) => Font.Bold,
        _ => null,
    };
}
