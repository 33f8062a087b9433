using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>The one triangle that fills the viewport; its shader makes the corners.</summary>
internal sealed class CoveringTriangle(GL gl)
{
    private readonly uint _array = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(_array);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
