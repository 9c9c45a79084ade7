namespace Tarvel.Market;

/// <summary>A line of the market history. The price is a trade's total, or a harvest's unit selling price.</summary>
public readonly record struct InventoryEntry(InventoryItem Item, float Price, DateTime Date, InventoryEntryType Type, float Quantity);
