namespace Tarvel.Market;

/// <summary>A kind of thing that the farm buys, stores, produces or sells; buildings and land have one too.</summary>
public class SOInventoryItemArchetype : Asset
{
    /// <summary>What saves call the kind. Defaults to the asset's name.</summary>
    public string Id { get => field ?? Name; init; }

    /// <summary>What effects, conditions and operations call the kind. Defaults to the asset's name.</summary>
    public string ItemName { get => field ?? Name; init; }

    public required LocalizedText LocalizedItemName { get; init; }

    public LocalizedText LocalizedTooltip { get; init; }

    /// <summary>The symbol shown beside quantities; empty for things that are counted.</summary>
    public string Unit { get; init; } = "";

    /// <summary>Whether a quantity reads "3 t of wheat" rather than "3 pigs".</summary>
    public bool DisplayTextOf { get; init; } = true;

    public PictureName ItemIcon { get; init; }

    public virtual ItemType ItemType { get; init; }

    public SellType SellType { get; init; }

    /// <summary>Whether a field of this kind shows its size beside its name.</summary>
    public bool SpecifyFieldSize { get; init; } = true;

    /// <summary>Whether sales count towards the manure statistic.</summary>
    public bool IsManure { get; init; }
}
