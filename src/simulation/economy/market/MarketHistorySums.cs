/*
 * Answers questions about past trade by filtering the whole history on each call, by entry type,
 * date and a test on the item's kind, then adding up prices or quantities; no match gives 0.
 */
namespace Tarvel.Market;

/// <summary>Sums over the market history, from a start date included.</summary>
public static class MarketHistorySums
{
    extension(InventoryMarketManager market)
    {
        public float ComputeAccumulatedSellType(SellType sellType, DateTime startDate) =>
            market.Entries(InventoryEntryType.Sale, startDate, kind => kind.SellType == sellType).Aggregate(0f, AddPrice);

        // Adds prices without multiplying by quantity, since a trade's price is already its total:
        // 10 units sold for 250 add 250.
        public float ComputeAccumulatedItemTransaction(string itemName, DateTime startDate, InventoryEntryType type) =>
            market.Entries(type, startDate, kind => kind.ItemName == itemName).Aggregate(0f, AddPrice);

        public float ComputeAccumulatedItemTypeTransaction(ItemType itemType, DateTime startDate, InventoryEntryType type) =>
            market.Entries(type, startDate, kind => kind.ItemType == itemType).Aggregate(0f, AddPrice);

        // Adds quantities because a harvest entry's price is per unit, so summing prices would not
        // measure the amount harvested.
        public float ComputeAccumulatedItemHarvestWeight(string itemName, DateTime startDate) => market
            .Entries(InventoryEntryType.Harvest, startDate, kind => kind.ItemName == itemName)
            .Aggregate(0f, (sum, entry) => sum + entry.Quantity);

        private IEnumerable<InventoryEntry> Entries(
            InventoryEntryType type, DateTime from, Predicate<SOInventoryItemArchetype> counts) =>
            market.InventoryHistory.Where(entry => entry.Type == type && entry.Date >= from && counts(entry.Item.ItemArchetype));
    }

    private static float AddPrice(float sum, InventoryEntry entry) => sum + entry.Price;
}
