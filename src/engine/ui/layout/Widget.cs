namespace Scopeward.Engine.UI;

/// <summary>
/// A rectangle of the user interface, in canvas units with y up. It hangs between two anchors, given as fractions of its parent, and
/// turns and scales about its pivot as its transform says.
/// </summary>
public class Widget : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>What is added to the distance between the anchors; with the anchors together, this is the size.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>Cuts its own graphic and everything under it to its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The pivot's offset from the anchors. It is the transform's local position, so transform tweens move widgets.</summary>
    public Vector2 Position
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    public Vector2 Size
    {
        get => RectWithin(ParentRect).Size;
        set => Extent = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Extent = Extent with { X = value - ParentRect.Width * (AnchorMax.X - AnchorMin.X) };
    }

    public float Height
    {
        get => Size.Y;
        set => Extent = Extent with { Y = value - ParentRect.Height * (AnchorMax.Y - AnchorMin.Y) };
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect LocalRect => RectWithin(ParentRect);

    /// <summary>The nearest widget above this one on the same canvas.</summary>
    public virtual Widget? ParentWidget => Object.Parent?.FindInParents<Widget>();

    /// <summary>From its own space to pixels.</summary>
    public Matrix3x2 ToScreen => ToParent(ParentRect) * (ParentWidget?.ToScreen ?? Matrix3x2.Identity);

    /// <summary>The upright box around it, in pixels.</summary>
    public Rect ScreenRect => UiMaths.Enclose(LocalRect, ToScreen);

    /// <summary>Where its pivot is, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position += ParentWidget is { } parent ? parent.FromScreen(value) - parent.FromScreen(ScreenPosition) : Vector2.Zero;
    }

    /// <summary>
    /// A button's pressed and disabled looks: they change what is drawn, and neither the layout nor what the pointer hits.
    /// </summary>
    internal float DrawnScale { get; set; } = 1;

    internal Color DrawnTint { get; set; } = Color.White;

    private Rect ParentRect => ParentWidget?.LocalRect ?? default;

    public Vector2 FromScreen(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    /// <summary>Anchors it to the four edges of its parent.</summary>
    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Extent = -(margin.Near + margin.Far);
        Position = margin.Near + Extent * Pivot;
    }

    internal virtual Rect RectWithin(Rect parent)
    {
        var size = Vector2.Max(Vector2.Zero, parent.Size * (AnchorMax - AnchorMin) + Extent);
        return Rect.Between(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal virtual Matrix3x2 ToParent(Rect parent)
    {
        var scale = Transform.LocalScale;
        var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
        var rotation = Transform.LocalRotation;
        if (rotation.Z != 0) matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        matrix.Translation = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Position;
        return matrix;
    }
}
