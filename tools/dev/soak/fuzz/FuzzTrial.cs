/*
 * Checks how the game copes with damaged saves, gameplay logs and preferences. Play gathers sound
 * files, has a Mutator damage copies of them, and hands each copy through Try to a method that
 * puts it into a new HeadlessGame and uses it. Those methods return the errors that the game
 * logged, and Try decides which of them fail the round. No two damaged files share a game, so one
 * cannot spoil the next.
 */
namespace Tarvel.Dev;

/// <summary>
/// Puts damaged files where the game reads them. It may refuse one, and log why; what it accepts must then play on
/// without an exception.
/// </summary>
internal sealed class FuzzTrial : Trial
{
    /// <summary>
    /// Counted for each of the five calls in Play's loop, so a round tries 5 × 25 = 125 files.
    /// </summary>
    private const int MutantsOfEachKind = 25;
    private const int TurnsPlayed = 3;

    public override string Name => "fuzz";

    public override string Figure => "fuzz_failures";

    public override int Weight => 3;

    public override int ShortRounds => 2;

    public override void Play(Round round)
    {
        var mutator = new Mutator(round);
        byte[] save = round.SaveOfAnyTurn();
        byte[] binary = File.ReadAllBytes(Path.Combine(WorkingCopy.Root, "tests/simulation/frame/saves/fixtures/version1.bin"));
        // Made outside Try, so an exception while the sound files are produced leaves Play and
        // ends the round before anything is damaged.
        var (log, preferences) = SoundFiles(round.Scenario);
        for (int mutant = 0; mutant < MutantsOfEachKind; mutant++)
        {
            // Mutants 0, 8, 16 and 24 are also drawn, four of the 25; the other saves are only
            // loaded and played.
            Try(round, "text save", mutator.OfText(save), file => LoadSave(file, onScreen: mutant % 8 == 0));
            Try(round, "text save", mutator.OfText(save), file => LoadSave(file, onScreen: false));
            Try(round, "binary save", mutator.OfBytes(binary), file => LoadSave(file, onScreen: false));
            Try(round, "gameplay log", mutator.OfText(log), file => PlayRecorded(round.Scenario, file));
            Try(round, "preferences", mutator.OfText(preferences), OpenSettings);
        }
    }

    /// <summary>
    /// Catches what the use of a file throws, so one failure does not keep the remaining mutants
    /// from their turn. Of the logged errors, only the first with a stack is reported.
    /// </summary>
    private static void Try(Round round, string kind, (byte[] File, string Change) mutant, Func<byte[], IEnumerable<string>> use)
    {
        round.Doing = $"{kind}, {mutant.Change}";
        round.Count("fuzzed_files");
        try
        {
            // A refusal is logged as a plain line, and an exception that a frame caught with its stack.
            if (use(mutant.File).FirstOrDefault(error => error.Contains("\n   at ", StringComparison.Ordinal)) is { } exception)
                round.Fail(exception);
        }
        catch (Exception failure)
        {
            round.Fail($"{failure}");
        }
    }

    private static (byte[] Log, byte[] Preferences) SoundFiles(ListedScenario scenario)
    {
        using var game = new HeadlessGame(scenario.Content);
        Record(game, scenario);
        var settings = game.App.Require<GameSettings>();
        settings.SetResolution(0);
        settings.SetFullscreen(false);
        settings.SetQuality(1);
        settings.SetContrastGraphics(2);
        settings.SetSaturationGraphics(2);
        settings.SetLightGraphics(2);
        game.App.Require<GameAnalyticsManager>().StopCollectingAnalytics();
        string preferences = Path.Combine(game.App.Device.DataFolder, Preferences.FileName);
        // Both arrays are filled before the game is disposed of, so the mutations need nothing
        // from its data folder.
        return (File.ReadAllBytes(new GameplayLogFile(game.App).FilePath), File.ReadAllBytes(preferences));
    }

    /// <summary>
    /// SoundFiles wants the log that this leaves behind, while PlayRecorded runs it over a damaged
    /// one. A game that does not begin throws, and in PlayRecorded that counts as a failure of the
    /// file.
    /// </summary>
    private static void Record(HeadlessGame game, ListedScenario scenario)
    {
        game.Loader.EnableKPISurvey = true;
        if (!game.Begin(scenario.Index))
            throw new InvalidOperationException($"No new game starts: {string.Join('\n', game.Log.Errors)}");
        new CarefulPlayer(new Farm(game.Scene), Hints.Of(scenario)).PlayTurn(() => game.Tick());
        game.NextTurn();
        game.App.Require<ScenarioManager>().EndKPISession(KPIGameState.InProgress);
    }

    private static List<string> PlayRecorded(ListedScenario scenario, byte[] log)
    {
        using var game = new HeadlessGame(scenario.Content);
        // The damaged log must be in place before Record begins the game, so that the session
        // meets it.
        AtomicFile.Write(new GameplayLogFile(game.App).FilePath, log);
        Record(game, scenario);
        return game.Log.Errors;
    }

    private static List<string> LoadSave(byte[] file, bool onScreen)
    {
        using var game = new HeadlessGame(Repository.Content) { WritesAutosaves = true };
        var store = game.App.Require<SaveManager>();
        AtomicFile.Write(Path.Combine(store.SavePath, "mutant"), file);
        if (onScreen)
        {
            TarvelGame.InstallClient(game.App);
            game.App.Scenes.Load((int)SceneId.MainMenu).Require<SaveMenu>().ShowSaveOrLoad(save: false);
            Look(game);
        }

        // Anything but exactly one loadable save that can be resumed is taken as a refusal. The
        // empty list gives Try nothing to report.
        if (store.LoadFiles() is not [var record] || !game.Resume(record))
            return [];

        var clock = game.App.Require<TurnHandler>();
        // A save that is already at its last turn plays none, and one close to it plays fewer than
        // three.
        for (int turn = 0; turn < TurnsPlayed && !clock.IsLastTurn; turn++)
            game.NextTurn();
        // Comes after the turns, so the windows show what the accepted save has grown into.
        foreach (var window in onScreen ? game.Scene.FindAll<ManagementWindow>() : [])
        {
            game.App.Require<UIManager>().ShowWindow(window.Id);
            Look(game);
        }

        return game.Log.Errors;
    }

    private static List<string> OpenSettings(byte[] preferences)
    {
        using var game = new HeadlessGame(Repository.Content,
            prepare: folder => File.WriteAllBytes(Path.Combine(folder, Preferences.FileName), preferences));
        TarvelGame.InstallClient(game.App);
        game.App.Scenes.Load((int)SceneId.MainMenu).Require<ParametersMenu>().Open();
        game.Tick();
        return game.Log.Errors;
    }

    private static void Look(HeadlessGame game)
    {
        game.Tick(.5f);
        InterfaceSurface.Of(game.App).Render();
    }
}
