namespace Tarvel.Actions;

/// <summary>An operation, where it is launched, with which choices and by whom.</summary>
public sealed record Launch(SOAction Action, Actionable Actionable, ActionOptions Options, IReadOnlyList<ActionCapacity> Employees)
{
    /// <summary>A launch that is only priced, never run.</summary>
    public static Launch Preview(SOAction action, Actionable actionable, int technique, InventoryItem? item = null) =>
        new(action, actionable, new ActionOptions(item, technique), []);

    public int TechniqueIndex => Options.techniqueChosen;
    public ActionTechnique Technique => Action.GetTechnique(TechniqueIndex);
    public InventoryItem? Item => Options.item1Selected;

    /// <summary>The technique's cost with the cost factor of the place.</summary>
    public float TechniqueCost => Actionable.ComputeActionCost(Action, TechniqueIndex);

    /// <summary>The technique's quantity with the quantity factor of the place.</summary>
    public float TechniqueQuantity => Actionable.ComputeActionQuantity(Action, TechniqueIndex);

    public Field Field => (Field)Actionable;
    public Building Building => (Building)Actionable;

    public Launch WithTechnique(int technique) => this with { Options = Options with { techniqueChosen = technique } };

    /// <summary>How the accounts name what this launch pays or earns.</summary>
    public FinanceInfo Label(FinanceCategory category) =>
        new(category, Actionable.Archetype.LocalizedItemName, Action.ActionLocalizedName);
}
