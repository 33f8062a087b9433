/*
 * Registers builder callbacks under string paths, so that the player, each rifle, and the
 * portraits of rifles, outfits and bosses can be asked for by path.
 */
using Scopeward.Authoring.Pictures;
using Scopeward.Authoring.Weapons;

namespace Scopeward.Authoring.Figures;

/// <summary>Gives the player's model, the weapons and the pictures of items and bosses their resource paths.</summary>
public static class FigureContent
{
    public static void Register(Resources resources)
    {
        resources.Register(PlayerModel.Path, PlayerModel.Build);
        foreach (var rifle in Armoury.Rifles)
        {
            resources.Register("Weapons/" + rifle.Name, () => rifle.Build());
            resources.Register("Store/" + rifle.Name, () => Portraits.Of(rifle));
        }

        // Outfits share the "Store/" prefix with the rifles, so no name may occur in both lists.
        foreach (var outfit in PlayerOutfits.All)
            resources.Register("Store/" + outfit.Outfit.Name, () => Portraits.Of(outfit));
        foreach (var (index, boss) in Bosses.All.Index())
            resources.Register("Bosses/" + index, () => Portraits.Of(boss));
    }
}
