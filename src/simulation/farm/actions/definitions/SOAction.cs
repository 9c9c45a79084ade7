namespace Tarvel.Actions;

/// <summary>An operation that the player can launch: how it runs, its techniques, and how its window looks.</summary>
public class SOAction : Asset, IInitializationTestable
{
    /// <summary>The weeks of an assignment that lasts until it is stopped.</summary>
    public const int UntilStopped = 1_000_000_000;

    private int? initialTechnique;

    public string Id { get => field ?? Name; init; }

    /// <summary>The name that the gameplay log, field histories and requirements know it by.</summary>
    public string ActionName { get => field ?? Name; init; }

    public LocalizedText ActionLocalizedName { get; init; }
    public LocalizedText ActionTooltip { get; init; }
    public LocalizedText ActionDetails { get; init; }
    public PictureName ActionSprite { get; init; }

    /// <summary>The landscape at the head of its window; without one, the sprite stands in a plain countryside.</summary>
    public PictureName ActionIllustration { get; init; }

    /// <summary>The yearly income that its window announces, as an orchard's does; 0 for none.</summary>
    public int InfosIncome { get; init; }

    /// <summary>Runs week after week until stopped, instead of being computed once.</summary>
    public bool IsRepeatable { get; init; }

    /// <summary>While it is active, the turn cannot end before it is assigned.</summary>
    public bool IsMandatory { get; init; }

    /// <summary>Whether a building tests <see cref="Conditions"/>; giving any is enough to turn it on.</summary>
    public bool HasConditions { get => field || Conditions.Length > 0; init; }

    public SOInterconnectedItem[] Conditions { get; init; } = [];

    /// <summary>False for a scheduled operation that a building counts as done when its offer ends.</summary>
    public bool DoesComputeAction { get; init; } = true;

    public bool OneClickAction { get; init; }

    /// <summary>On a field, the cost is not multiplied by the hectares.</summary>
    public bool WeeklyAction { get; init; }

    public Skill? SkillRequired { get; init; }
    public Animal Animal { get; init; }
    public List<ActionTechnique> ActionTechniques { get; init; } = [];

    /// <summary>The technique of an automatic start, and the one preselected: the second, when there are several.</summary>
    public int InitialTechnique
    {
        get => initialTechnique ?? (ActionTechniques.Count > 1 ? 1 : 0);
        init => initialTechnique = value;
    }

    /// <summary>Set when a content pack adds the operation to a scenario.</summary>
    public bool IsDlc { get; set; }

    public bool HideWhenInactive { get; init; }
    public bool UseSimpleTooltip { get; init; }
    public bool NoTooltip { get; init; }
    public bool HasDescriptionInfosBlock { get; init; } = true;
    public bool HasSeedsInfosBlock { get; init; }
    public bool HasTechniquesInfosBlock { get; init; } = true;
    public bool HasEmployeesInfosBlock { get; init; } = true;
    public bool HasActionDetailsInfosBlock { get; init; } = true;
    public bool HasInfosInfosBlock { get; init; }
    public bool HasLoanButton { get; init; }
    public bool HasTransformItemCard { get; init; }
    public bool HasPlusFieldsButton { get; init; }
    public List<DetailsType> DetailsType { get; init; } = [];

    public bool HasTechnique(int technique) => technique >= 0 && technique < ActionTechniques.Count;

    /// <summary>No choice (-1) reads as the first technique; a technique that is not there costs and takes nothing.</summary>
    public ActionTechnique GetTechnique(int technique) =>
        ActionTechniques.ElementAtOrDefault(Math.Max(technique, 0)) ?? new ActionTechnique { HoursPerWeek = 0, Duration = 0 };

    /// <summary>The weeks that an assignment of this technique lasts.</summary>
    public virtual int GetTechniqueDuration(int technique)
    {
        if (technique >= ActionTechniques.Count)
            return 0;
        return IsRepeatable ? UntilStopped : GetTechnique(technique).Duration;
    }

    /// <summary>Whether the farm holds a stack of every kind that the technique needs, however small.</summary>
    public bool IsInventoryItemRequirementMet(int technique, IEnumerable<InventoryItem> inventory) =>
        technique < ActionTechniques.Count
        && GetTechnique(technique).RequiredInventoryItemsList.All(kind => inventory.Any(item => item.ItemArchetype == kind));

    public virtual void InitilizationTest(ContentReport report)
    {
        if (ActionTechniques.Count > 0 && !HasTechnique(InitialTechnique))
            report.Fault($"initialTechnique {InitialTechnique} is not one of its {ActionTechniques.Count} techniques");
        if (IsRepeatable && ActionTechniques.Count == 0)
            report.Fault("a repeatable operation needs a technique");

        foreach (var (index, technique) in ActionTechniques.Index())
        {
            if (technique.NbEmployeeMin < 0 || technique.NbEmployeeMin > technique.NbEmployeeMax)
                report.Fault($"technique {index} accepts no number of employees");
            if (technique.HoursPerWeek < 0 || technique.Duration < 0)
                report.Fault($"technique {index} has negative hours or a negative duration");
        }
    }
}
