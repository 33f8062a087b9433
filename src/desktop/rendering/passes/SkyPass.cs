/*
 * Picks the sky shader with or without stars, hands it the camera's axes and draws one triangle
 * over the view.
 */
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>Fills what the scenery leaves uncovered with sky, sun, clouds and stars.</summary>
internal sealed class SkyPass(GL gl, CoveringTriangle triangle, uint clouds)
{
    /// <summary>
    /// Compiled at first use, so a sky that is never shown costs nothing.
    /// </summary>
    private readonly Lazy<ShaderProgram> _day = new(() => new ShaderProgram(gl, "sky"));
    private readonly Lazy<ShaderProgram> _night = new(() => new ShaderProgram(gl, "sky", "STARS"));

    public void Draw(in Viewpoint viewpoint, Atmosphere air)
    {
        var program = (air.Stars > 0 ? _night : _day).Value;
        program.Use();
        // Not a placement: for x and y from -1 to 1, x * right + y * up + forward spans the view's
        // directions.
        program.SetModel(Matrix4x4.Create(
            new Vector4(viewpoint.Right * viewpoint.HalfExtent.X, 0),
            new Vector4(viewpoint.Up * viewpoint.HalfExtent.Y, 0),
            new Vector4(viewpoint.Forward, 0),
            Vector4.UnitW));
        gl.Bind(ShaderProgram.PictureUnit, clouds);
        // The depth test keeps the sky off pixels that nearer scenery has already claimed.
        gl.SetMode(depthTest: true, depthWrite: false, blend: false, cull: false);
        triangle.Draw();
    }
}
