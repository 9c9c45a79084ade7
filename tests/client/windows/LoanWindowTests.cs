/*
 * Tests cash loans, item loans and early repayment through the bank tab and the loan popins. Each
 * case has its own farm, built with the instance and released by Dispose. Cash loans are taken by
 * clicking through the bank, whereas item loans are opened by handing a request and a callback to
 * ItemLoanPopin.
 */
namespace Tarvel.Tests.Windows;

public sealed class LoanWindowTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private SyntheticPointer Hand => farm.Hand;

    private FinanceManager Finance => farm.Get<FinanceManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void ACashLoanIsPreviewedTakenOnceAndPaidOff()
    {
        OpenBank();
        Assert.True(Hand.Sees("You have no loan to repay."));
        Assert.False(Hand.Find("DemandingLoan/loan.take").IsEnabled);
        Hand.Click("ShortLoan/loan.take");

        // A flat rate, which a reader would otherwise take for a yearly one.
        Assert.EndsWith("for the whole loan", Hand.Read("subtitle"));
        // Typed text is cut down to its digits and then held within the loan's limits: the huge
        // number ends at 20,000, nothing at all at 1,000, and "-1e0000" reads as 10000. That last
        // entry stays in force for the rest of the test.
        foreach (var (typed, borrowed) in new[] { ("999999999999", "€20,000"), ("", "€1,000"), ("-1e0000", "€10,000") })
        {
            Hand.Type("bank.amount", typed);
            Assert.EndsWith(borrowed, Hand.Read("loan.borrowed"));
        }
        Hand.Type("loan.duration", "24");
        // 10,000 plus 500 of interest over 24 months is 437.50, shown without its cents.
        Assert.Equal("€437", Hand.Read("instalment"));
        Hand.AssertTidy();

        // The bank behind the popin has loan.take buttons too, so the search is limited to the
        // popin's content. The second click lands on the same spot and must not take another loan.
        Hand.Click(farm.Get<TreasuryLoanPopin>().Content.Find("loan.take")!);
        Hand.ClickAt(Hand.Surface.Pointer.Position);
        Assert.Equal((1, 109850f), (Finance.Loans.Count, Finance.Treasury));

        Hand.Click("bank.payAll");
        Assert.EndsWith("€500", Hand.Read("bank.payAll.interest"));
        Hand.Click("bank.payAll.confirm");
        Hand.AssertTidy();
        // Paying off costs the 10,000 borrowed and not the 500 of interest: 109,850 - 10,000 =
        // 99,850.
        Assert.Equal((99850f, null), (Finance.Treasury, Hand.TryFind("loan")));
    }

    [Fact]
    public void AnItemLoanKeepsItsPeriodAndItsDeferralIsInMonths()
    {
        int purchases = 0;
        var popin = farm.Get<ItemLoanPopin>();
        var bank = new Bank(farm.Scene);
        // Adds 100 so that a callback wrongly kept from the cancelled request would show in the
        // count, which must end at exactly 1.
        popin.Init(bank.RequestFor(null, 5000)!, kind: null, _ => purchases += 100);
        Hand.Click("loan.yearly");
        Hand.Click("common.cancel");
        popin.Init(bank.RequestFor(null, 20000)!, kind: null, terms => purchases += bank.TakeItemLoan(null, terms) ? 1 : 0);
        // The yearly choice made before cancelling must not leak into the new request.
        Assert.True(Hand.Find("loan.monthly").Selected);

        Hand.Click("loan.quarterly");
        Assert.False(Hand.Find("loan.duration/minus").IsEnabled);
        for (int click = 0; click < 4; click++)
        {
            Hand.Click("loan.duration/plus");
            Hand.Click("loan.delay/plus");
        }
        // Four presses from the shortest duration reach 8 quarters, and 8 * 2,575 = 20,600, which
        // is the 20,000 borrowed plus 600. The delay beside it is counted in months, hence "4
        // months" later on.
        Assert.Equal("€2,575", Hand.Read("instalment"));
        Hand.AssertTidy();
        Hand.Click("loan.take");

        OpenBank();
        Assert.Equal((1, "Deferred: 4\u00A0months", "Left 8\u00A0quarters"), (purchases, Hand.Read("deferred"), Hand.Read("bank.left")));
        Hand.AssertTidy();
    }

    /// <summary>
    /// With a single instalment left, the payAll button itself is disabled. With two left and
    /// 200,000 spent, it still opens the confirmation, but the confirm button is disabled.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 200000)]
    public void ALoanCannotBePaidOffOnItsLastInstalmentNorBeyondTheOverdraft(int instalments, int spent)
    {
        Finance.NewLoan(LocalizedText.Plain("Old debt"), farm.Clock.CurrentDate, LoanDurationUnit.MONTHLY, instalments, 9000, .1f, spent);
        OpenBank();
        if (instalments > 1)
            Hand.Click("bank.payAll");
        Assert.False(Hand.Find(instalments > 1 ? "bank.payAll.confirm" : "bank.payAll").IsEnabled);
    }

    private void OpenBank()
    {
        Hand.Click(nameof(ButtonReference.FinanceMenu));
        Hand.Click(nameof(ButtonReference.BankActionTab));
    }
}
