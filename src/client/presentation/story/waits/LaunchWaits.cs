namespace Tarvel.Story;

/// <summary>Waits for one of some fields or buildings to be selected.</summary>
public sealed class WaitForSelection : ScreenWait
{
    public List<Actionable> targets = [];

    protected override void Begin() =>
        On(Scene.Require<ActionWindowsManager>().onActionableSelected, place => place is not null && targets.Contains(place));
}

/// <summary>Waits for the ring of operations to show.</summary>
public sealed class WaitForActionOverlay : ScreenWait
{
    protected override void Begin()
    {
        var ring = Scene.Require<ActionOverlay>();
        Until(() => ring.OverlayIsActive);
    }
}

/// <summary>Waits for the action window to open or to close, on one operation if it names one.</summary>
public sealed class WaitForActionWindow : ScreenWait
{
    public bool mustBeActive = true;
    public SOAction? actionType;

    protected override void Begin()
    {
        var window = Scene.Require<ActionWindow>();
        Until(() => window.WindowOpened == mustBeActive && (actionType is null || window.SelectedAction?.Id == actionType.Id));
    }
}

/// <summary>Waits for the action window to have a technique.</summary>
public sealed class WaitForTechniqueChosen : ScreenWait
{
    protected override void Begin()
    {
        var window = Scene.Require<ActionWindow>();
        Until(() => window.HasTechniqueChosen);
    }
}

/// <summary>Waits for the seed chooser to open, or to close.</summary>
public sealed class WaitForPopupSeeds : ScreenWait
{
    public bool active = true;

    protected override void Begin()
    {
        var chooser = Scene.Require<PopUpSeedsMarket>();
        Until(() => chooser.IsOpen == active);
    }
}

/// <summary>Waits for a seed in stock to cover the field that the chooser was opened for.</summary>
public sealed class WaitForEnoughSeeds : ScreenWait
{
    protected override void Begin()
    {
        var chooser = Scene.Require<PopUpSeedsMarket>();
        Until(() => chooser.EnoughSeeds);
    }
}

/// <summary>Waits for a click on a member of the crew in the list from which a launch is staffed.</summary>
public sealed class WaitForActionCardSelected : ScreenWait
{
    public int index;

    protected override void Begin()
    {
        if (Scene.EmployeeAt(index) is { } employee)
            On(Scene.Require<EmployeeSelectionWindow>().CardClicked, clicked => clicked == employee);
        else
            GiveUp();
    }
}

/// <summary>Waits for that list to be confirmed with enough people on it.</summary>
public sealed class WaitForEmployeeSelection : ScreenWait
{
    public int nbEmployeeToTrigger;

    protected override void Begin() => On(Scene.Require<EmployeeSelectionWindow>().Validated, count => count >= nbEmployeeToTrigger);
}
