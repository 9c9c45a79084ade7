namespace Tarvel.Research;

/// <summary>A technology: what its research takes and needs, and the effects that reward it.</summary>
public sealed class SOTechnology : Asset, IInitializationTestable
{
    /// <summary>The key in saves and in the lobby; the asset's name unless given.</summary>
    public string Id
    {
        get => field ?? Name;
        init;
    }

    /// <summary>The name in effects, conditions, scripted steps and the gameplay log; the asset's name unless given.</summary>
    public string StringId
    {
        get => field ?? Name;
        init;
    }

    public required LocalizedText Title { get; init; }

    public LocalizedText Description { get; init; } = "";

    public PictureName Picture { get; init; }

    /// <summary>The length of the research, in weeks.</summary>
    public int Cost { get; init; }

    public TechState DefaultState { get; init; }

    /// <summary>Technologies that must all be done first, beside the one before this in its category.</summary>
    public SOTechnology[] Prerequisites { get; init; } = [];

    /// <summary>Technologies any one of which stands in for the one before this in its category.</summary>
    public SOTechnology[] AlternativePaths { get; init; } = [];

    public SOInterconnectedItem[] Rewards { get; set; } = [];

    /// <summary>Replaces the array, so that a copy of this asset never changes its original.</summary>
    public void AddRewards(IEnumerable<SOInterconnectedItem> items) => Rewards = [.. Rewards, .. items];

    public void InitilizationTest(ContentReport report)
    {
        if (Cost < 0)
        {
            report.Fault($"A research cannot take a negative number of weeks : {Id}");
        }

        if (Prerequisites.Concat(AlternativePaths).Any(needed => needed.Id == Id))
        {
            report.Fault($"A technology cannot need itself : {Id}");
        }
    }
}
