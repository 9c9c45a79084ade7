namespace Tarvel.Team;

/// <summary>People who may join the farm during a game. Saves know them by position, so new ones go at the end.</summary>
public sealed class SOEmployeesList : Asset, IInitializationTestable
{
    public List<Employee> employees = [];

    public void InitilizationTest(ContentReport report) =>
        report.Require(employees.DistinctBy(employee => employee.EmployeeName).Count() == employees.Count, "two employees have the same name");
}
