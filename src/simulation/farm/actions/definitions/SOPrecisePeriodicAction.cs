namespace Tarvel.Actions;

/// <summary>An operation offered in calendar windows, taken in turn year after year.</summary>
/// <remarks>The current window lives in the asset, so actionables that offer the same operation share it.</remarks>
public sealed class SOPrecisePeriodicAction : SOAction
{
    /// <summary>The windows keep the years written in the content.</summary>
    public bool preciseYear;

    /// <summary>Years to wait once the first window that was open to the player has been used.</summary>
    public int yearsToSkip;

    public List<PeriodsTechnique> periods = [];

    private PeriodsTechnique? latestPeriodTechnique;

    /// <summary>Operations that come first, with the least number of months between their window and this one's.</summary>
    public SOPrecisePeriodicActionIntDictionary ActionsToDoBeforeMonths { get; init; } = [];

    /// <summary>The year from which the windows are counted.</summary>
    public int YearBuildingBuilt { get; set; }

    /// <summary>The result of the last <see cref="NumberPeriodsBeforeDate"/>.</summary>
    public int PeriodsPassedAtStart { get; internal set; }

    public PeriodsTechnique LatestPeriodTechnique => latestPeriodTechnique ?? periods[0];

    /// <summary>The indexes of the techniques that the current window offers.</summary>
    public IEnumerable<int> CurrentTechniques => LatestPeriodTechnique.techniques is { Count: > 0 } listed
        ? listed
        : Enumerable.Range(0, ActionTechniques.Count);

    /// <summary>Makes current the window that follows <paramref name="index"/> completions.</summary>
    public void UpdateLatestPeriodTechnique(int index)
    {
        latestPeriodTechnique = periods[Math.Max(index, 0) % periods.Count];
        if (preciseYear)
            return;

        var skip = PeriodsPassedAtStart < index ? yearsToSkip : 0;
        latestPeriodTechnique.MoveToYear(YearBuildingBuilt + index / periods.Count + skip);
    }

    /// <summary>A one-shot operation stays active after its window has closed, until it is done.</summary>
    public bool IsActiveDuringThisDate(DateTime date, int index)
    {
        UpdateLatestPeriodTechnique(index);
        return date.Date >= LatestPeriodTechnique.Start && (!IsRepeatable || date.Date <= LatestPeriodTechnique.End);
    }

    /// <summary>The windows of this year that are over; -1 while last year's window is still open.</summary>
    public int NumberPeriodsBeforeDate(DateTime date)
    {
        var count = 0;
        foreach (var window in periods)
        {
            var runsOverNewYear = IsRepeatable && window.Start > window.End;
            var reference = IsRepeatable ? window.End : window.Start;
            if (date > PeriodsTechnique.InYear(reference, runsOverNewYear ? date.Year + 1 : date.Year))
                count++;
            else if (runsOverNewYear && date < PeriodsTechnique.InYear(window.End, date.Year))
                count--;
        }
        return PeriodsPassedAtStart = count;
    }

    public override int GetTechniqueDuration(int technique) =>
        IsRepeatable ? (LatestPeriodTechnique.End - LatestPeriodTechnique.Start).Days / 7 : GetTechnique(technique).Duration;

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        if (periods.Count == 0)
            report.Fault("it has no periods");
        foreach (var technique in periods.SelectMany(window => window.techniques).Where(index => !HasTechnique(index)))
            report.Fault($"a period offers technique {technique}, which does not exist");
        if (IsRepeatable && DoesComputeAction && !IsMandatory)
            report.Fault("it must be mandatory: once a window has closed without a launch, it is never offered again");
        if (WaitsFor(this, []))
            report.Fault("actionsToDoBeforeMonths forms a cycle");
    }

    private bool WaitsFor(SOPrecisePeriodicAction action, HashSet<SOPrecisePeriodicAction> visited) =>
        visited.Add(this) && ActionsToDoBeforeMonths.Keys.Any(before => before == action || before.WaitsFor(action, visited));
}
