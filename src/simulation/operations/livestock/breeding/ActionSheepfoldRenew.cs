/*
 * Charges for renewing the ewes by the chosen technique, without changing their number in stock.
 */
namespace Tarvel.Livestock;

/// <summary>Renews the ewes: bought in each year, or bred on the farm after one outlay.</summary>
public sealed class ActionSheepfoldRenew : SeasonalBuildingAction
{
    private const int BuyingIn = 0;
    private const int BreedingOnTheFarm = 1;

    public required SOInventoryItemArchetype eweArchetype;
    public float externalRenewalFixCost = 1050;

    protected override bool EffectsPrecedeHours => true;

    protected override void CarryOut(Launch launch)
    {
        if (launch.TechniqueIndex == BuyingIn)
        {
            // For example, a technique cost of 200, 100 ewes and a renewed share of 0.2 book 1050
            // + 0.2 * 20000 = 5050.
            var flockPrice = launch.TechniqueCost * Market.HeadsOf(eweArchetype);
            Book(launch, -(externalRenewalFixCost + HerdOf(Animal.Sheep).RenewedShare * flockPrice));
        }
        else if (launch.TechniqueIndex == BreedingOnTheFarm && !SingleCost)
        {
            // Once set, this flag keeps later launches from booking the outlay again.
            SingleCost = true;
            Book(launch, -launch.TechniqueCost);
            onChange.Invoke();
        }
    }
}
