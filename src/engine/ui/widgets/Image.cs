namespace Scopeward.Engine.UI;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, or without one a plain rectangle. A sprite with a border is sliced: its corners keep their size.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite as large as fits without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0f, 1f); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillsBackward { get; set; }

    /// <summary>A promise that no pixel of the sprite lets anything through, so that what it hides need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>
    /// Has a costly picture painted in the background, so that showing it holds up no frame. The sprite must be safe to paint on any
    /// thread, and have no border.
    /// </summary>
    /// <param name="largestScale">How far the image will grow, if it pops up from nothing.</param>
    public void Prepare(float? largestScale = null)
    {
        if (Sprite is null || !UiSystem.Current.HasDrawn) return;
        for (var step = largestScale is null ? 1 : Painter.LowestDensity; step <= (largestScale ?? 1); step *= 2)
        {
            var pixels = Fitted(Widget.LocalRect).Size * (UiSystem.CanvasScale * step);
            Sprite.Prepare((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
        }
    }

    internal override void Draw(Painter painter, in Placement place)
    {
        if (Fill <= 0 || Alpha <= 0) return;
        var rect = Fitted(place.Rect);
        if (!place.Shows(rect)) return;
        var sliced = Sprite is not null && Sprite.Border != default;
        var pixels = (sliced ? Sprite!.Size : rect.Size) * painter.DensityAt(place);
        rect = painter.SnapToPixels(rect, place);
        var texture = Sprite?.Rasterise((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));

        var mesh = painter.BeginMesh();
        if (Fill < 1 && FillMode == FillMode.Radial) AddSector(mesh, rect);
        else if (sliced) AddSlices(mesh, Part(rect), Sprite!);
        else AddPart(mesh, rect, Part(rect));
        painter.EndMesh(this, texture, place, isOpaqueRectangle: Fill >= 1 && (IsOpaque || Sprite is null));
    }

    private Rect Fitted(Rect rect)
    {
        if (!KeepsAspect || Sprite is null) return rect;
        var half = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y) / 2;
        return Rect.Between(rect.Center - half, rect.Center + half);
    }

    private Rect Part(Rect rect)
    {
        var size = rect.Size * (FillMode == FillMode.Vertical ? new Vector2(1, Fill) : new Vector2(Fill, 1));
        return FillsBackward ? Rect.Between(rect.Max - size, rect.Max) : Rect.Between(rect.Min, rect.Min + size);
    }

    private void AddPart(UiMesh mesh, Rect whole, Rect part) =>
        mesh.AddRectangle(part.Min, part.Max, Uv(whole, part.Min), Uv(whole, part.Max), Color);

    private void AddSlices(UiMesh mesh, Rect rect, Sprite sprite)
    {
        var (near, far) = (sprite.Border.Near, sprite.Border.Far);
        var squeeze = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + near * squeeze, rect.Max - far * squeeze, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                mesh.AddRectangle(
                    new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y),
                    new Vector2(uvs[x].X, 1 - uvs[y].Y), new Vector2(uvs[x + 1].X, 1 - uvs[y + 1].Y), Color);
            }
        }
    }

    private void AddSector(UiMesh mesh, Rect rect)
    {
        var centre = new MeshCorner(rect.Center, new Vector2(0.5f), Color);
        for (var octant = 0f; octant < Fill * Octants; octant++)
            mesh.AddTriangle(centre, OnEdge(rect, octant / Octants), OnEdge(rect, Math.Min(Fill, (octant + 1) / Octants)));
    }

    private MeshCorner OnEdge(Rect rect, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau * (FillsBackward ? -1 : 1));
        var point = rect.Center + new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) * rect.Size / 2;
        return new MeshCorner(point, Uv(rect, point), Color);
    }

    private static Vector2 Uv(Rect rect, Vector2 point) => new((point.X - rect.Min.X) / rect.Width, (rect.Max.Y - point.Y) / rect.Height);
}
