namespace Tarvel.Market;

/// <summary>What a line of the market history records. Saves hold the numbers.</summary>
public enum InventoryEntryType
{
    Purchase,
    Sale,
    Harvest,
}
