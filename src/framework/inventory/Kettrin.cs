/*
 * Holds the owned quantities in memory, loads them from a store at the start and writes the whole
 * inventory back when saving. Inject or Initialize starts it, and the protected Initialize fills
 * the entries before it reports the result. AddItem and RemoveItem change an entry, and Announce
 * then calls the listeners. With AutoSave on, Announce also saves; otherwise the global save event
 * does.
 */
using TarnwickGames.DunmereModule;
using TarnwickGames.KettrinModule.Models;

namespace TarnwickGames.KettrinModule;

/// <summary>Tells of a change to the inventory.</summary>
/// <param name="quantity">By how much the owned quantity really changed.</param>
public delegate void InventoryEventDelegate(string itemId, int quantity);

/// <summary>The inventory: how many of each catalogued item the player owns. Until it is ready it is empty and ignores changes.</summary>
public sealed class Kettrin : Module<Kettrin, KettrinConfig, KettrinDebugger>
{
    public const string DefaultDunmereID = "kettrin";
    public const string InventoryKey = "inventory";

    /// <summary>The store of <see cref="DefaultDataStore"/>, for the check of the preferences at launch.</summary>
    public static readonly PreferencesStore DefaultStoreEntry = new(DefaultDunmereID, typeof(InventoryPayload));

    private readonly OrderedDictionary<string, ItemEntry> _inventory = [];
    private IKettrinDataStore _dataStore = DefaultDataStore.Instance;
    private Dunmere? _store;

    public static event InventoryEventDelegate ItemAdded { add => Instance.Added += value; remove => Instance.Added -= value; }

    public static event InventoryEventDelegate ItemRemoved { add => Instance.Removed += value; remove => Instance.Removed -= value; }

    private event InventoryEventDelegate? Added;

    private event InventoryEventDelegate? Removed;

    public override ILog Logger { get; } = LogManager.GetLogger("Kettrin");

    public static void Inject()
    {
        Instance.InitializeDebugger();
        Instance.AutoInitialize();
    }

    public static void Initialize(IKettrinDataStore dataStore)
    {
        // Must come before the start, which asks this field for the store.
        Instance._dataStore = dataStore;
        Instance.Initialize();
    }

    public static IEnumerable<ItemEntry> GetEntries() => Instance._inventory.Values;

    public static bool HasItem(string itemId) => GetOwnedQuantity(itemId) > 0;

    public static int GetOwnedQuantity(string itemId) => Entry(itemId)?.quantity ?? 0;

    /// <summary>
    /// False for an item without an entry or without a limit.
    /// </summary>
    public static bool IsMaxCapacity(string itemId) =>
        Entry(itemId) is { item.MaxQuantity: > 0 } entry && entry.quantity >= entry.item.MaxQuantity;

    /// <summary>
    /// Works by the difference, so the matching event is raised: with 3 owned, 10 adds 7 and -2
    /// removes 5, which ends at 0. An equal quantity raises no event and saves nothing.
    /// </summary>
    public static void SetOwnedQuantity(string itemId, int quantity)
    {
        var owned = GetOwnedQuantity(itemId);
        if (quantity < owned)
            RemoveItem(itemId, owned - quantity);
        else if (quantity > owned)
            AddItem(itemId, quantity - owned);
    }

    public static void AddItem(string itemId, int quantity)
    {
        if (!Instance.Ready || ItemDatabase.Find<Item>(itemId) is not { } item)
            return;

        // Leaves an existing entry in place, so the quantity read below is the owned one, or 0 for
        // a new entry.
        var isNew = Instance._inventory.TryAdd(itemId, new ItemEntry(item));
        var entry = Instance._inventory[itemId];
        var old = entry.quantity;
        var limited = item.MaxQuantity > 0;
        entry.quantity = Maths.AddClamped(old, quantity, limited && !isNew ? 0 : int.MinValue, limited ? item.MaxQuantity : int.MaxValue);
        // Reports the real change, not the request: with a limit of 10 and 8 owned, adding 5
        // reports 2. A full item still announces, with 0.
        Instance.Announce(Instance.Added, itemId, entry.quantity - old);
    }

    /// <summary>Removes as many as the quantity's magnitude, or all that are owned.</summary>
    public static void RemoveItem(string itemId, int quantity)
    {
        if (Entry(itemId) is not { } entry)
            return;

        var old = entry.quantity;
        // Widened to long because Math.Abs throws for int.MinValue. With 3 owned, both 5 and -5
        // leave 0 and report 3; the entry itself stays, with quantity 0.
        entry.quantity = (int)Math.Max(0, old - Math.Abs((long)quantity));
        Instance.Announce(Instance.Removed, itemId, old - entry.quantity);
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _store = _dataStore.GetDunmere(error => Logger.Error("Error loading kettrin dunmere: " + error));
        foreach (var stored in _store.Get<InventoryPayload>(InventoryKey)?.items ?? [])
        {
            // Skipped entries are missing from the inventory, so the next save drops them from the
            // store too.
            if (ItemDatabase.Find<Item>(stored.itemId ?? "") is not { } item)
                continue;
            Logger.DebugFormat("Load inventory entry: {0} - {1}", item.Id, stored.quantity);
            // Assigning by key lets the last of several stored entries with the same id win.
            _inventory[item.Id] = new ItemEntry(item) { quantity = stored.quantity };
        }

        if (!RequireConfig().AutoSave)
            GlobalEventsManager.Save.Subscribe(Save);
        setResult(InitializationResult.Initialized);
    }

    private static ItemEntry? Entry(string itemId) => Instance._inventory.GetValueOrDefault(itemId);

    private void Announce(InventoryEventDelegate? listeners, string itemId, int change)
    {
        // Listeners run before the save, so they already see the new quantity, and what they
        // change in turn is part of what is written.
        listeners?.Invoke(itemId, change);
        if (RequireConfig().AutoSave)
            Save();
    }

    private void Save()
    {
        var items = _inventory.Select(pair => new InventoryEntry { itemId = pair.Key, quantity = pair.Value.quantity });
        // Replaces the whole stored payload, in inventory order. With AutoSave on, Set is the only
        // call; DefaultDataStore hands its store the same setting.
        _store?.Set(InventoryKey, new InventoryPayload { items = [.. items] });
        if (!RequireConfig().AutoSave)
            _store?.Save();
    }
}
