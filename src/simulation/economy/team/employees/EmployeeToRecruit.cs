namespace Tarvel.Team;

/// <summary>Marks an employee as a candidate, and sets the terms on which it can be hired.</summary>
public sealed class EmployeeToRecruit : Component, IInitializationTestable
{
    /// <summary>The margin, in percent, by which the salary can be negotiated either way.</summary>
    public float acceptationRate = 10;

    /// <summary>In months.</summary>
    public int ContractDuration { get; init; } = 12;

    public Employee Employee => field ??= Owner.Get<Employee>()!;

    // Around the template's salary, whatever was negotiated in an earlier stay.
    public int MinimumSalary => (int)MathF.Round((acceptationRate / -100 + 1) * TemplateSalary);
    public int MaximumSalary => (int)MathF.Round((acceptationRate / 100 + 1) * TemplateSalary);

    private int TemplateSalary => (Owner.Template?.Prototype.Get<Employee>() ?? Employee).Salary;

    public void InitilizationTest(ContentReport report)
    {
        report.Require(Owner.Get<Employee>() is not null, $"{Name} is a candidate but not an Employee");
        report.Require(ContractDuration > 0 && acceptationRate is >= 0 and < 100,
            $"{Name} needs a contractDuration above 0 and an acceptationRate from 0 to under 100");
    }
}
