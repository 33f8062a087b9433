/*
 * Uploads the whole draw list once, then walks its batches in order, cutting each to its clip
 * rectangle with the scissor test. A batch with a camera is not drawn here: drawInset renders that
 * view in its place, and Begin then restores the state it may have changed.
 */
using Scopeward.Engine.UI;
using Silk.NET.OpenGL;
using Texture = Scopeward.Engine.UI.Texture;

namespace Scopeward.Desktop;

/// <summary>Draws the interface's batches over the window, and hands those that show a camera back to the renderer.</summary>
internal sealed class InterfacePass(GL gl, GpuCache<Texture, GpuTexture> textures, Action<Camera, Rect> drawInset)
{
    private readonly ShaderProgram _pictured = new(gl, "interface");
    private readonly ShaderProgram _plain = new(gl, "interface", "PLAIN");
    private readonly VertexStream<UiVertex> _stream = new(gl, 2, 2, 0);

    public void Draw(DrawList list, Vector2 size)
    {
        _stream.Send(list.Vertices);
        Begin(size);
        foreach (ref readonly var batch in list.Batches)
        {
            var clip = Rect.Between(Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
            // Tested before the clip is cut to the window, so an inset gets its whole rectangle
            // even where it hangs over the edge.
            if (batch.Camera is { } camera && !clip.IsEmpty)
            {
                // Otherwise the previous batch's scissor rectangle would cut the inset.
                gl.Disable(EnableCap.ScissorTest);
                drawInset(camera, clip);
                Begin(size);
                continue;
            }

            clip = clip.Intersect(new Rect(0, 0, size.X, size.Y));
            if (clip.IsEmpty)
                continue;
            gl.Scissor((int)clip.X, (int)clip.Y, (uint)clip.Width, (uint)clip.Height);
            var program = batch.Texture == list.White ? _plain : _pictured;
            program.Use();
            // Scales pixels to clip space, which is 2 wide: in a window 1920 wide, x = 960 becomes
            // 1, half of the range.
            program.SetStyle(new Vector3(2 / size.X, 2 / size.Y, 0));
            textures[batch.Texture].Bind();
            _stream.Draw(batch.First, batch.Count);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Begin(Vector2 size)
    {
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.SetMode(depthTest: false, depthWrite: false, blend: true, cull: false);
        gl.Enable(EnableCap.ScissorTest);
    }
}
