/*
 * Turns raw frames into bitmaps, writes bitmaps as PNG files and gathers saved files into one
 * captioned sheet. SaveSheet reads its pictures back from disk, so they must be written before it
 * is called, and it ends in the same Save as a single picture does. The caption typeface is loaded
 * on first use and then shared, so no sheet may dispose of it.
 */
using SkiaSharp;

namespace Scopeward.Playtest;

/// <summary>Turns captured frames into PNG files and contact sheets.</summary>
public static class Picture
{
    private const int ThumbnailArea = 300 * 533;
    private const int SheetWidth = 1900;
    private const int Gap = 8;
    private const int CaptionHeight = 24;

    /// <summary>From RGBA pixels with the bottom row first.</summary>
    public static SKBitmap FromFrame(byte[] pixels, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var stride = bitmap.RowBytes;
        // Copies the rows in reverse, since the bitmap starts at the top: with 100 rows, row 0
        // comes from source row 99. The source must be packed at the bitmap's own stride, or the
        // slices would drift.
        for (var row = 0; row < height; row++)
            pixels.AsSpan((height - 1 - row) * stride, stride).CopyTo(bitmap.GetPixelSpan()[(row * stride)..]);
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Lays pictures of one size out in rows, each under its file name.</summary>
    public static void SaveSheet(IReadOnlyList<string> files, string path)
    {
        // The first file sets the size for the whole sheet, so the list must not be empty, and a
        // picture of another shape would be stretched.
        var first = SKBitmap.DecodeBounds(files[0]);
        // The limit is on area, so its root scales both sides: 1080 x 1920 shrinks by about 0.278
        // to 299 x 533, which gives 6 columns. The cap of 1 keeps small pictures from being
        // enlarged.
        var scale = MathF.Min(1, MathF.Sqrt((float)ThumbnailArea / (first.Width * first.Height)));
        var (width, height) = ((int)(first.Width * scale), (int)(first.Height * scale));
        var columns = Math.Min(files.Count, SheetWidth / (width + Gap));
        var rows = (files.Count + columns - 1) / columns;

        using var sheet = new SKBitmap(columns * (width + Gap) + Gap, rows * (height + CaptionHeight) + Gap);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White };
        using var font = new SKFont(CaptionFace.Value, 14);
        canvas.Clear(new SKColor(24, 26, 32));
        for (var i = 0; i < files.Count; i++)
        {
            // The caption height is added above the picture, and the text's baseline sits 6 pixels
            // over its top edge.
            var (x, y) = (Gap + i % columns * (width + Gap), CaptionHeight + i / columns * (height + CaptionHeight));
            using var image = SKImage.FromEncodedData(files[i]);
            canvas.DrawImage(image, SKRect.Create(x, y, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(files[i]), x, y - 6, SKTextAlign.Left, font, ink);
        }
        Save(sheet, path);
    }

    // A bare machine has no fonts, so captions borrow the game's.
    internal static Lazy<SKTypeface> CaptionFace { get; } = new(() =>
    {
        var engine = typeof(App).Assembly;
        // The first embedded font found is used; without one, captions fall back to the default
        // typeface.
        var name = Array.Find(engine.GetManifestResourceNames(), name => name.EndsWith(".ttf", StringComparison.Ordinal));
        return name is null ? SKTypeface.Default : SKTypeface.FromStream(engine.GetManifestResourceStream(name));
    });
}
