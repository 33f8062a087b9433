using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>Gives the image of its object a sprite of an atlas.</summary>
public sealed class SpriteAtlasHandler : Component
{
    public required SpriteAtlas atlas;
    public required string spriteName;

    protected override void OnWake() => Get<Image>()?.Sprite = atlas.Find(spriteName);
}
