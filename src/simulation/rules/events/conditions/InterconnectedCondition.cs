/*
 * Reads its requirements in list order and stops at the first that decides. A failed threshold
 * gives false; a decisive kind returns its own result, whatever follows it. The content test
 * reports items that Check would pass over, and decisive ones that are not last.
 */
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Events;

/// <summary>Holds when its requirements do. It understands five kinds, two of which settle the matter by themselves.</summary>
public sealed class InterconnectedCondition : ScenarioEventCondition, IInitializationTestable
{
    public List<SOInterconnectedItem> conditionsList = [];

    public override bool Check()
    {
        var rules = Scene.Require<InterconnectedSystemsManager>();
        foreach (SOInterconnectedItem item in conditionsList)
        {
            if (IsDecisive(item))
            {
                return rules.CheckCondition(item);
            }

            if (IsThreshold(item) && !rules.CheckCondition(item))
            {
                return false;
            }
        }

        // Reached when no threshold failed and no decisive item was met, so an empty list holds.
        return true;
    }

    public void InitilizationTest(ContentReport report)
    {
        foreach (SOInterconnectedItem item in conditionsList.Where(item => !IsDecisive(item) && !IsThreshold(item)))
        {
            report.Fault($"A condition passes over '{item.Rule}'");
        }

        foreach (SOInterconnectedItem item in conditionsList.SkipLast(1).Where(IsDecisive))
        {
            report.Fault($"'{item.Rule}' settles its condition, so it must come last");
        }
    }

    private static bool IsDecisive(SOInterconnectedItem item) =>
        item.Function is Kind.RequiresBuildingUpgrade or Kind.RequiresAtLeastOneOfSeedsOnField;

    /// <summary>
    /// The count of values matters too: RequiresIndicatorScore with one value instead of two is no
    /// threshold, so Check skips it and the content test reports it.
    /// </summary>
    private static bool IsThreshold(SOInterconnectedItem item) => (item.Function, item.GetValueArray().Length)
        is (Kind.RequiresIndicatorScore, 2) or (Kind.RequiresEmployeeCount or Kind.RequiresGlobalIndicatorScore, 1);
}
