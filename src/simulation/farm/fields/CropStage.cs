namespace Tarvel.Farming;

/// <summary>Reads a seed's growth calendar.</summary>
public static class CropStage
{
    public const int Count = 4;

    /// <summary>A crop whose seed has no stage table shows no stage until it is ripe.</summary>
    public static PlantStatus After(float weeks, SOSeed seed)
    {
        var thresholds = seed.StateChanges;
        if (weeks > seed.GrowthTimeInWeeks)
            return PlantStatus.Riped;

        if (thresholds.Length < Count)
            return PlantStatus.NotPlanted;

        return weeks > thresholds[1] ? PlantStatus.Planted4
            : weeks > thresholds[2] ? PlantStatus.Planted3
            : weeks > thresholds[3] ? PlantStatus.Planted2
            : PlantStatus.Planted1;
    }

    /// <summary>Which of the four looks shows a growing or ripe crop.</summary>
    public static int LookOf(PlantStatus status) => Math.Min(status - PlantStatus.Planted1, Count - 1);
}
