namespace Tarvel.Shop;

/// <summary>Sells in the farm shop, and is paid at the end of each week.</summary>
public abstract class DirectSaleAction : RunningBuildingAction
{
    /// <summary>The preview is the gain of one week.</summary>
    public sealed override float ComputeCost(Launch launch) => ComputeMonetaryGain(launch);

    protected abstract float ComputeMonetaryGain(Launch launch);

    protected override float MonthlyAmount(Launch launch) => 0;

    protected override float WeeklyBooking(Launch launch) => ComputeMonetaryGain(launch);

    protected override void ComputeActionRepeatable(Launch launch)
    {
        var gain = ComputeMonetaryGain(launch);
        ModifyResultAccumulated(gain);
        Collect(launch, gain);
        RaiseEffects(launch);
        ApplySingleUseEffects(launch);
    }

    protected virtual void Collect(Launch launch, float gain) => Book(launch, gain, type: FinanceType.DirectSellingIncome);
}
