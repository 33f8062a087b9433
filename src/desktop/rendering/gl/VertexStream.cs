/*
 * Keeps one vertex array and one buffer; each Send replaces the buffer's whole content, so Draw
 * can only reach the vertices of the latest Send.
 */
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>A triangle list that is sent afresh every frame.</summary>
internal sealed unsafe class VertexStream<T> where T : unmanaged
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;

    public VertexStream(GL gl, params ReadOnlySpan<int> runs)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        // The vertex array records this layout together with the buffer bound above, so Draw has
        // to bind only the array.
        gl.DescribeVertex(sizeof(T), runs);
    }

    public void Send(ReadOnlySpan<T> vertices)
    {
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        _gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StreamDraw);
    }

    public void Draw(int first, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }
}
