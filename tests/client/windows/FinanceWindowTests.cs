/*
 * Drives the finance window with a synthetic pointer and compares what it displays with the
 * managers behind it. xUnit builds a new instance for each test case, so every case starts from
 * its own farm, which Dispose then releases. Most tests book amounts straight on the
 * FinanceManager, labelled through Label, let turns pass, and then use Open to click their way to
 * a tab. The axis theory stands apart, since it only calls TreasuryScale.
 */
namespace Tarvel.Tests.Windows;

public sealed class FinanceWindowTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private SyntheticPointer Hand => farm.Hand;

    private FinanceManager Finance => farm.Get<FinanceManager>();

    public void Dispose() => farm.Dispose();

    /// <summary>
    /// The scale must stretch to include zero even when no value is near it: 300 and 250 give 0 to
    /// 300, and -9000 alone gives -9000 to 0. An empty list gives 0 to 1, so the range has a height
    /// to divide by. Ticks fall on round steps and need not touch the ends, as -8000 does above a
    /// bottom of -9000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 80000, -5000 }, -5000, 80000, new double[] { 0, 20000, 40000, 60000, 80000 })]
    [InlineData(new[] { 300, 250 }, 0, 300, new double[] { 0, 50, 100, 150, 200, 250, 300 })]
    [InlineData(new[] { -9000 }, -9000, 0, new double[] { -8000, -6000, -4000, -2000, 0 })]
    [InlineData(new int[0], 0, 1, new double[] { 0 })]
    public void TheAxisHoldsZeroAndEveryValueAndIsRuledAtRoundAmounts(int[] values, int bottom, int top, double[] ticks)
    {
        var scale = TreasuryScale.Of(values);
        Assert.Equal((0f, 1f), (scale.ShareOf(bottom), scale.ShareOf(top)));
        Assert.Equal(ticks, scale.Ticks());
    }

    [Fact]
    public void TheGraphOffersTheYearsReachedAndTheListsCountEveryPayment()
    {
        // Fourteen turns on from January 2025 give fifteen monthly points: twelve in 2025, and the
        // three of 2026 that the graph shows first.
        farm.NextTurn(14);
        Finance.Book(-2000, Label("Bonus"), FinanceType.Salaries);
        Finance.Book(-70, Label("Fence"));
        Open(nameof(ButtonReference.TreasuryProfileTab));
        Assert.Equal((3, null), (Hand.Find("graph").Children.Count, Hand.TryFind("year2027")));
        // This turn's bills are counted in the movements, but not among what has been paid.
        Assert.Equal(("Water and energy €1,400", "Fields €70"), (Hand.Read("finance.kind.energy"), Hand.Read("finance.kind.fields")));
        // The expected totals come from the same paid movements that the lists should count.
        // Expense is negated to match the sign on screen.
        var totals = MovementTotals.Of(FinanceMovements.Paid(farm.Scene));
        Assert.Equal((Money(totals.Revenue), Money(-totals.Expense)),
            (Hand.Read("finance.incomes/total"), Hand.Read("finance.expenses/total")));

        Hand.Click("year2025");
        Assert.Equal(12, Hand.Find("graph").Children.Count);
        Hand.Hover("point");
        farm.Pass(1);
        Assert.True(Hand.Sees("1 January 2025: €100,000"));

        Hand.Click("finance.operations");
        Assert.True(Hand.Sees("−€2,000.00"));
        Hand.AssertTidy();
    }

    [Fact]
    public void MovementsUnfoldDownToActionsAndThePeriodOutlastsTheGame()
    {
        // This booking falls in the turn before the other two, so the first view leaves it out.
        // The yearly view adds it: 300 + 45.50 = 345.50 of expenses, and 120 - 345.50 = -225.50 of
        // balance.
        Finance.Book(-300, Label("Fence"));
        farm.NextTurn();
        Finance.Book(-45.5f, Label("Fence"));
        Finance.Book(120, Label("Firewood"));
        Open("finance.movements");
        Assert.EndsWith("−€45.50 +€120.00", Hand.Read("PARCELS"));

        Hand.Click("finance.period.year");
        Assert.EndsWith("Income €120.00 Expenses −€345.50 Balance −€225.50", Hand.Read("finance.punctual"));
        Assert.Null(Hand.TryFind("subCategory"));
        Hand.Click("PARCELS");
        Hand.Click("subCategory");
        Assert.Equal(("Fence −€345.50", "Firewood €120.00"), (Hand.Read("Fence"), Hand.Read("Firewood")));
        Hand.AssertTidy();

        // The chosen period must survive the round trip, so it is read again only after the window
        // has been reopened on the loaded game.
        farm.SaveAndLoad();
        Open("finance.movements");
        Assert.True(Hand.Find("finance.period.year").Selected);
    }

    [Fact]
    public void InsurancesShowWhatIsChargedAndChangeOnlyWhenAskedTo()
    {
        var insurer = farm.Get<InsuranceManager>();
        var (building, harvest) = (insurer.Insurances[0], insurer.Insurances[1]);
        var premium = building.FinanceOperation;
        // The price changes after the premium was captured. Clicking the level already held must
        // then keep the very same operation object, not charge the new price.
        insurer.ModifyPriceOnAllInsurances("storms", .25f);
        Open("finance.insurance");
        Assert.Null(Hand.TryFind("BuildingInsurance/finance.off"));
        Hand.Click("BuildingInsurance/level0");
        Assert.Same(premium, building.FinanceOperation);

        Assert.Equal("€3,000 a year", Hand.Read("HarvestInsurance/level1/price"));
        Hand.Click("HarvestInsurance/level1");
        // The window quotes the price by the year while the operation holds a month's share: 3,000
        // / 12 = 250, negative because it is a cost.
        Assert.Equal((1, -250f), (harvest.Level, harvest.FinanceOperation!.Amount));
        Hand.Click("HarvestInsurance/finance.off");
        Assert.Equal((false, false), (harvest.IsActivated, Hand.Find("HarvestInsurance/level1").Selected));
        Hand.Click("HarvestInsurance/finance.on");
        Assert.Equal(1, harvest.Level);
    }

    [Fact]
    public void SavingsAreSetAndTakenBackAndMerelyLookingChangesNothing()
    {
        var products = farm.Get<OthersProductsManager>();
        Open("finance.products");
        Assert.False(Hand.Find("products.ledger.reclaim").IsEnabled);
        // Only the digits of the typed text count, so "-7x50" becomes 750.
        Hand.Type("products.ledger", "-7x50");
        Hand.Click("products.retirement/finance.on");
        Assert.Equal((750, true), (products.AdminLedgerDepositPerMonth, products.RetirementSavingsEnabled));

        Hand.Click("close");
        farm.NextTurn(2);
        // Brings the treasury to exactly -5000, whatever it held. Reclaiming two monthly deposits
        // of 750 then lifts it to -3500.
        Finance.Book(-Finance.Treasury - 5000, Label("Ruin"));
        Open("finance.products");
        // Opening the window with an overdrawn treasury must not lower the deposit already set;
        // only the later typing does that.
        Assert.Equal(750, products.AdminLedgerDepositPerMonth);
        Hand.Click("products.ledger.reclaim");
        Assert.Equal(-3500, Finance.Treasury, .1);
        Hand.Type("products.ledger", "");
        Assert.Equal((0, 0f), (products.AdminLedgerDepositPerMonth, ((Slider)Hand.Find("deposit")).Max));
    }

    [Fact]
    public void EveryTabIsTidyOnTheLastTurn()
    {
        farm.Get<SaveFileHandler>().IsAutoSaveOn = false;
        farm.NextTurn(farm.Clock.TurnCount - 1);

        var ui = farm.Get<UIManager>();
        ui.ShowWindow(MenuWindow.Finance);
        for (int tab = 0; tab < 5; tab++)
        {
            ui.OpenWindowTab(MenuWindow.Finance, tab);
            Hand.AssertTidy();
        }
        // Reads the tab left open by the last pass of the loop, index 4.
        Assert.True(Hand.Sees("Savings account"));
    }

    /// <summary>
    /// All labels share one category and one subcategory, so a test has a single PARCELS row and a
    /// single subCategory row to unfold, and only the action tells bookings apart.
    /// </summary>
    private static FinanceInfo Label(string action) => new(FinanceCategory.PARCELS, FinanceSubCategory.ORCHARDS, action);

    private string Money(float amount) => farm.App.Localization.Get(Format.Money(amount));

    /// <summary>
    /// Goes through the menu button, so tests that call it twice first close the window or reload
    /// the game.
    /// </summary>
    private void Open(string tab)
    {
        farm.Pass(.5f);
        Hand.Click(nameof(ButtonReference.FinanceMenu));
        Hand.Click(tab);
    }
}
