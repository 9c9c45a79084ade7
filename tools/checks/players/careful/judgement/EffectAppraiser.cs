/*
 * Turns effects into euros for Judge and whoever else asks through Worth, which first drops the
 * effects whose condition does not hold now. Score points are priced by Outlook; any other effect
 * is the sum of AtOnce, counted once per application, and Yearly, multiplied by the years left.
 * When a lasting effect is applied many times it builds up step by step, so its yearly part counts
 * for half of the times, except where a new one replaces the last. The private methods below these
 * two turn item, animal and payment names into yearly sums taken from Books. No result is kept
 * between calls, so each answer follows the state of the farm at that moment.
 */
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Checks;

/// <summary>Puts a rough price on effects, for the rest of the game. A kind that it does not know is worth nothing.</summary>
internal sealed class EffectAppraiser(Farm farm, Outlook outlook)
{
    /// <summary>The share of a year's outlay that a new possibility is worth, before the player has looked into it.</summary>
    private const float OpeningShare = 0.01f;

    /// <summary>A gain of yield stays with the field, but the player counts on no more harvests than this.</summary>
    private const float HarvestsForeseen = 3;

    private Books Books => outlook.Books;

    /// <summary>
    /// Summed anew at each use, over owned fields only; it is the base for effects that touch the
    /// whole harvest.
    /// </summary>
    private float YearlyHarvest => farm.OwnedFields.Sum(Books.YearlyWorth);

    /// <param name="times">How often the effects are applied, as for the weeks of a running operation.</param>
    /// <param name="field">The field that they are applied on, if any.</param>
    public double Worth(IEnumerable<SOInterconnectedItem> effects, double times = 1, Field? field = null) =>
        effects.Where(Applies).Sum(effect => effect.Function == Kind.GetScoreBonus
            ? outlook.WorthOfPoints(effect.Word(0), effect.Number(1) * times)
            : AtOnce(effect, field) * times + Yearly(effect) * outlook.Years * (times <= 1 || IsLevel(effect) ? 1 : times / 2));

    /// <summary>An influencer's bonus replaces its earlier one instead of adding up.</summary>
    private static bool IsLevel(SOInterconnectedItem effect) =>
        effect.Function is Kind.ModifyAllActionableWorkloads or Kind.AddHarvestPartsPriceIncrease or Kind.SetMilkProductionModifier
        || (effect.GetValueArray().Length == 3 && effect.Function.ToString().StartsWith("ModifyAnimal", StringComparison.Ordinal));

    /// <summary>
    /// The word in an effect may be the name of one item or the name of an item type, so one test
    /// serves both.
    /// </summary>
    private static Predicate<SOInventoryItemArchetype> Called(string name) => kind => kind.ItemName == name || $"{kind.ItemType}" == name;

    /// <summary>
    /// A conditional effect counts when its guard's present state equals ValueToCheck. With
    /// ValueToCheck false, it therefore counts only while the guard is not met.
    /// </summary>
    private bool Applies(SOInterconnectedItem effect) => effect is not SOConditionnalInterconnectedItem guarded
        || farm.Scene.Require<InterconnectedSystemsManager>().CheckObjectiveCompletion(guarded.Guard) == guarded.ValueToCheck;

    /// <summary>
    /// The order of the arms matters: ModifyFieldProductivity with a list of crops must come before
    /// the general arm, which would spread the gain over all owned fields. Field bonuses without a
    /// field fall through to 0. ModifyPrice is priced either here or in Yearly, by its word 2,
    /// never in both. Here it lasts a number of months: a fraction of 0.1 on net sales of 6000 for
    /// 3 months gives 0.1 * 6000 * 3 / 12 = 150.
    /// </summary>
    private float AtOnce(SOInterconnectedItem effect, Field? field) => effect.Function switch
    {
        Kind.GetMoneyOnce => effect.Number(0),
        Kind.ProduceItem => effect.Number(1) * UnitWorth(effect.Word(0)),
        Kind.RemoveItem => -effect.Number(1) * UnitWorth(effect.Word(0)),
        Kind.ModifyAnimalQuantity => effect.Number(1) * HeadWorth(effect.Word(0)),
        Kind.GetFieldBonus when field is not null => effect.Number(1) * ComingHarvests([field]),
        Kind.ModifyFertility when field is not null => effect.Number(0) * ComingHarvests([field]),
        Kind.ModifyFieldProductivity when effect.GetValueArray() is [_, _, ..] crops => effect.Fraction(0) * ComingHarvests(
            farm.OwnedFields.Where(plot => plot.Seed is { } seed && (crops.Contains(seed.ItemName) || crops.Contains($"{seed.SeedCategory}")))),
        Kind.ModifyFieldProductivity or Kind.ModifyAllFieldsProductivity => effect.Fraction(0) * ComingHarvests(farm.OwnedFields),
        Kind.DestroyRandomFields => -effect.Number(0) * farm.OwnedFields.Select(Books.HarvestWorth).DefaultIfEmpty().Average(),
        Kind.AddAdditionalWorkHours => -effect.Number(0) * outlook.HourPrice,
        Kind.ModifyPrice when effect.Word(2) != "" => effect.Fraction(1) * NetSales(Called(effect.Word(0))) * effect.Number(2) / 12,
        Kind.UnlocksBuilding or Kind.UnlocksBuildingUpgrade or Kind.UnlockItemInMarket or Kind.IncrementMaxNbSearch
            or Kind.ModifyTechniqueAvailability or Kind.ModifyActionAvailabilityBuilding or Kind.ModifyActionAvailabilityAcquiredFields =>
            OpeningShare * Books.Outlay,
        _ => 0,
    };

