namespace Tarvel.Market;

/// <summary>Changes to the catalogue's prices. Each takes a fraction: 0.1 multiplies a price by 1.1.</summary>
public static class MarketPriceChanges
{
    extension(InventoryMarketManager market)
    {
        public void ModifyAllPrices(float percentage) => market.ScenarioItems.ForEach(item => item.ModifyPrice(percentage));

        public void ModifyAllPricesOfItemType(ItemType itemType, float percentage) =>
            market.ScenarioItems.OfItemType(itemType).ForEach(item => item.ModifyPrice(percentage));

        /// <summary><see cref="SellType.NotSellable"/> stands for every sell type.</summary>
        public void ModifyAllSellPricesOfSellType(float percentage, SellType filter) => market.ScenarioItems
            .FindAll(item => filter == SellType.NotSellable || item.ItemArchetype.SellType == filter)
            .ForEach(item => item.ModifySellingPrice(percentage));

        public void ModifyAllSellPricesOfItemType(float percentage, ItemType filter) =>
            market.ScenarioItems.OfItemType(filter).ForEach(item => item.ModifySellingPrice(percentage));

        /// <summary>The buying price follows, so that the item cannot be bought to be sold at a profit.</summary>
        public void ModifySellPriceOfItemName(float percentage, string itemName) =>
            market.ScenarioItems.Named(itemName)?.ModifyPrice(percentage);

        public void ModifyItemPriceByName(string nameOrType, float percentage)
        {
            market.ScenarioItems.NamedOrOfType(nameOrType).ForEach(item => item.ModifyPrice(percentage));
            market.UpdateMarketUI();
        }

        /// <summary>The change no longer applies on <paramref name="endTime"/>.</summary>
        public void AddTemporaryItemPriceModificationByName(string nameOrType, float percentage, DateTime endTime)
        {
            market.ScenarioItems.NamedOrOfType(nameOrType).ForEach(item => item.AddTemporaryPriceModification(percentage, endTime));
            market.UpdateMarketUI();
        }
    }
}
