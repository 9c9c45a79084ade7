/*
 * Extends TestGame with lookups by first name, so that the team and operation tests can hire
 * people and read their pay in one call. Nothing is cached: a call asks the managers again, and so
 * sees the people of the game as it stands after a load.
 */
namespace Tarvel.Tests.Team;

/// <summary>Short ways to the people of the tiny farm.</summary>
internal static class TeamFixtures
{
    public static EmployeeManager Staff(this TestGame farm) => farm.Get<EmployeeManager>();

    /// <summary>
    /// Throws unless exactly one member bears the name, so a missing or doubled person fails the
    /// test here.
    /// </summary>
    public static Employee Member(this TestGame farm, string name) =>
        farm.Staff().Employees.Single(member => member.EmployeeName == name);

    public static EmployeeToRecruit? Candidate(this TestGame farm, string name) =>
        farm.Staff().Candidates.Find(candidate => candidate.Employee.EmployeeName == name);

    /// <summary>
    /// Hires at the candidate's own salary, straight through the manager and without a Recruitment.
    /// The person must be on the candidate list, or the next statement throws.
    /// </summary>
    public static Employee Hire(this TestGame farm, string name)
    {
        var candidate = farm.Candidate(name)!;
        farm.Staff().RecruitEmployee(candidate, candidate.Employee.Salary);
        return candidate.Employee;
    }

    /// <summary>
    /// Ended payments are returned too, so callers look at EndDate or IncomePerceived to tell
    /// whether one still runs.
    /// </summary>
    public static List<FinanceOperation> Pay(this TestGame farm, string name) =>
        [.. farm.Get<FinanceManager>().FinancialOperationsList.Where(operation => operation.FinanceInfo?.StringAction == name)];

    public static EmployeeAction Charge(float hours, float weeks, string place = "Here") =>
        new(false, 0, hours, weeks, hours, "Work", place, 0);
}
