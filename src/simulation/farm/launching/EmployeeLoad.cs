namespace Tarvel.Launching;

/// <summary>An employee's share of a full workload over this turn (1 is the contracted hours), and level in the skill needed.</summary>
public sealed record EmployeeLoad(Employee Employee, int SkillLevel, float Share, bool IsOverloaded);
