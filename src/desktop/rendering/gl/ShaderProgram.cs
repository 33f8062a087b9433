/*
 * Compiles one embedded GLSL source into a vertex and a fragment shader, links them, and remembers
 * the last value sent for three of the program's uniforms. The constructor does all the building,
 * makes the new program current and ties its three samplers to the texture units named here. After
 * that a caller calls Use and then the setters, because a setter writes to whichever program is
 * current while its memory belongs to this object.
 */
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>A vertex and a fragment shader from one embedded file. All programs share the same few uniform names.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;
    public const int WavesUnit = 2;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _model;
    private readonly int _tint;
    private readonly int _style;
    /// <summary>
    /// Null until the first call, so the first value goes out whatever it is.
    /// </summary>
    private Vector4? _lastTint;
    private Vector3? _lastStyle;
    private Matrix4x4? _lastModel;

    /// <param name="defines">Space-separated, each NAME or NAME=VALUE.</param>
    /// <exception cref="DisplayException">The driver rejects the shader.</exception>
    public ShaderProgram(GL gl, string name, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // "LIT SHADOW_TAPS=4" becomes the two lines "#define LIT" and "#define SHADOW_TAPS 4".
        // Stray spaces give no empty define.
        var switches = defines.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(define => $"#define {define.Replace('=', ' ')}\n");
        var source = string.Concat(switches) + Read("frame") + Read(name);
        // GLSL wants #version before anything else, so it goes ahead of the defines. Both stages
        // compile the same text, and VERTEX tells them apart.
        Attach(ShaderType.VertexShader, "#version 330 core\n#define VERTEX\n" + source, name);
        Attach(ShaderType.FragmentShader, "#version 330 core\n" + source, name);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(_handle)}");

        // Uniform1 below writes to the program in use, so this must come first.
        Use();
        _model = gl.GetUniformLocation(_handle, "model");
        _tint = gl.GetUniformLocation(_handle, "tint");
        _style = gl.GetUniformLocation(_handle, "style");
        gl.Uniform1(gl.GetUniformLocation(_handle, "picture"), PictureUnit);
        gl.Uniform1(gl.GetUniformLocation(_handle, "shadowMap"), ShadowUnit);
        gl.Uniform1(gl.GetUniformLocation(_handle, "waves"), WavesUnit);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void SetModel(Matrix4x4 model)
    {
        if (_lastModel != model)
            _gl.UniformMatrix4(_model, 1, false, (float*)&model);
        _lastModel = model;
    }

    public void SetTint(Vector4 tint)
    {
        if (_lastTint != tint)
            _gl.Uniform4(_tint, tint.X, tint.Y, tint.Z, tint.W);
        _lastTint = tint;
    }

    public void SetStyle(Vector3 style)
    {
        if (_lastStyle != style)
            _gl.Uniform3(_style, style.X, style.Y, style.Z);
        _lastStyle = style;
    }

    private void Attach(ShaderType type, string source, string name)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"The shader '{name}' does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // GL only marks an attached shader for deletion, so the program can still link with it.
        _gl.DeleteShader(shader);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }
}
