/*
 * Builds the bank tab from a Bank, which judges offers and lists loans, and the FinanceManager,
 * which holds the totals. The menu changes no loan itself: taking one opens TreasuryLoanPopin and
 * paying one off opens PayAllPopin. The lambdas then pick up the new state.
 */
namespace Tarvel.Windows.Finance;

/// <summary>The bank tab: the treasury loans on offer, beside the loans being repaid.</summary>
internal sealed class LoanMenu(Scene scene)
{
    private readonly Bank bank = new(scene);
    private readonly FinanceManager finance = scene.Require<FinanceManager>();

    /// <summary>
    /// The offers are laid out once, while the ongoing loans come from a lambda, so the list can
    /// follow loans taken or paid off and show the note when none is left. The overdraft is
    /// displayed with its sign reversed.
    /// </summary>
    public Row Build() => Columns(
        Column([Section("bank.offers"), .. bank.TreasuryOffers.Select(Offer), Caption("bank.itemLoans")]).Gap(10).Width(420),
        Column(
            Section("bank.ongoing"),
            Scroll(Column().Each(() => bank.OngoingLoans, OngoingLoan, EmptyNote("bank.ongoing.none", "BankHouse"))).Grow(),
            Well(Row(
                Figure("finance.treasury", () => Format.Money(finance.Treasury)).Grow(),
                Figure("bank.overdraft", () => Format.Money(-finance.Overdraft)).Grow(),
                Figure("bank.owed", () => Format.Money(finance.TotalLoaned)).Grow())).Pad(20, 12)).Gap(10).Grow());

    private static Column Detail(LocalizedText name, Func<LocalizedText> value) =>
        Lines(Small(name), Strong(value)).Named(name.ToString()).Grow();

    /// <summary>
    /// Amount, length and rate are fixed terms of the offer. Whether it is open can change with
    /// time, so the score's tint, the button and its tooltip each ask IsOpen again: a closed offer
    /// has a disabled button that says why.
    /// </summary>
    private Column Offer(SOTreasuryLoan offer) => Card(
        Row(Thumbnail("Coins", 48), Title(offer.LoanTitle).Grow()).Gap(12).Margin(0, 0, 0, 4),
        Entry("bank.upTo", Format.Money(offer.MaxLoanValue)),
        Entry("bank.longest", LoanTexts.Longest(offer)),
        Entry("bank.rate", LoanTexts.Rate(offer.Rate)).Tooltip("bank.rate.tip"),
        Spacer(),
        Row(
            CriterionBadge(CriteriaType.Economy),
            Small(Term("bank.score").With("SCORE", Format.Decimal(offer.MinEcoScore)))
                .Tinted(() => bank.IsOpen(offer) ? Theme.InkSoft : Theme.Loss).Grow().Tooltip("bank.score.tip"),
            Button("loan.take", () => scene.Require<TreasuryLoanPopin>().Init(offer), Tone.Secondary).MinWidth(140)
                .EnabledWhen(() => bank.IsOpen(offer)).Tooltip(() => bank.IsOpen(offer) ? default : Term("loan.refused"))))
        .Gap(6).Pad(Theme.Pad, 12).Grow().Named(offer.Name);

    /// <summary>
    /// The deferral chip appears only while more than 0 months of delay remain. The gauge shows the
    /// part already repaid: with 9 of 12 payments left it stands at 1 - 9/12, or 0.25. The cast to
    /// float is needed there, as whole numbers would give 0 for 9/12 and a full gauge from the
    /// second payment on.
    /// </summary>
    private Column OngoingLoan(Loan loan) => Card(
        Row(
            Heading(loan.Title).Grow(),
            Chip(() => Term("bank.deferred").With("DELAY", LoanTexts.Months(bank.MonthsDeferred(loan))), Theme.Gold, Glyph.TimerSand)
                .Named("deferred").VisibleWhen(() => bank.MonthsDeferred(loan) > 0),
            Button("bank.payAll", () => scene.Require<PayAllPopin>().Show(loan)).EnabledWhen(() => Bank.AcceptsEarlyRepayment(loan))
                .Tooltip(() => Bank.AcceptsEarlyRepayment(loan) ? "bank.payAll.tip" : "bank.payAll.tooLate")),
        Row(
            Detail("bank.amount", () => Format.Money(loan.Amount)),
            Detail("bank.rate", () => LoanTexts.Rate(loan.Rate)).Grow(1.2f).Tooltip("bank.rate.tip"),
            Detail("bank.instalment", () => Format.Join("/", Format.Money(loan.AmountPerUnitWithRate), loan.LoanDurationUnitLocalized))
                .Grow(1.4f),
            Detail("loan.duration", () => LoanTexts.Span(loan.Duration, UnitOf(loan))),
            Detail("bank.left", () => LoanTexts.Span(loan.DurationLeft, UnitOf(loan)))),
        Gauge(() => 1 - (float)loan.DurationLeft / loan.Duration, Theme.EconomyBlue, 8)).Pad(Theme.Pad, 10, Theme.Pad, 14).Named("loan");

    /// <summary>
    /// A direct cast, so it relies on the numbers behind LoanDurationUnit matching the values of
    /// MonthBetweenPayment. C# does not check this: an unmatched number would pass through as a
    /// unit without a name.
    /// </summary>
    private static LoanDurationUnit UnitOf(Loan loan) => (LoanDurationUnit)loan.FinanceOperation.MonthBetweenPayment;
}
