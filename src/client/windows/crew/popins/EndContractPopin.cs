/*
 * Looks through the staff on each update and opens a sheet for the first employee whose contract
 * is over. Build offers a renewal if ContractEnd has a new contract type, and otherwise a
 * farewell. The answer goes to ContractEnd, and the next update notices that this employee no
 * longer waits, closes the sheet and moves on to the next one. There is no close button, so
 * answering is the player's way out.
 */
using static Tarvel.Windows.Crew.CrewKit;

namespace Tarvel.Windows.Crew;

/// <summary>Asks what becomes of each employee whose contract is over, one after the other. It cannot be put aside.</summary>
public sealed class EndContractPopin : PopIn
{
    /// <summary>
    /// Null until OnUpdate finds someone. It has to be set before Open, because Build reads it.
    /// </summary>
    private ContractEnd contract = null!;

    private EmployeeManager Team => field ??= Scene.Require<EmployeeManager>();
    private VictoryDefeatManager Ending => field ??= Scene.Require<VictoryDefeatManager>();

    // Watching the staff, and not the turn's event, also covers a game that was saved before the answer.
    protected override void OnUpdate()
    {
        // Once the game has an outcome nobody counts as waiting, so an open sheet closes and no
        // new one appears.
        var waiting = Ending.Outcome is null ? FirstWaiting() : null;
        // IsOpen is tested first, so contract is not touched before it has been set. If A and B
        // both wait, the sheet is for A; when A is settled, waiting becomes B, the two differ, and
        // the sheet of A closes.
        if (IsOpen && contract.Employee != waiting)
            Close();
        if (IsOpen || waiting is null || Canvas.IsLeaving)
            return;
        contract = new(waiting);
        Open();
    }

    protected override Widget Build()
    {
        var employee = contract.Employee;
        var sheet = WindowFrame.PopIn("crew.end.title", "Letter", close: null, 620, Identity(employee,
            CrewTexts.Dotted(CrewTexts.Age(employee), CrewTexts.Level(SkillLevel.Of(employee))),
            CrewTexts.Dotted(CrewTexts.Hours(employee), Term("crew.end.operations").With("COUNT", employee.NumberActionsAssigned))));
        return contract.NewContractType is { } next ? Renewal(sheet, employee, next) : Farewell(sheet, employee);
    }

    /// <summary>
    /// Now and then are passed as finished values: Fixed wraps them in lambdas that return the same
    /// text each time.
    /// </summary>
    private WindowFrame Renewal(WindowFrame sheet, Employee employee, ContractType next)
    {
        sheet.Page.With(
            Body(Term("crew.end.offer").With("NAME", employee.EmployeeName)),
            Well(
                Fixed("crew.contract", Glyph.FileSign, CrewTexts.Contract(employee), CrewTexts.Contract(employee, next)),
                Fixed("crew.salary", Glyph.Cash, Format.Money(employee.Salary), Format.Money(contract.NewSalary)),
                Fixed("crew.morale", Glyph.EmoticonHappy, Format.Percent(employee.MoralPercentage), Format.Percent(contract.NewMorale)),
                Payroll(contract.NewSalaries)));
        return sheet.WithButtons(
            MainButton("crew.end.decline", () => contract.LetGo(), Tone.Plain),
            ConfirmButton("crew.end.renew", () => contract.AcceptRenewal()));
    }

    private WindowFrame Farewell(WindowFrame sheet, Employee employee)
    {
        // A Partner leaves with the words for retirement, and any other type with those for the
        // end of the season. The new payroll is a plain subtraction: 9000 in all less a salary of
        // 1500 gives 7500.
        sheet.Page.With(
            Body(Term(employee.ContractType == ContractType.Partner ? "crew.end.retirement" : "crew.end.seasonOver")
                .With("NAME", employee.EmployeeName)),
            Well(Payroll(Team.GetAllSalaries() - employee.Salary)));
        return sheet.WithButtons(ConfirmButton("crew.end.farewell", () => contract.LetGo()));
    }

    private Row Payroll(int then) => Fixed("crew.payroll", Glyph.CashMultiple, Format.Money(Team.GetAllSalaries()), Format.Money(then));

    // The figures must not follow the answer while the pop-in fades out.
    private static Row Fixed(LocalizedText name, Glyph icon, LocalizedText now, LocalizedText then) =>
        Change(name, icon, () => now, () => then);

    /// <summary>
    /// Takes the first match in the order of the team, or null if there is none. An answer has to
    /// end IsContractOver or remove the employee from the team, or the same person would be found
    /// again.
    /// </summary>
    private Employee? FirstWaiting()
    {
        for (int i = 0; i < Team.Employees.Count; i++)
        {
            if (Team.Employees[i].IsContractOver)
                return Team.Employees[i];
        }
        return null;
    }
}
