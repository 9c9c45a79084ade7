/*
 * Turns the diverted share of a year's lambs into one week's gain.
 */
namespace Tarvel.Shop;

/// <summary>Sells lamb.</summary>
public sealed class ActionShopSellLamb() : ActionShopSellAnimal(Animal.Sheep)
{
    public required SOInventoryItemArchetype sheepToSellArchetype;

    protected override float ComputeMonetaryGain(Launch launch)
    {
        var (share, price, weight) = Diverted(sheepToSellArchetype, ShopInfluencer, BasketsInfluencer);
        // With a share of 0.2, 100 females and a renewed share of 0.25, this gives 15 lambs, times
        // the productivity.
        var lambsPerYear = Herd.GetTotalProductivity() * (share * Females * (1 - Herd.RenewedShare));
        return weight * (price * lambsPerYear) * launch.TechniqueCost / WeeksPerYear;
    }
}
