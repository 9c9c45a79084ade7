/*
 * Runs short chains of scenario steps in a game with a screen and plays the user's part with a
 * synthetic pointer. Chain links the steps, puts them in the scene and triggers the first; Run
 * does so in the shared farm and lets half a second pass. Most chains end in a Counter, whose
 * Count tells whether, and how often, the chain got to its end. A count of 0 therefore means that
 * a step before it is still waiting or has failed.
 */
namespace Tarvel.Tests.Story;

public sealed class ScreenStepTests : IDisposable
{
    private readonly ScreenGame farm = new(TestContent.Tiny, story: ScreenStory.Told);

    private SyntheticPointer Hand => farm.Hand;

    private HighlightManager Highlights => farm.Get<HighlightManager>();

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHighlightEndsOnceAndOnlyAnExclusiveOneBlocksTheRest(bool exclusive)
    {
        // The extra action is no link of the chain, so it is added to the scene here; Chain adds
        // the other counter.
        var (extra, after) = (farm.Scene.Add(new Counter()), new Counter());
        Run(
            new HighlightButton { buttonReference = ButtonReference.OpenScorePanel, exclusive = exclusive, additionalActions = [extra] },
            new WaitForHighlightManager(),
            after);

        var minimap = Hand.Find("MinimapTab").ScreenBounds;
        // Clicking at a point leaves it to the screen what receives the press. An exclusive
        // highlight keeps it from the tab, so the minimap stays slid in; otherwise it slides out.
        Hand.ClickAt(new(minimap.MidX, minimap.MidY));
        Assert.Equal(exclusive, farm.Get<Minimap>().IsSlidIn);
        // The first press folds the panel and ends the highlight. The second only unfolds the
        // panel again, so both counts stay at 1.
        for (int press = 0; press < 2; press++)
        {
            Hand.Click("OpenScorePanel");
            farm.Pass(1);
            Assert.Equal((1, 1, press == 1), (extra.Count, after.Count, farm.Get<ScorePanel>().ScorePanelVisible));
        }
    }

    [Fact]
    public void AnArrowAndAHintThatHaveFoundTheirPlacesAllocateNothing()
    {
        Run(
            new HighlightButton { buttonReference = ButtonReference.OpenScorePanel, exclusive = true },
            new WaitForHighlightManager { hint = LocalizedText.Plain("Cliquez sur vos notes.") });
        farm.Pass(1);
        // Both must be on screen, or the count of zero below would prove nothing.
        Assert.NotNull(Hand.TryFind("highlight.arrow"));
        Assert.NotNull(Hand.TryFind("hint.banner"));
        Assert.Equal(0, Allocations.LeastOf(() =>
        {
            for (int frame = 0; frame < 30; frame++)
                farm.App.Tick(1 / 60f);
        }));
    }

    [Fact]
    public void AMarketCardSellsNoLessThanAskedAndLeadsToItsConfirmation()
    {
        var seed = farm.Asset<SOInventoryItemArchetype>("BarleySeed");
        // This chain does not end in a Counter, so its result is of no use; it only opens the
        // window that holds the card.
        Run(new OpenMarketWindow { panelType = MarketPanelType.Buy, buyType = ItemType.Seed });
        var bought = Run(new HighlightCardItemMarket { item = seed, quantity = 10 }, new WaitForHighlightManager(), new Counter());

        // One less than the quantity asked for keeps the button disabled; exactly 10 enables it.
        Hand.Type("BarleySeed", "9");
        Assert.False(Hand.Find("BarleySeed/buy").IsEnabled);
        Hand.Type("BarleySeed", "10");
        Hand.Click("BarleySeed/buy");
        farm.Pass(.5f);
        // Pressing buy does not end the step: the highlight moves on to the confirmation, and only
        // that press lets the chain go on.
        Assert.Equal((0, "BuyValidationYes"), (bought.Count, Highlights.PointedAt?.Name));
        Hand.Click("BuyValidationYes");
        Assert.Equal((1, 10), (bought.Count, farm.Get<InventoryMarketManager>().QuantityOf(seed)));
    }

