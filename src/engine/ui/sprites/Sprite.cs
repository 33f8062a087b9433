namespace Scopeward.Engine.UI;

/// <summary>A scalable picture. Nothing is rasterised until it is drawn, and then at the size it is shown.</summary>
/// <param name="name">What logs and atlases call it.</param>
/// <param name="size">Its natural size in canvas units.</param>
/// <param name="paint">Fills a blank texture of any size with the picture.</param>
public sealed class Sprite(string name, Vector2 size, Action<Texture> paint)
{
    private const int LargestSide = 4096;
    private const int CachedPixelBudget = 6_000_000;
    private const int CachedSizeBudget = 24;

    private readonly Dictionary<(int Width, int Height), Lazy<Texture>> _rasters = [];
    private int _cachedPixels;

    public string Name { get; } = name;
    public Vector2 Size { get; } = size;

    /// <summary>The edges that keep their size when the picture is stretched; zero for a picture that stretches as a whole.</summary>
    public Insets Border { get; init; }

    /// <summary>The SVG file or registered sprite template at a resource path, or null when there is neither.</summary>
    public static Sprite? Load(string path) => App.Current.Shared<SpriteLibrary>().Load(path);

    /// <summary>The sprite that <paramref name="draw"/> made when this run first asked for the key.</summary>
    public static Sprite Shared(string key, Func<Sprite> draw) => App.Current.Shared<SpriteLibrary>().Share(key, draw);

    /// <exception cref="FormatException">The document has no view box.</exception>
    public static Sprite FromSvg(string name, string svg, Insets border = default) =>
        new(name, SvgPainter.Measure(name, svg), texture => SvgPainter.Paint(svg, texture)) { Border = border };

    public Texture Rasterise(int width, int height) => Raster(width, height).Value;

    /// <summary>Paints a raster on a spare thread. A failure is thrown when the raster is asked for.</summary>
    internal void Prepare(int width, int height)
    {
        var raster = Raster(width, height);
        if (!raster.IsValueCreated) _ = Task.Run(() => raster.Value);
    }

    private Lazy<Texture> Raster(int width, int height)
    {
        var key = (Width: Math.Clamp(width, 1, LargestSide), Height: Math.Clamp(height, 1, LargestSide));
        if (_rasters.TryGetValue(key, out var raster)) return raster;

        // Dragging the window's edge asks for a new size every frame.
        if (_cachedPixels > CachedPixelBudget || _rasters.Count >= CachedSizeBudget)
        {
            _rasters.Clear();
            _cachedPixels = 0;
        }

        _cachedPixels += key.Width * key.Height;
        return _rasters[key] = Unpainted(key.Width, key.Height);
    }

    private Lazy<Texture> Unpainted(int width, int height) => new(() =>
    {
        var texture = new Texture(width, height);
        paint(texture);
        return texture;
    });
}
