namespace Tarvel.Core;

/// <summary>The clock of a game: the dates of its turns, and the only thing that moves game time on.</summary>
public sealed class TurnHandler : Component
{
    private DateTime[] turnsDates = [];
    private int turnIndex;
    private float turnTime;
    private (DateTime Turn, DateTime Next, int Left)? passing;

    /// <summary>The player leaves a turn; the current date is still the old one.</summary>
    public GameEvent TurnEnding { get; } = new();

    public GameEvent WeekPassed { get; } = new();

    public GameEvent MonthPassed { get; } = new();

    public GameEvent YearPassed { get; } = new();

    /// <summary>A new turn has begun, after its week, month and year events. Loading a game does not raise it.</summary>
    public GameEvent TurnStarted { get; } = new();

    /// <summary>The number of the current turn, counted from 1.</summary>
    public int CurrentTurn
    {
        get => turnIndex + 1;
        set => turnIndex = Math.Max(1, Math.Min(value, TurnCount)) - 1;
    }

    public int TurnCount => turnsDates.Length;

    public bool IsLastTurn => CurrentTurn >= TurnCount;

    public DateTime CurrentDate => turnsDates[turnIndex];

    public DateTime StartingDate => turnsDates[0];

    public DateTime EndDate => turnsDates[^1];

    public DateTime DateAtNextTurn => turnsDates[Math.Min(turnIndex + 1, TurnCount - 1)];

    public DateTime DateAtPreviousTurn => turnsDates[Math.Max(turnIndex - 1, 0)];

    /// <summary>The turn whose weeks the week-passed event stands for: the one being left while turns change, else the current one.</summary>
    public DateTime PassingTurn => passing?.Turn ?? CurrentDate;

    /// <summary>The date that the weeks being passed lead to.</summary>
    public DateTime AfterPassingTurn => passing?.Next ?? DateAtNextTurn;

    /// <summary>Whether the week being passed is the last of its turn.</summary>
    public bool IsPassingTurnsLastWeek => passing is not { Left: > 0 };

    public string CurrentDateString => CurrentDate.ToString("d/M/yyyy", CultureInfo.InvariantCulture);

    public string TurnProgression => $"{CurrentTurn}/{TurnCount}";

    public string TurnProgressionWithTurnText => $"{App.Localization.Get("clock.turn")} {TurnProgression}";

    public float TurnLengthWeek => GetTurnLength(TimeUnit.Week);

    public float TurnLengthMonth => GetTurnLength(TimeUnit.Month);

