namespace Scopeward.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It fills the window, wherever it hangs in the scene, and scales so that
/// <see cref="ReferenceSize"/> always fits: a wider or taller window only adds room.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => UiSystem.CanvasScale;

    public override Widget? ParentWidget => null;

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);

    internal override Rect RectWithin(Rect parent)
    {
        var half = UiSystem.ScreenSize / Scale / 2;
        return Rect.Between(-half, half);
    }

    internal override Matrix3x2 ToParent(Rect parent) =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(UiSystem.ScreenSize / 2);
}
