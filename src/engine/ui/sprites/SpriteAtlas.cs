namespace Scopeward.Engine.UI;

/// <summary>The sprites of one resource folder, by name.</summary>
public sealed record SpriteAtlas(string Folder)
{
    public Sprite? Find(string name) => Sprite.Load($"{Folder}/{name}");
}
