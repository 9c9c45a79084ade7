namespace Tarvel.Buildings;

/// <summary>Decides which operations a building of one kind offers. An owned building lists only those that can be launched.</summary>
public sealed class BuildingOffer(BuildingsManager manager, ArchetypeActions? kind, Func<SOInterconnectedItem, bool> conditionCheck)
{
    /// <summary>The kind's own list and not a copy, since effects switch its entries.</summary>
    public SOActionBoolDictionary WhenOwned { get; } = kind?.ListActions ?? manager.InitialOffer(AcquisitionStatus.Acquired);

    /// <summary>What already runs when the player takes over the farm.</summary>
    public IEnumerable<SOAction> RoutineWork => WhenOwned
        .Where(entry => entry is { Value: true, Key: { IsRepeatable: true } and not SOPrecisePeriodicAction })
        .Select(entry => entry.Key);

    internal SOActionBoolDictionary List(Building building, BuildingSchedule schedule, DateTime date)
    {
        if (building.AcquisitionStatus != AcquisitionStatus.Acquired)
            return manager.InitialOffer(building.AcquisitionStatus);

        SOActionBoolDictionary offer = [];
        if (building.IsBeingBuilt)
            return offer;

        schedule.SetUp(WhenOwned.Keys, date);
        foreach (var (action, isSwitchedOn) in WhenOwned)
        {
            if (IsActive(action, isSwitchedOn, schedule, date))
                offer[action] = true;
            else if (!action.DoesComputeAction && building.ActionsAreActiveDictionnary.GetValueOrDefault(action))
                schedule.PassOver(action, date);
        }

        if (manager.refActionUpgrade is { } upgrade && CanUpgrade(building) && MeetsConditions(upgrade))
            offer[upgrade] = true;
        return offer;
    }

    // Conditions overrule the switch of an operation that follows no schedule.
    private bool IsActive(SOAction action, bool isSwitchedOn, BuildingSchedule schedule, DateTime date) =>
        action is SOPeriodicAction or SOPrecisePeriodicAction
            ? isSwitchedOn && schedule.IsDue(action, date) && MeetsConditions(action)
            : (isSwitchedOn || action.HasConditions) && MeetsConditions(action);

    private bool MeetsConditions(SOAction action) => !action.HasConditions || action.Conditions.All(conditionCheck);

    private bool CanUpgrade(Building building) =>
        kind is { IsUpgradable: true } && !building.IsUpgrading && building.BuildingUpgrades.Exists(upgrade => !upgrade.IsObtained);
}
