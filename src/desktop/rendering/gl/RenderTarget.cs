/*
 * Draws into a framebuffer between Begin and End and hands the result on as a texture. Without
 * multisampling the texture itself is drawn on; with it, drawing goes to renderbuffers, and End
 * resolves their colour into the texture through a second framebuffer. Storage is made anew only
 * when the size or sample count changes.
 */
using Silk.NET.OpenGL;

namespace Scopeward.Desktop;

/// <summary>An off-screen picture with depth, multisampled on request.</summary>
internal sealed class RenderTarget(GL gl)
{
    private readonly uint _drawFrame = gl.GenFramebuffer();
    private readonly uint _resolvedFrame = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly uint _texture = gl.NewTexture();
    private readonly int _maxSamples = gl.GetInteger(GLEnum.MaxSamples);
    private int _samples;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes it the target of drawing, cleared to transparent.</summary>
    public void Begin(int width, int height, int samples)
    {
        // A tiny view may round down to 0 pixels, which could not be drawn to, and the driver sets
        // the upper limit for samples.
        var wanted = (Math.Max(width, 1), Math.Max(height, 1), Math.Min(samples, _maxSamples));
        if (wanted != (Width, Height, _samples))
        {
            (Width, Height, _samples) = wanted;
            Allocate();
        }
        gl.BindFramebuffer(GLEnum.Framebuffer, _drawFrame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Binds what was drawn as the picture, and makes the window the target again.</summary>
    public void End()
    {
        if (_samples > 0)
        {
            // Only the draw side is rebound. The read side must still be the frame that Begin
            // bound, as that is where the blit reads from.
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolvedFrame);
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Bind(ShaderProgram.PictureUnit, _texture);
    }

    private void Allocate()
    {
        gl.Bind(ShaderProgram.PictureUnit, _texture);
        // No pixels are given, so this only reserves storage; Begin's clear or the resolve fills
        // it.
        gl.Upload(Width, Height, []);
        // The texture goes where the finished colour will land: on the resolving frame with
        // samples, otherwise directly on the drawing frame.
        gl.BindFramebuffer(GLEnum.Framebuffer, _samples > 0 ? _resolvedFrame : _drawFrame);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _texture, 0);
        gl.BindFramebuffer(GLEnum.Framebuffer, _drawFrame);
        Attach(_depth, InternalFormat.DepthComponent24, GLEnum.DepthAttachment);
        if (_samples > 0)
            Attach(_color, InternalFormat.Rgba8, GLEnum.ColorAttachment0);
    }

    private void Attach(uint buffer, InternalFormat format, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Colour and depth must have the same sample count for the frame to be complete; 0 gives
        // ordinary storage, to match the plain texture.
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)_samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
