namespace Tarvel.Market;

/// <summary>The percentage of each harvest that is sold at once, and the percentage added to its price.</summary>
public sealed class HarvestPartPriceIncrease(int harvestPart, int priceIncrease)
{
    public int harvestPart = harvestPart;
    public int priceIncrease = priceIncrease;
}
