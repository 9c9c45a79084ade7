namespace Tarvel.Landscaping;

/// <summary>Plants hedges on the permanent pasture; once done, they count among the farm's hedges.</summary>
public sealed class ActionPermanentPastureHedges : AAction
{
    public float pastureHectares = 20;
    public float priceHedgesPerHectare = 400;

    public override float ComputeCost(Launch launch) => pastureHectares * priceHedgesPerHectare * launch.TechniqueCost;

    public override void ComputeAction(Launch launch)
    {
        Book(launch, -ComputeCost(launch), FinanceCategory.PARCELS);
        RaiseEffects(launch);
        IsDone = true;
        launch.Actionable.Refresh();
        RaiseActionDone(launch);
    }
}
