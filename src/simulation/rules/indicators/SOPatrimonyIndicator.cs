/*
 * Measures net worth afresh at each call from the fields, buildings, gear and loans of the scene,
 * taking no account of the previous value.
 */
namespace Tarvel.Indicators;

/// <summary>What the farm is worth: land, buildings and gear, less what it still owes.</summary>
public sealed class SOPatrimonyIndicator : SOIndicator
{
    /// <summary>
    /// The sum is not put through OnScale, so it can be negative or far above 5; the scenario's
    /// Steps must be amounts of a similar size to grade it.
    /// </summary>
    public override float ComputeScore(float current) => Land() + Buildings() + Gear() - Debt();

    private float Land() => Scene.Require<FieldsManager>().Fields
        .Where(plot => plot.AcquisitionStatus is AcquisitionStatus.Acquired or AcquisitionStatus.Blocked)
        .Sum(plot => plot.PatrimonyValue + (plot.HasHedges ? plot.HedgesPrice : 0));

    private float Buildings() => Scene.Require<BuildingsManager>().Buildings.Sum(building => building.Worth);

    private float Gear()
    {
        var market = Scene.Require<InventoryMarketManager>();
        return market.InventoryInScene.Where(item => item.ItemArchetype.ItemType == ItemType.Gear).Sum(market.GetItemSellingPrice);
    }

    private float Debt() => Scene.Require<FinanceManager>().Loans.Sum(loan => (float)loan.AmountLeft);
}
