/*
 * Keeps a separate table for each kind of change, keyed by operation, where a missing entry means
 * no change: 1 for a factor, 0 for supplementary hours. The owning Actionable reads the tables to
 * compute costs, quantities and hours, and sends its factor changes through Add.
 */
namespace Tarvel.Actions;

/// <summary>What effects have changed in the cost, quantity and hours of operations on one field or building.</summary>
internal sealed class ActionModifiers(Actionable actionable, Func<ILogger> log)
{
    public Dictionary<SOAction, int> SupplementaryWorkload { get; } = [];
    public Dictionary<SOAction, float> Workload { get; } = [];
    public Dictionary<SOAction, float> Quantity { get; } = [];
    public Dictionary<SOAction, float> Cost { get; } = [];
    /// <summary>
    /// Keyed by the name of the effect rather than by operation; the sum is added to each
    /// operation's workload factor, outside the floor that Add applies.
    /// </summary>
    public OrderedDictionary<string, float> GlobalWorkload { get; } = [];

    /// <summary>Factors start at 1, add up and stop at 0.</summary>
    public void Add(Dictionary<SOAction, float> factors, SOAction action, float amount, string kind)
    {
        // From no entry, -0.3 gives 0.7; a further -0.8 would give -0.1 and is stored as 0. The
        // excess is forgotten, so a later +0.2 gives 0.2.
        factors[action] = factors.GetValueOrDefault(action, 1) + amount;
        if (factors[action] > 0)
            return;

        factors[action] = 0;
        log().Warning($"In Actionable {actionable.Name}, {kind} factor went down to 0f or less "
            + $"and was reset to 0f for action {action.ActionName}.");
    }

    public void Save(ActionableSaveData record)
    {
        record.supplementaryWorkloadPerActionName = new(ByName(SupplementaryWorkload));
        record.workloadFactorsPerActionName = new(ByName(Workload));
        record.quantityFactorsPerActionName = new(ByName(Quantity));
        record.costFactorsPerActionName = new(ByName(Cost));
    }

    public void Load(ActionableSaveData record, Func<string, SOAction?> find)
    {
        Fill(SupplementaryWorkload, record.supplementaryWorkloadPerActionName, find);
        Fill(Workload, record.workloadFactorsPerActionName, find);
        Fill(Quantity, record.quantityFactorsPerActionName, find);
        Fill(Cost, record.costFactorsPerActionName, find);
    }

    /// <summary>
    /// Saves use the asset's Name as key, the name that the find function is given on load.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, T>> ByName<T>(Dictionary<SOAction, T> values) =>
        values.Select(pair => KeyValuePair.Create(pair.Key.Name, pair.Value));

    private static void Fill<T>(Dictionary<SOAction, T> values, IDictionary<string, T>? saved, Func<string, SOAction?> find)
    {
        // A missing table keeps the current values, while an empty one clears them.
        if (saved is null)
            return;

        values.Clear();
        foreach (var (name, value) in saved)
        {
            if (find(name) is { } action)
                values[action] = value;
        }
    }
}
