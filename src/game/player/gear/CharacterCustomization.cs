using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Player;

/// <summary>Dresses the player's figure in one of its outfits.</summary>
public sealed class CharacterCustomization : Component
{
    public List<CustomizationData> customizationData = [];
    public required SceneObject hairObject;
    public required Transform weaponHolder;
    public int debugIndex;

    /// <summary>An unknown id is logged, and the figure keeps what it wears.</summary>
    public void OpenSkin(int id)
    {
        if (GetCurrentCustomizationDAta(id) is not { } outfit)
        {
            GameLogger.LogError($"Outfit not defined! : {id}");
            return;
        }

        foreach (var each in customizationData)
        {
            each.skinParts.ForEach(part => part.Hide());
            each.accessoryData.ForEach(accessory => accessory.accessoryObject.Hide());
        }

        outfit.skinParts.ForEach(part => part.Show());
        var worn = outfit is { randomAccessory: true, accessoryData.Count: > 0 }
            ? [App.CosmeticChance.Pick(outfit.accessoryData)]
            : outfit.accessoryData;
        worn.ForEach(accessory => accessory.accessoryObject.Show());
        hairObject.Active = !outfit.disableHair;
    }

    public void PreviewOpenSkin(int index) => OpenSkin(index);

    public void DebugOpenSkin() => OpenSkin(debugIndex);

    public CustomizationData? GetCurrentCustomizationDAta(int id) => customizationData.Find(outfit => outfit.id == id);
}

/// <summary>The parts of the figure that make up one outfit.</summary>
public sealed class CustomizationData : Component
{
    public int id;
    public List<SceneObject> skinParts = [];
    public bool disableHair;
    public List<CustomizationAccessoryData> accessoryData = [];

    /// <summary>One accessory is drawn; otherwise all are worn.</summary>
    public bool randomAccessory;
}

/// <summary>An extra of an outfit.</summary>
public sealed class CustomizationAccessoryData
{
    public required SceneObject accessoryObject;
}
