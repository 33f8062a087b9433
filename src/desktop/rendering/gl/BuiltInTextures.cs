/*
 * Uploads the painted noise and shape pictures once, at construction, and then only changes how
 * they are sampled. Shapes and waves have smaller levels and follow the filtering setting; clouds
 * have a single level and stay bilinear. SetFiltering may be called every frame, as it returns at
 * once when nothing has changed, and it leaves the waves bound to their own unit.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>The textures that the renderer paints for itself, filtered as the graphics controls ask.</summary>
internal sealed class BuiltInTextures
{
    /// <summary>
    /// A cell of 64 pixels is still 8 wide at level 3; further down, neighbouring shapes would run
    /// into each other.
    /// </summary>
    private const int CoarsestShapeLevel = 3;
    private const float Anisotropy = 8;

    private readonly GL _gl;
    private readonly uint _waves;
    private readonly bool _hasAnisotropy;
    private TextureFiltering? _filtering;

    public BuiltInTextures(GL gl, bool isSoftware)
    {
        _gl = gl;

        // The software driver offers it too, but far too slowly to play with.
        _hasAnisotropy = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        _waves = Create(NoisePicture.Size, NoisePicture.Waves(), GLEnum.Repeat);
        Shapes = Create(ShapeAtlas.Size, ShapeAtlas.Paint(), GLEnum.ClampToEdge);
        // Acts on the bound texture, which is still the shapes, so it must come before the clouds
        // are made.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, CoarsestShapeLevel);

        // Eight bits would show as steps along the edge of a cloud.
        Clouds = gl.NewTexture(GLEnum.Repeat);
        const int side = NoisePicture.Size;
        gl.TexImage2D<float>(GLEnum.Texture2D, 0, InternalFormat.R32f, side, side, 0, GLEnum.Red, GLEnum.Float, NoisePicture.Clouds());
    }

    public uint Shapes { get; }
    public uint Clouds { get; }

    public void SetFiltering(TextureFiltering filtering)
    {
        if (filtering == _filtering)
            return;
        _filtering = filtering;
        var minify = filtering == TextureFiltering.Bilinear ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        _gl.Bind(ShaderProgram.PictureUnit, Shapes);
        _gl.SetSampling(GLEnum.TextureMinFilter, minify);
        _gl.Bind(ShaderProgram.WavesUnit, _waves);
        _gl.SetSampling(GLEnum.TextureMinFilter, minify);
        // Reaches only the waves, which were bound last; 1 turns the effect off.
        if (_hasAnisotropy)
            _gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, filtering == TextureFiltering.Anisotropic ? Anisotropy : 1);
    }

    private uint Create(int size, uint[] pixels, GLEnum wrap)
    {
        var texture = _gl.NewTexture(wrap);
        _gl.Upload(size, size, MemoryMarshal.AsBytes(pixels.AsSpan()));
        _gl.GenerateMipmap(GLEnum.Texture2D);
        return texture;
    }
}
