namespace Scopeward.Engine.Rendering;

/// <summary>Shows a mesh at its transform. Faces are seen from the front only.</summary>
public sealed class MeshView : Component
{
    public MeshSource? Mesh { get; set; }

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint { get; set; } = Color.White;
    public Look Look { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Scenery, whose shadow is drawn once. Moving it redraws the shadows of the whole level.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Clutter that may be left out when it is far away or the graphics are turned down.</summary>
    public bool IsDetail { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in the world. Asking builds the mesh.</summary>
    public Bounds Bounds => (Mesh?.Value.Bounds ?? default).Transformed(Transform.Matrix);

    protected override void OnEnable() => Stage.Current.Meshes.Add(this);

    protected override void OnDisable() => Stage.Current.Meshes.Remove(this);
}
