namespace Tarvel.Seasons;

/// <summary>A season of the year.</summary>
public enum Season
{
    Winter = 0,
    Spring = 1,
    Summer = 2,
    Autumn = 3,
    None = 99,
}
