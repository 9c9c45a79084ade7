namespace Tarvel.Livestock;

/// <summary>Work that goes on until stopped: it keeps a crew busy, may be paid monthly, and takes a step each week.</summary>
public abstract class RunningBuildingAction : BuildingAction
{
    private const double WeeksPerMonth = 4.348333333333334;

    protected virtual FinanceType FinanceType => FinanceType.DefaultType;

    /// <summary>Only a repeatable operation is saved and stopped by its manager, so the lint asks for one.</summary>
    protected virtual bool MustBeRepeatable => true;

    public override void ComputeAction(Launch launch) => StartRepeatableAction(launch);

    public override float ComputeCost(Launch launch) => WeeklyAmount(launch);

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(Action.IsRepeatable || !MustBeRepeatable, $"{Action.Name} runs week after week, so it must be repeatable");
    }

    /// <summary>What a week of the work costs. It is reckoned at launch, and then paid by the month.</summary>
    protected virtual float WeeklyAmount(Launch launch) => launch.TechniqueCost;

    /// <summary>Nothing for the kinds that settle their money week by week.</summary>
    protected virtual float MonthlyAmount(Launch launch) => (float)(WeeklyAmount(launch) * WeeksPerMonth);

    /// <summary>What else a kind does at launch, once its crew is at work.</summary>
    protected virtual void OnLaunched(Launch launch) { }

    protected sealed override void ComputeAction(Launch launch, out EmployeeAction? employeeAction)
    {
        BookMonthly(launch, -MonthlyAmount(launch), FinanceType);
        employeeAction = ComputeAndApplyHRLoad(launch);
        OnLaunched(launch);
        launch.Actionable.Refresh();
    }

    protected override void ComputeActionRepeatable(Launch launch) => RaiseEffects(launch);
}
