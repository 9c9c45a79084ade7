namespace Tarvel.Livestock;

/// <summary>Work that is done at once when its season comes, and is not offered again before the next.</summary>
public abstract class SeasonalBuildingAction : BuildingAction
{
    /// <summary>Whether the technique's effects come first, and so already bear on the hours of this launch.</summary>
    protected virtual bool EffectsPrecedeHours => false;

    public sealed override void ComputeAction(Launch launch) => ComputeAction(launch, out _);

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        RequireSchedule(report);
    }

    /// <summary>The money and the animals that change hands.</summary>
    protected abstract void CarryOut(Launch launch);

    protected virtual void HandOverEffects(Launch launch) => RaiseEffects(launch);

    protected sealed override void ComputeAction(Launch launch, out EmployeeAction? employeeAction)
    {
        TechniqueChosen = launch.TechniqueIndex;
        CarryOut(launch);
        if (EffectsPrecedeHours)
            HandOverEffects(launch);
        employeeAction = ComputeAndApplyHRLoad(launch, ComputeHoursFactor(launch));
        MarkPeriodDone(launch);
        if (!EffectsPrecedeHours)
            HandOverEffects(launch);
        launch.Actionable.Refresh();
        RaiseActionDone(launch);
    }
}
