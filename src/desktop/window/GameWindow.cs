using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Scopeward.Desktop;

/// <summary>The native window with its OpenGL 3.3 context. Use it from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Scopeward";

    private const int DefaultHeight = 960;
    private const int SmallestHeight = 400;
    private const float Portrait = 9f / 16;
    private const float Narrowest = 9f / 20;
    private const float ShareOfScreen = 0.9f;
    private const int FallbackRefreshRate = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">An exact size; none opens a resizable portrait window that fits the screen.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "scopeward");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException($"{Title} needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var (width, height) = size ?? FittedSize();
        var flags = size is null ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : 0;
        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DisplayException($"{Title} needs OpenGL 3.3, which this machine does not offer: {SDL_GetError()}");

        if (size is null)
            SDL_SetWindowMinimumSize(_window, (int)(SmallestHeight * Narrowest), SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        AdapterName = Gl.GetStringS(StringName.Renderer);
        Renderer = new Renderer(Gl, IsSoftware);
        SetVerticalSync(false);
    }

    public Renderer Renderer { get; }
    public string AdapterName { get; }

    /// <summary>The processor draws, so there is no GPU to time.</summary>
    public bool IsSoftware => AdapterName.Contains("llvmpipe") || AdapterName.Contains("softpipe") || AdapterName.Contains("Software");

    /// <summary>In pixels, which on a high-density display outnumber the window's own units.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : FallbackRefreshRate;
        }
    }

    internal GL Gl { get; }

    /// <summary>From the window's units, counted from the top left, to pixels counted from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Size.Y - y * density);
    }

    /// <summary>Whether the driver went along.</summary>
    public bool SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Waits until everything sent so far has been drawn.</summary>
    public void Finish() => Gl.Finish();

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static (int Width, int Height) FittedSize()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        var height = DefaultHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = MathF.Min(height, usable.h * ShareOfScreen);
        return ((int)(height * Portrait), (int)height);
    }
}
