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
