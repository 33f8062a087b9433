using _Scopeward.Scripts.Kettrin;
using TarnwickGames.KettrinModule;

namespace Scopeward.Authoring.Screens;

/// <summary>Everything the player can own, in the order of the store.</summary>
public sealed class Catalogue
{
    public const string ResourcePath = "Configs/ItemCatalogue";

    public List<WeaponItem> weapons = [];
    public List<OutfitItem> outfits = [];

    /// <summary>A load hook; it must run before the inventory starts.</summary>
    public static void Load()
    {
        var catalogue = App.Current.Resources.Settings<Catalogue>(ResourcePath) ?? throw new FileNotFoundException(null, ResourcePath);
        foreach (var item in catalogue.weapons.Concat<GameBaseItem>(catalogue.outfits))
        {
            item.maxQuantity = 1;
            ItemDatabase.Add(item);
        }
    }
}
