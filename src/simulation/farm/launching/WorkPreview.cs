namespace Tarvel.Launching;

/// <summary>The hours shown before a launch. Here each employee's own skill counts; the charge goes by the first one's.</summary>
internal static class WorkPreview
{
    /// <summary>Each one's share of the hours is multiplied by this for every employee beyond the first.</summary>
    private const float QuantityOfWorkAfterAddedEmployee = 0.8f;

    public static int SkillLevel(LaunchDraft draft, ActionCapacity employee) =>
        draft.Action.SkillRequired?.GetLevelFromXP(employee.SkillsXP.ElementAtOrDefault(SkillIndex(draft))) ?? 0;

    /// <summary>What one of the selected employees would take on: one assignment for each chosen place.</summary>
    public static List<EmployeeAction> Assignments(LaunchDraft draft, ActionCapacity employee, int technique)
    {
        var action = draft.Action;
        if (!action.HasTechnique(technique))
            return [];

        var teamFactor = MathF.Pow(QuantityOfWorkAfterAddedEmployee, draft.Crew.Selected.Count - 1);
        var skillFactor = MathF.Pow(employee.ScenarioSkills.WorkloadReductionWithOneSkillLevel, SkillLevel(draft, employee));
        return [.. draft.Places.Selected.Select(place => new EmployeeAction(
            action.IsRepeatable,
            SkillIndex(draft),
            WeeklyHours(draft, place, technique) * teamFactor * skillFactor,
            action.GetTechniqueDuration(technique),
            action.GetTechnique(technique).HoursPerWeek,
            action.Name,
            place.Id,
            technique))];
    }

    /// <summary>The average employee's hours: in all for a one-shot operation, each week for a repeatable one.</summary>
    public static float TotalHours(LaunchDraft draft, int technique)
    {
        if (!draft.Action.HasTechnique(technique))
            return 0;

        var weekly = draft.Crew.Selected.Count == 0
            ? draft.Places.Selected.Sum(place => WeeklyHours(draft, place, technique))
            : draft.Crew.Selected.Average(employee => Assignments(draft, employee, technique).Sum(work => work.HoursPerWeek));
        return weekly * (draft.Action.IsRepeatable ? 1 : draft.Action.GetTechnique(technique).Duration);
    }

    private static int SkillIndex(LaunchDraft draft) =>
        draft.Scene.Require<EmployeeManager>().GetSkillIndex(draft.Action.SkillRequired);

    private static float WeeklyHours(LaunchDraft draft, Actionable place, int technique) =>
        place.ComputeWorkHours(draft.Action, technique, draft.Operation?.ComputeHoursFactor(draft.LaunchOn(place, technique)) ?? 1);
}
