using System.Security.Cryptography;

namespace TarnwickGames.Localization;

/// <summary>Authoring tools for language data.</summary>
public static class DataUtility
{
    /// <summary>A file's checksum as the settings list it; empty for a missing file.</summary>
    public static string Md5(string absolutePath) => File.Exists(absolutePath) ? Md5(File.ReadAllBytes(absolutePath)) : "";

    public static string Md5(byte[] file) => Convert.ToHexStringLower(MD5.HashData(file));

    /// <summary>Whether two checksums are the same, in whichever case their digits are written.</summary>
    public static bool SameChecksum(string? one, string? other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);

    /// <summary>Adds a sheet (a header of English language names, then a row for each key) to <paramref name="output"/>.</summary>
    public static void Parse(string path, char seperator, bool onlyActiveLanguages, Dictionary<string, Dictionary<string, string>> output)
    {
        var locales = (onlyActiveLanguages ? Lisoria.Config?.ActiveLocales : Lisoria.Config?.locales) ?? [];
        var columns = new Dictionary<string, int>();
        foreach (var cells in File.ReadLines(path).Select(line => line.Split(seperator)))
        {
            if (columns.Count == 0)
                MapHeader(cells, locales, columns);
            else if (!output.TryAdd(cells[0], columns.Where(c => c.Value < cells.Length).ToDictionary(c => c.Key, c => cells[c.Value])))
                App.Current.Log.Error($"{cells[0]} key not unique.");
        }
    }

    private static void MapHeader(string[] titles, List<Locale> locales, Dictionary<string, int> columns)
    {
        foreach (var (column, title) in titles.Index().Skip(1))
        {
            if (locales.Find(locale => locale.Name == title) is not { } match)
                App.Current.Log.Error($"{title} title is not a valid language.");
            else if (!columns.TryAdd(match.Code, column))
                App.Current.Log.Error($"{title} title not unique.");
        }
    }
}
