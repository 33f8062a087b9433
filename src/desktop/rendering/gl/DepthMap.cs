/*
 * Holds a depth texture and the framebuffer that draws into it. Resize must come first, as there
 * is no storage until then. Casters are drawn between Begin and End, either on a cleared map or on
 * top of depths brought in by CopyFrom, and Bind then offers the result to shaders.
 */
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>A square depth texture that shaders sample by comparison.</summary>
internal sealed unsafe class DepthMap(GL gl)
{
    private readonly uint _texture = gl.NewTexture();
    private readonly uint _frame = gl.GenFramebuffer();

    public int Size { get; private set; }

    public void Resize(int size)
    {
        if (size == Size)
            return;
        Size = size;
        Bind();
        var side = (uint)size;
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, side, side, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.SetSampling(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.SetSampling(GLEnum.TextureCompareFunc, GLEnum.Lequal);
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _texture, 0);
        // There is no colour attachment, so colour must be turned off for the framebuffer to be
        // complete.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public void Bind() => gl.Bind(ShaderProgram.ShadowUnit, _texture);

    /// <summary>Makes it the target for casters. Its rim stays empty, so that all that lies outside the map is sunlit.</summary>
    public void Begin(bool clear)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.SetMode(depthTest: true, depthWrite: true, blend: false, cull: false);
        if (clear)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        // Set after the clear, so that the rim is cleared too but never drawn on: a size of 1024
        // leaves pixels 1 to 1022.
        gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        // Pushes stored depths slightly away from the light, or lit surfaces would shadow
        // themselves in stripes.
        gl.PolygonOffset(1.5f, 12);
        SetCasting(true);
    }

    public void End() => SetCasting(false);

    public void CopyFrom(DepthMap source, int left, int bottom, int right, int top)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, source._frame);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, _frame);
        // Depth can be copied only with nearest filtering and between equal formats, which Resize
        // ensures.
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    private void SetCasting(bool on)
    {
        gl.Switch(EnableCap.ScissorTest, on);
        gl.Switch(EnableCap.PolygonOffsetFill, on);
        // Casters in front of the near plane are flattened onto it instead of being cut away, so
        // they still cast.
        gl.Switch(EnableCap.DepthClamp, on);
    }
}
