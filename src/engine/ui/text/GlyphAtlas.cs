using SkiaSharp;

namespace Scopeward.Engine.UI;

/// <summary>One look of one character. Lengths are in quarters of a pixel.</summary>
/// <param name="Stroke">How far the shape is grown on every side, for outlines.</param>
/// <param name="Shift">How far the pen stands right of a whole pixel, which keeps small text evenly spaced.</param>
internal readonly record struct GlyphKey(Font Font, char Character, int Size, int Stroke, int Shift);

/// <summary>Where a rasterised character is, and its box in pixels from the pen.</summary>
internal readonly record struct Glyph(Texture Page, Vector2 Min, Vector2 Max, Vector2 UvAtMin, Vector2 UvAtMax);

/// <summary>Rasterises characters on first use and packs them in rows on shared pages.</summary>
internal sealed class GlyphAtlas
{
    public const float StepsPerPixel = 4f;

    private const int PageSide = 1024;
    private const int PageBudget = 4;

    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    private Texture? _page;
    private int _pageCount;
    private int _x;
    private int _y;
    private int _rowHeight;

    public Glyph Get(GlyphKey key) => _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Rasterise(key);

    /// <summary>Starts afresh when sizes that are no longer shown have piled up. Call it between frames.</summary>
    public void Trim()
    {
        if (_pageCount <= PageBudget) return;
        _glyphs.Clear();
        _page = null;
        _pageCount = 0;
    }

    private Glyph Rasterise(GlyphKey key)
    {
        using var path = key.Font.Outline(key.Character, key.Size / StepsPerPixel);
        var stroke = key.Stroke / StepsPerPixel;
        var bounds = path.Bounds;
        bounds.Inflate(stroke + 2, stroke + 1);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        var (width, height) = (Math.Min(box.Width, PageSide), Math.Min(box.Height, PageSide));

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(key.Shift / StepsPerPixel - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (stroke > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, stroke * 2);
            canvas.DrawPath(path, paint);
        }

        var page = MakeRoom(width, height);
        var rowBytes = width * Texture.BytesPerPixel;
        var pixels = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
            pixels.Slice(row * rowBytes, rowBytes).CopyTo(page.Pixels.AsSpan(((_y + row) * PageSide + _x) * Texture.BytesPerPixel));
        page.MarkChanged();

        var glyph = new Glyph(
            page, new Vector2(box.Left, -box.Top - height), new Vector2(box.Left + width, -box.Top),
            new Vector2(_x, _y + height) / PageSide, new Vector2(_x + width, _y) / PageSide);
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return glyph;
    }

    private Texture MakeRoom(int width, int height)
    {
        if (_x + width > PageSide) (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_page is not null && _y + height <= PageSide) return _page;

        (_x, _y, _rowHeight) = (0, 0, 0);
        _pageCount++;
        return _page = new Texture(PageSide, PageSide);
    }
}
