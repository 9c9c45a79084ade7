namespace Tarvel.Shop;

/// <summary>Sells part of the week's milk above the market price.</summary>
public sealed class ActionShopSellDairyCow() : ActionShopSellAnimal(Animal.DairyCow)
{
    public required SOInventoryItemArchetype refMilkInventoryItem;
    public required SOInventoryItemArchetype refDairyCow;
    public int percentageMilkTakenByDairyShop = 30;
    public float increaseMilkSellingPrice = 1.3f;
    public FinanceType financeType = FinanceType.DirectSellingIncome;

    /// <summary>A recurring income of the sale's type. Where the ledger has one, the sale is paid through it.</summary>
    private FinanceOperation? StandingIncome => Finance.FinancialOperationsList.FirstOrDefault(operation =>
        operation.Recurrent && operation.FinanceType == financeType && operation.EndDate >= Clock.CurrentDate);

    public override void StopRepeatableActionCostsAndEffects(Actionable actionable)
    {
        if (IsRunningOn(actionable))
            UpdateStandingIncome(weeklyGain: 0);
        base.StopRepeatableActionCostsAndEffects(actionable);
    }

    protected override float ComputeMonetaryGain(Launch launch)
    {
        var sold = percentageMilkTakenByDairyShop * Herd.WeeklyMilk(Market.HeadsOf(refDairyCow)) / 100;
        var modifiers = Finance.FinancialOperationsList.FirstOrDefault(operation => operation.FinanceType == financeType);
        return increaseMilkSellingPrice * (Market.GetItemSellingPrice(refMilkInventoryItem) * sold)
            * (modifiers?.GetPercentageModifierValue() ?? 1);
    }

    // Where the ledger pays it, its recurring payment already counts it.
    protected override float WeeklyBooking(Launch launch) => StandingIncome is null ? base.WeeklyBooking(launch) : 0;

    // A relaunch has just stopped the income, and must not cost the turn's payment.
    protected override void OnLaunched(Launch launch) => UpdateStandingIncome(ComputeMonetaryGain(launch));

    protected override void Collect(Launch launch, float gain)
    {
        if (!UpdateStandingIncome(gain))
            Book(launch, gain, type: financeType);
    }

    private bool UpdateStandingIncome(float weeklyGain)
    {
        if (StandingIncome is not { } income)
            return false;

        var amount = Clock.TurnLengthWeek * weeklyGain;
        if (income.Amount != amount)
        {
            income.Amount = amount;
            Finance.UpdateFinancialOperation(income);
        }

        return true;
    }
}
