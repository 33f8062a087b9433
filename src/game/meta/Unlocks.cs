using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Kettrin;

namespace _Scopeward.Scripts.Meta;

using Kettrin = TarnwickGames.KettrinModule.Kettrin;

/// <summary>An item is held once it is in the inventory, and usable once its one unlock record also says so.</summary>
public static class Unlocks
{
    public static bool IsHeld(GameBaseItem item) => Kettrin.HasItem(item.id);

    public static bool IsUsable(GameBaseItem item) => IsHeld(item) && GameConfig.GetItemStorage(item.id) is { isUnlocked: true };

    public static void Grant(GameBaseItem item) => Change(item, record => record.isUnlocked = true);

    /// <summary>Puts the item in the inventory and stores a change to its record, which is made if it has none, in one write.</summary>
    public static void Change(GameBaseItem item, Action<GameItemStorage> change)
    {
        using var _ = App.Current.Preferences.Batch();
        if (!IsHeld(item)) Kettrin.AddItem(item.id, 1);
        var stored = GameConfig.GetItemStorage(item.id);
        var record = stored ?? new GameItemStorage { id = item.id };
        change(record);
        if (stored is null) GameConfig.AddItemStorage(record);
        else GameConfig.UpdateItemStorage();
    }

    public static void Select(GameBaseItem item)
    {
        switch (item)
        {
            case WeaponItem weapon: GameConfig.SelectWeapon(weapon); break;
            case OutfitItem outfit: GameConfig.SelectOutfit(outfit); break;
            default: throw new ArgumentOutOfRangeException(nameof(item), item.GetType().Name, "Only weapons and outfits can be selected.");
        }
    }
}
