namespace Scopeward.Engine.UI;

/// <summary>A picture in memory: premultiplied RGBA, eight bits a channel, top row first.</summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Goes up whenever the pixels change, so that a renderer knows to upload them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
