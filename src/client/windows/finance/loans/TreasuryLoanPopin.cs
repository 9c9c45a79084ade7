/*
 * Fills the shared loan sheet for a cash loan. Init stores the offer with a fresh request and then
 * opens the sheet; the controls from Terms replace Request with a changed copy, and ValidateLoan
 * sends its amount and number of payments to the bank.
 */
namespace Tarvel.Windows.Finance;

/// <summary>Borrows cash: an amount, repaid monthly.</summary>
public sealed class TreasuryLoanPopin : LoanPopin
{
    private const int AmountStep = 500;

    private SOTreasuryLoan offer = null!;

    protected override bool BankAgrees => Bank.IsOpen(offer);

    public void Init(SOTreasuryLoan loan)
    {
        (offer, Request) = (loan, new LoanRequest(loan, SOTreasuryLoan.MinLoanValue));
        Open();
    }

    protected override void ValidateLoan() => Bank.TakeTreasuryLoan(offer, Request.Amount, Request.Payments);

    protected override IEnumerable<Widget> Terms() =>
    [
        Body(Term("loan.treasury").With("MONTH", offer.MaxDurationInMonth)),
        Typed("bank.amount", () => Request.Amount, amount => Request = Request with { Amount = amount },
            SOTreasuryLoan.MinLoanValue, offer.MaxLoanValue, AmountStep, Plain("€"), Format.Money(offer.MaxLoanValue)),
        Typed("loan.duration", () => Request.Payments, months => Request = Request with { Payments = months },
            offer.MinDurationInMonth, offer.MaxDurationInMonth, step: 1, "loan.months", LoanTexts.Months(offer.MaxDurationInMonth)),
    ];

    /// <summary>
    /// Stepper and slider share one getter and one setter, so both work on the same value. The
    /// limit max binds both controls, while most is only its wording in the caption.
    /// </summary>
    private static Column Typed(
        LocalizedText name, Func<int> get, Action<int> set, int min, int max, int step, LocalizedText unit, LocalizedText most) =>
        Setting(name, Stepper(get, set, () => max, min, step, unit).Width(210),
            Slider(() => get(), value => set((int)value), min, max, step), () => most);
}
