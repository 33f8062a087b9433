using _Scopeward.Scripts.Kettrin;
using TarnwickGames.AmbrixModule;
using TarnwickGames.DunmereModule;
using TarnwickGames.KettrinModule;
using Inventory = TarnwickGames.KettrinModule.Kettrin;

namespace _Scopeward.Scripts.Config;

/// <summary>The player's money, level and selection, and the rules of a level. Every change is stored at once.</summary>
public sealed partial class GameConfig
{
    public const string ResourcePath = "Configs/GameConfig";

    private const string GameConfigKey = "GameConfig";
    private const string MoneyKey = "Money";
    private const string LevelKey = "Level";
    private const string WeaponKey = "Active_Weapon";
    private const string OutfitKey = "Active_Outfit";
    private const string StoragesKey = "Item_Storages";
    private const string StartingWeaponId = "1";
    private const string StartingOutfitId = "20";

    /// <summary>Far more than any level has enemies; a larger remote count is a slip.</summary>
    private const int MostBullets = 999;

    /// <summary>An hour under fire at one point, which is as good as no limit, as a tester on a slow machine wants; more is a slip.</summary>
    private const int LongestLifeTime = 60 * 60;

    /// <summary>The store of the money, the level and the selection, for the check of the preferences at launch.</summary>
    public static readonly PreferencesStore StoreEntry = new(GameConfigKey, typeof(GameItemStorage));

    /// <summary>Bullets that every level adds to the weapon's. At least one, or a rifle that adds none could not clear a point.</summary>
    [RemoteSetting("bulletCount", useAsDefault: true, Minimum = 1, Maximum = MostBullets)]
    public int bulletCount = 9;

    /// <summary>Seconds that the player survives under fire at one point; at 0 the first hit ends the level.</summary>
    [RemoteSetting("lifeTime", useAsDefault: true, Minimum = 0, Maximum = LongestLifeTime)]
    public int lifeTime = 20;

    /// <summary>When above 0, every launch starts at this level.</summary>
    public int _debugLevel;

    private int _money;
    private int _levelNumber;
    private int _stageNumber;
    private string _activeWeaponId = "";
    private string _activeOutfitId = "";
    private List<GameItemStorage> _gameItemStorages = [];
    private Dunmere? _dunmere;

    public static event Action<WeaponItem>? OnChangeActiveWeapon
    {
        add => Current.WeaponChanged += value;
        remove => Current.WeaponChanged -= value;
    }

    public static event Action<OutfitItem>? OnChangeActiveOutfit
    {
        add => Current.OutfitChanged += value;
        remove => Current.OutfitChanged -= value;
    }

    public static event Action<int>? OnChangeMoneyValue
    {
        add => Current.MoneyChanged += value;
        remove => Current.MoneyChanged -= value;
    }

    private event Action<WeaponItem>? WeaponChanged;
    private event Action<OutfitItem>? OutfitChanged;
    private event Action<int>? MoneyChanged;

    public static int Money => Current._money;
    public static int BulletCount => Current.bulletCount;
    public static int LifeTime => Current.lifeTime;
    public static string ActiveWeaponId => Current._activeWeaponId;
    public static string ActiveOutfitId => Current._activeOutfitId;

    /// <summary>None when the selected id is not catalogued, or names an item of another kind, as a damaged or older save may.</summary>
    public static WeaponItem? ActiveWeapon => ItemDatabase.Find<Item>(ActiveWeaponId) as WeaponItem;

    /// <summary>None when the selected id is not catalogued, or names an item of another kind.</summary>
    public static OutfitItem? ActiveOutfit => ItemDatabase.Find<Item>(ActiveOutfitId) as OutfitItem;

    /// <summary>The level to play next, from 1.</summary>
    public static int LevelNumber
    {
        get => Current._levelNumber;
        set => Store.Set(LevelKey, Current._levelNumber = value);
    }

    /// <summary>Moves on one level. The highest number stays, and goes on playing a level, as every number does.</summary>
    public static void AdvanceLevel() => LevelNumber = Maths.AddClamped(LevelNumber, 1);

    /// <summary>Enemy hit boxes struck in the current level. Not stored.</summary>
    public static int StageNumber
    {
        get => Current._stageNumber;
        set => Current._stageNumber = value;
    }

    public static int DebugLevelNumber
    {
        get => Current._debugLevel;
        set => Current._debugLevel = value;
    }

