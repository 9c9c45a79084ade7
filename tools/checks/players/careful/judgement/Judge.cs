namespace Tarvel.Checks;

/// <summary>Weighs a launch: its money, its hours and its effects, all in euros. It holds for one turn.</summary>
internal sealed class Judge(Farm farm, Outlook outlook, Leanings leanings)
{
    /// <summary>Beyond this share of the team's hours, an hour is taken from rest or paid to a seasonal hand, and costs more.</summary>
    private const float BusyFrom = 0.75f, BusyPremium = 4;

    /// <summary>A running operation can be changed later, so it is weighed over a year at the most.</summary>
    private float WeeksForeseen => Math.Min(outlook.Years, 1) * Outlook.WeeksPerYear;

    public Outlook Outlook => outlook;

    public Leanings Leanings => leanings;

    public EffectAppraiser Effects { get; } = new(farm, outlook);

    public Workshops Workshops { get; } = new(farm, outlook);

    /// <summary>Whether a farmer does it whatever it seems to be worth: the care of crops and animals, and the shop's sales.</summary>
    public static bool IsHusbandry(AAction operation) => operation.Action.IsMandatory
        || operation is ActionHarvest or ActionSow or ActionFertilize or ActionProtect or ActionFieldUpkeep or ActionPermanentPastureHarvest
        || operation is BuildingAction and not (ProcessingAction or ActionMethanizerFill);

    /// <summary>The worth, with the player's leanings.</summary>
    public double Appeal(Job job, int technique, InventoryItem? item = null) =>
        Worth(job, technique, item) + leanings.Toward(job.Action.Name) + leanings.Toward(Leanings.TechniqueKey(job.Action, technique));

    public double Worth(Job job, int technique, InventoryItem? item = null)
    {
        if (!job.Action.HasTechnique(technique))
            return 0;

        var launch = Launch.Preview(job.Action, job.Place, technique, item);
        var times = job.Action.IsRepeatable ? WeeksForeseen : 1;
        var hours = job.Place.ComputeWorkHours(job.Action, technique, job.Operation.ComputeHoursFactor(launch))
            * (job.Action.IsRepeatable ? 1 : launch.Technique.Duration) * Math.Max(1, launch.Technique.NbEmployeeMin);
        var once = job.Operation.SingleUseEffectsCalled ? 0 : Effects.Worth(launch.Technique.TechniqueSingleUseEffects);

        // The effects of a running operation last, and are counted to the end of the game: bring them back to its span.
        var effects = job.Action.IsRepeatable
            ? Effects.Worth(launch.Technique.TechniqueEffects, outlook.Years * Outlook.WeeksPerYear) * Math.Min(1, 1 / outlook.Years)
            : Effects.Worth(launch.Technique.TechniqueEffects, 1, job.Place as Field);
        return (Gain(job.Operation, launch) - hours * HourPriceNow(job)) * times + effects + once;
    }

    /// <summary>
    /// Work that must be done this turn is done in this turn's hours, with a dearer way that takes fewer of them in a busy one.
    /// The rest can wait for a quieter turn, and a running operation is weighed over the year's hours.
    /// </summary>
    private double HourPriceNow(Job job) => job.Action.IsRepeatable || !IsHusbandry(job.Operation) || farm.Team.Employees.Count == 0
        ? outlook.HourPrice
        : outlook.HourPrice * (1 + BusyPremium * Math.Max(0, farm.Team.Employees.Average(employee => employee.WorkPercentage) - BusyFrom));

    /// <summary>The money of one launch, or of one week of a running operation.</summary>
    private double Gain(AAction operation, Launch launch) => operation switch
    {
        // Until a sale has run, nothing is diverted to it and it previews no gain: its mark-up then decides.
        DirectSaleAction => operation.ComputeCost(launch) is > 0 and var gain ? gain : launch.TechniqueCost * outlook.Books.Outlay / 1000,
        ActionCowStableRenew or ActionDairyBarnRenew => operation.ComputeCost(launch),
        ActionSheepfoldLambing => LambsWorth(launch),
        ActionShopSellProcess process => outlook.Books.CostOf(process.actionShopSellAnimal) / -Outlook.WeeksPerYear / 10,
        ActionTransform transform when launch.Item is { } stock =>
            stock.Quantity * (outlook.Books.UnitWorth(transform.itemToProduce) - outlook.Books.UnitWorth(stock.ItemArchetype)),
        ActionBasketHarvest basket => basket.itemQuantity * outlook.Books.UnitWorth(basket.itemArchetype),
        ActionBeehivesHarvest hives when hives.honeyProductionByTechnique.TryGetValue(launch.TechniqueIndex, out var honey) =>
            Effects.Worth([honey], hives.ComputeHoursFactor(launch)) - hives.ComputeCost(launch) * farm.Clock.TurnLengthWeek,
        ActionGeneric when launch.Action.IsRepeatable => -launch.TechniqueCost,
        ActionFieldUpkeep or ProcessingAction or ActionDairyBarnMilking or ActionTransform => 0,
        _ => -operation.ComputeCost(launch),
    };

    private double LambsWorth(Launch launch)
    {
        var flock = farm.Scene.Require<AnimalProductionManager>().AnimalsStructure[Animal.Sheep];
        var lambs = flock.GetTotalProductivity() * launch.TechniqueQuantity * (1 - flock.RenewedShare) * flock.FemaleGroup.Quantity;
        return lambs * flock.AnimalsToSellGroup.Sum(schedule => outlook.Books.UnitWorth(schedule.animalGroup.archetype));
    }
}
