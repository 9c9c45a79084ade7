namespace Tarvel.Shop;

/// <summary>Sells pork. It reckons with a standard herd of seven bands, three weeks apart, whatever the farm's own.</summary>
public sealed class ActionShopSellPig() : ActionShopSellAnimal(Animal.Pig)
{
    private const float FarrowingRate = 0.85f;
    private const int Bands = 7;
    private const int WeeksBetweenBands = 3;

    public required SOInventoryItemArchetype pigToSellArchetype;

    protected override float ComputeMonetaryGain(Launch launch)
    {
        var (share, price, weight) = Diverted(pigToSellArchetype, ShopInfluencer, BasketsInfluencer);
        var pigsPerWeek = Females * FarrowingRate / Bands * Herd.GetTotalProductivity() / WeeksBetweenBands;
        return pigsPerWeek * (weight * (price * launch.TechniqueCost)) * share;
    }
}
