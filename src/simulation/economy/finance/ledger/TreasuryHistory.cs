namespace Tarvel.Finance;

/// <summary>The treasury at each turn start, year by year, kept in the save record.</summary>
internal sealed class TreasuryHistory
{
    private readonly Dictionary<DateTime, int>[] years;
    private readonly int firstYear;

    public TreasuryHistory(SaveFile saveFile, DateTime firstDate, DateTime lastDate)
    {
        firstYear = firstDate.Year;
        if (saveFile.treasuryThroughTime is not { Length: > 0 })
        {
            saveFile.treasuryThroughTime = [.. Enumerable.Range(0, lastDate.Year - firstYear + 1).Select(_ => NewYear())];
        }

        years = saveFile.treasuryThroughTime;
    }

    public void Record(DateTime date, float treasury) => Year(date.Year)[date] = (int)MathF.Round(treasury);

    /// <summary>A year outside the calendar has no history and keeps none.</summary>
    public Dictionary<DateTime, int> Year(int year) => years.ElementAtOrDefault(year - firstYear) ?? NewYear();

    private static Dictionary<DateTime, int> NewYear() => [];
}
