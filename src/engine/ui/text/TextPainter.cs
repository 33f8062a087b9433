/*
 * Turns letters that already carry a pen and an advance into atlas glyphs and underline bars, for
 * one placement of a label. Draw runs the same glyph pass up to three times, back to front, and
 * lays the underlines on top. Density, alignment and origin are worked out once, when the struct
 * is built, so a painter holds for that placement only.
 */
namespace Scopeward.Engine.UI;

/// <summary>Draws the laid-out letters of one label: shadow, outline, then the letters themselves.</summary>
internal readonly struct TextPainter(Painter painter, Placement place, Label label, float fontSize, Rect block)
{
    private const float ItalicSlant = 0.2f;
    private const float UnderlineDepth = 0.14f;
    private const float UnderlineWeight = 0.06f;

    /// <summary>Below this many pixels to the em, whole-pixel positions would space letters unevenly.</summary>
    private const float FinePositionLimit = 28f;

    private readonly float _density = painter.DensityAt(place);
    private readonly bool _aligned = painter.IsPixelAligned(place);
    private readonly Vector2 _origin = new(block.Min.X, block.Max.Y);

    public void Draw(List<Letter> letters)
    {
        var outline = label.Outline;
        if (outline.Drop > 0) DrawPass(letters, outline.Color, outline.Width, outline.Drop);
        if (outline.Width > 0) DrawPass(letters, outline.Color, outline.Width, 0);
        DrawPass(letters, null, 0, 0);
        Underline(letters);
    }

    /// <summary>
    /// A null colour leaves letters their own. Stroke and drop are fractions of the letter's size,
    /// so both grow with it.
    /// </summary>
    private void DrawPass(List<Letter> letters, Color? color, float stroke, float drop)
    {
        foreach (var letter in letters)
        {
            if (char.IsWhiteSpace(letter.Character)) continue;
            var size = fontSize * letter.Style.Scale;
            var pen = Vector2.Transform(_origin + letter.Pen, place.ToScreen);
            // Culling is vertical only, with a margin of two ems for ink that reaches past the
            // pen.
            var reach = size * place.Scale * 2;
            if (pen.Y < place.Clip.Min.Y - reach || pen.Y > place.Clip.Max.Y + reach) continue;

            var fall = Vector2.TransformNormal(new Vector2(0, -drop * size), place.ToScreen);
            var shift = 0;
            if (_aligned)
            {
                // Small text keeps the fraction in the glyph: a pen at 10.6 goes to 10 and leaves
                // 0.6 of a pixel to the shift, where large text goes to 11.
                var left = size * _density < FinePositionLimit ? MathF.Floor(pen.X) : MathF.Round(pen.X);
                shift = size * _density < FinePositionLimit ? (int)((pen.X - left) * GlyphAtlas.StepsPerPixel) : 0;
                (pen, fall) = (new Vector2(left, MathF.Round(pen.Y)), Vector2.Round(fall));
            }

            var font = letter.Style.Bold ? Font.Bold : label.Font;
            var glyph = painter.Glyphs.Get(new GlyphKey(font, letter.Character, Steps(size), Steps(stroke * size), shift));
            // Dividing by the density cancels the enlargement in ToScreen. Translation is
            // overwritten afterwards, so the snapped pen survives.
            var toScreen = new Matrix3x2(1, 0, letter.Style.Italic ? ItalicSlant : 0, 1, 0, 0) * (1 / _density) * place.ToScreen;
            toScreen.Translation = pen + fall;
            painter.AddGlyph(glyph, toScreen, place.Clip, UiVertex.Pack(ColorOf(color ?? letter.Style.Color) * place.Tint));
        }
    }

    private void Underline(List<Letter> letters)
    {
        var mesh = painter.BeginMesh();
        foreach (var letter in letters)
        {
            if (!letter.Style.Underline) continue;
            var size = fontSize * letter.Style.Scale;
            var min = _origin + letter.Pen - new Vector2(0, UnderlineDepth * size);
            // Dividing by the scale keeps the bar at least one screen unit thick, however small
            // the text.
            var thickness = Math.Max(UnderlineWeight * size, 1 / place.Scale);
            mesh.AddRectangle(min, min + new Vector2(letter.Advance, thickness), default, default, ColorOf(letter.Style.Color));
        }

        painter.EndMesh(label, null, place);
    }

    private Color ColorOf(Color? own) => own is { } color ? color with { A = color.A * label.Alpha } : label.Color;

    private int Steps(float units) => (int)MathF.Round(units * _density * GlyphAtlas.StepsPerPixel);
}
