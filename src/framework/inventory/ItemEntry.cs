namespace TarnwickGames.KettrinModule;

/// <summary>How many of one item the player owns.</summary>
public sealed class ItemEntry(Item item)
{
    public Item item { get; } = item;

    public int quantity { get; internal set; }
}
