/*
 * Walks over the created content and reports rules that cannot be read, name things the game
 * lacks, or stand where they have no effect. It runs the same RuleBook handlers as play but
 * discards the actions they return, so reading a rule leaves the farm alone. For each value,
 * CheckRoles tests whether its rules suit their place, ScriptLint tests scripted references, and
 * Check reads the rule itself. All findings go to the shared report under the current location.
 */
namespace Tarvel.Effects;

/// <summary>Checks a scenario's rules against its booted game, so that a mistake shows at once and not in year six.</summary>
public sealed class RuleLint(Scene game, ContentReport report)
{
    private readonly FarmManagers farm = new(game);

    /// <summary>Checks everything that the game took from its content. Nothing in the game is changed.</summary>
    public void Check(ContentSet content)
    {
        var script = new ScriptLint(game, content, report);
        // Gathered before the loop, because a rate may be listed ahead of the operation that owns
        // it.
        var rates = content.Created.Select(made => made.Value).OfType<AAction>().SelectMany(ProductionRates.Of).ToHashSet();
        // The loop runs over a copy, so additions to Created in the meantime cannot break the
        // enumeration.
        foreach ((object value, ContentLocation location) in content.Created.ToList())
        {
            report.Location = location;
            CheckRoles(value);
            script.Check(value);
            if (value is SOInterconnectedItem item)
            {
                // ProduceItem reads a whole number, so a rate such as 12.7 would be reported as a
                // fault if it were not converted first.
                Check(rates.Contains(item) ? ProductionRates.ForOneHead(item) : item);
            }
        }

        // Cleared so that later findings are not pinned to the last value visited.
        report.Location = null;
    }

    /// <summary>Reads an item as play would, and resolves every name in it.</summary>
    public void Check(SOInterconnectedItem item)
    {
        Problems(item).ForEach(problem => report.Fault($"'{item.Rule}': {problem}"));
        // The guard is a rule of its own: it is read like any other, and it also has to be one
        // that can fail.
        if (item is SOConditionnalInterconnectedItem guarded)
        {
            Check(guarded.Guard);
            ExpectRequirements([guarded.Guard]);
        }
    }

    private List<string> Problems(SOInterconnectedItem item)
    {
        var arguments = new RuleArguments(item);
        try
        {
            // Requirements are tried when the effect table has no entry or its handler returns
            // null. The handler is invoked for its reading and for what it records in arguments;
            // the action is not run.
            bool isHandled = RuleBook.Effects.GetValueOrDefault(item.Function)?.Invoke(arguments) is not null
                || RuleBook.Requirements.GetValueOrDefault(item.Function)?.Invoke(arguments) is not null;
            arguments.DoubtUnless(isHandled, "this kind does nothing");
        }
        catch (RuleException failure)
        {
            // After a failed reading the recorded names may be incomplete, so just the failure is
            // reported.
            return [failure.Message];
        }

        var unknown = arguments.NamesUsed.Where(use => !use.Kind.Exists(farm, use.Name));
        return [.. arguments.Doubts, .. unknown.Select(use => $"no {use.Kind.Noun} is named '{use.Name}'")];
    }

    private void CheckRoles(object holder)
    {
        // Values of other types hold no rules that are checked by role, and pass through
        // untouched.
        switch (holder)
        {
            case SOInterconnected option:
                ExpectRequirements(option.ObjectivesArray);
                ExpectEffects([.. option.BonussesArray, .. option.RewardsArray]);
                break;
            case SOAction operation:
                ExpectRequirements(operation.Conditions);
                break;
            case ActionTechnique technique:
                ExpectEffects([.. technique.TechniqueEffects, .. technique.TechniqueSingleUseEffects]);
                break;
            case SOTechnology technology:
                ExpectEffects(technology.Rewards);
                break;
            case BuildingUpgrade upgrade:
                ExpectEffects(upgrade.upgradeEffectsArray);
                break;
            case ScenarioEvent step:
                ExpectEffects(step.eventEffects);
                break;
        }
    }

    private void ExpectEffects(IEnumerable<SOInterconnectedItem> items)
    {
        foreach (SOInterconnectedItem item in items)
        {
            // A kind found in neither table is not reported here; Problems already says that it
            // does nothing.
            report.Require(!RuleBook.Requirements.ContainsKey(item.Function), $"'{item.Rule}' does nothing as an effect");
        }
    }

    private void ExpectRequirements(IEnumerable<SOInterconnectedItem> items)
    {
        foreach (SOInterconnectedItem item in items)
        {
            // RequiresEmployeeCount is counted as always holding, even if it has an entry in the
            // table. So is a kind without any entry.
            bool canFail = item.Function != StrategicChoiceFunctionType.RequiresEmployeeCount
                && RuleBook.Requirements.ContainsKey(item.Function);
            report.Require(canFail, $"'{item.Rule}' always holds as a requirement");
        }
    }
}
