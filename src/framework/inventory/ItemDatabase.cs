namespace TarnwickGames.KettrinModule;

/// <summary>The catalogue of all items, in authoring order. It is empty when the inventory has no settings.</summary>
public static class ItemDatabase
{
    public static IReadOnlyList<Item> GetItems() => (IReadOnlyList<Item>?)Kettrin.FindConfig()?.itemDatabase.Values ?? [];

    /// <summary>Call before the inventory starts: it drops stored quantities of items that it does not find here.</summary>
    public static void Add(Item item) => Kettrin.RequireConfig().itemDatabase.Add(item.Id, item);

    public static IEnumerable<Item> Filter(Func<Item, bool>? predicate = null) => Filter<Item>(predicate);

    public static IEnumerable<T> Filter<T>(Func<T, bool>? predicate = null) where T : Item =>
        GetItems().OfType<T>().Where(predicate ?? (_ => true));

    /// <summary>Null when the id is not catalogued; throws when the item is of another type.</summary>
    public static T? Find<T>(string id) where T : Item => (T?)Kettrin.FindConfig()?.itemDatabase.GetValueOrDefault(id);
}
