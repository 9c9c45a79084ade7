/*
 * Drives the frame around the game, which is its windows, HUD, messages and pause panel, through a
 * ScreenFarm and its synthetic pointer. Tests click named widgets or raw positions, let simulated
 * time pass, and then read the managers and the clock. The clock starts at turn 1, so a turn count
 * of 1 at the end proves that a click was refused. Several tests click a spot twice, as what lies
 * under the pointer may change between the clicks.
 */
namespace Tarvel.Tests.Presentation;

public sealed class FrameTests : IDisposable
{
    private readonly ScreenFarm farm = new();

    private SyntheticPointer Hand => farm.Hand;

    private UIManager Ui => farm.Get<UIManager>();

    public void Dispose() => farm.Dispose();

    [Fact]
    public void OneWindowIsOpenAtATimeAndTheHudHidesAroundIt()
    {
        var (market, team) = (WindowFor(MenuWindow.Market), WindowFor(MenuWindow.Team));
        var opened = new List<MenuWindow>();
        Ui.MenuOpened.AddListener(opened.Add);

        Hand.Click("MarketMenu");
        // Market is already open from the click, so this call must not raise MenuOpened again: the
        // list below holds it once.
        Ui.ShowWindow(MenuWindow.Market);
        Ui.ShowWindow(MenuWindow.Team);
        // Half a second lets Market give way to Team and the backdrop reach its full blur before
        // both are read.
        farm.Pass(.5f);
        Assert.Equal([MenuWindow.Market, MenuWindow.Team], opened);
        Assert.Equal(
            (false, true, false, 1f), (market.IsOpen, team.IsOpen, Hand.Surface.World.MultiTouchEnabled, Hand.Surface.BackdropBlur));
        // The whole HUD button is gone from the tree's reach, not merely disabled, until the
        // window closes.
        Assert.Null(Hand.TryFind("NextTurn"));

        Hand.Click(((WindowFrame)team.Content).CloseButton);
        Hand.Click("NextTurn");
        Assert.Equal(
            (MenuWindow.None, MenuName.None, 2), (Ui.CurrentWindow, farm.Get<MenuManager>().CurrentMenu, farm.Clock.CurrentTurn));
        Assert.True(Hand.Surface.World.MultiTouchEnabled);
    }

