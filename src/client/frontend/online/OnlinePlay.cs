namespace Tarvel.Online;

/// <summary>Puts the web service's client, the lobby and the impact study into an application.</summary>
public static class OnlinePlay
{
    public static void Install(Application app)
    {
        // An answer changes what the menus show without the player's hand.
        app.Persistent.Add(new ServiceAPI()).Answered.AddListener(InterfaceSurface.Of(app).RequestRefresh);
        app.Scenes.Register((int)SceneId.MainMenu, AddPages);
        foreach (var id in Simulation.GameScenes)
            app.Scenes.Register((int)id, game => game.Add(new ConsoleDataManager()));
    }

    private static void AddPages(Scene menu)
    {
        menu.Add(new LoginPage());
        menu.Add(new ConnectionPopup());
        menu.Add(new Lobby());
        menu.Add(new ChoicePanel());
        menu.Add(new GamesPanel());
        menu.Add(new TournamentPanel());
        menu.Add(new EnterCodePanel());
        menu.Add(new GameLobbyPanel());
        menu.Add(new DetailPanel());
        menu.Add(new KPIServerManager());
        menu.Add(new ImpactStudyPage());
    }
}
