using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>The GPU's copy of a mesh, with its triangles ordered by cell.</summary>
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
        (var indices, Cells) = MeshCells.Cut(mesh);
        IndexCount = indices.Length;
        _array = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        gl.DescribeVertex(sizeof(Vertex), 3, 3, 0);
    }

    public Bounds Bounds { get; }
    public MeshCell[] Cells { get; }
    public int IndexCount { get; }

    public void Draw() => Draw([new IndexRange(0, IndexCount)]);

    public void Draw(ReadOnlySpan<IndexRange> ranges)
    {
        var counts = stackalloc uint[ranges.Length];
        var offsets = stackalloc void*[ranges.Length];
        for (var i = 0; i < ranges.Length; i++)
        {
            counts[i] = (uint)ranges[i].Count;
            offsets[i] = (void*)(ranges[i].First * sizeof(int));
        }
        _gl.BindVertexArray(_array);
        _gl.MultiDrawElements(GLEnum.Triangles, counts, GLEnum.UnsignedInt, offsets, (uint)ranges.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