    [Fact]
    public void TheDisplaysFollowTheGameAndADoubleClickPassesOneTurn()
    {
        var button = Hand.Find("NextTurn").ScreenBounds;
        // Both clicks use bounds taken beforehand and no time passes between them, so the second
        // must be ignored: the turn goes from 1 to 2 and not to 3.
        Hand.ClickAt(new(button.MidX, button.MidY));
        Hand.ClickAt(new(button.MidX, button.MidY));
        Assert.Equal(("01/02/2025", "Turn 2/121"), (Hand.Read("date"), Hand.Read("turn")));

        var finance = farm.Get<FinanceManager>();
        // Booking the negated treasury less 1200 leaves exactly -1200 whatever the farm started
        // with. From 5000, for example, it books -6200.
        finance.Book(-finance.Treasury - 1200, finance.FinancialOperationsList[0].FinanceInfo!);
        Assert.Equal("−€1,200.00", Hand.Read("treasury"));
        Hand.AssertTidy();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickAsActionNeededTurnsIntoNextTurnPassesNoTurn(bool isFrameSlow)
    {
        Ui.ShowNeededActions(true);
        // The listener swaps the buttons during the click itself, which puts NextTurn where the
        // pointer still rests.
        Ui.ActionNeededClicked.AddListener(() => Ui.ShowNeededActions(false));
        Hand.Click("ActionNeeded");
        // Queued device input takes positions scaled by the density, whereas ClickAt below takes
        // the surface's own units.
        var spot = Hand.Surface.Pointer.Position * Hand.Surface.Density;

        // A click made during a slow frame is read at the next, which then claims the whole of that time.
        if (isFrameSlow)
        {
            farm.Device.Input.Enqueue(new(InputKind.PointerDown) { Position = spot });
            farm.Device.Input.Enqueue(new(InputKind.PointerUp) { Position = spot });
            farm.Tick(seconds: 1);
        }
        else
        {
            // The second click of one who thinks that the first did nothing.
            farm.Pass(.7f);
            Hand.ClickAt(Hand.Surface.Pointer.Position);
        }
        // The turn has not passed because the new button cannot be reached yet, although it is
        // already found in the tree.
        Assert.Equal((1, false), (farm.Clock.CurrentTurn, Hand.Reaches(Hand.Find("NextTurn"))));

        // The refusal is temporary: after another .6 seconds, the same click on the same spot
        // passes the turn.
        farm.Pass(.6f);
        Hand.ClickAt(Hand.Surface.Pointer.Position);
        Assert.Equal(2, farm.Clock.CurrentTurn);
    }

    /// <summary>
    /// The lock on NextTurn is set while needed actions hide that button, and must still hold once
    /// it is back.
    /// </summary>
    [Fact]
    public void LocksAndNeededActionsAreIndependent()
    {
        int redirects = 0;
        Ui.ActionNeededClicked.AddListener(() => redirects++);
        Ui.LockNextTurnButton(true);
        Ui.ShowNeededActions(true);
        Assert.Null(Hand.TryFind("NextTurn"));
        Hand.Click("ActionNeeded");

        Ui.ShowNeededActions(false);
        var menus = farm.Get<MenuManager>();
        menus.LockMenus(new MenuNameBoolDictionary { [MenuName.Crew] = false, [MenuName.Finance] = false });
        // The second call changes only the menus it names. Finance goes from locked to open, Crew
        // keeps its lock from the first call, and Research, named in neither, stays open.
        menus.LockMenus(new MenuNameBoolDictionary { [MenuName.Market] = false, [MenuName.Finance] = true });

        string[] buttons = ["NextTurn", "MarketMenu", "TeamMenu", "FinanceMenu", "ResearchMenu"];
        Assert.Equal([false, false, false, true, true], buttons.Select(name => Hand.Find(name).IsEnabled));
        Assert.Equal(1, redirects);
    }

    [Fact]
    public void MessagesAreAnsweredOneByOneEvenWithTheHudSilenced()
    {
        var (board, answers) = (farm.Get<MessageBoard>(), new List<bool>());
        Ui.EnableInput(false);
        var turn = Hand.Find("NextTurn").ScreenBounds;
        // With the HUD's input off this click must do nothing, which the turn count of 1 at the
        // end confirms. The messages posted next must still take clicks.
        Hand.ClickAt(new(turn.MidX, turn.MidY));
        board.Post(new(Plain("Sell {PARAMETER1} t?"), 12) { YesNo = true, Closed = answers.Add });
        // Both messages are posted before either is answered, so this one has to wait. Its 3000
        // letters without a space offer no place to break a line, which puts AssertTidy to the
        // test.
        board.Post(new(Plain(new string('x', 3000))) { Icon = "SowingScene", Closed = answers.Add });
        farm.Pass(.5f);
        Assert.Equal("Sell 12 t?", Hand.Read("message"));

        var yes = Hand.Find("common.yes").ScreenBounds;
        Hand.ClickAt(new(yes.MidX, yes.MidY));
        // By now the next message may lie under the same spot, so a hasty second click must not
        // answer it: only one answer is recorded.
        Hand.ClickAt(new(yes.MidX, yes.MidY));
        Hand.AssertTidy();
        Assert.Equal([true], answers);

        Hand.Click("common.continue");
        Assert.Equal((2, 1), (answers.Count, farm.Clock.CurrentTurn));
    }

    /// <summary>
    /// Input is turned off first, so that finding it enabled at the end shows that closing the
    /// panel turned it on.
    /// </summary>
    [Fact]
    public void EscapeTogglesThePausePanelAndGivesTheInputBack()
    {
        var panel = farm.Scene.Find<IPausePanel>() ?? farm.Scene.Add(new BlankPausePanel());
        Ui.EnableInput(false);
        Hand.Press(Key.Escape);
        Assert.True(panel.IsOpen);
        Hand.Press(Key.Escape);
        Assert.Equal((false, true), (panel.IsOpen, Ui.IsInputEnabled));
    }

    /// <summary>
    /// Takes the scene's own window if there is one and adds a blank one otherwise, so two windows
    /// with the same id are not created.
    /// </summary>
    private ManagementWindow WindowFor(MenuWindow id) =>
        farm.Scene.FindAll<ManagementWindow>().Find(window => window.Id == id) ?? farm.Scene.Add(new BlankWindow(id));

    private sealed class BlankWindow(MenuWindow id) : ManagementWindow(id)
    {
        protected override Widget Build() => Window("menu.market", "Stall").WithTools(Purse());
    }

    /// <summary>
    /// Stands in for the pause panel when the scene has none, and is found through the interface.
    /// </summary>
    private sealed class BlankPausePanel : PopIn, IPausePanel
    {
        protected override Widget Build() => Sheet("hud.pause", default, 400);
    }
}
