/*
 * Checks references between parts of a scenario: indicators, insurances, technologies, offers and
 * dialogue variables. RuleLint makes one instance and passes it each created value; the type of
 * the value decides which lookup is made. The variable names are gathered once, at construction,
 * so a condition may come before the entry that sets its variable.
 */
namespace Tarvel.Effects;

/// <summary>Checks what scripted steps and victory objectives name in the rest of their scenario.</summary>
internal sealed class ScriptLint(Scene game, ContentSet content, ContentReport report)
{
    /// <summary>
    /// IsMobileVariable is added by hand, so it counts as known even if no dialogue entry sets it.
    /// Entries that set nothing yield null, which OfType drops.
    /// </summary>
    private readonly HashSet<string> variables =
    [
        TriggerDialogue.IsMobileVariable,
        .. content.Created.Select(made => made.Value).OfType<DialogueEntry>().Select(entry => entry.Set).OfType<string>(),
    ];

    /// <summary>
    /// Looked up on use, so the manager is required just for content that refers to offers or
    /// options.
    /// </summary>
    private StrategicChoicesManager Choices => game.Require<StrategicChoicesManager>();

    public void Check(object value)
    {
        switch (value)
        {
            // The nested pattern also demands a non-null indicator; a condition without one is not
            // checked.
            case IndicatorsCondition { indicator.Id: var id }:
                report.Require(game.Require<IndicatorsManager>().HasIndicator(id), $"The scenario does not score {id}");
                break;
            case AffectIndicator { indicatorName: var name }:
                report.Require(game.Require<IndicatorsManager>().HasIndicator(name), $"The scenario does not score {name}");
                break;
            case InsuredDamage { neededInsurance: var insurance }:
                report.Require(game.Require<InsuranceManager>().HasInsurance(insurance), $"The scenario does not offer {insurance.Name}");
                break;
            // A null or empty id does not match this pattern and is therefore not reported.
            case ReduceResearch { technoStringId: { Length: > 0 } id }:
                report.Require(game.Require<TechnologyManager>().GetTechFromStringId(id) is not null, $"{id} is not in the research tree");
                break;
            case DialogueCondition condition:
                ExpectVariable(condition.variableName);
                break;
            case DialogueEntry entry:
                ExpectVariable(entry.If);
                ExpectVariable(entry.Unless);
                break;
            // A trigger without a strategic choice is passed over.
            case TriggerDialogue { strategicChoice: { } offer }:
                report.Require(Choices.Offers.Contains(offer), $"{offer.Name} is not among the scenario's offers");
                break;
            case SOScenarioVictory objectives:
                // The variable's static type selects the private overload, so this does not call
                // itself again.
                Check(objectives);
                break;
        }
    }

    private void Check(SOScenarioVictory objectives)
    {
        // Both goals are optional, and each is checked on its own: the option must belong to some
        // offer, and the technology must have a status in the tree.
        if (objectives.StrategicChoiceNeeded is { } option)
        {
            report.Require(Choices.Offers.Any(offer => offer.AllOptions.Contains(option)), $"No offer holds {option.Name}");
        }

        if (objectives.technologyToObtain is { } technology)
        {
            bool isInTree = game.Require<TechnologyManager>().GetTechStatusFromTech(technology) is not null;
            report.Require(isInTree, $"{technology.Name} is not in the research tree");
        }
    }

    /// <summary>
    /// Null means that the entry has no such condition. Other names must match exactly, including
    /// upper and lower case.
    /// </summary>
    private void ExpectVariable(string? name) =>
        report.Require(name is null || variables.Contains(name), $"No conversation sets '{name}'");
}
