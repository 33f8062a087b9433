namespace Scopeward.Engine.UI;

/// <summary>What a widget inherits on the way down from its canvas.</summary>
/// <param name="Rect">Its rectangle in its own space.</param>
/// <param name="ToScreen">From its own space to pixels.</param>
/// <param name="Clip">The pixels it may touch.</param>
/// <param name="Tint">Multiplies its colours.</param>
internal readonly record struct Placement(Rect Rect, Matrix3x2 ToScreen, Rect Clip, Color Tint)
{
    public static Placement Screen => new(default, Matrix3x2.Identity, Rect.Between(Vector2.Zero, UiSystem.ScreenSize), Color.White);

    /// <summary>Pixels per unit of its own space.</summary>
    public float Scale => Math.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    public Placement Enter(Widget widget)
    {
        var rect = widget.RectWithin(Rect);
        var toScreen = widget.ToParent(Rect) * ToScreen;
        return new Placement(rect, toScreen, widget.Clips ? Clip.Intersect(UiMaths.Enclose(rect, toScreen)) : Clip, Tint);
    }

    public bool Shows(Rect rect) => Clip.Overlaps(UiMaths.Enclose(rect, ToScreen));

    public bool Contains(Vector2 pixel) =>
        Clip.Contains(pixel) && Matrix3x2.Invert(ToScreen, out var inverse) && Rect.Contains(Vector2.Transform(pixel, inverse));
}
