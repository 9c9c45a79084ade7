/*
 * Sets up the game's object graph in an application without touching any screen. Install fills the
 * persistent scene with long-lived services, then registers what each scene is to be filled with,
 * under the scene's number. The main menu gets an empty builder, while the game scenes share one.
 * GameLoader, which Install returns, later loads scenes by those same numbers.
 */
namespace Tarvel.Core;

/// <summary>Puts the game, without any screen, into an application.</summary>
public static class Simulation
{
    /// <summary>
    /// This depends on the numeric order of SceneId: a value at or below MainMenu is left out, and
    /// Install then registers no managers for it.
    /// </summary>
    public static IEnumerable<SceneId> GameScenes => Enum.GetValues<SceneId>().Where(id => id > SceneId.MainMenu);

    public static GameLoader Install(Application app)
    {
        app.Persistent.Populate(AddServices);
        app.Scenes.Register((int)SceneId.MainMenu, _ => { });
        foreach (var id in GameScenes)
            app.Scenes.Register((int)id, AddManagers);
        // GameLoader is present only because AddServices has run, so this must stay after
        // Populate.
        return app.Persistent.Require<GameLoader>();
    }

    private static void AddServices(Scene run)
    {
        run.Add(new GameSettings());
        run.Add(new AddressablesManager());
        // GameLoader requires AddressablesManager and MobileRateManager from its own scene, so the
        // three belong together here.
        run.Add(new GameLoader());
        run.Add(new DlcManager());
        run.Add(new StatsHolder());
        run.Add(new SaveManager());
        run.Add(new GameAnalyticsManager());
        run.Add(new MobileRateManager());
        run.Add(new InitializeGameServices());
        run.Add(new PushMessagingManager());
    }

    // The managers of the fields, buildings, herds and scripted events come with each scenario's data template.
    private static void AddManagers(Scene game)
    {
        game.Add(new TurnHandler());
        // GameLoader requires ScenarioManager and SaveFileHandler from the scene it has just
        // loaded.
        game.Add(new ScenarioManager());
        game.Add(new SaveFileHandler());
        game.Add(new PlaySessionRecorder());
        game.Add(new SeasonsManager());
        game.Add(new TemperaturesManager());

        game.Add(new FinanceManager());
        game.Add(new InsuranceManager());
        game.Add(new OthersProductsManager());
        game.Add(new InventoryMarketManager());
        game.Add(new EmployeeManager());
        game.Add(new TechnologyManager());

        game.Add(new GlobalActionableManagers());
        game.Add(new ActionWindowsManager());
        game.Add(new FilterManager());

        game.Add(new InterconnectedSystemsManager());
        game.Add(new IndicatorsManager());
        game.Add(new VictoryDefeatManager());
        game.Add(new StrategicChoicesManager());
        game.Add(new MessageBoard());
        game.Add(new DialogueManager());
    }
}
