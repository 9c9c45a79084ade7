namespace Tarvel.Livestock;

/// <summary>An operation of the livestock buildings, the beehives or the farm shop.</summary>
public abstract class BuildingAction : AAction
{
    protected AnimalProductionManager Herds => field ??= Scene.Require<AnimalProductionManager>();

    /// <summary>The species' herd. One that the farm lacks is logged, and stands as a herd that yields nothing.</summary>
    protected AnimalStructure HerdOf(Animal animal) =>
        Herds.GetAnimalStructure(animal) ?? new AnimalStructure { Productivity = 0, RenewalRate = 0, MilkProductionPerYear = 0 };

    /// <summary>Takes a scheduled operation off the building's offer until its next period.</summary>
    protected void MarkPeriodDone(Launch launch)
    {
        CountPeriod(launch);
        if (launch.Action is SOPeriodicAction periodic)
            launch.Building.PeriodicActionDone(periodic, Clock.CurrentDate);
    }

    protected void RequireSchedule(ContentReport report) => report.Require(
        Action is SOPeriodicAction or SOPrecisePeriodicAction,
        $"{Action.Name} needs a schedule, or it could be launched again and again in one turn");

    protected void RequireProduceEffects(ContentReport report, params IEnumerable<SOInterconnectedItem> effects)
    {
        foreach (var effect in effects.Where(effect => effect.GetValueArray().Length != 2))
            report.Fault($"{Action.Name} produces with '{effect}', which should name an item and a quantity per head");
    }
}
