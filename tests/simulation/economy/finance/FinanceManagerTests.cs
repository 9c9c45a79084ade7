/*
 * Checks how the ledger books, repeats, changes and ends operations, and how movements are summed
 * up from them. One-off amounts reach the treasury when booked; recurring ones count in Due first
 * and are charged when a turn passes. Several tests read Due before a change and compare it with
 * TurnBalance or Payments, which pass turns themselves, so the order of these calls matters.
 */
namespace Tarvel.Tests.Finance;

public sealed class FinanceManagerTests : IDisposable
{
    private static readonly FinanceInfo Gas = new(FinanceCategory.RESOURCES, FinanceSubCategory.FARMING, FinanceActionCategory.GAZ);

    private readonly TinyFarm farm = new();

    /// <summary>
    /// Net amount that the next turn will bring. TotalNegativeRecurrentFinance is a positive
    /// figure, hence the subtraction.
    /// </summary>
    private float Due => farm.Ledger.TotalPositiveRecurrentFinance - farm.Ledger.TotalNegativeRecurrentFinance;

    public void Dispose() => farm.Dispose();

    [Fact]
    public void AnEffectOnATypePassesOverItsOneOffAndEndedOperations()
    {
        const FinanceType Type = FinanceType.TourismIncome;
        float due = Due;
        var sale = farm.Ledger.Book(300, Gas, Type);
        farm.Ledger.EndRecurrentExpense(farm.Ledger.MakeFinanceOperation(new(50, true, 1) { FinanceType = Type, FinanceInfo = Gas }));

        // The sale and the ended 50 are passed over, so Due gains a monthly 200 of its own, which
        // the 50 percent then raises to 300.
        farm.Ledger.UpdateRecurrentFinancialOperationByType(Type, 200, LoanDurationUnit.MONTHLY, Gas);
        farm.Ledger.UpdateSpendingWithPercentage(Type, 50);

        Assert.Equal((300, due + 300), (sale.Amount, Due));
    }

    [Fact]
    public void AOneOffIsPaidAtOnceAndMayReachTheOverdraftExactly()
    {
        float due = Due;
        farm.Ledger.Book(-2500, Gas);

        Assert.Equal(97500, farm.Ledger.Treasury);
        // The treasury may sink to -10000: 97500 - 107500 lands exactly there, and one more is
        // refused.
        Assert.True(farm.Ledger.CheckEnoughMoneyToBuy(107500));
        Assert.False(farm.Ledger.CheckEnoughMoneyToBuy(107501));
        Assert.Equal(due, farm.TurnBalance());
        // The booking adds no entry of its own; the year lists the opening sum and the sum after
        // the turn.
        Assert.Equal([100000, (int)(97500 + due)], farm.Ledger.GetTreasuryForYear(2025).Values);
    }

    [Fact]
    public void ARecurringOperationIsPaidAtTurnStartsForItsDuration()
    {
        float due = Due;
        farm.Ledger.MakeFinanceOperation(new(-40, true, 1) { Duration = 3, FinanceType = FinanceType.Gas, FinanceInfo = Gas });

        Assert.Equal(100000, farm.Ledger.Treasury);
        Assert.Equal(due - 40, farm.TurnBalance());
        // TurnBalance has already used up the first of the three payments.
        Assert.Equal([-40, -40, 0], farm.Payments(FinanceType.Gas, 3));
        Assert.Equal(-120, farm.Last(FinanceType.Gas).IncomePerceived);
        Assert.Equal(
            -40, farm.Ledger.ComputeAccumulatedFinanceType(FinanceType.Gas, farm.Clock.StartingDate, farm.Clock.CurrentDate));
    }

    [Fact]
    public void EndingAnOperationCancelsThisTurnsPayment()
    {
        float due = Due;
        farm.Ledger.EndRecurrentExpense(farm.Last(FinanceType.Water));

        Assert.Equal(due + 100, farm.TurnBalance());
        Assert.Empty(farm.Last(FinanceType.Water).IncomeHistory);
    }

