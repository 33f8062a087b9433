using Scopeward.Engine.UI;

namespace Scopeward.Engine.Rendering;

/// <summary>A picture in its transform's XY plane, drawn over the world and readable from either side.</summary>
public sealed class WorldSprite : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In metres at scale 1; the width follows the picture.</summary>
    public float Height { get; set; } = 1;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    protected override void OnEnable() => Stage.Current.Sprites.Add(this);

    protected override void OnDisable() => Stage.Current.Sprites.Remove(this);
}
