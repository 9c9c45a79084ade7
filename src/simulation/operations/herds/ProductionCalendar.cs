namespace Tarvel.Herds;

/// <summary>Keeps each yearly production date on its next occurrence.</summary>
internal static class ProductionCalendar
{
    /// <summary>Moves the configured dates to their first occurrence from today on, today included.</summary>
    public static void Start(AnimalStructure herd, DateTime today)
    {
        foreach (var schedule in herd.AnimalsToSellGroup)
        {
            schedule.animalToSellDatesProduction =
                [.. schedule.animalToSellDatesProduction.Select(date => FirstAfter(date, today.Date.AddDays(-1)))];
        }
    }

    /// <summary>Counts the dates that have come, and moves each of them to its next occurrence.</summary>
    public static int TakeDueDates(AnimalToSellGroup schedule, DateTime today)
    {
        var dates = schedule.animalToSellDatesProduction;
        var due = 0;
        for (var i = 0; i < dates.Count; i++)
        {
            if (today.Date >= dates[i].Date)
            {
                dates[i] = FirstAfter(dates[i], today.Date);
                due++;
            }
        }

        return due;
    }

    private static SRDateTime FirstAfter(SRDateTime date, DateTime day)
    {
        var thisYear = PeriodsTechnique.InYear(date.Date, day.Year);
        return new SRDateTime(thisYear > day ? thisYear : PeriodsTechnique.InYear(date.Date, day.Year + 1));
    }
}
