/*
 * Checks the turn clock on short hand-made calendars: the events of a turn, thinning by a step,
 * saved dates, and the static date arithmetic. Start puts a TurnHandler into the scene and
 * initializes it with dates, a step and a turn counted from 1. Listeners are attached after that,
 * so they hear the turns the test plays and not the setup.
 */
namespace Tarvel.Tests.Clock;

public sealed class TurnHandlerTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A week is raised for each Monday reached, not for every 7 days: 4 to 10 January 2021 runs
    /// from Monday to Sunday and raises none, while 10 to 11 January raises one. From 28 January to
    /// 1 March there are five Mondays and two month starts.
    /// </summary>
    [Theory]
    [InlineData("2021-12-29", "2022-01-05", "<WMY>")]
    [InlineData("2021-01-04", "2021-01-10", "<>")]
    [InlineData("2021-01-10", "2021-01-11", "<W>")]
    [InlineData("2021-01-28", "2021-03-01", "<WWWWWMM>")]
    public void ATurnRaisesItsWeeksThenMonthsThenYearsAndTheLastRaisesNothing(string from, string to, string expected)
    {
        var clock = Start([Day(from), Day(to)]);
        var heard = "";
        // TurnEnding has to be raised while the clock still shows the old date; otherwise "late"
        // spoils the expected text.
        clock.TurnEnding.AddListener(() => heard += clock.CurrentDate == Day(from) ? "<" : "late");
        clock.YearPassed.AddListener(() => heard += "Y");
        clock.MonthPassed.AddListener(() => heard += "M");
        clock.WeekPassed.AddListener(() => heard += "W");
        clock.TurnStarted.AddListener(() => heard += ">");

        clock.NextTurn();
        // The calendar has two dates, so this call is already on the last turn and must add
        // nothing to the text.
        clock.NextTurn();

        Assert.Equal(expected, heard);
        Assert.Equal(0, clock.TurnLengthWeek);
    }

    [Theory]
    [InlineData(int.MinValue, "1/1/2021", "Turn 1/4")]
    [InlineData(2, "1/4/2021", "Turn 2/4")]
    [InlineData(99, "1/10/2021", "Turn 4/4")]
    public void AStepThinsTheCalendarAndTheSavedTurnIsClampedToIt(int turn, string date, string progression)
    {
        // Gives twelve months, of which a step of 3 keeps January, April, July and October. Turns
        // below 1 or above 4 are brought to the nearest end, and dates are written day first.
        var months = TurnHandler.ConvertToDateTimeArray(Day("2021-01-01"), 1, TimeUnit.Month, 1, TimeUnit.Year);
        var clock = Start(months, step: 3, turn);

        Assert.Equal(12, months.Length);
        Assert.Equal((date, progression), (clock.CurrentDateString, clock.TurnProgressionWithTurnText));
    }

    [Fact]
    public void ASavedDateOffTheCalendarReplacesTheNearestTurn()
    {
        var clock = Start([Day("2021-02-01"), Day("2021-03-01"), Day("2021-03-03")]);
        // 15 February is 14 days from both neighbours, and the tie goes to the earlier one. The
        // result is an index from 0, while CurrentTurn counts from 1.
        Assert.Equal((0, false), clock.GetTurnAtDate(Day("2021-02-15")));

        clock.SetCurrentDate(Day("2021-02-17"));

        // 17 February is 16 days after the first date and 12 before the second, so it replaces
        // turn 2. The turn then runs 14 days to 3 March, which is 2 weeks.
        Assert.Equal((2, Day("2021-02-17"), 2f), (clock.CurrentTurn, clock.CurrentDate, clock.TurnLengthWeek));
    }

    /// <summary>
    /// Whole units are added first, then the fraction is taken from the length of the period
    /// reached: half of February is 14 days, half of leap year 2020 is 183. A day missing in the
    /// target month becomes its last day.
    /// </summary>
    [Theory]
    [InlineData("2021-01-01", 1.5f, TimeUnit.Month, "2021-02-15")]
    [InlineData("2021-01-31", 1, TimeUnit.Month, "2021-02-28")]
    [InlineData("2019-01-01", 1.5f, TimeUnit.Year, "2020-07-02")]
    [InlineData("2021-01-01", 2, TimeUnit.Week, "2021-01-15")]
    public void FractionsOfADurationCarryIntoDays(string from, float duration, TimeUnit unit, string expected) =>
        Assert.Equal(Day(expected), TurnHandler.AddDuration(Day(from), duration, unit));

    [Fact]
    public void OnlyWholePeriodsAndStartedTurnsAreCounted()
    {
        Assert.Equal(0, TurnHandler.NbMonthsBetweenDates(Day("2021-01-31"), Day("2021-02-28")));
        Assert.Equal(2, TurnHandler.NbMonthsBetweenDates(Day("2021-01-15"), Day("2021-03-15")));
        Assert.Equal(0, TurnHandler.NbYearsBetweenDates(Day("2020-03-01"), Day("2021-02-28")));
        // 13 divided by 3 leaves a remainder, and a turn that has been started counts in full.
        Assert.Equal(5, TurnHandler.ComputeTurnsCount(13, 3));
        Assert.Equal(60, TurnHandler.ComputeTurnsCount(TimeUnit.Month, 1, 5, TimeUnit.Year));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(0.001f)]
    public void TurnsThatDoNotMoveTheDateOnAreRefused(float length)
    {
        // The cast turns 0.001 into 0 here. The last call below gets the fraction itself, a step
        // of less than a day that would never reach the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => Start([Day("2021-01-01")], step: (int)length));
        Assert.Throws<ArgumentOutOfRangeException>(() => TurnHandler.ComputeTurnsCount(12, (int)length));
        Assert.Throws<ArgumentOutOfRangeException>(
            () => TurnHandler.ConvertToDateTimeArray(Day("2021-01-01"), length, TimeUnit.Week, 10, TimeUnit.Year));
    }

    private static DateTime Day(string text) => SRDateTime.Parse(text, null).Date;

    private TurnHandler Start(DateTime[] dates, int step = 1, int turn = 1)
    {
        var clock = app.Scene.Add(new TurnHandler());
        clock.Initialize(dates, step, turn);
        return clock;
    }
}
