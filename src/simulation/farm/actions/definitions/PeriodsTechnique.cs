namespace Tarvel.Actions;

/// <summary>A calendar window of an operation and the techniques offered in it.</summary>
public sealed class PeriodsTechnique
{
    public required SRDateTime periodStart;
    public required SRDateTime periodEnd;

    /// <summary>Indexes into the operation's techniques; none given means all of them.</summary>
    public List<int> techniques = [];

    public DateTime Start => periodStart.Date;
    public DateTime End => periodEnd.Date;

    /// <summary>Moves the window to another year; one that runs over the new year still does.</summary>
    public void MoveToYear(int year)
    {
        var endYear = Start > End || End.Year > Start.Year ? year + 1 : year;
        periodStart = new SRDateTime(InYear(Start, year));
        periodEnd = new SRDateTime(InYear(End, endYear));
    }

    /// <summary>The same day of the same month in another year (29 February falls back on the 28th).</summary>
    public static DateTime InYear(DateTime date, int year) => date.AddYears(Math.Clamp(year, 1, 9999) - date.Year);
}
