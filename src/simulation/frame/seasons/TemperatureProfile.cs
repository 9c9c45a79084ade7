namespace Tarvel.Seasons;

/// <summary>One temperature for each month of a run of years; each day lies on the line from its month's to the next's.</summary>
public sealed class TemperatureProfile(int firstYear, float[][] years)
{
    private const int Months = 12;

    /// <summary>Draws a climate around the reference one, whose warmest possible months grow warmer year by year.</summary>
    public static TemperatureProfile Draw(
        Random random, int firstYear, int nbYears, float[] refMin, float[] refMax, float variance, float increasePerYear)
    {
        float Between(float low, float high) => low + random.NextSingle() * (high - low);

        var ranges = Enumerable.Range(0, Months)
            .Select(month => (Low: refMin[month] + Between(-variance, variance), High: refMax[month] + Between(-variance, variance)))
            .ToArray();
        var years = Enumerable.Range(0, nbYears)
            .Select(year => ranges.Select(range => Between(range.Low, range.High + increasePerYear * year)).ToArray());
        return new TemperatureProfile(firstYear, [.. years]);
    }

    /// <summary>The temperature of a day, to a tenth of a degree. The last year drawn repeats for ever.</summary>
    public float At(DateTime date)
    {
        var from = OfMonth(date);
        var to = OfMonth(SRDateTime.GoToNextMonth(date));
        var progress = (float)(date.Day - 1) / DateTime.DaysInMonth(date.Year, date.Month);
        return (float)Math.Round(from + progress * (to - from), 1);
    }

    private float OfMonth(DateTime date) => years[Math.Clamp(date.Year - firstYear, 0, years.Length - 1)][date.Month - 1];
}
