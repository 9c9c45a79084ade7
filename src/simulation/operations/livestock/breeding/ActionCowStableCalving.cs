/*
 * Adds young cattle to the stock, rule by rule, as a rounded-down share of the mothers.
 */
namespace Tarvel.Livestock;

/// <summary>The calving of a suckler herd.</summary>
public sealed class ActionCowStableCalving : SeasonalBuildingAction
{
    public CowCalvingParameters[] cowsToAdd = [];

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        report.Require(cowsToAdd.All(rule => rule.divideFactor > 0), $"the divide factors of {Action.Name} must be above 0");
    }

    protected override void CarryOut(Launch launch)
    {
        // Each rule reads the stock afresh, so animals added by an earlier rule count if a later
        // one counts their kind.
        foreach (var rule in cowsToAdd)
            Market.AddHeads(rule.cowArchetype, rule.Heads(HerdOf(rule.cowGroup), Market));
    }
}