    /// <summary>Keeps every <paramref name="turnStep"/>-th date as the calendar and places the clock on a turn.</summary>
    public void Initialize(DateTime[] turnsDates, int turnStep, int turn)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(turnStep, 1);
        this.turnsDates = [.. turnsDates.Where((_, position) => position % turnStep == 0)];
        CurrentTurn = turn;
        Scene.Find<MobileRateManager>()?.InitializeScenario(this);
    }

    /// <summary>Moves to the turn nearest to a saved date, and gives that turn exactly this date.</summary>
    public void SetCurrentDate(DateTime date)
    {
        turnIndex = GetTurnAtDate(date).Index;
        turnsDates[turnIndex] = date;
    }

    public void NextTurn()
    {
        if (IsLastTurn)
        {
            return;
        }

        TurnEnding.Invoke();
        var previous = CurrentDate;
        turnIndex++;
        Scene.Find<GameAnalyticsManager>()?.Record(new UA_Turns(CurrentTurn, (int)turnTime));
        turnTime = 0;

        var date = CurrentDate;
        var years = date.Year - previous.Year;
        PassWeeks(previous, date);
        Raise(MonthPassed, 12 * years + date.Month - previous.Month);
        Raise(YearPassed, years);
        TurnStarted.Invoke();
    }

    /// <summary>The length of the current turn. It is 0 on the last turn: never divide by it unchecked.</summary>
    public float GetTurnLength(TimeUnit unit) =>
        (float)ConvertDuration((DateAtNextTurn - CurrentDate).TotalDays, TimeUnit.Day, unit);

    /// <summary>The index, counted from 0, of the turn nearest to a date; the earlier turn wins a tie.</summary>
    public (int Index, bool Exact) GetTurnAtDate(DateTime date)
    {
        if (TurnCount == 0)
        {
            throw new InvalidOperationException("The turns dates array is not initialized.");
        }

        var index = Enumerable.Range(0, TurnCount).MinBy(turn => (turnsDates[turn] - date).Duration());
        return (index, turnsDates[index] == date);
    }

    public LocalizedText GetTimeUnitLocalizedString(TimeUnit unit) => unit switch
    {
        TimeUnit.Day => "clock.unit.day",
        TimeUnit.Week => "clock.unit.week",
        TimeUnit.Month => "clock.unit.month",
        TimeUnit.Year => "clock.unit.year",
        _ => throw new ArgumentOutOfRangeException(nameof(unit)),
    };

    /// <summary>The number of Mondays after <paramref name="previousDate"/>, up to and including <paramref name="date"/>.</summary>
    public static int ComputeWeeksDiff(DateTime date, DateTime previousDate) =>
        date < previousDate ? 0 : (MondayOf(date) - MondayOf(previousDate)).Days / 7;

    public static int NbYearsBetweenDates(DateTime startDate, DateTime endDate) =>
        endDate.Year - startDate.Year - (endDate.DayOfYear < startDate.DayOfYear ? 1 : 0);

    public static int NbMonthsBetweenDates(DateTime startDate, DateTime endDate) =>
        12 * (endDate.Year - startDate.Year) + endDate.Month - startDate.Month - (endDate.Day < startDate.Day ? 1 : 0);

    public static DateTime AddDuration(DateTime date, float duration, TimeUnit unit) => unit switch
    {
        TimeUnit.Year => SRDateTime.AddYears(date, duration),
        TimeUnit.Month => SRDateTime.AddMonths(date, duration),
        TimeUnit.Week => SRDateTime.AddDays(date, duration * 7f),
        TimeUnit.Day => SRDateTime.AddDays(date, duration),
        _ => throw new ArgumentOutOfRangeException(nameof(unit)),
    };

    public static double ConvertDuration(double duration, TimeUnit fromUnit, TimeUnit toUnit) =>
        (int)toUnit * duration / (int)fromUnit;

    /// <summary>Generates a calendar of equal turns, all before the end of the game's length.</summary>
    public static DateTime[] ConvertToDateTimeArray(
        DateTime startDate, float turnLength, TimeUnit turnUnit, float gameLength, TimeUnit gameUnit)
    {
        var end = AddDuration(startDate, gameLength, gameUnit);
        List<DateTime> dates = [startDate];
        while (true)
        {
            // Calendars are stored as whole days, so two turns on one day would be a turn without length.
            var next = AddDuration(dates[^1], turnLength, turnUnit);
            if (next.Date <= dates[^1].Date)
            {
                throw new ArgumentOutOfRangeException(nameof(turnLength), turnLength, "A turn must move the date on.");
            }

            if (next >= end)
            {
                return [.. dates];
            }

            dates.Add(next);
        }
    }

    /// <summary>The number of turns left when only every <paramref name="turnStep"/>-th date is kept.</summary>
    public static int ComputeTurnsCount(int turnsDatesLength, int turnStep)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(turnStep, 1);
        return (int)MathF.Ceiling((float)turnsDatesLength / turnStep);
    }

    /// <summary>The number of turns of a generated calendar.</summary>
    public static int ComputeTurnsCount(TimeUnit turnUnit, float turnLength, float gameLength, TimeUnit gameUnit)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(turnLength);
        return (int)MathF.Ceiling((int)turnUnit / turnLength * (gameLength / (int)gameUnit));
    }

    protected override void OnUpdate() => turnTime += App.Time.Delta;

    private static DateTime MondayOf(DateTime date) => date.AddDays(-(((int)date.DayOfWeek + 6) % 7));

    private void PassWeeks(DateTime previous, DateTime date)
    {
        try
        {
            for (var left = ComputeWeeksDiff(date, previous) - 1; left >= 0; left--)
            {
                passing = (previous, date, left);
                WeekPassed.Invoke();
            }
        }
        finally
        {
            passing = null;
        }
    }

    private static void Raise(GameEvent timeEvent, int times)
    {
        for (var i = 0; i < times; i++)
        {
            timeEvent.Invoke();
        }
    }
}
