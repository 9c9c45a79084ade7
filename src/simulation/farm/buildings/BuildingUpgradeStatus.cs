namespace Tarvel.Buildings;

/// <summary>Where a construction or an upgrade stands. Saves hold the numbers.</summary>
public enum BuildingUpgradeStatus
{
    Unavailable = 0,
    Doable = 1,
    InProgress = 2,
    Done = 3,
}
