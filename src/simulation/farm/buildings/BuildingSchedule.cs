namespace Tarvel.Buildings;

/// <summary>When each periodic and calendar operation of one building is next due.</summary>
internal sealed class BuildingSchedule(Building building)
{
    private const int DaysPerMonth = 30;

    /// <summary>Far more than any sound content needs; an order that cannot be met must not hang the game.</summary>
    private const int MostPasses = 200;

    private readonly OrderedDictionary<SOPeriodicAction, DateTime> periodicActionActivationDate = [];
    private bool isSetUp;

    private OrderedDictionary<SOPrecisePeriodicAction, int> Counts => building.PrecisePeriodicActionsNumberDone;

    /// <summary>The first time, schedules the operations that no save has scheduled.</summary>
    public void SetUp(IEnumerable<SOAction> actions, DateTime date)
    {
        if (isSetUp)
            return;

        isSetUp = true;
        foreach (var action in actions.OfType<SOPeriodicAction>())
            periodicActionActivationDate.TryAdd(action, action.ActiveAtStart ? date : action.ComputeNextActiveDate(date));

        var fresh = actions.OfType<SOPrecisePeriodicAction>().Where(action => !Counts.ContainsKey(action)).ToList();
        foreach (var action in fresh)
            SetCount(action, action.NumberPeriodsBeforeDate(date.Date));
        InitializePrecisePeriodsActionsStartDate(fresh);
    }

    public bool IsDue(SOAction action, DateTime date)
    {
        if (action is not SOPrecisePeriodicAction precise)
            return date.Date >= periodicActionActivationDate.GetValueOrDefault((SOPeriodicAction)action).Date;

        // The year lives in the asset, which buildings of different ages may share.
        precise.YearBuildingBuilt = building.YearBuildingBuilt;
        return precise.IsActiveDuringThisDate(date.Date, building.GetPrecisePeriodicActionNbDone(precise));
    }

    public void PutOff(SOPeriodicAction action, DateTime date) =>
        periodicActionActivationDate[action] = action.ComputeNextActiveDate(date);

    /// <summary>Moves on from an offer that ended without a launch.</summary>
    public void PassOver(SOAction action, DateTime date)
    {
        if (action is SOPrecisePeriodicAction precise)
            building.PrecisePeriodicActionDone(precise);
        else if (action is SOPeriodicAction periodic)
            PutOff(periodic, date);
    }

    public void Save(BuildingSaveData record)
    {
        record.isBuildingFinishBuilt = !isSetUp;
        record.periodicActionActivationDate = periodicActionActivationDate.ToDictionary(pair => pair.Key.Name, pair => pair.Value);
        record.precisePeriodicActionNumberDone = Counts.ToDictionary(pair => pair.Key.Name, pair => pair.Value);
    }

    public void Load(BuildingSaveData record, IEnumerable<SOAction> actions)
    {
        var (dates, counts) = (record.periodicActionActivationDate, record.precisePeriodicActionNumberDone);
        foreach (var action in actions)
        {
            if (action is SOPeriodicAction periodic && dates.TryGetValue(action.Name, out var date))
                periodicActionActivationDate[periodic] = date;
            if (action is SOPrecisePeriodicAction precise && counts.TryGetValue(action.Name, out int count))
                SetCount(precise, count);
        }
    }

    /// <summary>Skips the first windows of operations that would come too soon after those that they depend on.</summary>
    private void InitializePrecisePeriodsActionsStartDate(List<SOPrecisePeriodicAction> actions)
    {
        foreach (var before in actions.SelectMany(action => action.ActionsToDoBeforeMonths.Keys).Except(Counts.Keys))
            building.Log.Error($"Couldn't find the action to do before in precisePeriodicActionsNumberDone : {before.ActionName}");

        for (int pass = 0; pass < MostPasses && actions.FindAll(ComesTooSoon) is [_, ..] early; pass++)
        {
            foreach (var action in early)
                SetCount(action, Counts[action] + 1);
        }
    }

    private bool ComesTooSoon(SOPrecisePeriodicAction action) => action.ActionsToDoBeforeMonths.Any(before =>
        Counts.ContainsKey(before.Key)
        && (action.LatestPeriodTechnique.Start - before.Key.LatestPeriodTechnique.Start).Days / DaysPerMonth < before.Value);

    private void SetCount(SOPrecisePeriodicAction action, int count)
    {
        Counts[action] = count;
        action.YearBuildingBuilt = building.YearBuildingBuilt;
        action.UpdateLatestPeriodTechnique(count);
    }
}
