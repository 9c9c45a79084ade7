namespace Tarvel.Story;

/// <summary>Waits for the highlighted part of the interface to be pressed.</summary>
public sealed class WaitForHighlightManager : ScreenWait
{
    protected override void Begin()
    {
        var highlights = Scene.Require<HighlightManager>();
        if (highlights.IsHighlighting)
            On(highlights.HighlightEnded);
        else
            CannotStart($"{Name} waits for a highlight, and there is none");
    }
}

/// <summary>Waits for the player to be in a menu; <see cref="MenuName.None"/> is back on the farm.</summary>
public sealed class WaitForMenu : ScreenWait
{
    public MenuName menu;

    protected override void Begin()
    {
        var menus = Scene.Require<MenuManager>();
        Until(() => menus.CurrentMenu == menu);
    }
}

/// <summary>Waits for the HUD's scores to be unfolded, or folded.</summary>
public sealed class WaitForScorePanel : ScreenWait
{
    public bool mustBeVisible;

    protected override void Begin()
    {
        var panel = Scene.Require<ScorePanel>();
        Until(() => panel.ScorePanelVisible == mustBeVisible);
    }
}

/// <summary>Waits for the score window to open or to close, then presses the button that the step before it highlighted.</summary>
public sealed class WaitForScoreScreen : ScreenWait
{
    public bool mustBeActive = true;

    internal ButtonReference? PreviouslyHighlightedButton { get; set; }

    public override void Done()
    {
        if (PreviouslyHighlightedButton is { } reference)
            InterfaceSurface.Of(App).FindButton(reference)?.Pointer.Clicked.Invoke();
        base.Done();
    }

    protected override void Begin()
    {
        var window = Scene.Require<ScoreScreen>();
        Until(() => window.IsOpen == mustBeActive);
    }
}

/// <summary>Waits for a member of the crew to be selected in the crew window, which must be open already.</summary>
public sealed class WaitForEmployeeSelected : ScreenWait
{
    public int index;

    protected override void Begin()
    {
        var window = Scene.Require<TeamUI>();
        if (!window.IsOpen)
            CannotStart("No TeamUI found");
        else if (Scene.EmployeeAt(index) is { } employee)
            Until(() => window.SelectedEmployee == employee);
        else
            GiveUp();
    }
}
