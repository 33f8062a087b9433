/*
 * Splits a command line into plain words and named options once, in the constructor, and converts
 * option values only when a command asks for them. A malformed number therefore raises its
 * UsageException at the property or method that reads it, not while parsing. Size and Levels build
 * on Text and Whole, as Number does.
 */
using System.Globalization;

namespace Scopeward.Playtest;

public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's plain words and its <c>--name value</c> options. What is malformed raises <see cref="UsageException"/>.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _options = [];
    private readonly List<string> _words = [];

    public Arguments(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            // The token after an option is taken as its value whatever it looks like, and the
            // index moves past it. "NAME --size 540x960" gives one word and one option. A repeated
            // option keeps its last value.
            if (args[i] is not ['-', '-', .. var name])
                _words.Add(args[i]);
            else
                _options[name] = ++i < args.Count ? args[i] : throw new UsageException($"--{name} needs a value");
        }
    }

    public IReadOnlyList<string> Words => _words;

    /// <summary>The window's size from <c>--size WxH</c>.</summary>
    public (int Width, int Height) Size => Text("size")?.Split('x') switch
    {
        null => (540, 960),
        [var width, var height] when Whole("size", width) > 0 && Whole("size", height) > 0 => (Whole("size", width), Whole("size", height)),
        _ => throw new UsageException("--size takes WxH"),
    };

    /// <summary>The numbers from <c>--levels A-B</c> or <c>--levels A</c>; none when it is not given.</summary>
    public IReadOnlyList<int>? Levels => Text("levels")?.Split('-').Select(part => Whole("levels", part)).ToArray() switch
    {
        null => null,
        [> 0 and var only] => [only],
        [> 0 and var first, var last] when last >= first => [.. Enumerable.Range(first, last - first + 1)],
        _ => throw new UsageException("--levels takes A-B, counting from 1"),
    };

    public string? Text(string name) => _options.GetValueOrDefault(name);

    public int Number(string name, int fallback) => Text(name) is { } text ? Whole(name, text) : fallback;

    /// <summary>
    /// NumberStyles.None admits digits only, so signs, blanks and separators are refused, and so is
    /// a number too large for an int. "--levels 3-" fails here on its empty second part.
    /// </summary>
    private static int Whole(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"--{name}: '{text}' is not a whole number");
}
