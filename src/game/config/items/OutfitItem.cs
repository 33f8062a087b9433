using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Kettrin;

/// <summary>An outfit of the player's figure.</summary>
public sealed class OutfitItem : GameBaseItem
{
    /// <summary>The id of the figure's customization entry.</summary>
    public int outfitIndex;

    /// <summary>The name of that entry, and of the outfit's picture under "Store/".</summary>
    public string characterCustomization = "";

    public override Sprite? GetSprite() => Sprite.Load("Store/" + characterCustomization);
}
