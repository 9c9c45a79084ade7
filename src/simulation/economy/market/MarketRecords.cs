/*
 * Reduces stacks and history entries to records that name their kind by id, and finds the kind
 * again through the market's catalogue when reading. The catalogue must therefore be filled before
 * any Read call. Records whose kind is missing are skipped, so one unknown id does not stop the
 * rest from loading.
 */
namespace Tarvel.Market;

/// <summary>Turns the market's stacks and history into save records and back.</summary>
internal static class MarketRecords
{
    /// <summary>Beyond any farm's stock, yet low enough that the stacks of an edited save still add up without overflowing.</summary>
    private const int LargestStack = 200_000_000;

    /// <summary>
    /// Saves the price fields and the temporary modifications separately, as Read restores them.
    /// The lists are copied, so later changes to a stack do not alter its record.
    /// </summary>
    public static List<InventoryItemSaveData> Write(List<InventoryItem> items) => items.ConvertAll(item => new InventoryItemSaveData(
        item.ItemArchetype.Id,
        item.Quantity,
        item.priceBuying,
        item.priceSelling,
        item.Multiplier,
        [.. item.TemporaryBuyingPriceModifications],
        [.. item.TemporarySellingPriceModifications]));

    public static TransactionSaveData Write(InventoryEntry entry) =>
        new(entry.Item.ItemArchetype.Id, entry.Price, entry.Date, (int)entry.Type, entry.Quantity);

    /// <summary>Stacks of a kind that the catalogue lacks are left out.</summary>
    public static List<InventoryItem> Read(List<InventoryItemSaveData> records, InventoryMarketManager market)
    {
        List<InventoryItem> items = [];
        foreach (var record in records)
        {
            if (market.GetItemArchetype(record.itemArchetypeID) is not { } kind)
            {
                continue;
            }

            // Caps only from above: 300,000,000 becomes 200,000,000, while smaller quantities pass
            // unchanged.
            var item = new InventoryItem(kind, Math.Min(record.quantity, LargestStack))
            {
                priceBuying = record.priceBuying,
                priceSelling = record.priceSelling,
                Multiplier = record.multiplier,
                Market = market,
            };
            item.TemporaryBuyingPriceModifications.AddRange(record.temporaryBuyingPriceModifications ?? []);
            item.TemporarySellingPriceModifications.AddRange(record.temporarySellingPriceModifications ?? []);
            items.Add(item);
        }

        return items;
    }

    /// <summary>
    /// Runs lazily: kinds are looked up while the caller enumerates, against the catalogue in place
    /// at that moment.
    /// </summary>
    public static IEnumerable<InventoryEntry> Read(List<TransactionSaveData> records, InventoryMarketManager market)
    {
        foreach (var record in records)
        {
            if (market.GetItemArchetype(record.itemArchetypeID) is { } kind && market.ScenarioItems.OfKind(kind) is { } item)
            {
                // Points to the catalogue's stack, not the one traded; price and quantity come
                // from the record.
                yield return new InventoryEntry(item, record.price, record.date, (InventoryEntryType)record.type, record.quantity);
            }
            else
            {
                market.Log.Error("Load Transaction canceled because scenario Item is null");
            }
        }
    }
}
