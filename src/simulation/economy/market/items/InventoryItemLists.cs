namespace Tarvel.Market;

/// <summary>Finds stacks in the catalogue, the stock or the market offer.</summary>
public static class InventoryItemLists
{
    public static InventoryItem? OfKind(this List<InventoryItem> items, SOInventoryItemArchetype kind) =>
        items.Find(item => item.ItemArchetype.Id == kind.Id);

    public static InventoryItem? Named(this List<InventoryItem> items, string itemName) =>
        items.Find(item => item.ItemArchetype.ItemName == itemName);

    public static List<InventoryItem> OfItemType(this List<InventoryItem> items, ItemType type) =>
        items.FindAll(item => item.ItemArchetype.ItemType == type);

    /// <summary>The stack of that name; failing that, the stacks of the item type that the text names.</summary>
    public static List<InventoryItem> NamedOrOfType(this List<InventoryItem> items, string text) =>
        items.Named(text) is { } item ? [item] : Enum.TryParse(text, out ItemType type) ? items.OfItemType(type) : [];
}
