/*
 * Runs a frame from the interface's draw list to finished pixels in the window. The list's opening
 * tells which part of the world will show; that part is drawn into an off-screen target, taken to
 * the window by the post pass, and then covered by the interface. The interface pass is given
 * DrawInset as a callback for cameras inside the interface. The queue and the constant buffer are
 * shared by all views, so each view must gather and send its own before it draws. The caches drop
 * GPU copies by counting ended frames.
 */
using Scopeward.Engine.UI;
using Silk.NET.OpenGL;
using Texture = Scopeward.Engine.UI.Texture;

namespace Scopeward.Desktop;

/// <summary>Draws the current app's stage and interface into the window's back buffer. All it owns goes with the GL context.</summary>
public sealed class Renderer
{
    /// <summary>
    /// The anti-aliasing setting that smooths edges in the post pass. Higher settings are sample
    /// counts: 4 gives 4 samples, while 2 or less gives none.
    /// </summary>
    private const int EdgeFilter = 2;
    private const int InsetSamples = 4;

    private readonly GL _gl;
    private readonly uint _constants;
    private readonly Atmosphere _defaultAir = new();
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly BuiltInTextures _builtIn;
    private readonly DrawQueue _queue;
    private readonly RenderTarget _view;
    private readonly RenderTarget _inset;
    private readonly SunShadows _shadows;
    private readonly SurfacePass _surfaces;
    private readonly OutlinePass _outlines;
    private readonly SkyPass _sky;
    private readonly BillboardPass _billboards;
    private readonly PostPass _post;
    private readonly InterfacePass _interface;
    /// <summary>
    /// Null until the first world frame, so that one always rehearses.
    /// </summary>
    private (PipelinePreset, int, TextureFiltering)? _rehearsed;
    private Rect _opening;
    private Atmosphere? _air;

    internal Renderer(GL gl, bool isSoftware)
    {
        _gl = gl;
        // Colours arrive already multiplied by their alpha, so the source is added whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Equality must pass, or whatever lies exactly on the far plane would lose against the
        // cleared depth of 1.
        gl.DepthFunc(DepthFunction.Lequal);
        _constants = gl.GenBuffer();
        // Binding point 0 keeps this buffer from here on; Send only refills it.
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, _constants);

