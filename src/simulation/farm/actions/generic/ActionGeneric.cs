namespace Tarvel.Actions;

/// <summary>An operation that is nothing but its technique's weekly cost, hours and effects.</summary>
public sealed class ActionGeneric : AAction
{
    /// <summary>A one-shot launch pays for the weeks of its turn at once, so that is what it shows.</summary>
    public override float ComputeCost(Launch launch) => launch.Action.IsRepeatable ? base.ComputeCost(launch) : TurnCost(launch);

    public override void ComputeAction(Launch launch)
    {
        TechniqueChosen = launch.TechniqueIndex;
        var cost = TurnCost(launch);
        if (cost != 0)
            Book(launch, -cost);
        ApplySingleUseEffects(launch);

        var outcome = WithRotatedTechnique(launch);
        CountPeriod(launch);
        ComputeAndApplyHRLoad(launch);
        RaiseEffects(outcome);
        launch.Actionable.Refresh();
        RaiseActionDone(outcome);
    }

    protected override void ComputeAction(Launch launch, out EmployeeAction? employeeAction)
    {
        BookMonthly(launch, -MonthCost(launch));
        ApplySingleUseEffects(launch);
        employeeAction = ComputeAndApplyHRLoad(launch);
        launch.Actionable.Refresh();
    }

    protected override void ComputeActionRepeatable(Launch launch)
    {
        RaiseEffects(launch);
        EndIfPeriodIsOver(launch);
    }

    private float TurnCost(Launch launch) => Clock.TurnLengthWeek * WeekCost(launch);

    // A technique costs so much a week, and running work pays by the month, whatever the length of a turn.
    private static float MonthCost(Launch launch) =>
        (float)TurnHandler.ConvertDuration(1, TimeUnit.Month, TimeUnit.Week) * WeekCost(launch);

    private static float WeekCost(Launch launch) => launch.Technique.Cost * launch.Actionable.GetCostFactor(launch.Action);

    /// <summary>A calendar operation takes its effects from each technique in turn, whichever was paid for.</summary>
    private static Launch WithRotatedTechnique(Launch launch) =>
        launch.Action is SOPrecisePeriodicAction { ActionTechniques.Count: > 0 } precise
            ? launch.WithTechnique(launch.Actionable.GetPrecisePeriodicActionNbDone(precise) % precise.ActionTechniques.Count)
            : launch;
}
