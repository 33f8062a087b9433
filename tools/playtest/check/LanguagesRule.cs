/*
 * Holds the texts of the active languages against one another, first those in the language files
 * and then those in a data store, with the same Compare. Faults also reports the settings' own
 * validation error, stale checksums, and keys that a screen asked for in vain, which it finds in
 * the host's log. It gathers everything in one list, to which Read adds while it parses.
 */
using System.Text.RegularExpressions;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.Localization;

namespace Scopeward.Playtest;

/// <summary>Every language has every text with the same placeholders, and the settings list each file's present checksum.</summary>
public sealed partial class LanguagesRule : IContentRule
{
    private const string Settings = "Config/LanguageConfig.json";

    public string Name => "languages";

    /// <summary>
    /// Stops before the closing brace, so "{0}" and "{0:N1}" both give "{0" and a different format
    /// is no fault.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    public IEnumerable<string> Check(Arguments arguments)
    {
        using var host = new Host().LaunchToGame();
        return Faults(host, LocalizationUtility.LocalLanguagesFolder);
    }

    /// <param name="host">A game that has built its screens, and so asked for their keys.</param>
    /// <param name="folder">Where the language files lie.</param>
    public static List<string> Faults(Host host, string folder)
    {
        if (Lisoria.Config is not { } config)
            return [$"{Settings}: $: the file is missing"];

        config.Validate();
        List<string> faults = config.validationError == "" ? [] : [$"{Settings}: validationError: {config.validationError.Trim()}"];
        var codes = config.ActiveLocales.ConvertAll(locale => locale.Code);
        var files = codes.ToDictionary(code => $"Languages/{code}.txt", code => Read(Path.Combine(folder, code + ".txt"), faults));
        faults.AddRange(Compare(files));
        faults.AddRange(codes
            .Where(code =>
                !DataUtility.SameChecksum(config.Md5Hashes.GetValueOrDefault(code), DataUtility.Md5(Path.Combine(folder, code + ".txt"))))
            .Select(code => $"{Settings}: Md5Hashes.{code}: the checksum is stale; run tools/stamp-languages.sh"));

        var storePath = DataUsageConsentManager.RequireConfig().dataStore;
        // A store that is not found counts as empty, which leaves Compare nothing to report.
        var store = host.App.Resources.Settings<RawDataStore>(storePath)?.Data ?? [];
        faults.AddRange(Compare(codes.ToDictionary(
            code => $"{storePath}.json ({code})",
            code => store.Where(row => row.Value.ContainsKey(code)).ToDictionary(row => row.Key, row => row.Value[code]))));

        // Splitting at the warning gives more than one part only where an entry's first line holds
        // it; parts[1] is the text after it, the key.
        faults.AddRange(host.Log.Select(entry => entry.Text.Split('\n')[0].Split(Texts.MissingWarning)).Where(parts => parts.Length > 1)
            .Select(parts => $"Languages/{config.DefaultLanguageCode}.txt: {parts[1]}: a screen asks for this key").Distinct());
        return faults;
    }

    private static Dictionary<string, string> Read(string path, List<string> faults)
    {
        var (name, texts) = ($"Languages/{Path.GetFileName(path)}", new Dictionary<string, string>());
        // An absent file reads as no lines, so Compare reports the keys of the other languages as
        // missing from it.
        var lines = File.Exists(path) ? File.ReadLines(path) : [];
        foreach (var (key, text) in LanguageFile.Parse(lines, line => faults.Add($"{name}: {line}: no text")))
        {
            if (!texts.TryAdd(key, text))
                faults.Add($"{name}: {key}: the key is repeated");
        }
        return texts;
    }

    private static IEnumerable<string> Compare(Dictionary<string, Dictionary<string, string>> sources)
    {
        // The model is the first source that has the key, so the order of the languages decides
        // whose text the others are held to. Placeholders compare as sets: their order and repeats
        // do not matter, but "{0}" against "{0} of {1}" is a fault.
        foreach (var (key, model) in sources.Values.SelectMany(texts => texts).DistinctBy(row => row.Key))
        {
            foreach (var (name, texts) in sources)
            {
                if (!texts.TryGetValue(key, out var text))
                    yield return $"{name}: {key}: the key is missing";
                else if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(model)))
                    yield return $"{name}: {key}: its placeholders differ from those of \"{model}\"";
            }
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
