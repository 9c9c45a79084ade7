namespace Tarvel.Windows.Trade;

/// <summary>The two sides of the market. By default it opens on buying.</summary>
public enum MarketPanelType
{
    DefaultType = 0,
    Buy = 1,
    Sell = 2,
}