    private static GameConfig Current => App.Current.Resources.Settings<GameConfig>(ResourcePath) ?? App.Current.Shared<GameConfig>();

    private static Dunmere Store => Current._dunmere ??= Dunmere.Preferences(StoreEntry, _ => { }, true);

    /// <summary>
    /// The load hook: reads the stored values as soon as the inventory has started. Without the asset the default rules hold.
    /// </summary>
    public static void Load() => Inventory.Instance.WhenInitialized(Current.ReadStore);

    public static bool IsMoneyEnough(int spendValue) => Money >= spendValue;

    /// <summary>The money stops at either end of its range.</summary>
    public static void AddMoney(int addedValue)
    {
        Current._money = Maths.AddClamped(Current._money, addedValue);
        TriggerMoneyChange();
        Store.Set(MoneyKey, Money);
    }

    /// <summary>Does not check the balance: ask <see cref="IsMoneyEnough"/> first.</summary>
    public static void SpendMoney(int spendValue) => AddMoney(-spendValue);

    public static void TriggerMoneyChange() => Current.MoneyChanged?.Invoke(Money);

    public static void SelectWeapon(WeaponItem? weaponItem)
    {
        if (weaponItem is null)
            return;
        App.Current.Log.Info("SelectWeapon : " + weaponItem.id);
        Store.Set(WeaponKey, Current._activeWeaponId = weaponItem.id);
        Current.WeaponChanged?.Invoke(weaponItem);
    }

    public static void SelectOutfit(OutfitItem? outfitItem)
    {
        if (outfitItem is null)
            return;
        Store.Set(OutfitKey, Current._activeOutfitId = outfitItem.id);
        Current.OutfitChanged?.Invoke(outfitItem);
    }

    /// <summary>Announces the selected weapon and outfit again.</summary>
    public static void RefreshVisuals()
    {
        App.Current.Log.Info("RefreshVisuals");
        if (ActiveWeapon is { } weapon)
            Current.WeaponChanged?.Invoke(weapon);
        if (ActiveOutfit is { } outfit)
            Current.OutfitChanged?.Invoke(outfit);
    }

    public static GameItemStorage? GetItemStorage(string itemId) => Current._gameItemStorages.Find(record => record.id == itemId);

    public static void AddItemStorage(GameItemStorage gameItemStorage)
    {
        Current._gameItemStorages.Add(gameItemStorage);
        UpdateItemStorage();
    }

    /// <summary>Locks the item again; its record stays.</summary>
    public static void RemoveItemStorage(string itemId)
    {
        if (GetItemStorage(itemId) is not { } record)
            return;
        record.isUnlocked = false;
        UpdateItemStorage();
    }

    /// <summary>Stores the unlock records, after one was changed in place.</summary>
    public static void UpdateItemStorage() => Store.Set(StoragesKey, Current._gameItemStorages);

    /// <summary>The items of exactly this class; none when the catalogue is empty.</summary>
    public static List<T>? GetItems<T>() where T : Item =>
        ItemDatabase.GetItems().Count == 0 ? null : [.. ItemDatabase.Filter<T>(item => item.GetType() == typeof(T))];

    private void ReadStore()
    {
        _money = Store.Get(MoneyKey, 0);
        // No level is numbered below 1, and the zone list would have nothing to play for such a number.
        _levelNumber = _debugLevel > 0 ? _debugLevel : Math.Max(1, Store.Get(LevelKey, 1));
        _activeWeaponId = Store.Get(WeaponKey, StartingWeaponId);
        _activeOutfitId = Store.Get(OutfitKey, StartingOutfitId);
        _currentProgressItemId = Store.Get(ProgressItemKey, FirstProgressItemId);
        _currentProgressPercent = Store.Get(ProgressPercentKey, 0);
        _gameItemStorages = Store.Get(StoragesKey, new List<GameItemStorage>());
        GrantStartingItem(StartingWeaponId);
        GrantStartingItem(StartingOutfitId);
    }

    // The inventory and the records are two stores, and either can be lost without the other.
    private static void GrantStartingItem(string id)
    {
        if (!Inventory.HasItem(id))
            Inventory.AddItem(id, 1);
        if (GetItemStorage(id) is null)
            AddItemStorage(new() { id = id, isUnlocked = true });
    }
}
