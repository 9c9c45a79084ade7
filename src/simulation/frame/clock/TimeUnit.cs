namespace Tarvel.Core;

/// <summary>A unit of duration. Each value is the number of such units in a hundred years.</summary>
public enum TimeUnit
{
    Day = 36526,
    Week = 5218,
    Month = 1200,
    Year = 100,
}
