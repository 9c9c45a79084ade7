/*
 * Keeps a list of names to seek or shun and turns it into a sum that Judge adds to the worth of a
 * job. Update rebuilds the goals from the victory objectives and the unfinished choices, and
 * Toward sets them against the hints, which come first. Before the first Update only the hints
 * have a say, and afterwards the goals stay as they were until it runs again. Names are matched as
 * plain text, so the keys built here must be spelled like those that callers ask about.
 */
using Kind = Tarvel.Effects.StrategicChoiceFunctionType;

namespace Tarvel.Checks;

/// <summary>What the player seeks or shuns by name, whatever it is worth: the hints, and the objectives that it has taken on.</summary>
internal sealed class Leanings(Farm farm, Hints hints)
{
    /// <summary>In euros: enough to outweigh any appraisal, and little enough to leave appraisals their order.</summary>
    private const double Decisive = 1e9;

    /// <summary>
    /// 1 for a name to seek, -1 for one to shun; a missing name counts as 0.
    /// </summary>
    private readonly Dictionary<string, int> goals = [];
    /// <summary>
    /// Each name that Toward was asked about, hinted or not. Update leaves it alone, since Unheeded
    /// looks back over the whole life of this object.
    /// </summary>
    private readonly HashSet<string> weighed = [];

    /// <summary>The hints that named nothing that the player ever had to decide on.</summary>
    public IEnumerable<string> Unheeded => hints.Prefer.Concat(hints.Avoid).Except(weighed);

    /// <summary>
    /// Must keep the same "action/technique" form as the keys made in Means and Breaches, or those
    /// goals would match nothing.
    /// </summary>
    public static string TechniqueKey(SOAction action, int technique) => $"{action.Name}/{action.GetTechnique(technique).TechniqueName}";

    /// <summary>What to add to the worth of something known by these names.</summary>
    public double Toward(params ReadOnlySpan<string> names)
    {
        var leaning = 0;
        foreach (var name in names)
        {
            weighed.Add(name);
            // A hint hides the goal of the same name, and Avoid goes before Prefer. One name to
            // avoid beats one preferred in the same call: -2 + 1 = -1.
            leaning += hints.Avoid.Contains(name) ? -2 : hints.Prefer.Contains(name) ? 1 : goals.GetValueOrDefault(name);
        }

        // Only the sign counts, so several names in one call weigh no more than a single one.
        return Math.Sign(leaning) * Decisive;
    }

    /// <summary>
    /// The order of the steps decides conflicts. Shunning overwrites, while seeking an objective's
    /// means only fills gaps, so a name that any open objective forbids ends at -1 whichever
    /// objective comes first.
    /// </summary>
    public void Update()
    {
        // Without this, finished objectives would go on steering the player.
        goals.Clear();
        var objectives = farm.Victory.Objectives;
        if (objectives.technologyToObtain is { } technology)
            goals[technology.StringId] = 1;
        if (objectives.StrategicChoiceNeeded is { } needed)
            SeekOption(needed);

        var rules = farm.Scene.Require<InterconnectedSystemsManager>();
        foreach (var objective in farm.Choices.ChoiceTakenList.Where(taken => !taken.IsFinished).SelectMany(taken => taken.StrategicChoice.ObjectivesArray))
        {
            // Done even if the objective holds at present, because a breach could still undo it.
            foreach (var name in Breaches(objective))
                goals[name] = -1;
            // Means are sought only while the objective is unmet.
            foreach (var name in rules.CheckObjectiveCompletion(objective) ? [] : Means(objective))
                goals.TryAdd(name, 1);
        }
    }

