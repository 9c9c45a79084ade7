namespace Tarvel.Shop;

/// <summary>Makes and sells cheese, which fetches more in the months when the cows are at grass.</summary>
public sealed class ActionShopProduceCheese : DirectSaleAction
{
    public required SOInventoryItemArchetype dairyCowItemReference;
    public float priceKgSalers = 45;
    public float priceKgCantal = 37;

    /// <summary>Kilograms per cow. Despite the name, this much is sold each week.</summary>
    public float cheesePerCowPerMonth = 25;

    public int minMonthSalers = 4;
    public int maxMonthSalers = 9;

    /// <summary>A season is counted at its launch. One that is cut short is given back, or a lost hand would idle the vat for a year.</summary>
    public override void StopRepeatableActionCostsAndEffects(Actionable actionable)
    {
        var wasRunning = IsRunningOn(actionable);
        base.StopRepeatableActionCostsAndEffects(actionable);
        if (!wasRunning || Action is not SOPrecisePeriodicAction precise)
            return;

        var season = actionable.GetPrecisePeriodicActionNbDone(precise) - 1;
        if (precise.IsActiveDuringThisDate(Clock.CurrentDate, season))
            actionable.PrecisePeriodicActionsNumberDone[precise] = season;

        actionable.Refresh();
    }

    protected override float ComputeMonetaryGain(Launch launch)
    {
        var month = Clock.CurrentDate.Month;
        var price = month >= minMonthSalers && month <= maxMonthSalers ? priceKgSalers : priceKgCantal;
        return cheesePerCowPerMonth * Market.HeadsOf(dairyCowItemReference) * price;
    }

    protected override void OnLaunched(Launch launch)
    {
        // The count of seasons cannot tell this alone, since one may have been given back.
        var hasRunBefore = SingleUseEffectsCalled;
        ApplySingleUseEffects(launch);
        if (launch.Action is SOPrecisePeriodicAction precise
            && (hasRunBefore || launch.Actionable.GetPrecisePeriodicActionNbDone(precise) != 0))
        {
            foreach (var other in Owner.GetAll<ActionShopProduceCheese>().Where(cheese => cheese != this))
                other.StopRepeatableActionCostsAndEffects(launch.Actionable);
        }

        CountPeriod(launch);
    }
}
