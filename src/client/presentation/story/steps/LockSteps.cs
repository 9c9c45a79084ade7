namespace Tarvel.Story;

/// <summary>A step that takes something from the player, or gives it back. A chain that is abandoned gives it back too.</summary>
public abstract class LockStep : ScreenStep
{
    protected sealed override void Act()
    {
        Apply(released: false);
        IfAbandoned(() => Apply(released: true));
    }

    /// <summary>A lock lasts until a later step lifts it, which a replay of the chain's steps in order does too.</summary>
    protected sealed override void Reapply(bool isPending)
    {
        if (Scene.HasScreen())
            Act();
    }

    /// <param name="released">Set everything that the step names free, whatever its members say.</param>
    protected abstract void Apply(bool released);
}

/// <summary>Switches the input of the HUD and its windows, and the taps on the farm, on or off.</summary>
public sealed class ChangeInputState : LockStep
{
    public bool uiInputActivated;
    public bool gameInputActivated;

    protected override void Apply(bool released)
    {
        Scene.Require<UIManager>().EnableInput(released || uiInputActivated);
        Scene.Require<PlayerController>().BlockInputsForTutorial = !released && !gameInputActivated;
    }
}

/// <summary>Allows or forbids saving from the pause menu.</summary>
public sealed class EnableSaveButton : LockStep
{
    public bool enable;

    protected override void Apply(bool released) => Scene.Require<OptionsMenu>().EnableSaveButton(released || enable);
}

/// <summary>Lets only some places be selected; none lifts the limit.</summary>
public sealed class LimitSelectables : LockStep
{
    public List<Actionable> selectables = [];

    protected override void Apply(bool released) => Scene.Require<PlayerController>().UpdateSelectables(released ? [] : selectables);
}

/// <summary>Greys operations out in the ring (true), or gives them back (false).</summary>
public sealed class LockAction : LockStep
{
    public SOActionBoolDictionary actions = [];

    protected override void Apply(bool released)
    {
        var ring = Scene.Require<ActionOverlay>();
        foreach (var (action, locked) in actions)
        {
            if (locked && !released)
                ring.AddLockedAction(action);
            else
                ring.RemoveLockedAction(action);
        }
    }
}

/// <summary>Leaves the camera to the script alone, or gives it back.</summary>
public sealed class LockCamera : LockStep
{
    public bool locked;

    protected override void Apply(bool released) => Scene.Require<CameraController>().Locked = locked && !released;
}

/// <summary>Makes buttons of the menu bar usable (true), or locks them (false).</summary>
public sealed class LockMenus : LockStep
{
    public MenuNameBoolDictionary menuStates = [];

    protected override void Apply(bool released) =>
        Scene.Require<MenuManager>().LockMenus(menuStates.ToDictionary(menu => menu.Key, menu => released || menu.Value));
}

/// <summary>Keeps the turn from ending, or lets it end again.</summary>
public sealed class LockNextTurnButton : LockStep
{
    public bool locked;

    protected override void Apply(bool released) => Scene.Require<UIManager>().LockNextTurnButton(locked && !released);
}

/// <summary>Whether places light up under the pointer.</summary>
public sealed class ToggleMouseOver : LockStep
{
    public bool mouseOverEnabled;

    protected override void Apply(bool released) => Scene.Require<PlayerController>().MouseOverEnabled = released || mouseOverEnabled;
}