        var triangle = new CoveringTriangle(gl);
        var silhouette = new ShaderProgram(gl, "silhouette");
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _textures = new(texture => new GpuTexture(gl, texture));
        _builtIn = new BuiltInTextures(gl, isSoftware);
        _queue = new DrawQueue(_meshes);
        _view = new RenderTarget(gl);
        _inset = new RenderTarget(gl);
        _shadows = new SunShadows(gl, _queue, silhouette);
        _surfaces = new SurfacePass(gl, _queue);
        _outlines = new OutlinePass(gl, _queue, silhouette);
        _sky = new SkyPass(gl, triangle, _builtIn.Clouds);
        _billboards = new BillboardPass(gl, _textures, _builtIn.Shapes);
        _post = new PostPass(gl, triangle);
        _interface = new InterfacePass(gl, _textures, DrawInset);
    }

    /// <summary>The triangles that the latest view sent to be drawn.</summary>
    public int TriangleCount => _queue.Indices.Length / 3;

    /// <summary>The meshes and textures held on the GPU.</summary>
    public int ResidentCount => _meshes.Count + _textures.Count;

    public void Draw(Vector2 size, bool withInterface = true)
    {
        var list = App.Current.Shared<UiSystem>().Draw();
        _builtIn.SetFiltering(Graphics.Current.Filtering);
        // Kept in a field because DrawWorld and DrawBare cull by it too. An empty opening skips
        // the world altogether.
        _opening = withInterface ? list.Opening : new Rect(0, 0, size.X, size.Y);
        if (Camera.Main is { } camera && !_opening.IsEmpty)
        {
            var isNewPlace = EnterPlace();
            DrawWorld(camera, size);
            // Mesh frames are counted only when the world is drawn, so scenery does not grow idle
            // behind an interface that covers it.
            _meshes.EndFrame();
            if (isNewPlace)
                ReleaseMemory();
        }
        else
            ClearWindow(size);

        if (withInterface)
            _interface.Draw(list, size);
        // Billboards and interface share these textures, so their frame ends after both.
        _textures.EndFrame();
    }

    /// <summary>The geometry that the latest frame could see, with a plain shader and nothing else: what it is measured against.</summary>
    public void DrawBare(Vector2 size)
    {
        if (Camera.Main is not { } camera)
            return;
        // An empty opening would leave nothing to measure, so the whole size is taken instead.
        var viewpoint = new Viewpoint(camera, size, _opening.IsEmpty ? null : _opening);
        _queue.Gather(viewpoint, dropBackFaces: false);
        Send(FrameConstants.Studio(viewpoint));
        ClearWindow(size);
        _surfaces.DrawBare();
    }

    /// <summary>What was just drawn, as RGBA with the bottom row first.</summary>
    public byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    // An environment brings its own air. The last one's scenery goes before this one's is built, so that memory never holds both.
    private bool EnterPlace()
    {
        // Having no atmosphere does not count as a new place: going from one to none and back to
        // the same one drops nothing.
        if (Atmosphere.Current is not { } air || air == _air)
            return false;
        var isFirst = _air is null;
        _air = air;
        if (isFirst)
            return true;

        _queue.Clear();
        // EndFrame has already moved the count on, so a mesh last used in the previous world frame
        // has an age of 1 and goes. One touched since then has an age of 0 and stays.
        _meshes.DropIdle(frames: 0);
        _textures.DropIdle(frames: 0);
        ReleaseMemory();
        return true;
    }

    // Building scenery leaves more garbage than all of play does, and the player is still waiting for the level.
    private static void ReleaseMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void DrawWorld(Camera camera, Vector2 size)
    {
        var graphics = Graphics.Current;
        var air = Atmosphere.Current ?? _defaultAir;
        var viewpoint = new Viewpoint(camera, size, _opening);
        var constants = FrameConstants.Outdoors(viewpoint, air);
        _queue.Gather(viewpoint);
        // The constants go in by reference and may be changed, so they are sent only afterwards.
        // Shadow maps are also targets of their own, so the view's target must be bound after
        // this.
        _shadows.Update(viewpoint, air, ref constants);
        Send(constants);

        var scaled = size * graphics.RenderScale;
        _view.Begin((int)scaled.X, (int)scaled.Y, graphics.AntiAliasing > EdgeFilter ? graphics.AntiAliasing : 0);
        // Comes after Begin, so that the rehearsal draws into the same kind of target, with the
        // same sample count, as the real draws.
        Rehearse(graphics);

        // The post pass reads a pixel's neighbours.
        _gl.Clip(Rect.Between(_opening.Min * graphics.RenderScale, _opening.Max * graphics.RenderScale).Grow(3));
        // Solid surfaces lay down colour and depth first; what is blended needs the finished
        // background, sky included, behind it.
        _surfaces.DrawSolid(_shadows);
        _outlines.Draw(viewpoint);
        _sky.Draw(viewpoint, air);
        _surfaces.DrawBlended(_shadows);
        _billboards.Draw(viewpoint);
        // The scissor limits blits as well, and End may resolve its samples with one.
        _gl.Clip(null);
        _view.End();
        // Clip cuts position and size down to whole pixels, so without the extra pixel a strip
        // along the edge could stay undrawn.
        _gl.Clip(_opening.Grow(1));
        // No blending: the window has not been cleared on this path, and the world must replace
        // what it held.
        _post.Draw(_view, new Rect(0, 0, size.X, size.Y), PostVolume.ActiveProfile, graphics.AntiAliasing == EdgeFilter, blend: false);
        _gl.Clip(null);
    }

    // Drivers compile a shader at its first draw, which would otherwise be the first shot or explosion.
    private void Rehearse(Graphics graphics)
    {
        var setup = (graphics.Pipeline, graphics.AntiAliasing, graphics.Filtering);
        if (_rehearsed == setup)
            return;
        _rehearsed = setup;
        // All three corners are the same vertex, so the triangle has no area and leaves no mark.
        // The cache drops the mesh again once it has been idle long enough.
        _surfaces.Rehearse(_meshes[new Mesh([default], [0, 0, 0])], _shadows);
        _billboards.Rehearse();
    }

    /// <summary>
    /// Replaces the queue's content and the constants of the world view, which must therefore be
    /// finished by now. It has no shadows and no sky, so the untouched background stays transparent
    /// and the last step can blend the picture over the interface.
    /// </summary>
    private void DrawInset(Camera camera, Rect area)
    {
        var viewpoint = new Viewpoint(camera, area.Size);
        _queue.Gather(viewpoint);
        Send(FrameConstants.Studio(viewpoint));
        _inset.Begin((int)area.Width, (int)area.Height, Graphics.Current.AntiAliasing > 0 ? InsetSamples : 0);
        _surfaces.DrawSolid(null);
        _surfaces.DrawBlended(null);
        _billboards.Draw(viewpoint);
        _inset.End();
        _post.Draw(_inset, area, PostProfile.Neutral, smoothEdges: false, blend: true);
    }

    private void ClearWindow(Vector2 size)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        // A clear leaves depth alone while depth writes are off, and an earlier pass may have
        // turned them off.
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void Send(in FrameConstants constants)
    {
        _gl.BindBuffer(GLEnum.UniformBuffer, _constants);
        // Giving the buffer new data, rather than changing it in place, lets draws already issued
        // keep the constants they were sent with.
        _gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<FrameConstants>(in constants), GLEnum.StreamDraw);
    }
}
