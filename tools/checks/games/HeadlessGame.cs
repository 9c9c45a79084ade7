namespace Tarvel.Checks;

/// <summary>A run of the game with no screen and a throwaway data folder. Games start through the real loader.</summary>
public sealed class HeadlessGame : IDisposable
{
    private const int MostLoadingFrames = 10;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvel-");
    private readonly HeadlessDevice device;

    /// <param name="prepare">Given the data folder before anything reads it.</param>
    public HeadlessGame(ContentLibrary content, int seed = 1, Action<string>? prepare = null)
    {
        prepare?.Invoke(folder.FullName);
        device = new HeadlessDevice(folder.FullName, Log);
        App = new Application(device, content, Log, seed);
        Loader = Simulation.Install(App);
    }

    public MemoryLog Log { get; } = new();

    public Application App { get; }

    public GameLoader Loader { get; }

    public Scene Scene => App.Scenes.Active ?? App.Persistent;

    /// <summary>Off unless asked for, since writing the autosaves takes longer than playing the turns.</summary>
    public bool WritesAutosaves { get; init; }

    /// <summary>False, with the reason in the log, when the game did not start.</summary>
    public bool Begin(int scenario, int character = 0)
    {
        Loader.Begin(scenario, character);
        return FinishLoading();
    }

    /// <inheritdoc cref="Begin"/>
    public bool Resume(SaveFile record)
    {
        Loader.Resume(record);
        return FinishLoading();
    }

    /// <summary>The text that a save made now would hold.</summary>
    public byte[] Save()
    {
        var handler = Scene.Require<SaveFileHandler>();
        handler.UpdateRecord();
        return SaveJson.Write(handler.SaveFile);
    }

    public void NextTurn()
    {
        Scene.Require<SaveFileHandler>().IsAutoSaveOn = WritesAutosaves;
        Scene.Require<TurnHandler>().NextTurn();
        Tick();
        Tick();
    }

    public void Tick(float seconds = 1 / 60f)
    {
        device.Clock.Advance(seconds);
        App.Tick(seconds);
    }

    public void Dispose()
    {
        App.Dispose();
        folder.Delete(recursive: true);
    }

    private bool FinishLoading()
    {
        for (var frame = 0; frame < MostLoadingFrames && (Loader.IsLoadingScenario || Loader.IsLoadingGame); frame++)
            Tick(GameLoader.SetupDelay);
        Tick();
        Tick();
        return App.Find<ScenarioManager>() is { IsLoaded: true };
    }
}
