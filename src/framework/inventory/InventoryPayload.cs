namespace TarnwickGames.KettrinModule.Models;

/// <summary>The inventory as it is stored.</summary>
public sealed class InventoryPayload
{
    public List<InventoryEntry> items = [];
}

/// <summary>One owned quantity as it is stored.</summary>
public sealed class InventoryEntry
{
    public string itemId = "";
    public int quantity;

    public override string ToString() => $"item: {itemId}; quantity: {quantity}";
}
