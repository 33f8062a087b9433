using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>Copies a view that has just ended into a rectangle of the window, smoothing and grading it on the way.</summary>
internal sealed class PostPass(GL gl, CoveringTriangle triangle)
{
    private readonly Dictionary<(bool, bool), ShaderProgram> _programs = [];

    public void Draw(RenderTarget source, Rect area, PostProfile profile, bool smoothEdges, bool blend)
    {
        var graded = profile != PostProfile.Neutral;
        if (!_programs.TryGetValue((smoothEdges, graded), out var program))
        {
            program = new ShaderProgram(gl, "post", (smoothEdges ? "SMOOTH_EDGES " : "") + (graded ? "GRADED" : ""));
            _programs[(smoothEdges, graded)] = program;
        }

        // A whole pixel costs a software driver much less than a filtered one.
        var filter = new Vector2(source.Width, source.Height) == area.Size ? GLEnum.Nearest : GLEnum.Linear;
        gl.SetSampling(GLEnum.TextureMinFilter, filter);
        gl.SetSampling(GLEnum.TextureMagFilter, filter);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        gl.SetMode(depthTest: false, depthWrite: false, blend, cull: false);
        program.Use();
        program.SetStyle(new Vector3(1f / source.Width, 1f / source.Height, 0));
        program.SetTint(new Vector4(profile.Exposure, profile.Contrast, profile.Saturation, profile.Vignette));
        triangle.Draw();
    }
}
