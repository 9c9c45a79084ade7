namespace Tarvel.Presentation;

/// <summary>The locks and sounds of the menu bar, and the toggling of the pause panel.</summary>
public sealed class MenuManager : Component
{
    private readonly SoundData openMenuSound = new() { Clip = "OpenMenu" };
    private readonly SoundData closeMenuSound = new() { Clip = "CloseMenu" };
    private readonly HashSet<MenuName> locked = [];

    public MenuName CurrentMenu { get; set; }

    public bool IsLocked(MenuName menu) => locked.Contains(menu);

    /// <summary>Notes which menu the player is in, with its sound. It opens no window.</summary>
    public void OpenMenu(MenuName menu)
    {
        CurrentMenu = menu;
        Scene.Find<ISoundPlayer>()?.PlaySFX(menu == MenuName.None ? closeMenuSound : openMenuSound);
    }

    /// <summary>Each menu given becomes usable exactly when its flag is true; the others stay as they are.</summary>
    public void LockMenus(IReadOnlyDictionary<MenuName, bool> usable)
    {
        locked.ExceptWith(usable.Keys);
        locked.UnionWith(usable.Keys.Where(menu => !usable[menu]));
        InterfaceSurface.Of(App).RequestRefresh();
    }

    public void OpenPauseMenu()
    {
        if (Scene.Find<IPausePanel>() is not { } panel)
            return;
        if (panel.IsOpen)
        {
            panel.Close();
            return;
        }

        // Whatever a script has switched off, pausing is the way out.
        Scene.Require<UIManager>().EnableInput(true);
        panel.Open();
    }

    protected override void OnCreate() => Scene.Require<PlayerController>().OnEscapePressed.AddListener(OpenPauseMenu);

    protected override void OnStart()
    {
        var sounds = Scene.Find<ISoundPlayer>();
        sounds?.RegisterSFX(openMenuSound);
        sounds?.RegisterSFX(closeMenuSound);
    }
}
