/*
 * Spreads a year's beef sales, scaled by the technique's cost, evenly over 52 weeks; the inherited
 * sale uses the result both as preview and as weekly payment.
 */
namespace Tarvel.Shop;

/// <summary>Sells the beef of heifers and weanlings.</summary>
public sealed class ActionShopSellCow() : ActionShopSellAnimal(Animal.Cow)
{
    public required SOInventoryItemArchetype meatHeiferToSellArchetype;
    public required SOInventoryItemArchetype weanlingToSellArchetype;
    public required SOInventoryItemArchetype sucklerCowArchetype;

    protected override float ComputeMonetaryGain(Launch launch) =>
        (YearlySales(meatHeiferToSellArchetype) + YearlySales(weanlingToSellArchetype)) * launch.TechniqueCost / WeeksPerYear;

    private float YearlySales(SOInventoryItemArchetype kind)
    {
        var (share, price, weight) = Diverted(kind, ShopInfluencer, BasketsInfluencer, ProcessingInfluencer);
        // The herd is measured by its suckler cows, not by the heads of the kind sold.
        return share * Market.HeadsOf(sucklerCowArchetype) * Herd.GetTotalProductivity() * price * weight;
    }
}
