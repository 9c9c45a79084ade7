namespace Tarvel.Livestock;

/// <summary>Buys the gilts that replace culled sows, a sixth of the year's renewal at a time.</summary>
public sealed class ActionPigBuildingRenew : SeasonalBuildingAction
{
    private const int RenewalsPerYear = 6;

    public required SOInventoryItemArchetype sowArchetype;

    protected override bool EffectsPrecedeHours => true;

    public override float ComputeCost(Launch launch) =>
        launch.TechniqueCost * (HerdOf(Animal.Pig).RenewedShare * Market.HeadsOf(sowArchetype) / RenewalsPerYear);

    protected override void CarryOut(Launch launch)
    {
        var cost = ComputeCost(launch);
        if (cost != 0)
            Book(launch, -cost);
    }
}
