/*
 * Bind uploads the whole picture when the source's version differs from the one last sent.
 */
using Silk.NET.OpenGL;
using Texture = Scopeward.Engine.UI.Texture;

namespace Scopeward.Desktop;

/// <summary>The GPU's copy of a texture, renewed when its pixels change.</summary>
internal sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    private readonly uint _handle = gl.NewTexture();
    /// <summary>
    /// Null equals no version, so the first Bind always uploads.
    /// </summary>
    private int? _version;

    public void Bind()
    {
        gl.Bind(ShaderProgram.PictureUnit, _handle);
        if (_version != source.Version)
            gl.Upload(source.Width, source.Height, source.Pixels);
        _version = source.Version;
    }

    public void Dispose() => gl.DeleteTexture(_handle);
}
