namespace TarnwickGames.Localization;

/// <summary>The format of a language file: lines of "key = text".</summary>
public static class LanguageFile
{
    /// <summary>
    /// The one character on each side of the first equals sign is dropped, whatever it is; nothing else is trimmed or unescaped.
    /// A line that has no equals sign, or starts with one, is ignored.
    /// </summary>
    /// <param name="onEmpty">Gets each line that has a key but no text.</param>
    public static IEnumerable<(string Key, string Text)> Parse(IEnumerable<string> lines, Action<string> onEmpty)
    {
        foreach (var line in lines)
        {
            var sign = line.IndexOf('=');
            if (sign <= 0)
                continue;
            if (sign + 2 >= line.Length)
                onEmpty(line);
            else
                yield return (line[..(sign - 1)], line[(sign + 2)..]);
        }
    }
}
