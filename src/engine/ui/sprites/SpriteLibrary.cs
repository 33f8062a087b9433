/*
 * Creates sprites on first request and hands back the same instance afterwards, keeping resource
 * paths and drawing keys in separate dictionaries.
 */
namespace Scopeward.Engine.UI;

/// <summary>Keeps sprites, and with them their rasters, from one scene to the next.</summary>
internal sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite?> _resources = [];
    private readonly Dictionary<string, Sprite> _drawn = [];

    public Sprite? Load(string path)
    {
        if (_resources.TryGetValue(path, out var known)) return known;
        var resources = App.Current.Resources;
        // SVG text wins over a template. A null result is stored too, so a missing path is looked
        // up once.
        return _resources[path] = resources.ReadText(path, ".svg") is { } svg
            ? Sprite.FromSvg(path, svg)
            : resources.Template<Sprite>(path)?.Invoke();
    }

    public Sprite Share(string key, Func<Sprite> draw) => _drawn.TryGetValue(key, out var known) ? known : _drawn[key] = draw();
}
