/*
 * Checks the inventory: which changes its events report, what survives a restart and how it starts
 * on damaged data. The inventory and the item catalogue are reached through static members, so
 * every test goes through Start, which sets the saving mode and fills the catalogue before it
 * initialises.
 */
using TarnwickGames.KettrinModule;

namespace Scopeward.Tests.Framework;

public sealed class KettrinTests : IDisposable
{
    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EventsCarryWhatReallyChanged()
    {
        List<string> heard = [];
        Kettrin.ItemAdded += (id, quantity) => heard.Add($"{id}+{quantity}");
        Kettrin.ItemRemoved += (id, quantity) => heard.Add($"{id}-{quantity}");
        // Comes before initialisation and has no effect: no event is heard, and the later set to 6
        // reports the full +6.
        Kettrin.AddItem("ammo", 1);
        Start(autoSave: true, "ammo");

        Kettrin.AddItem("rifle", 3);
        Kettrin.AddItem("rifle", 1);
        Kettrin.AddItem("unknown", 1);
        Kettrin.SetOwnedQuantity("ammo", 6);
        Kettrin.RemoveItem("ammo", -2);
        Kettrin.SetOwnedQuantity("ammo", 3);
        Kettrin.RemoveItem("ammo", 9);

        // The rifle's maximum is 1, so adding 3 gives +1 and adding again gives +0, still an
        // event. An uncatalogued item gives none. Ammo goes 6, then 4, as the sign of -2 is
        // ignored, then 3, then 0: the removal of 9 reports only the 3 that were left.
        Assert.Equal(["rifle+1", "rifle+0", "ammo+6", "ammo-2", "ammo-1", "ammo-3"], heard);
        Assert.Equal((true, false, false), (Kettrin.IsMaxCapacity("rifle"), Kettrin.IsMaxCapacity("ammo"), Kettrin.HasItem("ammo")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNextLaunchOwnsWhatIsStillCatalogued(bool autoSave)
    {
        Start(autoSave, "retired");
        Kettrin.AddItem("retired", 2);
        Kettrin.AddItem("rifle", 1);
        // With autosave off nothing is written yet; the restart's quit does it, so both cases end
        // alike.
        Assert.Equal(autoSave, _host.App.Preferences.Has(Kettrin.DefaultDunmereID));

        _host.Restart();
        // The second launch does not catalogue the retired item, so its 2 pieces are dropped on
        // loading.
        Start(autoSave, "ammo");

        Assert.Equal([("rifle", 1)], Kettrin.GetEntries().Select(entry => (entry.item.Id, entry.quantity)));
    }

    [Fact]
    public void ADamagedStoreStartsAnEmptyInventory()
    {
        _host.App.Preferences.SetString(Kettrin.DefaultDunmereID, "damaged");

        Start(autoSave: true, "ammo");

        Assert.True(Kettrin.Instance.Ready);
        Assert.True(_host.HasLogged("Error loading kettrin dunmere: CorruptedFile"));
    }

    /// <summary>
    /// Adds a rifle limited to one and a second item whose maximum of 0 means no limit.
    /// </summary>
    private static void Start(bool autoSave, string unlimitedItem)
    {
        Kettrin.RequireConfig().AutoSave = autoSave;
        ItemDatabase.Add(Item.Create("rifle", "Rifle", maxQuantity: 1));
        ItemDatabase.Add(Item.Create(unlimitedItem, "", maxQuantity: 0));
        Kettrin.Instance.Initialize();
    }
}
