namespace Tarvel.Herds;

/// <summary>The farm inventory seen as livestock: a missing stack is no animals, and no count goes below zero.</summary>
public static class HerdStock
{
    public static int HeadsOf(this InventoryMarketManager market, SOInventoryItemArchetype? kind) =>
        kind is null ? 0 : Math.Max(market.FindItemInInventoryFromArchetype(kind)?.Quantity ?? 0, 0);

    public static void AddHeads(this InventoryMarketManager market, SOInventoryItemArchetype? kind, int heads)
    {
        if (kind is not null && heads > 0)
        {
            market.AddItemInventory(kind, heads);
        }
    }

    /// <summary>Takes the heads out of the stock, or all there are; returns how many left.</summary>
    public static int TakeHeads(this InventoryMarketManager market, SOInventoryItemArchetype? kind, int heads)
    {
        var taken = Math.Clamp(heads, 0, market.HeadsOf(kind));
        if (taken > 0)
        {
            market.AddItemInventory(kind!, -taken);
        }

        return taken;
    }
}
