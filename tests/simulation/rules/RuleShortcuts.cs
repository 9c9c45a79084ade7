/*
 * Extension methods that parse rule texts and pass them to the farm's managers, so that tests can
 * state effects and requirements as content writes them.
 */
namespace Tarvel.Tests.Rules;

internal static class RuleShortcuts
{
    /// <summary>
    /// Parsing is lazy: each text is parsed when the manager enumerates the sequence.
    /// </summary>
    public static void Apply(this TestGame farm, params string[] effects) =>
        farm.Get<InterconnectedSystemsManager>().ApplyInterconnectedEffect(effects.Select(text => SOInterconnectedItem.Parse(text)));

    public static bool Holds(this TestGame farm, string requirement) =>
        farm.Get<InterconnectedSystemsManager>().CheckObjectiveCompletion(SOInterconnectedItem.Parse(requirement));

    public static float Treasury(this TestGame farm) => farm.Get<FinanceManager>().Treasury;

    public static float Score(this TestGame farm, string id) => farm.Get<IndicatorsManager>().GetScore(id);
}
