namespace Tarvel.Core;

/// <summary>Turns of one length, from a first date on for some years.</summary>
public sealed record RegularCalendar(SRDateTime First, float Years, float Length = 1, TimeUnit Unit = TimeUnit.Month)
{
    public SRDateTime[] Dates() =>
        Array.ConvertAll(TurnHandler.ConvertToDateTimeArray(First.Date, Length, Unit, Years, TimeUnit.Year), date => new SRDateTime(date));
}
