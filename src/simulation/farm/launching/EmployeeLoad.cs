namespace Tarvel.Launching;

/// <summary>An employee's share of a full workload this turn (1 is the contracted hours), and level in the skill.</summary>
public sealed record EmployeeLoad(Employee Employee, int SkillLevel, float Share, bool IsOverloaded);
