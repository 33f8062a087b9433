using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Scopeward.Engine.UI;

/// <summary>Measures and rasterises SVG documents.</summary>
public static partial class SvgPainter
{
    /// <summary>Reads the view box without parsing the document, which a headless run never needs to do.</summary>
    public static Vector2 Measure(string name, string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success) throw new FormatException($"{name}: viewBox is missing or is not four numbers.");
        return new Vector2(Number(box.Groups[1]), Number(box.Groups[2]));

        static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>Stretches the document over the whole texture.</summary>
    public static void Paint(string svg, Texture texture)
    {
        using var document = new SKSvg();
        if (document.FromSvg(svg) is not { } picture) return;

        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(texture.Width / picture.CullRect.Width, texture.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
    }

    [GeneratedRegex("""viewBox\s*=\s*["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)\s*["']""")]
    private static partial Regex ViewBox();
}
