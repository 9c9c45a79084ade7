namespace Tarvel.Actions;

/// <summary>Buys a field or a building that is for sale.</summary>
public sealed class ActionBuy : AAction
{
    /// <summary>All that a purchase books: the price, and for a building its construction.</summary>
    public static float TotalPrice(Actionable actionable) =>
        actionable.Price + (actionable is Building building ? building.BuildingPurchase.Cost : 0);

    public override float ComputeCost(Launch launch) => TotalPrice(launch.Actionable);

    public override void ComputeAction(Launch launch)
    {
        var actionable = launch.Actionable;
        if (actionable.AcquisitionStatus != AcquisitionStatus.AvailableToBuy || !Finance.CheckEnoughMoneyToBuy(TotalPrice(actionable)))
            return;

        // Read first: a construction that completes at once applies its effects, which may change prices.
        var price = actionable.Price;
        if (actionable is Building building)
        {
            var construction = building.BuildingPurchase.Cost;
            building.BuyBuilding(Clock.CurrentDate);
            Book(launch, -construction);
        }
        Book(launch, -price);

        // A field renews its own offer as it changes; listing it again would reopen what must wait for a harvest.
        actionable.ChangeAcquisitionStatus(AcquisitionStatus.Acquired);
        (actionable as Building)?.GetAvailableActions(Clock.CurrentDate);
        Scene.Require<GlobalActionableManagers>().CheckMandatoryActions();
    }
}
