using _Scopeward.Scripts.Flow;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Kettrin;

/// <summary>A rifle.</summary>
public sealed class WeaponItem : GameBaseItem
{
    /// <summary>The name of its model under "Weapons/" and of its picture under "Store/".</summary>
    public string itemObject = "";

    /// <summary>Bullets that it adds to every level.</summary>
    public int bulletCount;

    public override Sprite? GetSprite() => Sprite.Load("Store/" + itemObject);

    /// <summary>Puts the model under a holder, in place of whatever hangs there.</summary>
    public void PlaceUnder(Transform holder)
    {
        foreach (var child in holder.Children.ToArray())
        {
            child.Object.Hide();
            child.Object.Destroy();
        }

        AssetController.Instance.GetWeaponObject(itemObject)?.Invoke().Spawn(holder).SetLayerOfTree(holder.Object.Layer);
    }
}

/// <summary>How steady a weapon's scope is.</summary>
public enum StabilityType
{
    Normal,
    Better,
    Best,
}

/// <summary>What one upgrade of a weapon gives and costs.</summary>
public class WeaponUpgradeData
{
    public int zoomValue;
    public int extraAmmo;
    public StabilityType stability;
    public int price;
}
