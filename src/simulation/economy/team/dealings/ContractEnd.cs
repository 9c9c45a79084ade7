namespace Tarvel.Team;

/// <summary>The answer to a contract that is over: a better one with a raise, or the employee's departure.</summary>
public sealed class ContractEnd(Employee employee)
{
    private const float SalaryRaiseFactor = 1.1f;
    private const float MoraleRaiseFactor = 1.1f;

    private readonly EmployeeManager team = employee.Scene.Require<EmployeeManager>();
    private readonly ContractType ending = employee.ContractType;

    public Employee Employee => employee;

    /// <summary>Null for a seasonal worker or a partner, whose contract is never renewed.</summary>
    public ContractType? NewContractType => ending switch
    {
        ContractType.Intern => ContractType.Temporary,
        ContractType.Temporary => ContractType.Permanent,
        _ => null,
    };

    public int NewSalary => (int)MathF.Round(SalaryRaiseFactor * employee.Salary);
    public float NewMorale => Math.Clamp(employee.MoralPercentage * MoraleRaiseFactor, 0, 1);
    public int NewSalaries => team.GetAllSalaries() + NewSalary - employee.Salary;

    /// <summary>False once it has been answered.</summary>
    public bool IsOpen => employee.ContractType == ending && team.ContractsOver.Contains(employee);

    public bool AcceptRenewal()
    {
        if (!IsOpen || NewContractType is not { } next)
            return false;

        team.AcceptContractRenewal(employee, next, NewSalary, NewMorale);
        return true;
    }

    /// <summary>Declines the renewal; a contract that offers none simply ends.</summary>
    public bool LetGo()
    {
        if (!IsOpen)
            return false;

        if (NewContractType is null)
            team.AcceptEndContract(employee);
        else
            team.DeclineContractRenewal(employee);
        return true;
    }
}
