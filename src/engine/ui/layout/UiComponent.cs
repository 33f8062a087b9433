namespace Scopeward.Engine.UI;

/// <summary>A component that works on the widget of its own object.</summary>
public abstract class UiComponent : Component
{
    /// <summary>An object that has no widget yet gets one that fills its parent.</summary>
    public Widget Widget => field ??= Object.Get<Widget>() ?? Object.Add(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
}
