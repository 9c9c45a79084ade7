namespace Tarvel.Actions;

/// <summary>Turns a launch into the weekly hours that its crew is charged.</summary>
public static class Workload
{
    /// <summary>The assignment that a launch would give each of its employees. Charges nobody.</summary>
    public static EmployeeAction Assignment(Launch launch, float hoursFactor, EmployeeManager team)
    {
        var action = launch.Action;
        var skillIndex = team.GetSkillIndex(action.SkillRequired);
        var basicHours = launch.Technique.HoursPerWeek;
        var hours = basicHours * hoursFactor * launch.Actionable.GetWorkloadFactor(action)
            * team.GetWorkloadFactor(launch.Employees.Count);
        if (launch.Employees is [var first, ..])
            hours *= SkillFactor(first, skillIndex);

        return new EmployeeAction(action.IsRepeatable, skillIndex, MathF.Max(hours, 0),
            action.GetTechniqueDuration(launch.TechniqueIndex), basicHours, action.Name, launch.Actionable.Id, launch.TechniqueIndex);
    }

    /// <summary>Only the first employee's skill counts, measured against the thresholds of the scenario's first skill.</summary>
    public static float SkillFactor(ActionCapacity employee, int skillIndex)
    {
        var skills = employee.ScenarioSkills;
        if (skillIndex < 0 || skills.Length == 0)
            return 1;

        var level = skills[0].GetLevelFromXP(employee.SkillsXP.ElementAtOrDefault(skillIndex));
        return MathF.Pow(skills.WorkloadReductionWithOneSkillLevel, level);
    }
}
