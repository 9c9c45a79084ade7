namespace Tarvel.Market;

/// <summary>A crop: when it is sown, how it grows and what a hectare of it takes and yields.</summary>
public sealed class SOSeed : SOInventoryItemArchetype, IInitializationTestable
{
    public override ItemType ItemType => ItemType.Seed;

    public SeedCategory SeedCategory { get; init; }

    /// <summary>The plant's look at each growth stage.</summary>
    public ModelName[] StateDetailMeshes { get; init; } = [];

    /// <summary>The full growth time in weeks, then the descending week thresholds between growth stages.</summary>
    public int[] StateChanges { get; init; } = [];

    public int SowingStartMonth { get; init; } = 1;

    public int SowingEndMonth { get; init; } = 2;

    public float QuantityPerHa { get; init; } = 1;

    public int FertilizerQuantityPerHa { get; init; } = 1;

    /// <summary>What a hectare yields.</summary>
    public SOItemArchetypeFloatDictionary RewardsItemArray { get; init; } = [];

    /// <summary>Months from sowing to harvest; the configured value only counts without <see cref="StateChanges"/>.</summary>
    public int GrowthTime
    {
        get => NbState == 0 ? field : (int)Math.Round(TurnHandler.ConvertDuration(StateChanges[0], TimeUnit.Week, TimeUnit.Month));
        init;
    }

    public int GrowthTimeInWeeks => NbState == 0 ? GrowthTime * 4 : StateChanges[0];

    public int NbState => StateChanges.Length;

    /// <summary>The months in which the crop may be sown, possibly over the new year.</summary>
    public MonthSpan SowingMonths => new(SowingStartMonth, SowingEndMonth);

    public MonthSpan HarvestMonths => SowingMonths.Shifted(GrowthTime);

    public bool CanBeSownIn(int month) => SowingMonths.Contains(month);

    public void InitilizationTest(ContentReport report)
    {
        if (SowingStartMonth is < 1 or > 12 || SowingEndMonth is < 1 or > 12)
        {
            report.Fault("Sowing months run from 1 to 12");
        }

        if (GrowthTimeInWeeks <= 0 || !StateChanges.SequenceEqual(StateChanges.OrderDescending()))
        {
            report.Fault("stateChanges must give the growth time in weeks, then descending thresholds");
        }

        report.Require(NbState is 0 or CropStage.Count, $"stateChanges needs {CropStage.Count} thresholds, or none");

        if (QuantityPerHa <= 0)
        {
            report.Fault("quantityPerHa must be above 0");
        }
    }
}
