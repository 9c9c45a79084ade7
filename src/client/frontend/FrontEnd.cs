namespace Tarvel.Frontend;

/// <summary>Puts the menus into the main-menu scene. A new page is one more line here.</summary>
public static class FrontEnd
{
    public static void Install(Application app) => app.Scenes.Register((int)SceneId.MainMenu, AddPages);

    private static void AddPages(Scene menu)
    {
        menu.Add(new Tooltip());
    }
}
