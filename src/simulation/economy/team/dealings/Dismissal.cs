/*
 * Works out the cost of a dismissal afresh at each read, and Fire tests those same figures before
 * it books the indemnity and takes the employee off the staff.
 */
namespace Tarvel.Team;

/// <summary>Dismissing an employee, which the treasury must be able to pay for without an overdraft.</summary>
public sealed class Dismissal(Employee employee)
{
    private readonly EmployeeManager team = employee.Scene.Require<EmployeeManager>();
    private readonly FinanceManager finance = employee.Scene.Require<FinanceManager>();

    public Employee Employee => employee;
    public int Indemnity => employee.GetIndemnity();
    public int Treasury => (int)MathF.Round(finance.Treasury);
    public int NewTreasury => Treasury - Indemnity;
    public int NewSalaries => team.GetAllSalaries() - employee.Salary;

    public bool IsDismissible => employee.ContractType != ContractType.Farmer && team.Employees.Contains(employee);
    /// <summary>
    /// An indemnity of 5000 needs a treasury of at least 5001, since ending on exactly 0 is
    /// refused.
    /// </summary>
    public bool IsAffordable => NewTreasury > 0;

    public bool Fire()
    {
        if (!IsDismissible || !IsAffordable)
            return false;

        finance.Book(-Indemnity, employee.PayLabel());
        // False marks the departure as the player's decision, so FireEmployee also raises
        // onEmployeeFired.
        team.FireEmployee(employee, dismissal: false);
        return true;
    }
}
