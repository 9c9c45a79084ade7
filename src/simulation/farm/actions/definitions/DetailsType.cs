namespace Tarvel.Actions;

/// <summary>A row of the details block of the action window.</summary>
public enum DetailsType
{
    Cost,
    WorkingHours,
    FoodRequired,
    Treasury,
    Size,
    CurrentCulture,
    Efficiency,
    SoilQuality,
    FinalYield,
    Duration,
    Harvest,
    MonetaryGain,
}
