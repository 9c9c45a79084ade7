/*
 * Starts games in the ways a player can, from a new farm, a save or a lobby, and checks what the
 * loader, the clock and the record hold afterwards. Each test has its own TinyFarm, sometimes with
 * a changed scenario or character. Saves that cannot be played are loaded on purpose to follow the
 * path through the popup back to the main menu.
 */
namespace Tarvel.Tests.Bootstrap;

public sealed class BootstrapTests
{
    [Fact]
    public void ALoadedGameKeepsItsIdentifierItsCharacterAndItsTurn()
    {
        using var farm = new TinyFarm(character: 1);
        var id = farm.Loader.GameID;
        farm.NextTurn(3);
        // Changes the choice after the game has started, so a load that used the menu's selection
        // instead of the save would give 0.
        farm.Loader.SelectedCharacterIndex = 0;

        farm.SaveAndLoad();

        Assert.NotNull(id);
        Assert.Equal((id, 1, 4, new DateTime(2025, 4, 1)), (farm.Loader.GameID, farm.Record.portraitIndex, farm.Clock.CurrentTurn, farm.Clock.CurrentDate));
    }

    [Fact]
    public void EveryTurnButTheLastIsAutosaved()
    {
        using var farm = new TinyFarm(scenario => scenario.turnsDates = scenario.turnsDates[..4]);

        farm.NextTurn(3);

        var saves = farm.Get<SaveManager>().LoadFiles();
        // The calendar is cut to four turns, so the third step reaches the last one, which is not
        // saved. The newest save comes first.
        Assert.Equal([3, 2], saves.Select(save => save.currentTurn));
    }

    [Theory]
    [InlineData(7, 0, "No scenario has the index 7")]
    [InlineData(0, 9, "no character 9")]
    public void ASaveThatCannotBePlayedEndsInThePopupAndTheMainMenu(int scenario, int character, string error)
    {
        using var farm = new TinyFarm();
        var record = farm.SaveAndRead();
        (record.scenarioIndex, record.portraitIndex) = (scenario, character);
        var closings = new List<Action>();
        farm.Loader.OnShowPopupText.AddListener((_, close) => closings.Add(close));

        farm.Load(record);
        // Runs the popup's close callback, as the player would by dismissing it. The return to the
        // main menu is checked after that.
        Assert.Single(closings)();

        farm.ExpectError(error);
        Assert.Equal((int)SceneId.MainMenu, farm.Scene.Index);
        Assert.Null(farm.Loader.CurrentScenario);
        // The save that failed to load stays on disk.
        Assert.Single(farm.Get<SaveManager>().LoadFiles());
    }

    [Fact]
    public void ALobbyGameHasItsOwnCalendarAndObjectives()
    {
        using var farm = new TinyFarm();
        var properties = new GameProperties { turnLength = 3, turnUnit = (int)TimeUnit.Month, ratings = new() { global = 2.5f } };
        farm.Loader.SetScenarioIndex(0, () => farm.Loader.LoadGameFromLobby("played", properties, null, null, null));

        farm.Loader.LoadScenarioData();
        farm.FinishLoading();

        // Forty turns of 3 months fill ten years. The last one starts 39 × 3 = 117 months after 1
        // January 2025, which is 1 October 2034.
        Assert.Equal((40, new DateTime(2034, 10, 1)), (farm.Clock.TurnCount, farm.Clock.EndDate));
        Assert.Equal((true, "played", 2.5f), (farm.Record.isConsoleGame, farm.Record.playedGameId, farm.Loader.CurrentScenario!.objectives.globalScore));
    }
}
