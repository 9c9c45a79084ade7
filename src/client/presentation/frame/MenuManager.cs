namespace Tarvel.Presentation;

/// <summary>The locks, highlights and sounds of the menu bar, and the toggling of the pause panel.</summary>
public sealed class MenuManager : Component
{
    private readonly SoundData openMenuSound = new() { Clip = "OpenMenu" };
    private readonly SoundData closeMenuSound = new() { Clip = "CloseMenu" };
    private readonly HashSet<MenuName> locked = [];
    private readonly HashSet<MenuName> highlighted = [];

    public MenuName CurrentMenu { get; set; }

    private InterfaceSurface Surface => field ??= InterfaceSurface.Of(App);

    public bool IsLocked(MenuName menu) => locked.Contains(menu);

    public bool IsHighlighted(MenuName menu) => highlighted.Contains(menu);

    /// <summary>Notes which menu the player is in, with its sound. It opens no window.</summary>
    public void OpenMenu(MenuName menu)
    {
        CurrentMenu = menu;
        Scene.Find<ISoundPlayer>()?.PlaySFX(menu == MenuName.None ? closeMenuSound : openMenuSound);
    }

    /// <summary>Each menu given becomes usable exactly when its flag is true; the others stay as they are.</summary>
    public void LockMenus(IReadOnlyDictionary<MenuName, bool> usable)
    {
        foreach (var (menu, isUsable) in usable)
            Mark(locked, menu, !isUsable);
    }

    public void Highlight(MenuName menu, bool on) => Mark(highlighted, menu, on);

    public void OpenPauseMenu()
    {
        if (Scene.Find<IPausePanel>() is not { } panel)
            return;
        if (panel.IsOpen)
        {
            panel.Close();
            return;
        }
        Scene.Require<UIManager>().EnableInput(true);
        panel.Open();
    }

    protected override void OnStart()
    {
        var sounds = Scene.Find<ISoundPlayer>();
        sounds?.RegisterSFX(openMenuSound);
        sounds?.RegisterSFX(closeMenuSound);
    }

    protected override void OnUpdate()
    {
        if (Surface.World.WasPressed(Key.Escape))
            OpenPauseMenu();
    }

    private void Mark(HashSet<MenuName> menus, MenuName menu, bool on)
    {
        if (on ? menus.Add(menu) : menus.Remove(menu))
            Surface.RequestRefresh();
    }
}
