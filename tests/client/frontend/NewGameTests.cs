/*
 * Walks through the pages from the title to a running game as a player does, with clicks and the
 * Escape key. ReachTheCharacters takes the first steps, up to the choice of a character. From
 * there the tests start a game, go back, switch the tutorial off or let the lobby take over the
 * play button, and check the Loader for what was chosen.
 */
namespace Tarvel.Tests.Frontend;

public sealed class NewGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the menus of
    /// another.
    /// </summary>
    private readonly ScreenMenus game = new();

    private SyntheticPointer Hand => game.Hand;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRoadFromTheTitlePageLeadsIntoAGameAndBack()
    {
        Hand.AssertTidy();
        ReachTheCharacters();
        Assert.False(Hand.Find("characters.play").IsEnabled);
        Hand.Click("Bruno");
        Hand.AssertTidy();
        var alice = game.Loader.SelectedScenarioCharacters()[0];
        // Alice's management skill is drawn as dots, and the number of selected ones must equal
        // her value, although it is Bruno who is chosen.
        Assert.Equal(alice.Management, Hand.Find("Alice/characters.management").Tree().Count(dot => dot.Selected));

        Hand.Click("characters.play");
        Assert.True(game.Get<LoadingScreen>().IsOpen);
        // Pressed while the loading screen is open. The loading must go on regardless and end with
        // Bruno as the main character.
        Hand.Press(Key.Escape);
        game.Pass(1);
        Assert.False(game.Get<LoadingScreen>().IsOpen);
        Assert.Equal("Bruno", game.Get<EmployeeManager>().MainCharacter?.Name);
        Assert.True(Hand.Surface.World.MultiTouchEnabled);

        Hand.Press(Key.Escape);
        Hand.Click("pause.quit");
        Hand.Click("confirm");
        game.Pass(.5f);
        Hand.Click("home.quit");
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void OnlyARegionsOwnShapeTakesAClickAndAnEmptyRegionLeadsNowhere()
    {
        Hand.Click("home.newGame");
        game.Pass(.5f);
        Hand.AssertTidy();
        var box = Hand.Find("AURAArea").ScreenBounds;
        // This corner lies within the region's rectangle but outside its drawn shape, so the
        // invitation to choose must still stand.
        Hand.ClickAt(new(box.Left + 4, box.Top + 2));
        Assert.NotNull(Hand.TryFind("scenarios.invitation"));

        Hand.Click("Bretagne");
        // A fifth of the way into the same rectangle the shape is hit. Bretagne was chosen just
        // before, so the title and the next button must also give up its state.
        Hand.ClickAt(new(box.Left + box.Width / 5, box.Top + box.Height / 5));
        Assert.Equal("Auvergne-Rhône-Alpes", Hand.Read("title"));
        Assert.NotNull(Hand.TryFind("scenarios.none"));
        Assert.False(Hand.Find("scenarios.next").IsEnabled);
        Hand.AssertTidy();
    }

    [Fact]
    public void GoingBackForgetsTheCharacterAndReleasesTheScenario()
    {
        ReachTheCharacters();
        Hand.Click("Alice");
        Hand.Press(Key.Escape);
        // Returns to the characters by the same road; the play button is off because the earlier
        // choice of Alice has been dropped.
        Hand.Click("scenarios.next");
        game.Pass(.5f);
        Assert.False(Hand.Find("characters.play").IsEnabled);

        // The first Escape leads back to the scenarios, the second to the main menu.
        Hand.Press(Key.Escape);
        Hand.Press(Key.Escape);
        Assert.True(game.Get<MainMenu>().IsOpen);
        Assert.Null(game.Loader.CurrentScenario);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheTutorialIsOnUnlessItIsSwitchedOff(bool switchOff, bool expected)
    {
        // Must be added before ReachTheCharacters, during which the scenario is selected. The
        // lesson gives the scenario a tutorial to switch off.
        game.Loader.OnScenarioSelect.AddListener(() =>
            game.Loader.CurrentScenario!.scenarioDataPrefab.Events.Owner.Add(new Lesson { Tutorial = true }));
        ReachTheCharacters();
        Hand.Click("Alice");
        // The switch starts on, so one click turns it off.
        if (switchOff)
            Hand.Click("characters.tutorial");
        Hand.Click("characters.play");
        Assert.Equal(expected, game.Loader.ChosenSaveFile!.tutorial);
    }

    [Fact]
    public void ForTheLobbyPlayRunsOnlyTheLobbysAction()
    {
        int plays = 0;
        ReachTheCharacters();
        game.Get<CharacterSelectMenu>().SetFromLobby(() => plays++, () => { });
        game.Pass(.5f);
        Hand.Click("Bruno");
        Hand.Click("characters.play");
        // Bruno has index 1. The lobby's action ran once, and the Loader has not begun a game of
        // its own.
        Assert.Equal((1, 1, false), (plays, game.Loader.SelectedCharacterIndex, game.Loader.IsLoadingGame));
    }

    /// <summary>
    /// Starts on the title page and ends on the characters page. The last half second lets the page
    /// finish changing, and callers rely on that.
    /// </summary>
    private void ReachTheCharacters()
    {
        Hand.Click("home.newGame");
        Hand.Click("Bretagne");
        Hand.AssertTidy();
        Hand.Click("scenarios.next");
        game.Pass(.5f);
    }

    /// <summary>
    /// An event that only carries the tutorial mark; triggering it does nothing.
    /// </summary>
    private sealed class Lesson : ScenarioEvent
    {
        public override void Trigger() { }
    }
}
