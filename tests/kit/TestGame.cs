namespace Tarvel.Tests;

/// <summary>A game without a screen, started through the real loader.</summary>
public class TestGame : TestApp
{
    /// <param name="scenario">None leaves the game to be started later.</param>
    /// <param name="adjust">Changes the scenario's configuration each time it is loaded, before the game starts.</param>
    /// <param name="install">Adds to the application before the game starts: a screen, for instance.</param>
    public TestGame(
        ContentLibrary content, int? scenario = 0, int character = 0, int seed = 1,
        Action<SOScenarioGlobalParameters>? adjust = null, Action<Application>? install = null, bool tutorial = false)
        : base(content, seed)
    {
        Loader = Simulation.Install(App);
        install?.Invoke(App);
        Loader.OnScenarioSelect.AddListener(() => adjust?.Invoke(Loader.CurrentScenario!));
        if (scenario is null)
            return;
        Loader.Begin(scenario.Value, character, tutorial);
        FinishLoading();
        AssertLoaded();
    }

    public GameLoader Loader { get; }
    public TurnHandler Clock => Get<TurnHandler>();
    public SaveFile Record => Get<SaveFileHandler>().SaveFile;

    /// <summary>One of the running game's own configuration objects.</summary>
    public T Asset<T>(string name) where T : class => Loader.CurrentContent!.Get<T>(name);

    /// <summary>Passes turns, each with the frames that its autosave and its scripted events need.</summary>
    public void NextTurn(int turns = 1)
    {
        for (var i = 0; i < turns; i++)
        {
            Clock.NextTurn();
            Tick(2);
        }
    }

    /// <summary>Saves to disk and loads that file into a new scene. Managers must be fetched again afterwards.</summary>
    public void SaveAndLoad(Action<SaveFile>? tamper = null)
    {
        var record = SaveAndRead();
        tamper?.Invoke(record);
        Load(record);
        AssertLoaded();
    }

    /// <summary>Saves to disk and returns the record as it reads back.</summary>
    public SaveFile SaveAndRead()
    {
        Device.Clock.Advance(1);
        Assert.True(Get<SaveFileHandler>().Save(Loader.GameID));
        var saves = Get<SaveManager>();
        return saves.Load(saves.ListSaves().First())!;
    }

    public void Load(SaveFile record)
    {
        Loader.Resume(record);
        FinishLoading();
    }

    public void FinishLoading()
    {
        for (var frame = 0; frame < 10 && (Loader.IsLoadingScenario || Loader.IsLoadingGame); frame++)
            Tick(seconds: GameLoader.SetupDelay);
        Tick(2);
    }

    private void AssertLoaded() => Assert.True(App.Find<ScenarioManager>()?.IsLoaded, string.Join('\n', Log.Errors));
}
