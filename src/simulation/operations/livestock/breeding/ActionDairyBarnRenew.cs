namespace Tarvel.Livestock;

/// <summary>Sells the culled dairy cows. Heifers take their place, so the number of cows stays the same.</summary>
public sealed class ActionDairyBarnRenew : SeasonalBuildingAction
{
    public int divideFactor = 3;

    protected override bool EffectsPrecedeHours => true;

    private AnimalStructure Herd => HerdOf(Animal.DairyCow);

    private int Cows => Market.HeadsOf(Herd.FemaleGroup.archetype);

    /// <summary>The preview is the gain, as a positive amount.</summary>
    public override float ComputeCost(Launch launch) => Herd.RenewalGain(Herd.FemaleGroup.ItemName ?? "", Cows);

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(divideFactor > 0, $"the divide factor of {Action.Name} must be above 0");
    }

    protected override void CarryOut(Launch launch)
    {
        Book(launch, ComputeCost(launch));
        Market.TakeHeads(Herd.BabyGroup.archetype, (int)MathF.Round(Herd.GetTotalProductivity() * Cows / divideFactor));
    }
}
