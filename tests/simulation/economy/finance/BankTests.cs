/*
 * Takes loans for a farm that starts with 100000 and checks their effect on the treasury, the
 * recurring expenses and the loan records. Loans go in through the bank and are read back from the
 * ledger once turns have passed. The bank is built anew at each access, so what it reports has to
 * come from the farm's scene.
 */
namespace Tarvel.Tests.Finance;

public sealed class BankTests : IDisposable
{
    private readonly TinyFarm farm = new();

    private Bank Bank => new(farm.Scene);

    private SOTreasuryLoan Offer => Bank.TreasuryOffers.First();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void ATreasuryLoanIsCreditedLessFeesAndRepaidAcrossAReload()
    {
        float expenses = farm.Ledger.TotalNegativeRecurrentFinance;
        Assert.True(Bank.TakeTreasuryLoan(Offer, 10000, 12));
        // The 10000 arrives less a fee of 150, and twelve instalments of 875 make 10500, five
        // percent more than was lent.
        Assert.Equal((109850, expenses + 875), (farm.Ledger.Treasury, farm.Ledger.TotalNegativeRecurrentFinance));

        farm.NextTurn(5);
        farm.SaveAndLoad();
        farm.NextTurn(9);

        var loan = farm.Ledger.Loans.Single();
        // Fourteen turns have passed but twelve instalments were charged. The 4 equals 10000 less
        // twelve times 833, the whole part of 10000 / 12.
        Assert.Equal((4, 0, -12 * 875), (loan.AmountLeft, loan.DurationLeft, loan.FinanceOperation.IncomePerceived));
        Assert.Empty(Bank.OngoingLoans);
    }

    /// <summary>
    /// One percent of the amount, held between 150 and 180: 1000 would otherwise give 10, and 20000
    /// would give 200.
    /// </summary>
    [Theory]
    [InlineData(1000, 150)]
    [InlineData(16000, 160)]
    [InlineData(20000, 180)]
    public void FeesStayWithinTheirBounds(int amount, int fees) => Assert.Equal(fees, Offer.ComputeAdminFees(amount));

    [Theory]
    [InlineData("ShortLoan", 999, 12)]
    [InlineData("ShortLoan", 20001, 12)]
    [InlineData("ShortLoan", 5000, 2)]
    [InlineData("ShortLoan", 5000, 25)]
    [InlineData("DemandingLoan", 5000, 12)]
    public void ALoanOutsideTheOfferIsRefused(string offer, int amount, int months)
    {
        Assert.False(Bank.TakeTreasuryLoan(farm.Asset<SOTreasuryLoan>(offer), amount, months));
        Assert.Equal(100000, farm.Ledger.Treasury);
    }

    [Fact]
    public void ADeferredLoanFirstPaysOneIntervalAfterItsStart()
    {
        var tractor = farm.Asset<SOInventoryItemArchetype>("Tractor");
        var request = Bank.RequestFor(tractor, 20000)!.PaidEvery(LoanDurationUnit.QUARTERLY) with { DelayInMonths = 3 };
        Assert.Equal((4, 20600, 5150), (request.Payments, request.AmountToPayBack, request.AmountPerPayment));
        Assert.False(Bank.TakeItemLoan(tractor, request with { Payments = 21 }));
        Assert.True(Bank.TakeItemLoan(tractor, request));

        farm.SaveAndLoad();

        var loan = farm.Ledger.Loans.Single();
        Assert.Equal(3, Bank.MonthsDeferred(loan));
        // July is one quarter beyond the three months of delay, counted from January.
        Assert.Equal([7, 10, 1, 4], loan.FinanceOperation.PaymentDates.Select(date => date.Month));
    }

    [Fact]
    public void EarlyRepaymentCostsThePrincipalOnlyAndIsRefusedForTheLastInstalment()
    {
        Bank.TakeTreasuryLoan(Offer, 12000, 12);
        Bank.TakeTreasuryLoan(Offer, 3000, 3);
        farm.NextTurn(2);
        var (loan, almostOver) = (farm.Ledger.Loans[0], farm.Ledger.Loans[1]);
        var (treasury, expenses) = (farm.Ledger.Treasury, farm.Ledger.TotalNegativeRecurrentFinance);

        // After two turns the three-month loan has a single instalment left, which cannot be
        // brought forward.
        Assert.False(Bank.PayAll(almostOver));
        Assert.True(Bank.PayAll(loan));
        Assert.False(Bank.PayAll(loan));

        // Two instalments have repaid 2000 of the 12000, so 10000 is due without further interest,
        // and the monthly 1050 (12600 / 12) stops at once.
        Assert.Equal((treasury - 10000, expenses - 1050), (farm.Ledger.Treasury, farm.Ledger.TotalNegativeRecurrentFinance));
        farm.NextTurn(2);
        Assert.Equal((0, 0), (loan.AmountLeft, loan.DurationLeft));
    }
}
