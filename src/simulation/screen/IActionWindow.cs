namespace Tarvel.Screen;

/// <summary>The window in which the player chooses the technique, the item and the crew of a launch.</summary>
public interface IActionWindow
{
    bool WindowOpened { get; }

    void InitializeActionWindow(float turnDuration, float maxWorkPercentage);

    void Show(SOAction action, Actionable actionable, ActionCapacity[] employees, ActionTechniqueButtonData[] buttons);

    /// <summary>Selects the technique and the crew of the operation that already runs there.</summary>
    void InitAlreadyConfiguredRepeatableAction(ActionContext context);

    /// <summary>The listener receives the operation, the item, the crew and the id of the chosen button.</summary>
    void AddOnAssignmentValidatedListener(Action<SOAction, InventoryItem?, IReadOnlyList<ActionCapacity>, int> listener);

    /// <summary>Removes every validation listener.</summary>
    void RemoveOnAssignmentValidatedListener();

    void FindAndUpdateTechniqueButtonAvailability(SOAction action, int technique, bool availability);

    void CloseWindow();
}
