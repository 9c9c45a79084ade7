/*
 * Plays the tutorial by clicking what it points at, then checks that the field is sown, the pigs
 * are sold or the player is free again. FollowTutorial drives each run: it passes the name of the
 * next target to a callback, which can check or disturb the game and returns false to stop before
 * that click. The tests disturb it with pauses, stray clicks, skipping and loading. AssertFree is
 * the common check that no lock is left behind.
 */
namespace Tarvel.Tests.Story;

public sealed class TutorialTests : IDisposable
{
    private readonly ScreenGame game = ScreenGame.Of("bretagne", story: ScreenStory.WithTutorial);

    private SyntheticPointer Hand => game.Hand;

    private bool IsSown => ((Field)game.Place("Field03")).Seed?.Name == "SpringBarleySeed";

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClickingOnlyWhatItPointsAtSowsAFieldAndSellsThePigs()
    {
        game.FollowTutorial(_ =>
        {
            Hand.AssertTidy();
            return true;
        });
        Assert.True(IsSown);
        AssertFree();

        // The first run ends with the tutorial pointing at something that begins the next part, so
        // that is clicked by hand before following it again.
        game.Pass(.5f);
        Hand.Click(game.Get<HighlightManager>().PointedAt!);
        game.Tick(2);
        game.FollowTutorial();

        Assert.Equal(2, game.Clock.CurrentTurn);
        Assert.Equal(0, game.Get<InventoryMarketManager>().QuantityOf(game.Asset<SOInventoryItemArchetype>("FinishedPig")));
        Assert.False(game.Get<StrategicChoicesManager>().Agenda.IsOnHold);
        AssertFree();
    }

