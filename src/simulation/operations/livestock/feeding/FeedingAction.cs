namespace Tarvel.Livestock;

/// <summary>Feeds animals week by week: from the farm's own food while it lasts, then with bought food.</summary>
public abstract class FeedingAction(float ownPrice, float boughtPrice) : RunningBuildingAction
{
    public float autoproducedFoodPricePerKg = ownPrice;
    public float boughtFoodPricePerKg = boughtPrice;

    /// <summary>The effect of a week in which the farm's own food was used.</summary>
    public SOInterconnectedItem? energyIndependanceUpItem;

    /// <summary>The effect of any other week.</summary>
    public SOInterconnectedItem? energyIndependanceDownItem;

    protected virtual bool EndsWithItsPeriod => true;

    public override float ComputeCost(Launch launch) => ComputeFeedCost(launch, applyFeedAction: false);

    /// <summary>The kilograms eaten in a week.</summary>
    public abstract float WeeklyNeed(Launch launch);

    protected override float MonthlyAmount(Launch launch) => 0;

    protected override float WeeklyBooking(Launch launch) => -ComputeCost(launch);

    // A season's feed eats every week of the turns that begin in its season, and none of the next season's.
    protected override void ComputeActionRepeatable(Launch launch)
    {
        if (!EndsWithItsPeriod || IsInItsSeason(launch))
        {
            Book(launch, -ComputeFeedCost(launch, applyFeedAction: true));
            RaiseEffects(launch);
        }

        if (EndsWithItsPeriod)
            EndWithItsSeason(launch);
    }

    /// <summary>The cost of a week's feed; when it is applied, the food leaves the stock.</summary>
    private float ComputeFeedCost(Launch launch, bool applyFeedAction)
    {
        var need = WeeklyNeed(launch);
        var costFactor = launch.TechniqueCost;
        var ownCost = 0f;
        foreach (var stack in Market.InventoryInScene.FindAll(stack => stack.ItemArchetype.ItemType == ItemType.Food))
        {
            var eaten = MathF.Min(need, stack.Quantity);
            if (eaten <= 0)
                continue;

            need -= eaten;
            ownCost += eaten * autoproducedFoodPricePerKg * costFactor;
            if (applyFeedAction)
                stack.ReduceQuantity((int)MathF.Ceiling(eaten), removeFromManager: true);
        }

        if (applyFeedAction && (ownCost > 0 ? energyIndependanceUpItem : energyIndependanceDownItem) is { } effect)
            RaiseEffects([effect]);
        return ownCost + need * boughtFoodPricePerKg * costFactor;
    }
}
