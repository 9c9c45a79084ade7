namespace Tarvel.Actions;

/// <summary>Holds the selected field or building, opens the action window on it and launches what the player validates.</summary>
public sealed class ActionWindowsManager : Component
{
    public readonly GameEvent<SOAction> onActionAssigned = new();
    public readonly GameEvent<Actionable?> onActionableSelected = new();

    public IActionWindow? ActionWindow => field ??= Scene.Find<IActionWindow>();
    public bool WindowOpened => ActionWindow?.WindowOpened ?? false;

    /// <summary>The operation whose window is open or was last opened, and where.</summary>
    public (SOAction Action, Actionable Actionable)? CurrentAction { get; private set; }

    public Actionable? CurrentSelected
    {
        get;
        set
        {
            field = value;
            onActionableSelected.Invoke(value);
        }
    }

    public void ActionChosen(SOAction action, Actionable actionable)
    {
        CurrentAction = (action, actionable);
        DisplayActionWindow();
    }

    public void DisplayActionWindow()
    {
        if (CurrentAction is var (action, actionable))
            ActionWindow?.Show(action, actionable);
    }

    /// <summary>Launches on several fields at once; each takes the item that <paramref name="itemFor"/> gives for it.</summary>
    public void ApplyActionToMultipleActionables(IEnumerable<Actionable> actionables, SOAction action,
        Func<Actionable, InventoryItem?> itemFor, IReadOnlyList<ActionCapacity> employees, int technique)
    {
        foreach (var actionable in actionables.ToList())
            actionable.StartAction(action, itemFor(actionable), employees, technique);

        onActionAssigned.Invoke(action);
        ActionWindow?.CloseWindow();
    }

    public void ChangeActionTechniqueAvailabity(SOAction action, int technique, bool availability)
    {
        if (action.HasTechnique(technique))
            action.ActionTechniques[technique].ChangeTechniqueAvailabity(availability);
        ActionWindow?.Refresh();
    }
}