    /// <summary>The things to do or get that bring an objective nearer; none when the player cannot work towards it.</summary>
    public IEnumerable<string> Means(SOInterconnectedItem objective) => objective.Function switch
    {
        Kind.RequiresTech or Kind.RequiresTechStarted or Kind.RequiresBuilding or Kind.RequiresItem => [objective.Value],
        Kind.RequiresBuildingUpgrade or Kind.RequiresBuildingUpgradeDone => [objective.Word(0), $"{objective.Word(0)}/{objective.Word(1)}"],
        Kind.RequiresUpgradeOnAllBuildings or Kind.RequiresUpgradeCountOnAllBuildings =>
            farm.Buildings.UpgradesMatching(objective.Word(0), strictMatching: false).Select(upgrade => upgrade.Name),
        Kind.RequiresBuildingFullyUpgraded => farm.Buildings.Buildings.Where(building => building.Archetype.ItemName == objective.Value)
            .SelectMany(building => building.BuildingUpgrades.Select(upgrade => $"{objective.Value}/{upgrade.Name}")).Append(objective.Value),
        Kind.RequiresResultAccumulatedFromAction => BuildingOffering(objective.Word(0)).Append(objective.Word(0)),
        Kind.RequiresFields => farm.Fields.Fields.Except(farm.OwnedFields).Select(plot => plot.Name),
        Kind.RequiresHedgesInstalled => Operations<ActionFieldBorder>(),
        Kind.RequiresCoverCropsInstalled => Operations<ActionCoverCrop>(),
        Kind.RequiresActionOnActionable => objective.Word(1) == "Cover" ? Operations<ActionCoverCrop>() : Operations<ActionAddHedges>(),
        Kind.RequiresActionTechniqueForWeeks => [$"{objective.Word(0)}/{objective.Word(1)}"],
        Kind.RequiresSpecificCultureSownForWeeks => [objective.Word(1)],
        Kind.RequiresAtLeastOneOfSeedsOnField => objective.GetValueArray(),
        Kind.RequiresDifferentCultureForWeeks => farm.Fields.Seeds.Select(seed => seed.ItemName)
            .Except(farm.OwnedFields.SelectMany(plot => plot.History.DifferentCulturesForWeeks((int)objective.Number(1)))),
        _ => [],
    };

    /// <summary>
    /// The counterpart of Means: what would spoil an objective. Kinds without an arm forbid
    /// nothing.
    /// </summary>
    private IEnumerable<string> Breaches(SOInterconnectedItem objective) => objective.Function switch
    {
        Kind.RequiresNoActionTechniqueForWeeks => [$"{objective.Word(0)}/{objective.Word(1)}"],
        Kind.RequiresNoSpecificCultureSownForWeeks => [objective.Word(0)],
        Kind.RequiresNoForbiddenSeedsForWeeks => farm.Fields.ForbiddenSeeds.Select(seed => seed.ItemName),
        Kind.RequiresActionNotDoneOnBuilding => [objective.Word(1)],
        _ => [],
    };

    /// <summary>
    /// Marks an option as a goal, then does the same for the options that it depends on.
    /// </summary>
    private void SeekOption(SOInterconnected option)
    {
        // A name already listed ends the search, which stops circles: if A needs B and B needs A,
        // the second visit to A returns. It also leaves a shunned option shunned. Without an offer
        // that holds the option, it is a goal on its own.
        if (!goals.TryAdd(option.Name, 1) || farm.Choices.Offers.FirstOrDefault(offer => offer.strategicChoicesList.Contains(option)) is not { } holder)
            return;

        holder.needToBeDone.ForEach(SeekOption);
        // Comes after the needs and overwrites, so an option that bars the way is shunned even if
        // it was marked as a goal before.
        holder.needToBeNotDone.ForEach(barring => goals[barring.Name] = -1);
    }

    private IEnumerable<string> Operations<T>() where T : AAction => farm.Registry.AActions.OfType<T>().Select(operation => operation.Action.Name);

    /// <summary>
    /// The buildings whose kind allows the operation, so that Means can seek the place as well as
    /// the work.
    /// </summary>
    private IEnumerable<string> BuildingOffering(string operation) => farm.Buildings.specificArchetypeActionsList
        .Where(kind => kind.ListActions.Keys.Any(action => action.Name == operation)).Select(kind => kind.Archetype.ItemName);
}
