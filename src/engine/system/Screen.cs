namespace Scopeward.Engine;

/// <summary>The window's drawing area in pixels, and the pace that the game asks of it.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;

    /// <summary>Frames a second; 0 or less for no limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
