using System.Runtime.InteropServices;

namespace Scopeward.Engine.UI;

/// <summary>Breaks letters into lines and places them. Pens are measured from the top left of the block, so their y is negative.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.22f;

    private readonly List<(int First, int End, float Width)> _lines = [];

    public List<Letter> Letters { get; } = [];

    /// <summary>The widest line by the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    /// <param name="font">The face of letters that are not bold.</param>
    /// <param name="fontSize">In canvas units.</param>
    /// <param name="wrapWidth">Infinite for no wrapping.</param>
    /// <param name="alignment">Where shorter lines stand: 0 left, 1 right.</param>
    public void Arrange(Font font, float fontSize, float wrapWidth, float alignment)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        foreach (ref var letter in letters)
        {
            var face = letter.Style.Bold ? Font.Bold : font;
            letter.Advance = letter.Character == '\n' ? 0 : face.Advance(letter.Character) * fontSize * letter.Style.Scale;
        }

        _lines.Clear();
        SplitsAWord = false;
        var widest = 0f;
        for (var first = 0; first < letters.Length;)
        {
            var end = EndOfLine(letters, first, wrapWidth);
            var width = VisibleWidth(letters[first..end]);
            _lines.Add((first, end, width));
            widest = Math.Max(widest, width);
            first = end;
        }

        var top = 0f;
        foreach (var (first, end, width) in _lines)
            top -= Place(letters[first..end], fontSize, (widest - width) * alignment, top);
        Size = new Vector2(widest, -top);
    }

    private int EndOfLine(Span<Letter> letters, int first, float wrapWidth)
    {
        var width = 0f;
        var lastBreak = -1;
        for (var i = first; i < letters.Length; i++)
        {
            var character = letters[i].Character;
            if (character == '\n') return i + 1;
            width += letters[i].Advance;
            if (character == ' ')
            {
                lastBreak = i + 1;
            }
            else if (width > wrapWidth && i > first)
            {
                SplitsAWord |= lastBreak < 0;
                return lastBreak < 0 ? i : lastBreak;
            }
        }

        return letters.Length;
    }

    private static float VisibleWidth(Span<Letter> line)
    {
        while (line.Length > 0 && line[^1].Character is ' ' or '\n') line = line[..^1];
        var width = 0f;
        foreach (ref var letter in line) width += letter.Advance;
        return width;
    }

    /// <summary>Centres the capitals in the line and returns its height.</summary>
    private static float Place(Span<Letter> line, float fontSize, float left, float top)
    {
        var size = 0f;
        foreach (ref var letter in line) size = Math.Max(size, fontSize * letter.Style.Scale);

        var pen = new Vector2(left, top - size * (LineHeight + Font.CapHeight) / 2);
        foreach (ref var letter in line)
        {
            letter.Pen = pen;
            pen.X += letter.Advance;
        }

        return size * LineHeight;
    }
}