    [Fact]
    public void AHighlightWhoseWindowIsClosedLetsThePlayerGoAndFindIt()
    {
        // The crew window is closed when the highlight starts. The chain waits for the player to
        // open it, and the highlight then has an employee to point at.
        var chosen = Run(new HighlightEmployee(), new WaitForMenu { menu = MenuName.Crew }, new WaitForEmployeeSelected(), new Counter());
        Hand.Click("TeamMenu");
        farm.Pass(.5f);
        Hand.Click(Highlights.PointedAt!);
        farm.Tick();
        Assert.Equal(1, chosen.Count);
    }

    [Theory]
    [InlineData("No TeamUI found")]
    [InlineData("Index out of bounds")]
    [InlineData("waits for a highlight")]
    public void AWaitThatCannotStartIsLoggedAndUndoesTheLocksOfItsChain(string error)
    {
        // Each message is paired with the wait that logs it: no team window is open, index 3 is
        // out of bounds, or no highlight came before.
        ScenarioEvent wait = error switch
        {
            "No TeamUI found" => new WaitForEmployeeSelected(),
            "Index out of bounds" => new WaitForActionCardSelected { index = 3 },
            _ => new WaitForHighlightManager(),
        };
        // This chain runs to its end, so its camera lock must outlast the failure of the next one.
        Run(new LockCamera { locked = true }, new Counter());
        var after = Run(
            new LockNextTurnButton { locked = true },
            new LockMenus { menuStates = new() { [MenuName.Market] = false } },
            new ChangeInputState(),
            wait,
            new Counter());

        farm.ExpectError(error);
        // The failed chain never reached its counter and its own lock on the next turn is gone,
        // while the camera lock of the other chain stands.
        Assert.Equal((0, false, true), (after.Count, farm.Get<UIManager>().IsNextTurnLocked, farm.Get<CameraController>().Locked));
        Hand.Click("MarketMenu");
    }

    [Fact]
    public void TheWaitsOfALaunchEndOneByOneAsThePlayerGetsThere()
    {
        ScenarioEvent[] waits = [new WaitForActionOverlay(), new WaitForPopupSeeds(), new WaitForEnoughSeeds(), new WaitForTechniqueChosen()];
        // Each wait gets a chain of its own, and all four are waiting before the player does
        // anything.
        var ends = Array.ConvertAll(waits, wait => Run(wait, new Counter()));
        // For a count of 3 the counters must read 1, 1, 1, 0, which also catches a wait that ends
        // twice or out of turn.
        void AssertEnded(int count) => Assert.Equal(ends.Select((_, i) => i < count ? 1 : 0), ends.Select(end => end.Count));

        // Having the seeds is not enough: WaitForEnoughSeeds ends only once the choice of seeds is
        // opened, together with WaitForPopupSeeds.
        farm.AddStock("WheatSeed", 3000);
        AssertEnded(0);
        farm.OpenAction("Sow", "North");
        AssertEnded(1);
        farm.ClickAndWait("ChooseSeed");
        AssertEnded(3);
        farm.ClickAndWait("WheatSeed");
        AssertEnded(4);
    }

    [Fact]
    public void AScriptMovesALockedCameraAndGoesOnOnceItHasArrived()
    {
        var rig = farm.Get<CameraController>();
        float height = rig.Pose.Height;
        var arrived = Run(new LockCamera { locked = true }, new DisplayMinimap(), new ZoomCamera { zoom = 0 }, new Counter());
        // Half a second in, the camera is still on its way and the counter has not been reached.
        // The lock does not stop a move made by the script.
        Assert.Equal((0, true), (arrived.Count, rig.IsMovingWithTuto));
        farm.Pass(2);
        Assert.Equal((1, false, false), (arrived.Count, rig.IsMovingWithTuto, farm.Get<Minimap>().IsSlidIn));
        Assert.True(rig.Pose.Height < height / 2);
    }

