using System.Globalization;

namespace Scopeward.Engine.UI;

/// <summary>How one character looks.</summary>
/// <param name="Scale">Its size as a multiple of the label's.</param>
/// <param name="Color">Null for the label's own colour.</param>
internal readonly record struct TextStyle(bool Bold, bool Italic, bool Underline, float Scale, Color? Color, string? Link);

/// <summary>A character of a label; layout fills in where its pen stands and how far it moves on.</summary>
internal record struct Letter(char Character, TextStyle Style, Vector2 Pen = default, float Advance = 0);

/// <summary>
/// Reads the tags <c>b</c>, <c>i</c>, <c>u</c>, <c>br</c>, <c>color=#RRGGBB[AA]</c>, <c>size=N</c>, <c>size=N%</c> and <c>link="id"</c>.
/// Anything else in angle brackets is plain text.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];
    private int _bold;
    private int _italic;
    private int _underline;
    private string? _link;

    private TextStyle Style => new(
        _bold > 0, _italic > 0, _underline > 0, _scales.Count > 0 ? _scales.Peek() : 1, _colors.Count > 0 ? _colors.Peek() : null, _link);

    public void Parse(ReadOnlySpan<char> text, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        _colors.Clear();
        _scales.Clear();
        (_bold, _italic, _underline, _link) = (0, 0, 0, null);

        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 1 && Apply(text.Slice(i + 1, tagLength - 1), fontSize, letters))
                i += tagLength;
            else if (text[i] != '\r')
                letters.Add(new Letter(text[i] == '\t' ? ' ' : text[i], Style));
        }
    }

    private bool Apply(ReadOnlySpan<char> tag, float fontSize, List<Letter> letters)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "b": _bold++; break;
            case "/b": _bold = Math.Max(0, _bold - 1); break;
            case "i": _italic++; break;
            case "/i": _italic = Math.Max(0, _italic - 1); break;
            case "u": _underline++; break;
            case "/u": _underline = Math.Max(0, _underline - 1); break;
            case "br": letters.Add(new Letter('\n', Style)); break;
            case "link": _link = value.ToString(); break;
            case "/link": _link = null; break;
            case "color" when Color.TryParse(value, out var color): _colors.Push(color); break;
            case "/color": _colors.TryPop(out _); break;
            case "size" when ReadScale(value, fontSize) is { } scale: _scales.Push(scale); break;
            case "/size": _scales.TryPop(out _); break;
            default: return false;
        }

        return true;
    }

    private static float? ReadScale(ReadOnlySpan<char> value, float fontSize)
    {
        const float largest = 8f;
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !(number > 0)) return null;
        return Math.Min(largest, number / (value[^1] == '%' ? 100 : fontSize));
    }
}
