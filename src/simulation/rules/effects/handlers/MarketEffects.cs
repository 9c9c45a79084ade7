/*
 * Connects rule kinds about prices and stock to calls on the farm's market. Each handler reads its
 * arguments at once and returns an action holding the parsed values, so numbers and durations are
 * checked before anything is applied. ModifyPrice chooses between a lasting and a temporary
 * change, and ChangeStock serves both adding and removing items, looking the item up when the
 * action runs.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Effects on prices, on the market's offer and on the farm's stock.</summary>
internal static class MarketEffects
{
    /// <summary>
    /// Equals 100 years. DateTime.AddMonths throws when a date leaves its range, so an unbounded
    /// duration could fail in the middle of play.
    /// </summary>
    private const int LongestMonths = 1200;

    public static readonly EffectTable Table = new()
    {
        [Kind.ModifyPrice] = ModifyPrice,
        [Kind.ModifyAllItemPrices] = p =>
        {
            float change = p.Expect(1, KindNeedsOne).Number(0, ParsingErrorOnKind);
            return farm => farm.Market.ModifyAllPrices(change);
        },
        [Kind.ModifyAllSellPrices] = p =>
        {
            float change = p.Expect(1, KindNeedsOne).Number(0, ParsingErrorOnKind);
            // The sell type is fixed here; a rule has no argument to choose another.
            return farm => farm.Market.ModifyAllSellPricesOfSellType(change, SellType.UniqueContract);
        },
        [Kind.ModifySellPricesOfItemType] = p =>
        {
            var type = p.Expect(2, ValueNeedsTwo).Choice<ItemType>(0);
            float change = p.Number(1);
            return farm => farm.Market.ModifyAllSellPricesOfItemType(change, type);
        },
        [Kind.GetPriceDiscountOnItemType] = p =>
        {
            var type = p.Expect(2, ValueNeedsTwo).Choice<ItemType>(0);
            float discount = p.Number(1);
            // A rule states a discount as a positive number, while the market takes a change,
            // hence the sign: 15 is passed as -15.
            return farm => farm.Market.ModifyAllPricesOfItemType(type, -discount);
        },
        [Kind.ModifySellPrice] = p =>
        {
            string item = p.Expect(2, ValueNeedsTwo).Name(0, NameKind.Item);
            float change = p.Number(1);
            return farm => farm.Market.ModifySellPriceOfItemName(change, item);
        },
        [Kind.UnlockItemInMarket] = p =>
        {
            // The name is read with Whole in place of a position, and the number of arguments is
            // not checked.
            string item = p.Name(RuleArguments.Whole, NameKind.Item);
            return farm => farm.Market.UnlockItemInMarket(item);
        },
        [Kind.ProduceItem] = p => ChangeStock(p, (market, item, quantity) => market.AddItemInventory(item.ItemArchetype, quantity)),
        [Kind.RemoveItem] = p => ChangeStock(p, (market, item, quantity) => market.RemoveItem(item, quantity)),
    };

    private static Action<FarmManagers> ModifyPrice(RuleArguments p)
    {
        const string Invalid = "Function '{kind}' of " + Item + " has invalid parameters";
        const string InvalidDuration = "Parsing error on {kind} duration for " + Item;

        string items = p.Expect(2, 3, Invalid).Name(0, NameKind.ItemOrType);
        float change = p.Percentage(1, Invalid);
        // Two arguments mean a change without an end date; a third gives its duration in months.
        if (p.Count == 2)
        {
            return farm => farm.Market.ModifyItemPriceByName(items, change);
        }

        int months = p.Integer(2, InvalidDuration);
        // Durations of 0 or 1201 raise the same error as unreadable text, already at reading. The
        // end is counted from the day the effect runs: 3 months from 15 March ends on 15 June.
        return months is >= 1 and <= LongestMonths
            ? farm => farm.Market.AddTemporaryItemPriceModificationByName(items, change, farm.Today.AddMonths(months))
            : throw p.Error(InvalidDuration);
    }

    private static Action<FarmManagers> ChangeStock(RuleArguments p, Action<InventoryMarketManager, InventoryItem, int> change)
    {
        string name = p.Expect(2, ValueNeedsTwo).Name(0, NameKind.Item);
        int quantity = p.Integer(1, "Parsing error on {value} in {kind}");
        // An item missing from the catalogue throws instead of being skipped, before the stock is
        // touched.
        return farm => change(farm.Market, farm.CatalogueItem(name) ?? throw p.Error("Item {text} not found {value}", 0), quantity);
    }
}
