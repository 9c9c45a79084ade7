namespace Tarvel.Farming;

/// <summary>How far a crop has grown. Saves hold the numbers.</summary>
public enum PlantStatus
{
    NotPlanted = 0,
    Planted1 = 1,
    Planted2 = 2,
    Planted3 = 3,
    Planted4 = 4,
    Riped = 5,
}
