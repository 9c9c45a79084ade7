namespace Tarvel.Checks;

/// <summary>Sells what the farm has no use for, and buys the gear that opens a better technique.</summary>
internal sealed class Trader(Farm farm, Judge judge, Hints hints)
{
    /// <summary>Kilograms of the farm's own fertiliser kept for each one that next year's crops may ask for.</summary>
    private const int FertilizerKept = 2;

    /// <summary>In years: the end of the game, when nothing is kept for later.</summary>
    private const float LastMonths = 0.25f;

    public void SellSurplus()
    {
        foreach (var stack in farm.Market.InventoryInScene.ToList())
        {
            var kind = stack.ItemArchetype;
            if (kind.SellType != SellType.NotSellable && farm.Market.GetItemSellingPrice(kind) > 0 && !WaitsForABetterPrice(kind))
                farm.Sell(kind, stack.Quantity - (hints.Keep.TryGetValue(kind.ItemName, out var kept) ? kept : Needed(kind)));
        }
    }

    /// <summary>Buys the items that a hint or an objective asks for.</summary>
    public IEnumerable<SOInventoryItemArchetype> BuyWishes() => farm.Market.MarketItemsAvailableInScene
        .Select(offered => offered.ItemArchetype)
        .Where(kind => kind is not SOSeed && farm.Market.QuantityOf(kind) == 0 && judge.Leanings.Toward(kind.ItemName) > 0 && Buy(kind));

    /// <summary>Buys what one unlocked technique lacks, if it pays for it over the rest of the game. Returns what was bought.</summary>
    public List<SOInventoryItemArchetype> EquipFor(Job job, double bestAppeal)
    {
        var uses = judge.Outlook.Years * (job.Place is Field && !job.Action.IsRepeatable ? farm.OwnedFields.Count() : 1);
        foreach (var (index, technique) in job.Action.ActionTechniques.Index().Where(entry => entry.Item.Unlocked))
        {
            var lacking = technique.RequiredInventoryItemsList.FindAll(kind => farm.Market.InventoryInScene.OfKind(kind) is null);
            if (lacking.Count > 0
                && lacking.TrueForAll(kind => farm.Market.IsItemAvailableInMarket(kind) && judge.Leanings.Toward(kind.ItemName) >= 0)
                && (judge.Appeal(job, index) - bestAppeal) * uses > lacking.Sum(kind => farm.Counter.Cost(kind, 1)))
            {
                return lacking.FindAll(Buy);
            }
        }

        return [];
    }

    private bool Buy(SOInventoryItemArchetype kind)
    {
        var spare = farm.Finance.Treasury - judge.Outlook.Reserve;
        if (spare >= farm.Counter.Cost(kind, 1))
            return farm.Counter.Buy(kind, 1);

        return farm.Counter.LoanFor(kind, 1) is { } loan && Treasurer.Afford(farm, judge.Outlook, loan) is { } terms
            && farm.Counter.BuyWithLoan(kind, 1, terms);
    }

    /// <summary>A passing fall is sat out while there is money in hand and the game lasts.</summary>
    private bool WaitsForABetterPrice(SOInventoryItemArchetype kind) =>
        farm.Market.ScenarioItems.OfKind(kind) is { } listed && listed.PriceSelling < listed.priceSelling
        && farm.Finance.Treasury > judge.Outlook.Reserve && farm.YearsLeft > LastMonths;

    private int Needed(SOInventoryItemArchetype kind) => kind.ItemType switch
    {
        ItemType.Seed or ItemType.Gear or ItemType.Building or ItemType.Field => int.MaxValue,
        ItemType.Livestock => HeadsNeeded(kind),
        ItemType.Food when judge.Outlook.Books.IsBetterFed(kind) => judge.Outlook.Books.FoodKept(kind),
        ItemType.Fertilizer => (int)(FertilizerKept * farm.Fields.GetTotalCultivatedArea()
            * farm.Fields.Seeds.Select(seed => seed.FertilizerQuantityPerHa).DefaultIfEmpty().Max()),
        _ when farm.YearsLeft > LastMonths && judge.Workshops.StockToKeep(kind) is > 0 and var stock => stock,
        _ => farm.Registry.AActions.Any(operation => operation.Action.ActionTechniques
            .Exists(technique => technique.RequiredInventoryItemsList.Contains(kind))) ? 1 : 0,
    };

    private int HeadsNeeded(SOInventoryItemArchetype kind)
    {
        if (farm.Herds.FirstOrDefault(herd => herd.GetAnimalGroupWithItemName(kind.ItemName) is not null) is not { } herd)
            return AtStart(kind);
        if (herd.FemaleGroup.archetype == kind || herd.AnimalsToSellGroup.Exists(schedule => schedule.sourceGroup.archetype == kind))
            return int.MaxValue;
        if (herd.GetAnimalToSellGroupWithItemName(kind.ItemName) is not null)
            return 0;
        return herd.BabyGroup.archetype == kind ? Math.Max(AtStart(kind), herd.FemaleGroup.Quantity) : AtStart(kind);
    }

    private int AtStart(SOInventoryItemArchetype kind) => farm.Scenario.playersInventoryAtStartup.listItems.OfKind(kind)?.Quantity ?? 0;
}
