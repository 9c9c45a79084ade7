/*
 * Works out the births from productivity and the cows in stock, then adds a share of them to each
 * of three kinds of young.
 */
namespace Tarvel.Livestock;

/// <summary>The calving of the dairy herd, shared out between calves and two kinds of heifer.</summary>
public sealed class ActionDairyBarnCalving : SeasonalBuildingAction
{
    public required SOInventoryItemArchetype dairyCowArchetype;
    public required SOInventoryItemArchetype calfArchetype;
    public required SOInventoryItemArchetype calvingHeiferArchetype;
    /// <summary>
    /// With the default factors the shares are 1/2, 1/6 and 1/3, which add up to all the births.
    /// </summary>
    public float calfDivideFactor = 2;
    public float calvingHeiferDivideFactor = 6;
    public float dairyHeiferDivideFactor = 3;

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(
            calfDivideFactor > 0 && calvingHeiferDivideFactor > 0 && dairyHeiferDivideFactor > 0,
            $"the divide factors of {Action.Name} must be above 0");
    }

    protected override void CarryOut(Launch launch)
    {
        var herd = HerdOf(Animal.DairyCow);
        var births = herd.GetTotalProductivity() * Market.HeadsOf(dairyCowArchetype);
        // Each share is rounded on its own, halves to even, so heads can be lost or gained: 49
        // births give 8, 24 and 16, or 48 in all.
        Market.AddHeads(calvingHeiferArchetype, (int)MathF.Round(births / calvingHeiferDivideFactor));
        Market.AddHeads(calfArchetype, (int)MathF.Round(births / calfDivideFactor));
        Market.AddHeads(herd.BabyGroup.archetype, (int)MathF.Round(births / dairyHeiferDivideFactor));
    }
}
