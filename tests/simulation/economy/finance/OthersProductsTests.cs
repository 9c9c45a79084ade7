/*
 * Checks the interest-bearing deposit and the retirement savings, both fed from the treasury as
 * turns pass. The deposit tests set a monthly amount, pass turns and compare deposit and treasury;
 * the savings test follows one ledger operation through stops, restarts and loads.
 */
namespace Tarvel.Tests.Finance;

public sealed class OthersProductsTests : IDisposable
{
    private readonly TinyFarm farm = new();

    private OthersProductsManager Products => farm.Get<OthersProductsManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void InterestIsWorkedOutAtTheSavedRateAndCreditedEvenToAnEmptiedDeposit()
    {
        Products.AdminLedgerDepositPerMonth = 1000;
        Products.ModifyAdminLedgerInterestPercentage(4);
        farm.SaveAndLoad();
        farm.NextTurn(11);
        Products.AdminLedgerDepositPerMonth = 0;
        float treasury = farm.Ledger.Treasury;

        // Everything deposited, eleven times 1000, goes back to the treasury before the year is
        // over.
        Products.ReclaimAdminLedgerDepositAmount();
        Assert.Equal(treasury + 11000, farm.Ledger.Treasury);

        farm.SaveAndLoad();
        farm.NextTurn();
        // Four percent of the 11000 held before the withdrawal, although the deposit was empty
        // when the turn passed.
        Assert.Equal(440, Products.AdminLedgerDepositAmount);
    }

    [Fact]
    public void AShortTreasuryLowersTheDepositForGood()
    {
        var ledger = farm.Ledger;
        float afterTurn = ledger.Treasury + ledger.TotalPositiveRecurrentFinance - ledger.TotalNegativeRecurrentFinance;
        // Books whatever makes the treasury come out at 320.5 after the next turn, before any
        // deposit. The 500 then cannot be met: 320 is taken, in whole units, and 0.5 stays.
        ledger.Book(320.5f - afterTurn, ledger.FinancialOperationsList[0].FinanceInfo!);
        Products.AdminLedgerDepositPerMonth = 500;

        farm.NextTurn();
        Assert.Equal((320, 320, 0.5f), (Products.AdminLedgerDepositPerMonth, Products.AdminLedgerDepositAmount, ledger.Treasury));
        farm.NextTurn();
        Assert.Equal(
            (0, 0, 320), (Products.AdminLedgerDepositPerMonth, Products.MaxDepositPerMonth, Products.AdminLedgerDepositAmount));
    }

    [Fact]
    public void RetirementSavingsStayOneOperationThroughBreaksAndLoads()
    {
        Products.ActivateRetirementSavings();
        // The first payment falls a turn after the activation, whereas the restart below pays in
        // the very next turn.
        Assert.Equal([0, -50, -50], farm.Payments(FinanceType.OtherProducts, 3));

        farm.SaveAndLoad();
        Products.DeactivateRetirementSavings();
        Assert.Equal([0, 0], farm.Payments(FinanceType.OtherProducts, 2));

        farm.SaveAndLoad();
        Products.ActivateRetirementSavings();
        farm.SaveAndLoad();
        Assert.Equal([-50, -50], farm.Payments(FinanceType.OtherProducts, 2));
        // Stopping and restarting reuses the same operation, and its end is put back to the end of
        // the game.
        var savings = Assert.Single(
            farm.Ledger.FinancialOperationsList, operation => operation.FinanceType == FinanceType.OtherProducts);
        Assert.Equal(farm.Clock.EndDate, savings.EndDate);
    }
}
