namespace Tarvel.Herds;

/// <summary>A time of the year when animals are out, both ends included; only months and days count.</summary>
public sealed class AnimalActivablePeriod
{
    public required SRDateTime startDate;
    public required SRDateTime endDate;

    public bool Contains(DateTime date) =>
        PeriodsTechnique.InYear(startDate.Date, date.Year) <= date.Date
        && date.Date <= PeriodsTechnique.InYear(endDate.Date, date.Year);
}
