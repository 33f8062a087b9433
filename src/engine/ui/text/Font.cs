using System.Collections.Concurrent;
using SkiaSharp;

namespace Scopeward.Engine.UI;

/// <summary>An embedded typeface. Measurements are in ems. Fonts never change, and may be used from any thread.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.711f;

    private const float DesignSize = 2048f;

    private readonly Lazy<SKFont> _face;
    private readonly ConcurrentDictionary<char, float> _advances = [];

    private Font(string file) => _face = new Lazy<SKFont>(() => Open(file));

    public static Font Regular { get; } = new("Roboto-Medium.ttf");
    public static Font Bold { get; } = new("Roboto-Black.ttf");

    public bool Has(char character)
    {
        lock (_face) return _face.Value.GetGlyph(character) != 0;
    }

    public float Advance(char character)
    {
        if (_advances.TryGetValue(character, out var advance)) return advance;
        lock (_face) return _advances[character] = _face.Value.MeasureText([_face.Value.GetGlyph(character)]) / DesignSize;
    }

    /// <summary>One line of text as SVG path data, centred on x = 0 with its baseline at y = 0, for lettering on sprites.</summary>
    public string PathData(string text, float size)
    {
        using var line = new SKPathBuilder();
        var x = -text.Sum(Advance) * size / 2;
        foreach (var character in text)
        {
            using var glyph = Outline(character, size);
            line.AddPath(glyph, x, 0);
            x += Advance(character) * size;
        }

        using var path = line.Detach();
        return path.ToSvgPathData();
    }

    /// <summary>The character's shape at a size in pixels, with y pointing down from the baseline. The caller disposes of it.</summary>
    internal SKPath Outline(char character, float size)
    {
        lock (_face)
        {
            var path = _face.Value.GetGlyphPath(_face.Value.GetGlyph(character)) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
            return path;
        }
    }

    private static SKFont Open(string file)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file);
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
