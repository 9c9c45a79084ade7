/*
 * Confirms the early repayment of one loan. Show has to store the loan before it opens the sheet,
 * because Build reads it for the sums and the confirm button passes it to the bank.
 */
namespace Tarvel.Windows.Finance;

/// <summary>Offers to clear a loan at once, which spares the interest still to come.</summary>
public sealed class PayAllPopin : PopIn
{
    private Loan loan = null!;

    private Bank Bank => field ??= new(Scene);

    public void Show(Loan selected)
    {
        loan = selected;
        Open();
    }

    /// <summary>
    /// CanPayAll is read while the sheet is built, so the notice and the button agree.
    /// </summary>
    protected override Widget Build() => Sheet("bank.payAll.title", "BankHouse", 580,
            Card(
                Heading(loan.Title),
                Entry("bank.payAll.amount", Format.Money(loan.AmountLeft)),
                Entry("bank.payAll.interest", Strong(Format.Money(Bank.InterestLeft(loan))).Tinted(Theme.Gain))),
            Bank.CanPayAll(loan) ? null : Notice("bank.payAll.tooDear"))
        .WithButtons(CancelButton(), ConfirmButton("bank.payAll.confirm", () => Bank.PayAll(loan)).Disabled(!Bank.CanPayAll(loan)));
}