    [Fact]
    public void AChangeMadeWhileTheTurnIsPassingLosesNoPayment()
    {
        float due = Due;
        // The callback runs while NextTurn is under way. The full due is still charged for that
        // turn, and the end shows from the next one on.
        farm.Clock.WeekPassed.AddListener(() => farm.Ledger.EndRecurrentExpense(farm.Last(FinanceType.Water)));

        Assert.Equal(due, farm.TurnBalance());
        Assert.Equal([0, 0], farm.Payments(FinanceType.Water, 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChangesByEffectsApplyAtOnceWithOrWithoutAReload(bool reload)
    {
        // Water goes from 100 a month to 200 a quarter, and 25 percent more makes 250. For Gas the
        // percentage comes before the amount and still applies to it: -60 becomes -30.
        farm.Ledger.UpdateRecurrentFinancialOperationByType(FinanceType.Water, -100, LoanDurationUnit.QUARTERLY, null);
        farm.Ledger.UpdateSpendingWithPercentage(FinanceType.Water, 25);
        farm.Ledger.UpdateSpendingWithPercentage(FinanceType.Gas, -50);
        farm.Ledger.UpdateRecurrentFinancialOperationByType(FinanceType.Gas, -60, LoanDurationUnit.MONTHLY, Gas);
        if (reload)
        {
            farm.SaveAndLoad();
        }

        Assert.Equal([-250, 0, 0, -250], farm.Payments(FinanceType.Water, 4));
        Assert.Equal([-30], farm.Payments(FinanceType.Gas, 1));
    }

    [Fact]
    public void ALoadKeepsEveryRecordOnceAndItsLabelFollowsTheLanguage()
    {
        farm.Ledger.Book(-450, new(FinanceCategory.HUMAN_RESOURCES, FinanceSubCategory.EMPLOYEES, "Overtime"), FinanceType.Salaries);
        farm.NextTurn(3);
        string[] before = Lines();
        Assert.Equal("Water", farm.SaveAndRead().financeOperations![0].FinanceInfo!.ActionText);

        farm.SaveAndLoad();
        // Loading twice also catches a record that the first load doubled or altered and the
        // second save then wrote out.
        farm.SaveAndLoad();

        Assert.Equal(before, Lines());
        farm.App.Localization.Language = Localization.French;
        // The save holds the English text, yet the loaded record finds its French label, so the
        // label is looked up when it is read.
        Assert.Equal("Eau", farm.Last(FinanceType.Water).FinanceInfo!.GetActionText(farm.App.Localization));

        string[] Lines() => [.. farm.Ledger.FinancialOperationsList.Select(operation =>
            $"{operation.FinanceInfo!.GetActionText(farm.App.Localization)} "
            + $"{operation.StartDate} {operation.EndDate} {operation.IncomePerceived}")];
    }

    [Fact]
    public void MovementsAgreeWithWhatTheLedgerCounted()
    {
        farm.NextTurn(12);
        // Starts in the middle of a month already past, so its payments do not fall on turn
        // starts.
        var midMonth = new FinanceOperation(-40, true, 1) { StartDate = new(2025, 12, 17), Duration = 2, FinanceInfo = Gas };
        farm.Ledger.MakeFinanceOperation(midMonth);
        farm.Ledger.MakeFinanceOperation(new(-1, true, 0) { Duration = 3, FinanceInfo = Gas });
        farm.Ledger.NewLoan("Game/FinanceActionCategory/LOAN", farm.Clock.CurrentDate, LoanDurationUnit.MONTHLY, 12, 1200, 0, 0);
        farm.NextTurn(5);
        farm.Ledger.Book(-7, Gas);

        var turn = FinanceMovements.Of(farm.Scene, FilterData.Turn).Totals;
        Assert.Equal((-farm.Ledger.TotalNegativeRecurrentFinance, -7), (turn.RecurrentExpense, turn.PunctualExpense));
        // The Game filter includes what the current turn still owes, so Due is added here; Paid
        // leaves it out.
        Assert.Equal(farm.Ledger.Treasury + Due - 100000, FinanceMovements.Of(farm.Scene, FilterData.Game).Totals.Balance, 0.5);
        Assert.Equal(farm.Ledger.Treasury - 100000, MovementTotals.Of(FinanceMovements.Paid(farm.Scene)).Balance, 0.5);

        var resources = FinanceMovements.Of(farm.Scene, FilterData.Year).Categories
            .Single(category => category.Kind == FinanceCategory.RESOURCES);
        // Water is five passed turns plus the one now due, at 100 each. Gas is two payments of 40,
        // eight weekly ones of 1 and the booking of 7.
        Assert.Equal([new("Water", -600), new("Gas", -80 - 8 - 7)], resources.SubCategories.Single().Expenses);
    }
}