    /// <summary>
    /// Gains are positive and added costs negative, for one year. A promise to a buyer counts only
    /// for what it adds to the earlier one: 0.5 of the harvest at 0.1 more is 0.05, less a standing
    /// 0.03, so 0.02 of the yearly harvest. A field going from 4 to 5 hectares gains a quarter of
    /// its yearly worth, and fields of no size are left out because the size is a divisor. Kinds
    /// without an arm, those of AtOnce among them, go through HerdGain for each herd and get 0 if
    /// it does not know them either.
    /// </summary>
    private float Yearly(SOInterconnectedItem effect) => effect.Function switch
    {
        Kind.GetMoneyMonthly => 12 * effect.Number(0),
        Kind.GetMoneyYearly => effect.Number(^1),
        Kind.UpdateRecurrentRevenue => effect.Number(1) * 12
            / (int)Enum.GetValues<LoanDurationUnit>().LastOrDefault(unit => effect.Value.Contains($"{unit}"), LoanDurationUnit.MONTHLY),
        Kind.UpdateSpendingByPercentage => effect.Fraction(1) * StandingAmount(effect.Word(0)),
        Kind.ModifyActionCost or Kind.ModifyActionQuantity => -effect.Fraction(2) * Books.CostOf(farm.Registry.GetSOActionFromString(effect.Word(1))),
        Kind.ModifyActionWorktimePercentage => -effect.Fraction(2) * LabourCost(work => work.NameAction == effect.Word(1)),
        Kind.ModifyAllActionableWorkloads => -effect.Number(1) * LabourCost(_ => true),
        Kind.ModifyPrice when effect.Word(2) == "" => effect.Fraction(1) * NetSales(Called(effect.Word(0))),
        Kind.ModifySellPrice or Kind.ModifySellPricesOfItemType => effect.Number(1) * Books.SalesOf(Called(effect.Word(0))),
        Kind.ModifyAllSellPrices => effect.Number(0) * Books.SalesOf(kind => MarketCounter.NeedsContract(kind) && kind.ItemType != ItemType.Livestock),
        Kind.GetPriceDiscountOnItemType => -effect.Number(1) * NetSales(Called(effect.Word(0))),
        Kind.AddHarvestPartsPriceIncrease => (effect.Fraction(1) * effect.Fraction(2) - PromisedGain(effect.Word(0))) * YearlyHarvest,
        Kind.SetFieldSize => farm.OwnedFields.Where(plot => plot.Name == effect.Word(0) && plot.Hectares > 0)
            .Sum(plot => (effect.Number(1) - plot.Hectares) / plot.Hectares * Books.YearlyWorth(plot)),
        Kind.ModifySeedRequiredInFieldsPercentage => -effect.Fraction(0) * YearlyHarvest,
        Kind.ModifyPercentageSeedsRecovered => (effect.Number(0) - farm.Fields.PercentageSeedsRecovered) / 100
            * Books.PurchasesOf(kind => kind is SOSeed seed && !farm.Fields.AreSeedsForbidden(seed)),
        Kind.AddFertilizerPhytoModifier => -effect.Number(0) * (Books.CostOf(farm.Fields.refActionFeed) + Books.CostOf(farm.Fields.refActionProtect)),
        Kind.ModifyMilkProductionPercentage => effect.Fraction(0) * MilkWorth(herd => herd.MilkProductionPerYear),
        Kind.SetMilkProductionModifier => (effect.Number(0) - 1) * MilkWorth(herd => herd.BaseMilkProductionPerYear),
        _ => farm.Herds.Sum(herd => HerdGain(effect, herd)),
    };

