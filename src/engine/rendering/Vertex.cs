namespace Scopeward.Engine.Rendering;

/// <summary>
/// A corner of a mesh, laid out as the renderer uploads it. The colour is <see cref="Engine.Color.Packed"/>; its alpha is not
/// opacity but how much the surface depends on light: 1 for an ordinary surface, 0 for one that glows by itself.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
