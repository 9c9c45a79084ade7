namespace Tarvel.Finance;

/// <summary>What the player may borrow and repay. A move that is not allowed returns false and changes nothing.</summary>
public sealed class Bank(Scene scene)
{
    private const float MinEconomyScoreForGear = 2;

    public IEnumerable<SOTreasuryLoan> TreasuryOffers =>
        new[] { Finance.Config.treasuryShortLoan, Finance.Config.treasuryRegularLoan }.OfType<SOTreasuryLoan>();

    public IEnumerable<Loan> OngoingLoans => Finance.Loans.Where(loan => loan.DurationLeft > 0);

    private FinanceManager Finance => field ??= scene.Require<FinanceManager>();

    private IndicatorsManager Indicators => field ??= scene.Require<IndicatorsManager>();

    private DateTime Today => scene.Require<TurnHandler>().CurrentDate;

    private float EconomyScore => Indicators.GetCriteriaScore(CriteriaType.Economy);

    public bool IsOpen(SOTreasuryLoan offer) => EconomyScore >= offer.MinEcoScore;

    public bool TakeTreasuryLoan(SOTreasuryLoan offer, int amount, int months) =>
        IsOpen(offer)
        && amount >= SOTreasuryLoan.MinLoanValue
        && amount <= offer.MaxLoanValue
        && Take(new LoanRequest(offer, amount) { Payments = months });

    /// <summary>The offer that finances an item kind, or a purchase that has no item; none for everyday goods.</summary>
    public SOLoan? OfferFor(SOInventoryItemArchetype? kind) => kind?.ItemType switch
    {
        null => Finance.Config.transitionLoan,
        ItemType.Building or ItemType.Field => Finance.Config.buildingLoan,
        ItemType.Gear => Finance.Config.equipmentLoan,
        _ => null,
    };

    public bool CanFinance(SOInventoryItemArchetype? kind) =>
        OfferFor(kind) is not null
        && (kind?.ItemType == ItemType.Gear ? EconomyScore >= MinEconomyScoreForGear : Indicators.IsLoanPossible());

    /// <summary>The shortest monthly loan for a purchase, for the player to adjust; none if the bank would not lend.</summary>
    public LoanRequest? RequestFor(SOInventoryItemArchetype? kind, float price) =>
        CanFinance(kind) ? new LoanRequest(OfferFor(kind)!, (int)MathF.Round(price)) : null;

    /// <summary>Borrows for a purchase, which is the caller's to make.</summary>
    public bool TakeItemLoan(SOInventoryItemArchetype? kind, LoanRequest request) =>
        CanFinance(kind) && request.Offer == OfferFor(kind) && Take(request);

    /// <summary>Whole months until a deferred loan starts; 0 once it has.</summary>
    public int MonthsDeferred(Loan loan) => Math.Max(0, TurnHandler.NbMonthsBetweenDates(Today, loan.StartDate));

    /// <summary>The interest of the remaining instalments, which an early repayment does not pay.</summary>
    public static int InterestLeft(Loan loan) => (int)MathF.Round(loan.Rate * loan.AmountLeft);

    /// <summary>A loan that is down to its last instalment runs its course.</summary>
    public static bool AcceptsEarlyRepayment(Loan loan) => loan.DurationLeft > 1;

    public bool CanPayAll(Loan loan) => AcceptsEarlyRepayment(loan) && Finance.CheckEnoughMoneyToBuy(loan.AmountLeft);

    public bool PayAll(Loan loan)
    {
        if (!CanPayAll(loan))
        {
            return false;
        }

        Finance.Book(-loan.AmountLeft, Loan.NewLabel());
        loan.EndLoan();
        Finance.EndRecurrentExpense(loan.FinanceOperation);
        return true;
    }

    private bool Take(LoanRequest request)
    {
        if (!request.IsWithinOffer)
        {
            return false;
        }

        var (offer, amount) = request;
        DateTime start = Today.AddMonths(request.DelayInMonths);
        Finance.NewLoan(offer.LoanName, start, request.Unit, request.Payments, amount, offer.Rate, request.AdminFees);
        return true;
    }
}