    /// <summary>
    /// Expresses the effect as a relative change of this herd's output or price, then applies that
    /// share to the past sales that it touches. Yearly adds the results up over the herds.
    /// </summary>
    private float HerdGain(SOInterconnectedItem effect, AnimalStructure herd)
    {
        // Null when the word names no group of this herd, which rules out the arms on weight and
        // price below and widens the sales to all of the herd's groups.
        var group = herd.GetAnimalGroupWithItemName(effect.Word(0));
        var species = Enum.TryParse(effect.Word(0), out Animal named) ? named : Animal.Pig;
        // Only the herd registered for the species passes, so a species effect is not counted
        // again for the other herds.
        var isSpecies = farm.Scene.Require<AnimalProductionManager>().AnimalsStructure.GetValueOrDefault(species) == herd;
        // Absolute changes are divided by the present value to make a share: 2 more on a
        // productivity of 20 is 0.1. The percentage kinds need no such division.
        var share = effect.Function switch
        {
            Kind.ModifyAnimalProductivity when isSpecies => effect.Number(1) / herd.Productivity,
            Kind.ModifyAnimalProductivityPercentage when isSpecies => effect.Fraction(1),
            Kind.ModifyPigProductivity when isSpecies => effect.Number(0) / herd.Productivity,
            Kind.ModifyPigsWeight when isSpecies && herd.AnimalsToSellGroup is [var sold, ..] => effect.Number(0) / sold.animalGroup.weight,
            Kind.ModifyAnimalWeight when group is not null => effect.Number(1) / group.weight,
            Kind.ModifyAnimalWeightPercentage when group is not null => effect.Fraction(1),
            Kind.ModifyAnimalSellingPrice when group is not null => effect.Number(1) / group.sellingPrice,
            Kind.ModifyAnimalSellingPricePercentage when group is not null => effect.Number(1),
            _ => 0,
        };
        // A present value of zero makes the division infinite or NaN instead of throwing, and one
        // such share would spoil the whole sum, so it counts as 0.
        return share == 0 || !float.IsFinite(share)
            ? 0
            : share * Books.SalesOf(kind => group is null ? herd.Groups.Any(any => any.archetype == kind) : group.archetype == kind);
    }

    /// <summary>
    /// Each milking operation ties a milk product to one breed of cow, and only herds whose females
    /// are of that breed count for it. The caller chooses the litres per cow: present production,
    /// base production, or 0 to leave a herd out, as HeadWorth does.
    /// </summary>
    private float MilkWorth(Func<AnimalStructure, float> litresPerCow) => farm.Registry.AActions.OfType<ActionDairyBarnMilking>()
        .Sum(milking => UnitWorth(milking.refMilkProduction.Word(0))
            * farm.Herds.Where(herd => herd.FemaleGroup.archetype == milking.refDairyCow).Sum(herd => litresPerCow(herd) * herd.FemaleGroup.Quantity));

    /// <summary>The share of the harvests' worth that an earlier promise to the same buyer adds, and that a new one replaces.</summary>
    private float PromisedGain(string buyer) =>
        farm.Fields.HarvestPartsPriceIncrease.TryGetValue(buyer, out var share) ? share.harvestPart / 100f * share.priceIncrease / 100f : 0;

    /// <summary>
    /// A name that the scenario lacks is worth 0. Goods that cannot be sold, food excepted, go to
    /// UseWorth; the rest take their price from Books.
    /// </summary>
    private float UnitWorth(string item) => farm.Market.ScenarioItems.Named(item)?.ItemArchetype is { } kind
        ? kind.SellType == SellType.NotSellable && kind.ItemType != ItemType.Food ? UseWorth(kind) : Books.UnitWorth(kind)
        : 0;

