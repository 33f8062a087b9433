/*
 * Turns a shot from high above into a canvas that takes world coordinates. The constructor has the
 * studio take the picture, loads that file back, works out the scale and draws the grid. Later
 * lines and marks go through the same conversion to pixels, which ignores height, and disposing
 * overwrites the file with the result; until then it holds the bare picture.
 */
using System.Globalization;
using Scopeward.Authoring.Environments;
using SkiaSharp;

namespace Scopeward.Playtest;

/// <summary>A view from straight above, north up, to draw on in world coordinates. It is saved when disposed.</summary>
public sealed class MapSheet : IDisposable
{
    private const float Altitude = 900;
    private const int GridStep = 10;

    private readonly string _file;
    private readonly Vector3 _centre;
    private readonly float _pixelsPerMetre;
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private readonly SKFont _font = new(Picture.CaptionFace.Value, 14);

    public MapSheet(Studio studio, string name, Plot area)
    {
        // Metres from the top of the picture to the bottom. A wide area is ruled by its width: 300
        // wide and 100 deep at an aspect of 1.5 needs 200.
        float span = MathF.Max(area.Depth, area.Width / App.Current.Screen.Aspect);
        _centre = area.Centre(0);
        // The angle that takes in the span from this altitude: 200 metres give 2 * atan(100 /
        // 900), about 12.7 degrees. The near plane lies halfway down, so anything above 450 is cut
        // away.
        studio.ShotFrom(name, _centre + Vector3.Up * Altitude, _centre, 2 * MathF.Atan(span / 2 / Altitude) * Maths.ToDegrees,
            Altitude / 2);
        _bitmap = SKBitmap.Decode(_file = studio.Files[^1]);
        _canvas = new SKCanvas(_bitmap);
        _pixelsPerMetre = _bitmap.Height / span;
        // The grid comes last because it needs both the canvas and the scale.
        DrawGrid(_bitmap.Width / _pixelsPerMetre / 2, span / 2);
    }

    public void Line(Vector3 from, Vector3 to, SKColor colour, float width = 2)
    {
        using var ink = new SKPaint { Color = colour, StrokeWidth = width, IsAntialias = true };
        _canvas.DrawLine(ToPixels(from), ToPixels(to), ink);
    }

    public void Mark(Vector3 spot, SKColor colour, string label)
    {
        using var ink = new SKPaint { Color = colour, IsAntialias = true };
        _canvas.DrawCircle(ToPixels(spot), 4, ink);
        Write(label, ToPixels(spot) + new SKPoint(6, -4));
    }

    public void Dispose()
    {
        // Saving must come first, while the bitmap still exists.
        Picture.Save(_bitmap, _file);
        _font.Dispose();
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    private void DrawGrid(float halfWidth, float halfDepth)
    {
        var (low, high) = (_centre - new Vector3(halfWidth, 0, halfDepth), _centre + new Vector3(halfWidth, 0, halfDepth));
        var faint = SKColors.Black.WithAlpha(70);
        // The cast rounds toward zero: a left edge at -37 starts the lines at -30, and one at 37
        // starts them at 30, just outside the picture.
        for (int x = (int)(low.X / GridStep) * GridStep; x < high.X; x += GridStep)
        {
            Line(low with { X = x }, high with { X = x }, faint, x == 0 ? 2.5f : 1);
            Write(string.Create(CultureInfo.InvariantCulture, $"x {x}"), ToPixels(high with { X = x }) + new SKPoint(3, 15));
        }
        for (int z = (int)(low.Z / GridStep) * GridStep; z < high.Z; z += GridStep)
        {
            Line(low with { Z = z }, high with { Z = z }, faint, z == 0 ? 2.5f : 1);
            Write(string.Create(CultureInfo.InvariantCulture, $"z {z}"), ToPixels(low with { Z = z }) + new SKPoint(3, -3));
        }
    }

    private void Write(string text, SKPoint at)
    {
        using var halo = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The dark outline goes first so that the white letters lie on top and stay readable on
        // any ground.
        _canvas.DrawText(text, at, SKTextAlign.Left, _font, halo);
        _canvas.DrawText(text, at, SKTextAlign.Left, _font, ink);
    }

    /// <summary>
    /// Pixel rows count downward while north is up, so Z is subtracted: at 5 pixels per metre, a
    /// spot 10 metres north of the centre lands 50 pixels above the middle.
    /// </summary>
    private SKPoint ToPixels(Vector3 spot) =>
        new(_bitmap.Width / 2f + (spot.X - _centre.X) * _pixelsPerMetre, _bitmap.Height / 2f - (spot.Z - _centre.Z) * _pixelsPerMetre);
}
