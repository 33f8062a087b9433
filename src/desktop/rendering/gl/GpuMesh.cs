/*
 * Copies a mesh's vertices and indices into GPU buffers at construction, and keeps its bounds and
 * cells on the CPU. It can be drawn whole or as a run of indices from a buffer that the caller
 * owns.
 */
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>The GPU's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        Bounds = mesh.Bounds;
        Triangles = new MeshCells(mesh);
        IndexCount = mesh.Indices.Length;
        _array = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        // The vertex array records this binding, so it must be bound already.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        // Position-sized runs of 3 and 3 floats and a packed colour take 12 + 12 + 4 bytes, an
        // order that Vertex must keep.
        gl.DescribeVertex(sizeof(Vertex), 3, 3, 0);
    }

    public Bounds Bounds { get; }
    public MeshCells Triangles { get; }
    public int IndexCount { get; }

    public void Draw() => Draw(_indices, 0, IndexCount);

    /// <summary>Draws a selection of its triangles, listed in another buffer.</summary>
    public void Draw(uint indexBuffer, int first, int count)
    {
        _gl.BindVertexArray(_array);
        // Bound at each draw, because the vertex array still remembers the index buffer of the
        // last one.
        _gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        _gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
