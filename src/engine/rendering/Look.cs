namespace Scopeward.Engine.Rendering;

/// <summary>How a mesh's surface takes light.</summary>
public enum Look
{
    Opaque,

    /// <summary>Opaque, with a faint chequer repeated <see cref="MeshView.Tiling"/> times to the unit.</summary>
    Tiled,

    /// <summary>Shows its colours as they are.</summary>
    Unlit,

    /// <summary>Unlit, and shines through fog: lamps and lit windows.</summary>
    Emissive,

    /// <summary>A level surface that ripples and mirrors the sky; its colour is that of the deep.</summary>
    Water,

    /// <summary>Lit, and blended by the alpha of its tint.</summary>
    Transparent,

    /// <summary>Adds its colour to what lies behind, from both sides: beams and cones of light.</summary>
    Glow,
}
