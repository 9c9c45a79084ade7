/*
 * Shows what a dismissal would do to the treasury and payroll before anything happens. Show makes
 * a Dismissal for the employee and then opens the sheet, in that order, since Build reads it. The
 * Dismissal works out the figures, and its Fire method runs only from the confirm button.
 */
using static Tarvel.Windows.Crew.CrewKit;

namespace Tarvel.Windows.Crew;

/// <summary>Dismissing an employee: what it costs now, and what it saves each month.</summary>
public sealed class FirePopin : PopIn
{
    private Dismissal dismissal = null!;

    public void Show(Employee employee)
    {
        dismissal = new(employee);
        Open();
    }

    protected override Widget Build()
    {
        var employee = dismissal.Employee;
        int payroll = Scene.Require<EmployeeManager>().GetAllSalaries();
        // The indemnity is negated to read as an expense: 3000 shows as -3000. The notice is
        // chosen once, when the sheet is built, while the confirm button keeps asking whether the
        // dismissal is affordable.
        return Sheet("crew.fire.title", "Letter", 580,
                Identity(employee, CrewTexts.RunningContract(employee), CrewTexts.Monthly(employee.Salary)),
                Well(
                    Entry("crew.fire.indemnity", Amount(-dismissal.Indemnity), Glyph.FileSign),
                    Change("crew.treasury", Glyph.Wallet,
                        () => Format.Money(dismissal.Treasury), () => Format.Money(dismissal.NewTreasury)),
                    Change("crew.payroll", Glyph.CashMultiple, () => Format.Money(payroll), () => Format.Money(dismissal.NewSalaries))),
                dismissal.IsAffordable
                    ? Notice(Term("crew.fire.warning").With("NAME", employee.EmployeeName), warning: false)
                    : Notice("crew.fire.noMoney"))
            .WithButtons(
                CancelButton(),
                ConfirmButton("crew.fire.confirm", () => dismissal.Fire(), Tone.Alert).EnabledWhen(() => dismissal.IsAffordable));
    }
}
