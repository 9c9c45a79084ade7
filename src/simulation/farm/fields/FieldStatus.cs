namespace Tarvel.Farming;

/// <summary>Where a field stands in the crop cycle. Saves hold the numbers.</summary>
public enum FieldStatus
{
    Pasture = 0,
    Uncultivated = 1,
    Planted = 2,
    Harvested = 3,
    Riped = 4,
}
