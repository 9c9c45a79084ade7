namespace Tarvel.Market;

/// <summary>The family of an item kind, and its shelf on the market.</summary>
public enum ItemType
{
    DefaultType,
    Seed,
    Fertilizer,
    Product,
    Livestock,
    Food,
    Gear,
    Building,
    Field,
    OilGrain,
}
