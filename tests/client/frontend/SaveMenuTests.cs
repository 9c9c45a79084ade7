/*
 * Drives the pause menu and the list of saves over a small farm, and compares what they show with
 * the files that SaveManager really keeps. Pause opens the menu with Escape and picks an entry,
 * and Click presses a chain of buttons with a short wait around each. Entries are named save0,
 * save1 and so on by their place in the list, so a new save shifts the numbers of the older ones.
 * The failing cases damage a file or a record first, and then check that the game stays usable.
 */
namespace Tarvel.Tests.Frontend;

public sealed class SaveMenuTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private SyntheticPointer Hand => farm.Hand;

    /// <summary>
    /// Looked up at each use, so a test does not hold on to a manager from before a load.
    /// </summary>
    private SaveManager Store => farm.Get<SaveManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void ASaveIsWrittenOverwrittenLoadedAndErased()
    {
        Pause("pause.save");
        Hand.AssertTidy();
        Hand.Click("saves.new");
        Assert.NotNull(Hand.TryFind("pause.saved"));
        Hand.AssertTidy();
        string first = Assert.Single(Store.ListSaves()).FileName;

        Click("pause.save", "save0", "saves.overwrite", "confirm");
        // Overwriting writes a file under a new name and removes the old one, so one save is left
        // and its name differs.
        Assert.NotEqual(first, Assert.Single(Store.ListSaves()).FileName);

        // Ending the turn writes an autosave, which becomes save0 and pushes the manual save to
        // save1.
        farm.NextTurn();
        Click("home.load", "save1");
        Assert.Contains($"1/{farm.Clock.TurnCount}", Hand.Read("details"));
        Hand.AssertTidy();
        Hand.Click("saves.load");
        farm.FinishLoading();
        // The farm had moved on to the next turn, so being back at turn 1 shows that the save was
        // really loaded.
        Assert.Equal(1, farm.Clock.CurrentTurn);

        Pause("home.load");
        Click("save1/erase", "confirm");
        // Erasing save1 must leave the autosave, not the other way round.
        Assert.Equal(SaveType.Auto, Assert.Single(Store.ListSaves()).savetype);
        Assert.Null(Hand.TryFind("save1"));
    }

    [Fact]
    public void AFailedOverwriteSaysSoAndErasesNothing()
    {
        farm.SaveAndRead();
        Pause("pause.save");
        Click("save0", "saves.overwrite");
        // Moves the pointer to the button before the clock is read below, which leaves only the
        // click itself between that reading and the writing.
        Hand.Hover("confirm");

        // A folder stands wherever the new file could go, given that the click takes a few frames.
        for (int milliseconds = 0; milliseconds < 200; milliseconds++)
        {
            var blocked = new SaveFile { scenarioName = "Tiny", saveTime = farm.Device.Clock.LocalNow.AddMilliseconds(milliseconds) };
            Directory.CreateDirectory(Path.Combine(Store.SavePath, blocked.Name));
        }

        Hand.Click("confirm");
        farm.ExpectError("Writing save error");
        Assert.NotNull(Hand.TryFind("saves.failed"));
        // The old save may be erased only after the new one is written, so a failed write must
        // leave it in place.
        Assert.Single(Store.ListSaves());
    }

    [Fact]
    public void ASaveThatListsButCannotBeReadLeavesTheGameRunning()
    {
        farm.SaveAndRead();
        var scene = farm.Scene;
        Pause("home.load");
        // The menu has listed the save by now, and only then is its file cut off in the middle of
        // the JSON. Damaged any earlier, it might not be listed, and the failure on loading would
        // go untested.
        File.WriteAllText(Path.Combine(Store.SavePath, Store.ListSaves()[0].FileName), "{ \"scenarioName\": ");
        Click("save0", "saves.load");
        farm.Pass(1);
        farm.ExpectError("Reading saves error");
        Assert.NotNull(Hand.TryFind("saves.damaged"));
        // The same scene object shows that the running game was not torn down before the file had
        // been read.
        Assert.Same(scene, farm.Scene);
        Assert.NotNull(farm.Loader.CurrentScenario);
    }

    [Fact]
    public void AFailedBootstrapLeavesNoInterfaceButItsPopupWhichLeadsToTheMainMenu()
    {
        var record = farm.SaveAndRead();
        // A portrait index that no character has makes the scene fail while it is being set up,
        // after the file was read without trouble.
        record.portraitIndex = 99;
        farm.Load(record);
        farm.ExpectError("could not be loaded");
        // Escape would normally open the pause menu. With the set-up failed there must be no
        // interface to answer it.
        Hand.Press(Key.Escape);
        farm.Pass(1);
        Assert.Null(farm.Scene.Find<UIManager>());

        Hand.Click("common.continue");
        farm.Pass(.5f);
        Assert.True(farm.Get<MainMenu>().IsOpen);
    }

    [Fact]
    public void ASaveOfAnotherVersionListsUnderItsPlainNameAndCannotBeLoaded()
    {
        Store.Save(new SaveFile(42, "Moon <b>base", "no.such.term", 1) { portraitIndex = -3, savetype = SaveType.Manual });
        Pause("home.load");
        Hand.Click("save0");
        // The tag in the name is shown as plain text and not taken as bold type.
        Assert.StartsWith("Moon <b>base - ", Hand.Read("save0"));
        Assert.False(Hand.Find("saves.load").IsEnabled);
        Hand.AssertTidy();
    }

    [Fact]
    public void ALobbyGameSavesAfterOneConfirmationAndIsNeverListed()
    {
        (farm.Record.isConsoleGame, farm.Record.playedGameId) = (true, "game");
        // For a lobby game the save entry leads straight to a confirmation, without the list of
        // saves.
        Pause("pause.save");
        Assert.False(Hand.Find("home.load").IsEnabled);
        Hand.Click("confirm");
        Assert.Equal(SaveType.Console, Assert.Single(Store.ListSaves()).savetype);

        // One save is in the store, yet the list must show as empty, because it leaves out those
        // of the Console type.
        farm.Get<SaveMenu>().ShowSaveOrLoad(save: false);
        Assert.NotNull(Hand.TryFind("saves.empty"));
    }

    [Fact]
    public void ThePauseMenuCountsFromTheAutosaveObeysScriptsAndClosesLayerByLayer()
    {
        farm.Get<OptionsMenu>().EnableSaveButton(false);
        Hand.Press(Key.Escape);
        Assert.False(Hand.Find("pause.save").IsEnabled);
        // Before the first autosave there is no time to count from, so dashes stand in its place.
        Assert.Contains("--:--:--", Hand.Read("pause.autoSave"));

        farm.NextTurn();
        // 3725 seconds are one hour (3600), two minutes (120) and five seconds, shown as 01:02:05.
        farm.Tick(seconds: 3725);
        Assert.Contains("01:02:05", Hand.Read("pause.autoSave"));

        Hand.Click("settings.title");
        Hand.Press(Key.Escape);
        // The first Escape closes the settings only and the pause menu beneath stays open; the
        // next Escape closes that.
        Assert.Equal((false, true), (farm.Get<ParametersMenu>().IsOpen, farm.Get<OptionsMenu>().IsOpen));
        Hand.Press(Key.Escape);
        farm.Pass(.5f);
        Assert.False(farm.Get<OptionsMenu>().IsOpen);
    }

    private void Pause(string entry)
    {
        Hand.Press(Key.Escape);
        Click(entry);
    }

    /// <summary>
    /// The waits let a page or popup finish opening before the next button is looked for, and
    /// settle the last one before the caller checks it.
    /// </summary>
    private void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            farm.Pass(.3f);
            Hand.Click(button);
        }

        farm.Pass(.3f);
    }
}
