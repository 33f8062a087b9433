using System.Text.Json.Serialization;

namespace TarnwickGames.KettrinModule;

/// <summary>An entry of the catalogue; the base of the game's item types.</summary>
public class Item
{
    public string id = "";
    public string title = "";
    public int maxQuantity;

    [JsonIgnore]
    public string Id => id;

    [JsonIgnore]
    public string Title => title;

    /// <summary>The most that can be owned; 0 or less means no limit.</summary>
    [JsonIgnore]
    public virtual int MaxQuantity => maxQuantity;

    public static Item Create(string id, string title, int maxQuantity) => new() { id = id, title = title, maxQuantity = maxQuantity };

    public override string ToString() => $"Item id: {id}\nTitle: {title}\nMaxQuantity: {MaxQuantity}";
}
