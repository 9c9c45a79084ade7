namespace Tarvel.Actions;

/// <summary>An operation that is offered again a fixed period after it was done.</summary>
public sealed class SOPeriodicAction : SOAction
{
    public float period;
    public TimeUnit periodUnit = TimeUnit.Month;

    public bool ActiveAtStart { get; init; }

    public DateTime ComputeNextActiveDate(DateTime currentTime) =>
        SRDateTime.AddDays(currentTime.Date, TurnHandler.ConvertDuration(period, periodUnit, TimeUnit.Day)).Date;

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        if (period <= 0)
            report.Fault("period must be above 0");
    }
}
