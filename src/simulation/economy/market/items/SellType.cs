namespace Tarvel.Market;

/// <summary>How an item kind is sold.</summary>
public enum SellType
{
    RegularContract,
    UniqueContract,
    Direct,
    Resell,
    NotSellable,
}
