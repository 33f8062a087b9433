namespace Scopeward.Engine.Rendering;

public enum DecalShape
{
    BulletHole,
    Splat,
    Scorch,
}

/// <summary>A flat mark on a surface, facing along its transform's forward axis.</summary>
public sealed class Decal : Component
{
    public DecalShape Shape { get; set; }

    /// <summary>Its width in metres, whatever the scale of the object it is on.</summary>
    public float Size { get; set; } = 0.2f;
    public Color Color { get; set; } = new(0.1f, 0.09f, 0.09f);

    /// <summary>Radians about its axis, so that no two marks look alike.</summary>
    public float Roll { get; private set; }

    protected override void OnWake() => Roll = App.CosmeticChance.Range(0f, MathF.Tau);

    protected override void OnEnable() => Stage.Current.Decals.Add(this);

    protected override void OnDisable() => Stage.Current.Decals.Remove(this);
}
