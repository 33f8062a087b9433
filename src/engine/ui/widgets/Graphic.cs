namespace Scopeward.Engine.UI;

/// <summary>Something drawn in a widget's rectangle. Parents are drawn before their children, and siblings in order.</summary>
public abstract class Graphic : UiComponent, IPointerTarget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Keeps the pointer from what lies behind, even when it is transparent.</summary>
    public bool BlocksPointer { get; set; }

    public virtual bool CatchesPointer => BlocksPointer;

    protected override void OnWake() => _ = Widget;

    internal abstract void Draw(Painter painter, in Placement place);
}
