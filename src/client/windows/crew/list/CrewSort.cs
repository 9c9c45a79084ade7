namespace Tarvel.Windows.Crew;

/// <summary>A key that the cards can be sorted by. Descending puts first those who most need a look, or cost or know the most.</summary>
/// <param name="Key">Given the skill whose level the cards show, if they show only one.</param>
internal sealed record CrewSort(LocalizedText Title, Func<Employee, Skill?, float> Key)
{
    private static readonly CrewSort Work = new("crew.workload", (employee, _) => employee.WorkPercentage);
    private static readonly CrewSort Endurance = new("crew.endurance", (employee, _) => -employee.EndurancePercentage);
    private static readonly CrewSort Morale = new("crew.morale", (employee, _) => -employee.MoralPercentage);
    private static readonly CrewSort Salary = new("crew.salary", (employee, _) => employee.Salary);
    private static readonly CrewSort Contract = new("crew.contract", (employee, _) => (int)employee.ContractType);

    private static readonly CrewSort Level =
        new("crew.level", (employee, skill) => skill is null ? employee.TotalLevel : SkillLevel.Of(employee, skill).Mastery);

    public static IReadOnlyList<CrewSort> ForStaff { get; } = [Work, Level, Endurance, Morale, Salary, Contract];

    public static IReadOnlyList<CrewSort> ForCandidates { get; } = [Level, Salary, Contract];
}
