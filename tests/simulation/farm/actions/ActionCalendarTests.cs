/*
 * Tests the dates of periodic operations and the lint of their content on bare SOAction objects,
 * without a farm. Calendar and Window build an operation from month-and-day windows, Day turns
 * text into a date, and Faults runs the lint and returns its messages. Windows are numbered from
 * the year 2021 given by Calendar: 0 is the first that opens in that year, and -1 the one before
 * it.
 */
namespace Tarvel.Tests.Actions;

public sealed class ActionCalendarTests
{
    /// <summary>
    /// A month counts as thirty whole days here, so one month after 1 January is 31 January and not
    /// 1 February.
    /// </summary>
    [Theory]
    [InlineData(2, TimeUnit.Week, "2021-01-15")]
    [InlineData(1, TimeUnit.Month, "2021-01-31")]
    public void A_periodic_operation_comes_back_after_its_period(float period, TimeUnit unit, string next) =>
        Assert.Equal(Day(next), new SOPeriodicAction { period = period, periodUnit = unit }.ComputeNextActiveDate(Day("2021-01-01")));

    /// <summary>
    /// With two windows in the list, done / 2 gives the round and done % 2 the window: 3 is the
    /// second window of the second round, in November 2022. A skipped year makes a round last two
    /// years, so 2 with one skip opens in 2021 + 2 = 2023.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "2021-03-01", "2021-06-30")]
    [InlineData(1, 0, "2021-11-01", "2022-02-28")]
    [InlineData(3, 0, "2022-11-01", "2023-02-28")]
    [InlineData(0, 1, "2021-03-01", "2021-06-30")]
    [InlineData(2, 1, "2023-03-01", "2023-06-30")]
    public void Windows_follow_one_another_year_after_year(int done, int yearsToSkip, string start, string end)
    {
        // Only the month and day of a window count, not its year. An end that comes before the
        // start falls in the following year, and 29 February becomes the 28th when that year is
        // not a leap year.
        var action = Calendar(true, Window("2020-03-01", "2020-06-30"), Window("2020-11-01", "2020-02-29"));
        action.yearsToSkip = yearsToSkip;

        action.UpdateLatestPeriodTechnique(done);

        Assert.Equal((Day(start), Day(end)), (action.LatestPeriodTechnique.Start, action.LatestPeriodTechnique.End));
    }

    [Fact]
    public void A_game_that_starts_inside_last_years_window_finds_it_open()
    {
        var action = Calendar(true, Window("2000-11-01", "2000-02-28"));

        Assert.Equal(0, action.NumberPeriodsBeforeDate(Day("2021-03-01")));
        // On 15 January the window opened in November 2020 is still running, hence -1. By 1 March
        // it has closed, and the count is back to 0.
        Assert.Equal(-1, action.NumberPeriodsBeforeDate(Day("2021-01-15")));
        Assert.True(action.IsActiveDuringThisDate(Day("2021-01-15"), -1));
        // Counted in weeks: 1 November to 28 February is 119 days, or 17 weeks.
        Assert.Equal(17, action.GetTechniqueDuration(0));
    }

    /// <summary>
    /// The last day belongs to the window: 30 June is still open and 1 July is not. An operation
    /// that cannot be repeated stays open after the end.
    /// </summary>
    [Theory]
    [InlineData(true, "2021-02-28", false)]
    [InlineData(true, "2021-06-30", true)]
    [InlineData(true, "2021-07-01", false)]
    [InlineData(false, "2021-07-01", true)]
    public void Only_a_repeatable_operation_closes_with_its_window(bool repeatable, string date, bool active) =>
        Assert.Equal(active, Calendar(repeatable, Window("2000-03-01", "2000-06-30")).IsActiveDuringThisDate(Day(date), 0));

    [Fact]
    public void The_lint_finds_what_would_break_a_game()
    {
        var first = Calendar(false, Window("2000-03-01", "2000-06-30"));
        var second = Calendar(false, Window("2000-07-01", "2000-08-01"));
        first.ActionsToDoBeforeMonths[second] = 1;
        // A prerequisite in one direction is sound. The link back from second to first, added
        // next, closes the loop.
        Assert.Empty(Faults(first));

        second.ActionsToDoBeforeMonths[first] = 1;
        // The operation has one technique, so 0 is its only valid index.
        second.periods[0].techniques = [4];
        // Single shows that first reports the cycle and nothing else; the wrong technique is
        // reported by second, which holds it.
        Assert.Contains("cycle", Assert.Single(Faults(first)));
        Assert.Contains(Faults(second), fault => fault.Contains("technique 4"));
        Assert.Contains("no periods", Assert.Single(Faults(Calendar(false))));
        Assert.Contains("mandatory", Assert.Single(Faults(Calendar(true, Window("2000-03-01", "2000-06-30")))));
        Assert.Contains("initialTechnique", Assert.Single(Faults(new SOAction { ActionTechniques = [new()], InitialTechnique = 1 })));
    }

    /// <summary>
    /// A new report for each call keeps the faults of one assertion out of the next.
    /// </summary>
    private static IReadOnlyList<string> Faults(SOAction action)
    {
        var report = new ContentReport();
        action.InitilizationTest(report);
        return report.Faults;
    }

    private static SOPrecisePeriodicAction Calendar(bool repeatable, params PeriodsTechnique[] windows) =>
        new() { IsRepeatable = repeatable, YearBuildingBuilt = 2021, periods = [.. windows], ActionTechniques = [new()] };

    private static PeriodsTechnique Window(string start, string end) =>
        new() { periodStart = new(Day(start)), periodEnd = new(Day(end)) };

    private static DateTime Day(string date) => SRDateTime.Parse(date, null).Date;
}
