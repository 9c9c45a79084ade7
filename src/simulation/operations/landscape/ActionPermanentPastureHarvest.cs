/*
 * Charges the technique's flat cost, raises its effects and counts the period, with hours scaled
 * by a fixed area instead of a field's.
 */
namespace Tarvel.Landscaping;

/// <summary>Mows the permanent pasture. What it yields is among the technique's effects.</summary>
public sealed class ActionPermanentPastureHarvest : AAction
{
    public float pastureHectares = 100;

    public override float ComputeHoursFactor(Launch launch) => pastureHectares;

    public override void ComputeAction(Launch launch)
    {
        // The cost is not multiplied by the hectares; a free technique books nothing.
        if (launch.TechniqueCost != 0)
            Book(launch, -launch.TechniqueCost);
        CountPeriod(launch);
        ApplySingleUseEffects(launch);
        RaiseEffects(launch);
        ComputeAndApplyHRLoad(launch, pastureHectares);
        launch.Actionable.Refresh();
        RaiseActionDone(launch);
    }
}
