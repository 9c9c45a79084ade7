namespace Tarvel.Livestock;

/// <summary>Sells the culled cows of a suckler herd; young stock leaves its group to take their place.</summary>
public sealed class ActionCowStableRenew : SeasonalBuildingAction
{
    public CowCalvingParameters[] cowsToRemove = [];

    /// <summary>The preview is the gain, as a positive amount.</summary>
    public override float ComputeCost(Launch launch) =>
        cowsToRemove.Sum(rule => rule.ComputeMonetaryGain(HerdOf(rule.cowGroup), Market));

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(cowsToRemove.All(rule => rule.divideFactor > 0), $"the divide factors of {Action.Name} must be above 0");
    }

    protected override void CarryOut(Launch launch)
    {
        Book(launch, ComputeCost(launch));
        foreach (var rule in cowsToRemove)
            Market.TakeHeads(rule.cowArchetype, rule.Heads(HerdOf(rule.cowGroup), Market));
    }
}
