/*
 * Gathers the distinct operations under the scenario's data prefab and reports required skills
 * missing from scenarioSkills, ids and names used twice, and repeatable operations whose component
 * completes them at once.
 */
namespace Tarvel.Actions;

/// <summary>Checks that a scenario's operations, skills and people fit one another.</summary>
internal static class WorkLint
{
    public static void Check(SOScenarioGlobalParameters scenario, ContentReport report)
    {
        var skills = scenario.scenarioSkills;
        var components = scenario.scenarioDataPrefab.Owner.GetAllInChildren<AAction>().ToList();
        // Several components may share one operation; without Distinct, a shared one would be
        // reported below as a duplicate of itself.
        var operations = components.Select(component => component.Action).Distinct().ToList();
        foreach (var action in operations.Where(action => action.SkillRequired is { } skill && skills.GetSkillIndex(skill) < 0))
            report.Fault($"{action.Name} needs the skill {action.SkillRequired}, which is not in scenarioSkills");

        // Saves know operations by both of these, and find a salary again by the name.
        RequireDistinct(operations.Select(action => action.Id), "operations have the id", report);
        RequireDistinct(operations.Select(action => action.Name), "operations are named", report);
        RequireDistinct(scenario.AllEmployees().Select(employee => employee.EmployeeName), "people are named", report);

        // Goes through the components, not the operations, because the fault lies in pairing a
        // repeatable operation with one of these types.
        foreach (var component in components.Where(component => component.Action.IsRepeatable))
        {
            report.Require(component is not (ActionBuy or ActionUpgradeBuilding or ActionTransform or ActionBasketHarvest),
                $"{component.Action.Name} is done at once and cannot be repeatable");
        }
    }

    private static void RequireDistinct(IEnumerable<string> keys, string what, ContentReport report)
    {
        // Keys A, A and B give one fault for A, with the count 2, and none for B.
        foreach (var (key, count) in keys.CountBy(key => key))
            report.Require(count == 1, $"{count} {what} {key}");
    }
}
