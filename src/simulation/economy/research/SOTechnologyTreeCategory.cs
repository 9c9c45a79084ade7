namespace Tarvel.Research;

/// <summary>A column of the research tree: a chain in which each technology needs the one before it.</summary>
public sealed class SOTechnologyTreeCategory : Asset
{
    /// <summary>The category's key; the asset's name unless given.</summary>
    public string CategoryName
    {
        get => field ?? Name;
        init;
    }

    /// <summary>The heading of the column, if it has one.</summary>
    public LocalizedText? Title { get; init; }

    public SOTechnology[] Technos { get; set; } = [];
}