    [Fact]
    public void PausingResizingAndChangingLanguageAtEveryStepLeaveItAbleToGoOn()
    {
        int step = 0;
        game.FollowTutorial(_ =>
        {
            // Width and language alternate, so each step is laid out anew: 1000 wide in French,
            // then 1700 in English.
            bool isOdd = ++step % 2 == 1;
            // Escape puts away what is open before it pauses.
            for (int presses = 0; presses < 4 && !game.Get<IPausePanel>().IsOpen; presses++)
            {
                Hand.Press(Key.Escape);
                game.Pass(.3f);
            }
            Hand.Surface.Resize(isOdd ? 1000 : 1700, 720);
            game.App.Localization.Language = isOdd ? Localization.French : Localization.English;
            Hand.Click("pause.resume");
            game.Pass(.4f);
            return true;
        });
        Assert.True(IsSown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StrayClicksNeverStrandThePlayer(int seed)
    {
        // A fixed seed repeats the same clicks, so a failure can be reproduced.
        var chance = new Random(seed);
        game.FollowTutorial(whenLost: CloseWhatIsOpen, afterClick: ClickAround);
        Assert.True(IsSown);
        game.NextTurn();
        game.FollowTutorial(whenLost: CloseWhatIsOpen, afterClick: ClickAround);
        Assert.Equal(2, game.Clock.CurrentTurn);
        AssertFree();

        // Half of them land on something that can be pressed.
        void ClickAround()
        {
            for (int click = 0; click < 6; click++)
            {
                // Skipping and pausing are left out, since they would end or halt the lesson under
                // test.
                var buttons = Hand.Surface.ShownWidgets().FindAll(widget => widget is Button { Name: not ("tutorial.skip" or "pause") });
                // Even clicks take a random button if one is shown; the others take the whole
                // screen.
                var box = click % 2 == 0 && buttons.Count > 0 ? buttons[chance.Next(buttons.Count)].ScreenBounds : SKRect.Create(1280, 720);
                // Clicks are made only while the scenario waits for something.
                if (game.Get<ScenarioEventManager>().Waits.Count > 0)
                    Hand.ClickAt(new(box.Left + chance.NextSingle() * box.Width, box.Top + chance.NextSingle() * box.Height));
                // From 0 to 7 frames pass, so clicks also land in the middle of animations.
                game.Tick(chance.Next(8));
                game.Get<MenuPrompt>().Close();
                game.Get<OptionsMenu>().Close();
            }
        }

        void CloseWhatIsOpen()
        {
            // Does nothing when no window is shown.
            if (Hand.Surface.ShownWidgets().OfType<WindowFrame>().FirstOrDefault() is { } front)
                Hand.Click(front.CloseButton);
        }
    }

    [Theory]
    [InlineData("Field03")]
    [InlineData("BuyValidationYes")]
    public void SkippingHalfwayLeavesAGameThatCanBePlayed(string stopAt)
    {
        // Stops before the named target is clicked, so the skip comes while that step is waiting.
        game.FollowTutorial(next => next != stopAt);
        Hand.Click("tutorial.skip");
        Hand.Click("confirm");

        game.Pass(1);
        AssertFree();
        Assert.False(game.Get<HighlightManager>().IsHighlighting || game.Get<DialogueManager>().IsConversationActive);
        // A new turn must not bring the skipped tutorial back.
        game.NextTurn();
        Assert.False(game.Get<DialogueManager>().IsConversationActive);
    }

    [Theory]
    [InlineData("dialogue")] // The introduction, with the lesson queued behind it.
    [InlineData("Field03")]
    [InlineData("ChooseSeed")] // In the action window, which a load closes.
    [InlineData("BuyValidationYes")] // At the market, opened from that window.
    [InlineData("ValidateCrew")]
    public void ALessonSavedHalfwayGoesOnWhereItStoodAfterALoad(string stopAt)
    {
        // An uninterrupted run gives the money and stock that the interrupted one must end with.
        using var plain = ScreenGame.Of("bretagne", story: ScreenStory.WithTutorial);
        plain.FollowTutorial();
        bool stopped = false;
        // The assignment keeps the result of the last call. If no step has the name, stopped stays
        // false and the next check fails, instead of testing a load after the end.
        game.FollowTutorial(next => !(stopped = next == stopAt));
        Assert.True(stopped);
        game.SaveAndLoad();

        game.FollowTutorial();
        Assert.True(IsSown);
        AssertFree();
        // A purchase repeated or lost by the load would show in the treasury or the stock.
        Assert.Equal(plain.Get<FinanceManager>().Treasury, game.Get<FinanceManager>().Treasury);
        Assert.Equal(Stock(plain), Stock(game));

        static string Stock(ScreenGame farm) =>
            string.Join(", ", farm.Get<InventoryMarketManager>().InventoryInScene.Select(stack => $"{stack.ItemArchetype.Name} {stack.Quantity}"));
    }

    [Fact]
    public void WithTheTutorialOffTheIntroductionIsAllThatIsSaid()
    {
        using var plain = ScreenGame.Of("bretagne", story: ScreenStory.Told);
        // Any target but the dialogue throws, and the message names it.
        plain.FollowTutorial(next => next == "dialogue" ? true : throw new InvalidOperationException($"It points at {next}"));
        plain.Hand.Click("MarketMenu");
        Assert.False(plain.Get<DialogueManager>().IsConversationActive);
    }

    [Fact]
    public void EveryWindowIsExplainedOnce()
    {
        // The lesson is finished first, so that a conversation seen below belongs to the window
        // just shown.
        game.FollowTutorial();
        game.Pass(.5f);
        foreach (var window in (MenuWindow[])[MenuWindow.Team, MenuWindow.Research, MenuWindow.Finance, MenuWindow.Inventory, MenuWindow.Objectives])
        {
            // The first showing must start a conversation, which is followed to its end; the
            // window is then closed, and the second showing must stay silent.
            foreach (bool isFirstTime in (bool[])[true, false])
            {
                game.Get<UIManager>().ShowWindow(window);
                Assert.Equal(isFirstTime, game.Get<DialogueManager>().IsConversationActive);
                game.FollowTutorial();
                game.Get<UIManager>().ShowWindow(MenuWindow.None);
            }
        }
    }

    /// <summary>
    /// Covers input, next turn, selection, camera, field highlight and each menu. A step that locks
    /// anything else needs its check here.
    /// </summary>
    private void AssertFree()
    {
        var (hud, player) = (game.Get<UIManager>(), game.Get<PlayerController>());
        Assert.True(hud is { IsInputEnabled: true, IsNextTurnLocked: false });
        Assert.True(player is { BlockInputsForTutorial: false, Selectables: [] });
        Assert.False(game.Get<CameraController>().Locked || !game.Place("Field03").HighlightOnMouseOver);
        Assert.DoesNotContain(Enum.GetValues<MenuName>(), game.Get<MenuManager>().IsLocked);
    }
}
