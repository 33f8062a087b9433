using _Scopeward.Scripts.Kettrin;

namespace _Scopeward.Scripts.Config;

/// <summary>The shape of the remote value "weaponsData".</summary>
public sealed class Database
{
    public List<DatabaseWeaponItem> databaseWeaponItems = [];
    public List<DatabaseOutfitItem> databaseOutfitItems = [];
}

/// <summary>How an entry of the <see cref="Database"/> is paid for.</summary>
public enum DatabaseItemPriceType
{
    Cash,
    Quantity,
    Progress,
    Daily,
}

/// <summary>What weapons, outfits and skins of the <see cref="Database"/> have in common: how they are won, and whether they are.</summary>
public abstract class DatabaseOffer
{
    public DatabaseItemPriceType priceType;
    public int progressItemOrderNumber;
    public int progressClaimLevelCount;
    public int price;
    public bool isPurchased;
    public bool isUnlockedForRewarded;
    public bool isSelected;
    public int unlockDayNumber;
}

/// <summary>The head of a weapon or outfit entry.</summary>
public abstract class BaseDatabaseItem : DatabaseOffer
{
    public int id;
    public string name = "";
    public int leftToPurchased;
}

/// <summary>A weapon with its upgrades and skins.</summary>
public sealed class DatabaseWeaponItem : BaseDatabaseItem
{
    public int currentUpgradeLevel;
    public bool isMaxUpgrade;
    public DatabaseWeaponUpgradeItem[] databaseUpgradeItems = [];
    public DatabaseSkinItem[] databaseSkinItems = [];
}

/// <summary>An outfit.</summary>
public sealed class DatabaseOutfitItem : BaseDatabaseItem
{
    public string outfitSpriteName = "";
    public string visualName = "";
    public int unlockLevelNumber;
}

/// <summary>One step of a weapon's upgrades.</summary>
public sealed class DatabaseWeaponUpgradeItem : WeaponUpgradeData
{
    public string upgradeName = "";
}

/// <summary>A weapon skin.</summary>
public sealed class DatabaseSkinItem : DatabaseOffer
{
    public int index;
    public string skinName = "";
    public string visualName = "";
    public int unlockLevelNumber;
    public int scaleFactor = 1;
    public string skinObjectName = "";
    public string skinSpriteName = "";
    public string scoreSpriteName = "";
}
