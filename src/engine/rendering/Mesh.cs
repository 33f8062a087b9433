namespace Scopeward.Engine.Rendering;

/// <summary>Immutable indexed triangles. For a triangle a, b, c the cross product (b - a) × (c - a) points out of its front.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
