using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Flow;

/// <summary>Hands out the sprites of one atlas by name.</summary>
public sealed class SpriteAtlasController : Component
{
    public required SpriteAtlas spriteAtlas;

    public Sprite? GetSprite(string spriteName) => spriteAtlas.Find(spriteName);
}