    [Fact]
    public void TheScorePanelIsAwaitedAndTheMarketScrolled()
    {
        var folded = Run(new WaitForScorePanel { mustBeVisible = false }, new Counter());
        // The panel is unfolded at the start, so a wait for it to be folded goes on until the
        // click.
        Assert.Equal(0, folded.Count);
        farm.ClickAndWait("OpenScorePanel");
        Assert.Equal(1, folded.Count);

        using var game = ScreenGame.Of("bretagne");
        Chain(game.Scene, [new OpenMarketWindow { panelType = MarketPanelType.Buy, buyType = ItemType.Seed }]);
        Chain(game.Scene, [new SetMarketWindowBuyScrollRect { scrollValue = 0 }]);
        game.Pass(.5f);
        var list = game.Get<MarketWindow>().BuyScrollRect!;
        // With nothing to scroll, range and position would both be zero and the next check would
        // pass for no reason. A scrollValue of 0 means the far end of the list.
        Assert.True(list.Range.Y > 0);
        Assert.Equal(list.Range, list.Scroll);
    }

    [Fact]
    public void ALineIsTypedOutAndItsAnswersWaitForItsEnd()
    {
        var talk = new Conversation
        {
            Speaker = new() { Label = Plain("Anne") },
            Lines = [new() { Say = Plain(new string('a', 60)), Answers = [new() { Say = Plain("No") }, new() { Say = Plain("Yes"), Set = "yes" }] }],
        };
        var after = Run(new TriggerDialogue { conversationTitle = talk }, new Counter());
        var (speech, yes) = ((Label)Hand.Find("speech"), Hand.Find("answer 2").ScreenBounds);
        Assert.InRange(speech.Revealed, 1, 59);

        // The same point is clicked twice. While the line is being typed, the click only reveals
        // all of it; once it is complete, the click chooses the answer.
        Hand.ClickAt(new(yes.MidX, yes.MidY));
        Assert.Equal((int.MaxValue, 0), (speech.Revealed, after.Count));
        // Return must not answer for the player: the variable is still set by the click on the
        // second answer.
        Hand.Press(Key.Return);
        Hand.ClickAt(new(yes.MidX, yes.MidY));
        Assert.Equal((true, 1), (farm.Get<DialogueManager>().GetVariable("yes"), after.Count));
        farm.Pass(.5f);
        Hand.Click("MarketMenu");
    }

    [Fact]
    public void AGameWithoutAScreenPassesOverTheStepsThatNeedOne()
    {
        using var blind = new TestGame(TestContent.Tiny);
        var end = new Counter();
        // The kinds are found by reflection, so a new one is tested without being listed here.
        // Each needs a public constructor without parameters, and must work with its fields unset.
        var kinds = typeof(ScreenStep).Assembly.ExportedTypes
            .Where(kind => !kind.IsAbstract && (kind.IsSubclassOf(typeof(ScreenStep)) || kind.IsSubclassOf(typeof(ScreenWait))));
        // They form one chain, so a single step that waited for a screen would keep the count at
        // 0.
        Chain(blind.Scene, [.. kinds.Select(kind => (ScenarioEvent)Activator.CreateInstance(kind)!), end]);
        Assert.Equal(1, end.Count);
    }

    [Theory]
    [InlineData("Barn", "SeeTheStock", MenuWindow.Inventory)]
    [InlineData("FinishingHouse", "SellThePigs", MenuWindow.Market)]
    public void AStepTakesOverTheClickOnAnOperation(string place, string operation, MenuWindow opened)
    {
        using var game = ScreenGame.Of("bretagne");
        game.Select(place);
        game.Hand.Click(operation);
        // The operation opens a management window in place of the action window.
        Assert.Equal((opened, false), (game.Get<UIManager>().CurrentWindow, game.Get<ActionWindow>().IsOpen));
    }

    private static void Chain(Scene scene, ScenarioEvent[] steps)
    {
        // Pairs each step with its successor: a, b, c gives (a, b), (b, c), (c, null). All are
        // linked before the first is triggered, since a step may pass control on at once. An empty
        // array fails at steps[0].
        foreach (var (step, next) in steps.Zip([.. steps.Skip(1), null]))
            scene.Add(step).EventToTrigger = next;
        steps[0].Trigger();
    }

    /// <summary>
    /// Returns the last step if it is a Counter, otherwise a fresh one that stays at 0.
    /// </summary>
    private Counter Run(params ScenarioEvent[] steps)
    {
        Chain(farm.Scene, steps);
        farm.Pass(.5f);
        return steps[^1] as Counter ?? new();
    }

    private sealed class Counter : ActingStep
    {
        public int Count { get; private set; }

        protected override void Act() => Count++;
    }
}
