namespace Tarvel.Team;

/// <summary>Hiring one candidate: the three salaries on offer, and the hours that it takes the main character.</summary>
public sealed class Recruitment(EmployeeToRecruit candidate)
{
    public const float RecruitingDuration = 4;

    private readonly EmployeeManager team = candidate.Scene.Require<EmployeeManager>();

    public Employee Employee => candidate.Employee;

    /// <summary>The lowest accepted, the one asked for, the highest.</summary>
    public IReadOnlyList<int> RecruitSalaries { get; } = [candidate.MinimumSalary, candidate.Employee.Salary, candidate.MaximumSalary];

    /// <summary>A position in <see cref="RecruitSalaries"/>.</summary>
    public int Offer { get; set => field = Math.Clamp(value, 0, RecruitSalaries.Count - 1); } = 1;

    public int SalaryNegociated => RecruitSalaries[Offer];

    public Employee Recruiter => team.Employees[0];

    /// <summary>What the interview adds to the recruiter's load this turn.</summary>
    public float AddedWork => Recruiter.ActionCapacity.GetWorkPercentageForHours(RecruitingDuration);

    public bool CanRecruit => team.Candidates.Contains(candidate);

    public bool Recruit()
    {
        if (!CanRecruit)
            return false;

        Recruiter.ActionCapacity.AddWorkHours(RecruitingDuration);
        team.RecruitEmployee(candidate, SalaryNegociated);
        return true;
    }
}
