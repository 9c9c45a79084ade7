namespace Tarvel.Herds;

/// <summary>A sale schedule: when, and how many, animals of a source group become animals ready to sell.</summary>
public sealed class AnimalToSellGroup
{
    /// <summary>The <see cref="productionDivideFactor"/> of a schedule whose batch is its whole source group.</summary>
    public const int WholeSourceGroup = -1;

    /// <summary>The growing animals that the batches come from.</summary>
    public AnimalGroup sourceGroup = new();

    /// <summary>The animals ready to sell.</summary>
    public AnimalGroup animalGroup = new();

    /// <summary>Weeks between two batches, for a schedule without dates.</summary>
    public int productionFrequencyInWeeks;

    /// <summary>A dated batch is the females' yearly production divided by this.</summary>
    public int productionDivideFactor = WholeSourceGroup;

    /// <summary>The yearly production dates; during a game, the next occurrence of each.</summary>
    public List<SRDateTime> animalToSellDatesProduction = [];

    public float QuantityToSellFactor { get; set; } = 1;

    public int NbWeeksSinceProduction { get; internal set; }

    public bool IsDated => animalToSellDatesProduction.Count > 0;
}
