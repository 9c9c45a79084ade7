/*
 * Mucks out once, at the launch, from a weighted count of cows and heifers, and adds nothing in
 * the weeks that follow. A one-shot launch runs through ComputeAction, which books a month's
 * amount, applies the work load and then calls OnLaunched. There the manure and slurry are raised
 * as effects before the period is marked done.
 */
namespace Tarvel.Livestock;

/// <summary>Upkeep of the dairy barn, which yields the manure and slurry of a whole period at each launch.</summary>
public sealed class ActionDairyBarnMaintain : MuckingOutAction
{
    public required SOInterconnectedItem refLiquidManureProduction;
    public required SOInventoryItemArchetype refDairyCowItem;
    public required SOInventoryItemArchetype refDairyHeiferItem;
    public required SOInventoryItemArchetype refCalvingHeiferItem;
    public float dairyCowProduction = 0.8f;
    public float dairyHeiferProduction = 0.8f;
    public float calvingHeiferProduction = 0.7f;

    protected override bool AnnouncesEachTurn => false;

    protected override bool MustBeRepeatable => false;

    protected override IEnumerable<SOInterconnectedItem> Products => [refManureProduction, refLiquidManureProduction];

    /// <summary>
    /// The kinds are summed before the fraction is cut off: 10 cows, 3 heifers and 1 calving heifer
    /// give 8 + 2.4 + 0.7 = 11.1, so 11 heads.
    /// </summary>
    protected override int Heads => (int)(
        dairyCowProduction * Market.HeadsOf(refDairyCowItem)
        + dairyHeiferProduction * Market.HeadsOf(refDairyHeiferItem)
        + calvingHeiferProduction * Market.HeadsOf(refCalvingHeiferItem));

    public override float ComputeCost(Launch launch) => Action.IsRepeatable ? WeeklyAmount(launch) : MonthlyAmount(launch);

    /// <summary>As a one-shot operation it pays one month, once: nothing would ever end a monthly payment.</summary>
    public override void ComputeAction(Launch launch)
    {
        TechniqueChosen = launch.TechniqueIndex;
        if (MonthlyAmount(launch) is not 0 and var amount)
            Book(launch, -amount);
        ComputeAndApplyHRLoad(launch);
        OnLaunched(launch);
        launch.Actionable.Refresh();
    }

    public override void InitilizationTest(ContentReport report)
    {
        base.InitilizationTest(report);
        RequireSchedule(report);
    }

    protected override void OnLaunched(Launch launch)
    {
        MuckOut(launch);
        MarkPeriodDone(launch);
        RaiseActionDone(launch);
    }

    /// <summary>
    /// Replaces the inherited weekly mucking out, which would add manure again on top of what
    /// OnLaunched has already yielded.
    /// </summary>
    protected override void ComputeActionRepeatable(Launch launch) { }
}
