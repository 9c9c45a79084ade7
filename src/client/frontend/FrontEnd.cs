namespace Tarvel.Frontend;

/// <summary>Puts the menus into the main-menu scene. A new page is one more line here, and an entry in <see cref="MainMenu"/>.</summary>
public static class FrontEnd
{
    public static void Install(Application app) => app.Scenes.Register((int)SceneId.MainMenu, AddPages);

    private static void AddPages(Scene menu)
    {
        menu.Add(new MenuBackdrop());
        menu.Add(new MainMenu());
        menu.Add(new ScenarioMenu());
        menu.Add(new CharacterSelectMenu());
        menu.Add(new SaveMenu());
        menu.Add(new ParametersMenu());
        menu.Add(new MenuPrompt());
        menu.Add(new PopupUA());
        menu.Add(new Tooltip());
    }
}
