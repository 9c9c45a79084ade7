namespace Tarvel.Checks;

/// <summary>The farm's yearly figures as the past twelve months suggest them, drawn up once a turn.</summary>
internal sealed class Books
{
    private const float LeastOutlay = 30_000;

    private readonly Farm farm;
    private readonly Dictionary<string, float> byAction = [];
    private readonly Dictionary<SOInventoryItemArchetype, float> sales = [];
    private readonly Dictionary<SOInventoryItemArchetype, float> purchases = [];
    private readonly float foodInStock;

    /// <summary>The kilograms in stock beyond what the herds eat in a year.</summary>
    private readonly float spareFood;

    public Books(Farm farm)
    {
        this.farm = farm;
        var today = farm.Clock.CurrentDate;
        var from = new[] { today.AddYears(-1), farm.Clock.StartingDate }.Max();
        var perYear = 365f / Math.Max(60, (today - from).Days);
        var investments = farm.InvestmentLabels();

        foreach (var (operation, amount) in farm.Finance.Between(from, today))
        {
            var action = operation.FinanceInfo?.LocalizedStringAction.Term ?? "";
            byAction[action] = byAction.GetValueOrDefault(action) + amount * perYear;
            if (amount < 0 && (action == "" || !investments.Contains(action)))
                Outlay -= amount * perYear;
        }

        Outlay = Math.Max(Outlay, Math.Max(LeastOutlay, 12 * farm.Finance.TotalNegativeRecurrentFinance));
        foreach (var entry in farm.Market.InventoryHistory.Where(entry => entry.Date >= from && entry.Type != InventoryEntryType.Harvest))
        {
            var totals = entry.Type == InventoryEntryType.Sale ? sales : purchases;
            totals[entry.Item.ItemArchetype] = totals.GetValueOrDefault(entry.Item.ItemArchetype) + entry.Price * perYear;
        }

        FeedPrice = farm.Registry.AActions.OfType<FeedingAction>()
            .Select(feeding => feeding.boughtFoodPricePerKg - feeding.autoproducedFoodPricePerKg).DefaultIfEmpty().Max();
        foodInStock = farm.Market.InventoryInScene.Where(stack => stack.ItemArchetype.ItemType == ItemType.Food).Sum(stack => stack.Quantity);
        var ration = farm.Registry.AActions.OfType<FeedingAction>().Sum(YearlyRation);
        spareFood = foodInStock - ration;
        YearlyFeedPerHead = ration / Math.Max(1, farm.Herds.Sum(herd => herd.Groups.Sum(group => group.Quantity)));
    }

    /// <summary>All the running costs, by which the player knows what is a large sum on this farm.</summary>
    public float Outlay { get; }

    /// <summary>The kilograms that a head of any herd eats in a year.</summary>
    public float YearlyFeedPerHead { get; }

    /// <summary>What a kilogram of food costs more to buy than to grow.</summary>
    public float FeedPrice { get; }

    public float CostOf(SOAction? action) =>
        action is { ActionLocalizedName.IsEmpty: false } ? -byAction.GetValueOrDefault(action.ActionLocalizedName.Term) : 0;

    public float SalesOf(Predicate<SOInventoryItemArchetype> counts) => sales.Where(total => counts(total.Key)).Sum(total => total.Value);

    public float PurchasesOf(Predicate<SOInventoryItemArchetype> counts) => purchases.Where(total => counts(total.Key)).Sum(total => total.Value);

    /// <summary>Whether a food saves more in the trough than it fetches on the market.</summary>
    public bool IsBetterFed(SOInventoryItemArchetype kind) => kind.ItemType == ItemType.Food && FeedPrice >= SellingPrice(kind);

    /// <summary>How much of a food to keep: the surplus is shared between the stacks by their size.</summary>
    public int FoodKept(SOInventoryItemArchetype kind) => spareFood > 0 ? (int)(farm.Market.QuantityOf(kind) * (1 - spareFood / foodInStock)) : int.MaxValue;

    public float UnitWorth(SOInventoryItemArchetype? kind) =>
        kind is null ? 0 : IsBetterFed(kind) && spareFood <= 0 ? FeedPrice : SellingPrice(kind);

    /// <summary>What a hectare of ordinary soil yields, in euros.</summary>
    public float HarvestWorth(SOSeed seed) => seed.RewardsItemArray.Sum(reward => reward.Value * UnitWorth(reward.Key));

    /// <summary>What a harvest of the field brings, with its crop or else an average one.</summary>
    public float HarvestWorth(Field field) => field.Hectares * field.Productivity * field.SoilQuality
        * (field.Seed is { } seed ? HarvestWorth(seed) : farm.Fields.Seeds.Select(HarvestWorth).DefaultIfEmpty().Average());

    /// <summary>A field gives one harvest a year; a garden is planted again a month after each.</summary>
    public float YearlyWorth(Field field) =>
        HarvestWorth(field) * (field.maintainGardenActionIsActive ? 12 / (1 + farm.Fields.Seeds.Average(seed => (float)seed.GrowthTime)) : 1);

    private float YearlyRation(FeedingAction feeding)
    {
        var action = feeding.Action;
        if (farm.Buildings.GetBuildingFromSOAction(action) is not { } building)
            return 0;

        // A season that does not offer the usual ration is reckoned with its own first one.
        float Eaten(int days, List<int> offered)
        {
            var ration = offered is [var first, ..] && !offered.Contains(action.InitialTechnique) ? first : action.InitialTechnique;
            return feeding.WeeklyNeed(Launch.Preview(action, building, ration)) * days / 7;
        }

        return action is SOPrecisePeriodicAction calendar
            ? calendar.periods.Sum(period => Eaten(((period.End - period.Start).Days + 365) % 365, period.techniques))
            : Eaten(365, []);
    }

    private float SellingPrice(SOInventoryItemArchetype kind) => kind.SellType == SellType.NotSellable ? 0 : farm.Market.GetItemSellingPrice(kind);
}
