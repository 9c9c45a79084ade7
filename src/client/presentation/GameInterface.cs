namespace Tarvel.Presentation;

/// <summary>Puts the interface of a running game into every game scene. A new window is one more line here.</summary>
public static class GameInterface
{
    private const string RootName = "Screen";

    public static void Install(Application app)
    {
        app.Require<GameLoader>().OnLoadingEnded.AddListener(() => RemoveIfFailed(app.Scenes.Active!));
        foreach (var id in Simulation.GameScenes)
            app.Scenes.Register((int)id, AddViews);
    }

    /// <summary>The farm itself, the camera over it and the markers that stand on it.</summary>
    private static Component[] InTheWorld() =>
    [
        new FarmView(),
        new FarmLife(),
        new SeasonsVisualChange(),
        new SeasonAnimation(),
        new CameraController(),
        new PlayerController(),
        new NeedActionRedirector(),
        new CameraMinimap(),
        new SaleMarkers(),
        new FieldsIconManager(),
        new NeedActionOverlay(),
        new NamePlate(),
    ];

    /// <summary>What a scripted step silences when it switches the interface's input off.</summary>
    private static Component[] UnderTheHud() =>
    [
        new ActionOverlay(),
        new Minimap(),
        new MenuManager(),
        new MenuBar(),
        new FinanceDisplay(),
        new CalendarDisplay(),
        new TurnControls(),
        new PauseButton(),
        new TechnoDoneNotif(),
        new ResearchWindow(),
        new TeamUI(),
        new RecruitingPopin(),
        new TrainingPopin(),
        new FirePopin(),
        new ActionWindow(),
        new EmployeeSelectionWindow(),
        new PopUpSeedsMarket(),
        new FieldsMapSelection(),
        new MarketWindow(),
        new TradeConfirmation(),
        new SellContractWindow(),
        new InventoryWindow(),
        new CropsRotationUI(),
        new ScorePanel(),
        new ScoreScreen(),
        new StrategicChoiceHistoryWindow(),
        new FinanceWindow(),
        new OperationsPopin(),
        new FinanceDetailsPopin(),
        new TreasuryLoanPopin(),
        new PayAllPopin(),
        new ItemLoanPopin(),
    ];

    /// <summary>What must answer the player whatever a script has locked.</summary>
    private static Component[] AboveTheHud() =>
    [
        new StrategicChoicePopUp(),
        new StrategicChoiceDetailPopin(),
        new StrategicObjectiveEndedPopUp(),
        new EndContractPopin(),
        new Popup(),
        new DialogueWindow(),
        new HighlightManager(),
        new HintBanner(),
        new OptionsMenu(),
        new SaveMenu(),
        new ParametersMenu(),
        new MenuPrompt(),
        new Tooltip(),
    ];

    private static void AddViews(Scene game)
    {
        var screen = game.Root.AddChild(RootName);
        Add(screen, InTheWorld());
        Add(screen.AddChild(nameof(UIManager)).Add(new UIManager()).Owner, UnderTheHud());
        Add(screen, AboveTheHud());
    }

    private static void Add(SceneObject parent, Component[] parts)
    {
        foreach (var part in parts)
            parent.AddChild(part.GetType().Name).Add(part);
    }

    // This comes before the scene's first frame, so nothing on the screen ever starts or updates over half a game.
    private static void RemoveIfFailed(Scene game)
    {
        if (!game.Require<ScenarioManager>().IsLoaded)
            game.Root.Children.First(child => child.Name == RootName).Destroy();
    }
}