    /// <summary>What the market does not take is worth what the best open technique makes of a unit, after its cost and hours.</summary>
    private float UseWorth(SOInventoryItemArchetype kind) => farm.Registry.AActions
        .SelectMany(operation => operation.Action.ActionTechniques).Distinct().Where(technique => technique.Unlocked)
        .Select(technique =>
        {
            // Several removals of the same item add up. A total of 0 means that the technique does
            // not use it.
            var used = technique.TechniqueEffects.Where(effect => effect.Function == Kind.RemoveItem && effect.Word(0) == kind.ItemName)
                .Sum(effect => effect.Number(1));
            // Products are priced by Books, not by UnitWorth, so techniques that feed one another
            // cannot make this call itself endlessly.
            var made = technique.TechniqueEffects.Where(effect => effect.Function == Kind.ProduceItem)
                .Sum(effect => effect.Number(1) * Books.UnitWorth(farm.Market.ScenarioItems.Named(effect.Word(0))?.ItemArchetype));
            // At least one worker is counted, so hours are not free where the technique asks for
            // no minimum.
            var spent = technique.Cost + technique.HoursPerWeek * Math.Max(1, technique.NbEmployeeMin) * outlook.HourPrice;
            // With 300 made, 100 spent and 4 used, a unit is worth 50. The test also keeps the
            // division from a zero.
            return used > 0 ? (made - spent) / used : 0;
        })
        .DefaultIfEmpty().Max();

    /// <summary>
    /// A breeding female brings her share of the herd's yearly margin, less the food that she will have to be bought, for as
    /// many years as a harvest is foreseen. Any other head is worth what it would fetch.
    /// </summary>
    private float HeadWorth(string item)
    {
        // Requires at least one such female already on the farm, because her number divides the
        // margin and the feed below.
        var herd = farm.Herds.FirstOrDefault(herd => herd.FemaleGroup.archetype?.ItemName == item && herd.FemaleGroup.Quantity > 0);
        if (herd is null)
            return UnitWorth(item);

        // The herd must be registered under a species: First throws if it is not.
        var species = farm.Scene.Require<AnimalProductionManager>().AnimalsStructure.First(pair => pair.Value == herd).Key;
        // Several operations can share one action, whose cost must be taken off only once.
        var operations = farm.Registry.AActions.Select(operation => operation.Action).Where(action => action.Animal == species).Distinct();
        // Milk is added separately and for this herd alone; the other herds give 0 litres.
        var margin = Books.SalesOf(kind => herd.Groups.Any(group => group.archetype == kind))
            + MilkWorth(dairy => dairy == herd ? dairy.MilkProductionPerYear : 0) - operations.Sum(Books.CostOf);
        var heads = herd.Groups.Sum(group => group.Quantity);
        // Feed follows the whole herd that she stands for: with 100 heads and 40 females, each
        // female answers for 2.5 heads.
        var bought = Books.YearlyFeedPerHead * heads / herd.FemaleGroup.Quantity * Books.FeedPrice;
        // With a margin of 20000, 40 females, 300 of feed and 5 years left, she adds (500 - 300) *
        // 3 = 600 to her price. A poor margin makes this part negative.
        return UnitWorth(item) + (margin / herd.FemaleGroup.Quantity - bought) * Math.Min(outlook.Years, HarvestsForeseen);
    }

    /// <summary>
    /// Negative for goods that the farm buys more of than it sells, so that a price rise then
    /// counts as a loss and a discount as a gain.
    /// </summary>
    private float NetSales(Predicate<SOInventoryItemArchetype> counts) => Books.SalesOf(counts) - Books.PurchasesOf(counts);

    /// <summary>
    /// With half a year left, only half of a yearly harvest is counted.
    /// </summary>
    private float ComingHarvests(IEnumerable<Field> fields) => fields.Sum(Books.YearlyWorth) * Math.Min(outlook.Years, HarvestsForeseen);

    /// <summary>
    /// Brings a running payment to a yearly amount: 500 every 3 months is 500 * 12 / 3 = 2000. An
    /// interval of 0 is taken as 1, and an unknown type or one without a running payment gives 0.
    /// </summary>
    private float StandingAmount(string type) =>
        Enum.TryParse(type, out FinanceType named) && farm.Finance.RunningOfType(named) is { } payment
            ? payment.Amount * 12 / Math.Max(1, payment.MonthBetweenPayment)
            : 0;

    /// <summary>
    /// Only repeatable work counts, since its weekly hours are stretched over a full year; one-off
    /// jobs would be overstated.
    /// </summary>
    private float LabourCost(Predicate<EmployeeAction> counts) => outlook.HourPrice * Outlook.WeeksPerYear * farm.Team.Employees
        .SelectMany(employee => employee.ActionCapacity.EmployeeActions).Where(work => work.IsRepeatable && counts(work)).Sum(work => work.HoursPerWeek);
}
