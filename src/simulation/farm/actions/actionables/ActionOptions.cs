namespace Tarvel.Actions;

/// <summary>The player's choices for one launch: an item (the seed, the stock to transform) and a technique.</summary>
public sealed record ActionOptions(InventoryItem? item1Selected, int techniqueChosen)
{
    public const int NoTechnique = -1;
}
