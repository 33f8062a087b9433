namespace Scopeward.Engine.UI;

/// <summary>Scales its widget, with all that is on it, to fit inside its parent or to cover it.</summary>
public sealed class ScaleToFit : UiComponent, IArranger
{
    public bool Covers { get; set; }
    public float MaxScale { get; set; } = float.PositiveInfinity;

    public void Arrange()
    {
        if (Widget.ParentWidget is not { } parent) return;
        var ratio = parent.Size / Vector2.Max(Vector2.One, Widget.Size);
        Transform.LocalScale = new Vector3(Math.Min(MaxScale, Covers ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y)));
    }
}
