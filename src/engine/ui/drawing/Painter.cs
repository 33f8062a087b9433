/*
 * Turns canvases into one frame of triangles, in the order they are to be drawn. Paint empties the
 * list, then walks each canvas depth first, handing down a Placement that gathers transform, clip
 * and tint. Each enabled Graphic met on the way is given the painter, whose mesh, glyph and camera
 * methods append to the list. Density and pixel snapping rely on the scale of the canvas being
 * walked, so they are meant for use within that walk.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Engine.UI;

/// <summary>Walks canvases and turns their graphics into a draw list.</summary>
internal sealed class Painter
{
    public const float LowestDensity = 0.5f;

    /// <summary>
    /// How far texels may be stretched before DensityAt doubles. Drawn at 1.2 times the canvas
    /// scale, 1.2 / 1.3 is below 1 and the factor stays 1; at 1.4 it becomes 2.
    /// </summary>
    private const float LargestStretch = 1.3f;
    private const float Tolerance = 1e-4f;

    private readonly UiMesh _mesh = new();
    private float _canvasScale;

    public DrawList List { get; } = new();
    public GlyphAtlas Glyphs { get; } = new();

    public void Paint(List<Canvas> canvases)
    {
        List.Clear();
        Glyphs.Trim();
        foreach (var canvas in canvases)
        {
            _canvasScale = canvas.Scale;
            Paint(canvas.Object, Placement.Screen, canvas);
        }
    }

    /// <summary>
    /// Texels per unit to rasterise at. It doubles in steps, so that a widget that pulses or pops up is rasterised once or twice.
    /// </summary>
    public float DensityAt(in Placement place) =>
        _canvasScale * MathF.Max(LowestDensity, float.Exp2(MathF.Ceiling(MathF.Log2(place.Scale / _canvasScale / LargestStretch))));

    /// <summary>Upright and unscaled, so that its texels can meet the screen's pixels one to one.</summary>
    public bool IsPixelAligned(in Placement place) =>
        Math.Abs(place.ToScreen.M11 - _canvasScale) < Tolerance && Math.Abs(place.ToScreen.M22 - _canvasScale) < Tolerance;

    /// <summary>
    /// Rounds in pixels, then converts back to units. With a scale of 2 and an origin of 0.5, a
    /// minimum of 1.1 lands on pixel 2.7, snaps to 3 and returns as 1.25. A side never gets thinner
    /// than one pixel.
    /// </summary>
    public Rect SnapToPixels(Rect rect, in Placement place)
    {
        if (!IsPixelAligned(place)) return rect;
        var origin = place.ToScreen.Translation;
        var min = (Vector2.Round(rect.Min * _canvasScale + origin) - origin) / _canvasScale;
        return Rect.Between(min, min + Vector2.Max(Vector2.One, Vector2.Round(rect.Size * _canvasScale)) / _canvasScale);
    }

    /// <summary>
    /// One mesh is shared by all graphics, so each must call EndMesh before the next begins.
    /// </summary>
    public UiMesh BeginMesh()
    {
        _mesh.Clear();
        return _mesh;
    }

    public void EndMesh(Graphic owner, Texture? texture, in Placement place, bool isOpaqueRectangle = false)
    {
        var components = owner.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not (IMeshEffect effect and Component { Enabled: true })) continue;
            effect.Modify(_mesh);
            // An effect may have changed the shape, so it no longer counts as a full rectangle.
            isOpaqueRectangle = false;
        }

        // Must come before Reserve: covering the whole screen empties the list, which would take
        // this graphic's own triangles with it.
        if (isOpaqueRectangle && owner.Alpha * place.Tint.A >= 1 && place.ToScreen.M12 == 0)
            List.Cover(place.Clip.Intersect(UiMaths.Enclose(place.Rect, place.ToScreen)));

        var corners = _mesh.Corners;
        if (corners.IsEmpty) return;
        var vertices = List.Reserve(texture ?? List.White, place.Clip, corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            var (position, uv, color) = corners[i];
            vertices[i] = new UiVertex(Vector2.Transform(position, place.ToScreen), uv, UiVertex.Pack(color * place.Tint));
        }
    }

    /// <param name="glyph">Its box is in texels from the pen.</param>
    /// <param name="toScreen">From those texels to pixels.</param>
    /// <param name="clip">In pixels.</param>
    /// <param name="color">Packed.</param>
    public void AddGlyph(in Glyph glyph, in Matrix3x2 toScreen, Rect clip, uint color)
    {
        // Two triangles, 0-1-2 and 3-4-5, share the diagonal from Min to Max, hence the paired
        // corners.
        var quad = List.Reserve(glyph.Page, clip, 6);
        quad[0] = quad[3] = new UiVertex(Vector2.Transform(glyph.Min, toScreen), glyph.UvAtMin, color);
        quad[2] = quad[4] = new UiVertex(Vector2.Transform(glyph.Max, toScreen), glyph.UvAtMax, color);
        quad[1] = new UiVertex(Vector2.Transform(new(glyph.Min.X, glyph.Max.Y), toScreen), new(glyph.UvAtMin.X, glyph.UvAtMax.Y), color);
        quad[5] = new UiVertex(Vector2.Transform(new(glyph.Max.X, glyph.Min.Y), toScreen), new(glyph.UvAtMax.X, glyph.UvAtMin.Y), color);
    }

    public void AddCamera(Camera camera, in Placement place) =>
        List.AddCamera(camera, place.Clip.Intersect(UiMaths.Enclose(place.Rect, place.ToScreen)));

    private void Paint(SceneObject item, Placement place, Canvas canvas)
    {
        if (item.Get<Widget>() is { } widget)
        {
            // A nested canvas is left out here, since it is painted on its own turn with its own
            // scale.
            if (widget is Canvas && widget != canvas) return;
            place = place.Enter(widget);
            // Scales about the widget's centre before the move to the screen, and its children
            // inherit the result.
            var pressed = Matrix3x2.CreateScale(widget.DrawnScale, place.Rect.Center);
            place = place with { ToScreen = pressed * place.ToScreen, Tint = place.Tint * widget.DrawnTint };
        }

        if (item.Get<AlphaGroup>() is { Enabled: true } group) place = place with { Tint = place.Tint * new Color(1, 1, 1, group.Alpha) };
        // Tints multiply on the way down, so nothing below a fully transparent item could show and
        // the whole branch is skipped.
        if (place.Tint.A <= 0 || place.Scale <= 0) return;

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { Enabled: true } graphic) graphic.Draw(this, place);
        }

        for (var i = 0; i < item.Transform.Children.Count; i++)
        {
            if (item.Transform.Children[i].Object is { Active: true } child) Paint(child, place, canvas);
        }
    }
}
