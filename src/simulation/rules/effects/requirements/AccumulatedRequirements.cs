/*
 * Turns items into tests that compare a running total with a least amount. An entry of the table
 * first reads the parameters, so a malformed item fails there, and returns a predicate that asks
 * the farm for the total each time it runs. InLedger serves finance totals and InMarket serves
 * sales and harvests; both take the minimum from the second parameter and look up the start date
 * of the item's option when tested.
 */
using static Tarvel.Effects.RuleErrors;
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Effects;

/// <summary>Objectives on a total that is counted from the day their option was taken.</summary>
internal static class AccumulatedRequirements
{
    public static readonly RequirementTable Table = new()
    {
        [Kind.RequiresAccumulatedRecurrentFinanceOperationType] = p =>
            InLedger(p, (farm, type, since) => farm.Finance.ComputeAccumulatedIncome(type, since, farm.Today)),
        [Kind.RequiresAccumulatedFinanceOperationType] = p =>
            InLedger(p, (farm, type, since) => farm.Finance.ComputeAccumulatedFinanceType(type, since, farm.Today)),
        [Kind.RequiresAccumulatedSellType] = p =>
        {
            // Expect comes first, so that a wrong count is reported with its own message and both
            // this read and Number(1) in InMarket find their parameter.
            var type = p.Expect(2, ValueNeedsTwo).Choice<SellType>(0);
            return InMarket(p, (market, since) => market.ComputeAccumulatedSellType(type, since));
        },
        [Kind.RequiresAccumulatedItemTypeSell] = p =>
        {
            var type = p.Expect(2, "RequiresItemTypeAccumulatedSell must have 2 parameters {value}").Choice<ItemType>(0);
            return InMarket(p, (market, since) => market.ComputeAccumulatedItemTypeTransaction(type, since, InventoryEntryType.Sale));
        },
        [Kind.RequiresAccumulatedItemSell] = p =>
        {
            string item = p.Expect(2, "RequiresItemAccumulatedSell must have 2 parameters {value}").Name(0, NameKind.Item);
            return InMarket(p, (market, since) => market.ComputeAccumulatedItemTransaction(item, since, InventoryEntryType.Sale));
        },
        [Kind.RequiresAccumulatedItemHarvestWeigth] = p =>
        {
            string item = p.Expect(2, KindNeedsTwo + ".").Name(0, NameKind.Item);
            return InMarket(p, (market, since) => market.ComputeAccumulatedItemHarvestWeight(item, since));
        },
    };

    // Outside an option, the ledger is counted over the whole game.
    private static Predicate<FarmManagers> InLedger(RuleArguments p, Func<FarmManagers, FinanceType, DateTime, float> total)
    {
        // Reads both parameters itself, unlike InMarket, because its two kinds share the same enum
        // and message.
        var type = p.Expect(2, ValueNeedsTwo).Choice<FinanceType>(0);
        float least = p.Number(1);
        // The start date is looked up inside the predicate, since the option may be taken after
        // the item is read.
        return farm => total(farm, type, farm.Rules.GetStrategicChoiceStartDate(p.Source)) >= least;
    }

    /// <summary>
    /// Relies on the caller to have checked for two parameters; the caller also reads the first,
    /// whose type differs by kind.
    /// </summary>
    private static Predicate<FarmManagers> InMarket(RuleArguments p, Func<InventoryMarketManager, DateTime, float> total)
    {
        float least = p.Number(1);
        return farm =>
        {
            DateTime since = farm.Rules.GetStrategicChoiceStartDate(p.Source);
            // DateTime.MinValue counts as no start date and raises a RuleException during the
            // test, whereas InLedger passes such a date on to its total.
            return since != DateTime.MinValue
                ? total(farm.Market, since) >= least
                : throw p.Error($"Strategic choice start date is not valid {since.ToString(CultureInfo.InvariantCulture)}");
        };
    }
}
