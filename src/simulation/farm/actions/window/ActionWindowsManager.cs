namespace Tarvel.Actions;

/// <summary>Holds the selected field or building, opens the action window on it and launches what the player validates.</summary>
public sealed class ActionWindowsManager : Component
{
    public readonly GameEvent<SOAction> onActionAssigned = new();
    public readonly GameEvent<Actionable?> onActionableSelected = new();

    private EmployeeManager Team => field ??= Scene.Require<EmployeeManager>();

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
        if (ActionWindow is not { } window || CurrentAction is not var (action, actionable))
            return;

        window.InitializeActionWindow(Scene.Require<TurnHandler>().TurnLengthWeek, Team.OverWorkPercentage);
        window.Show(action, actionable, [.. Team.Employees.Select(employee => employee.ActionCapacity)],
            TechniqueButtons.For(action, actionable));

        var context = Scene.Require<GlobalActionableManagers>().GetActionContext(action, actionable);
        if (context is not null && context.Action.IsRunningOn(actionable))
            window.InitAlreadyConfiguredRepeatableAction(context);

        // A window that is opened again without having been closed must not launch twice.
        window.RemoveOnAssignmentValidatedListener();
        window.AddOnAssignmentValidatedListener(ActionAssignedValidated);
    }

    /// <summary>Launches where the window was opened. A relaunch stops what ran there, which frees the former crew.</summary>
    public void ActionAssignedValidated(SOAction action, InventoryItem? item, IReadOnlyList<ActionCapacity> employees, int technique)
    {
        if (CurrentAction is var (_, actionable))
            ApplyActionToMultipleActionables([actionable], action, _ => item, employees, technique);
    }

    /// <summary>Launches on several fields at once; each takes the item that <paramref name="itemFor"/> gives for it.</summary>
    public void ApplyActionToMultipleActionables(IEnumerable<Actionable> actionables, SOAction action,
        Func<Actionable, InventoryItem?> itemFor, IReadOnlyList<ActionCapacity> employees, int technique)
    {
        foreach (var actionable in actionables.ToList())
            actionable.StartAction(action, itemFor(actionable), employees, technique);

        onActionAssigned.Invoke(action);
        ActionWindow?.RemoveOnAssignmentValidatedListener();
        ActionWindow?.CloseWindow();
    }

    public void ChangeActionTechniqueAvailabity(SOAction action, int technique, bool availability)
    {
        if (action.HasTechnique(technique))
            action.ActionTechniques[technique].ChangeTechniqueAvailabity(availability);
        ActionWindow?.FindAndUpdateTechniqueButtonAvailability(action, technique, availability);
    }
}
