namespace Scopeward.Engine.Rendering;

/// <summary>While enabled, draws a line around the meshes of its object and all below it.</summary>
public sealed class Outline : Component
{
    /// <summary>Meshes on this layer are outlined without a component.</summary>
    public const int Layer = 20;

    public static readonly Color DefaultColor = new(1f, 0.82f, 0.15f);

    public Color Color { get; set; } = DefaultColor;

    protected override void OnEnable() => Stage.Current.Outlines.Add(this);

    protected override void OnDisable() => Stage.Current.Outlines.Remove(this);
}
