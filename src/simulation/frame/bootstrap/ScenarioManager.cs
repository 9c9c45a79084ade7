/*
 * Runs the whole start of a game, for a new save as for a resumed one, then keeps the save's
 * record as turns pass. Initialize stores the scenario and the save handler, which the Start
 * methods read instead of taking them as arguments, and ends with OpenSession. StartFarm creates
 * the ScenarioData that StartRules and StartHerds use, so it must run before them. Afterwards the
 * clock calls AutoSave and UpdateRecord at each turn, and LoadMainMenu closes the session and
 * leaves the scene.
 */
namespace Tarvel.Core;

/// <summary>
/// Brings a scenario to life. Each manager starts listening to the clock when it is initialised, so the order
/// here is the order in which the game reacts to every change of turn.
/// </summary>
public sealed class ScenarioManager : Component
{
    private SaveFileHandler saveFileHandler = null!;

    public SOScenarioGlobalParameters CurrentScenario { get; private set; } = null!;
    public int SelectedScenarioIndex { get; private set; }
    public ScenarioData ScenarioData { get; private set; } = null!;
    /// <summary>
    /// Raised as soon as the buildings are ready, while the fields are still to be initialised;
    /// OnActionablesLoaded waits for both.
    /// </summary>
    public bool BuildingsInitInScene { get; private set; }
    public bool FieldsInitInScene { get; private set; }
    /// <summary>
    /// Read at the end of Initialize, so it must be set before that call.
    /// </summary>
    public bool EnableKPISurvey { private get; set; }
    /// <summary>
    /// Chooses the layout that StartFarm instantiates, so it must be set before Initialize. If true
    /// for a scenario without an older layout, the bootstrap throws.
    /// </summary>
    public bool IsOldVersionScenario1 { get; set; }

    /// <summary>True once the whole bootstrap has succeeded.</summary>
    public bool IsLoaded { get; private set; }

    public GameEvent OnActionablesLoaded { get; } = new();
    public GameEvent OnLoadDone { get; } = new();

    public ScenarioSkills ScenarioSkills => CurrentScenario.scenarioSkills;
    public SOScenarioFinanceConfig FinanceConfig => CurrentScenario.financeScenario;
    public SOCropsRotation CropsRotation => CurrentScenario.cropsRotation;

    private SaveFile Save => saveFileHandler.SaveFile;
    private TurnHandler Clock => Get<TurnHandler>();
    private GameLoader Loader => Get<GameLoader>();

    public void Initialize(SOScenarioGlobalParameters scenario, int mainCharacter, SaveFileHandler handler, int scenarioIndex)
    {
        (CurrentScenario, saveFileHandler, SelectedScenarioIndex) = (scenario, handler, scenarioIndex);
        // A negative or too large index gives null and throws here, before any manager has been
        // started.
        var character = scenario.characters.ElementAtOrDefault(mainCharacter)
            ?? throw new InvalidDataException($"The scenario has no character {mainCharacter}");

        StartClock(mainCharacter);
        Get<FinanceManager>().Initialize(Save, FinanceConfig);
        Get<TechnologyManager>().Initialize(scenario.technologyTree, Save);
        StartFarm();
        StartTeam(mainCharacter);
        StartRules();
        Get<GlobalActionableManagers>().Initialize(Save);
        StartProducts();
        StartHerds();
        Get<SeasonsManager>().Initialize(scenario.durationOfSeasonVisualChange, scenario.seasonChangeIsProgressive);
        Get<TemperaturesManager>().Initialize(scenario.refMinTemperaturePerMonthArray, scenario.refMaxTemperaturePerMonthArray);
        Get<StrategicChoicesManager>().Initialize(scenario.scenarioStrategicChoices, Save);
        Scene.Find<ISoundPlayer>()?.PlayScenarioSounds(scenario.soundParameters);
        (Scene.Find<AnimalActivationManager>() ?? Scene.Add(new AnimalActivationManager())).Initialize(Save, Clock);
        // Comes last because a new game's perk is applied there, and its effect may touch the
        // managers started above.
        OpenSession(character);

        // Set before the event so that its listeners already see a loaded game. An exception in
        // any earlier step leaves it false.
        IsLoaded = true;
        OnLoadDone.Invoke();
    }

    public void LoadMainMenu(KPIGameState state)
    {
        // Looked up while this scene is still the current one, because it is needed again after
        // the main menu has been asked for.
        var loader = Loader;
        EndKPISession(state);
        App.Scenes.Load((int)SceneId.MainMenu);
        loader.UnloadScenarioGlobalParameters();
    }

    public void EndKPISession(KPIGameState state) => Scene.Find<PlaySessionRecorder>()?.EndKPISession(state);

    public void ShowErrorLoadingPopupText() => Loader.ReportFailure(() => LoadMainMenu(KPIGameState.InProgress));

    private T Get<T>() where T : class => Scene.Require<T>();

    private void StartClock(int mainCharacter)
    {
        var calendar = CurrentScenario.Calendar();
        Clock.Initialize(calendar, CurrentScenario.turnStep, Save.currentTurn);
        // AutoSave is registered before UpdateRecord and before the managers started later, so the
        // save is written with the old turn number. With currentTurn at 4, the file holds 4 and
        // the record then moves to 5.
        Clock.TurnStarted.AddListener(AutoSave);
        Clock.TurnStarted.AddListener(UpdateRecord);

        Save.nbTurns = Clock.TurnCount;
        Save.portraitIndex = mainCharacter;
        // DateTime.MinValue marks a save without a date, which begins at the calendar's first
        // turn. The date is then written back, so the record and the clock agree from the start.
        Clock.SetCurrentDate(Save.gameDate == DateTime.MinValue ? CurrentScenario.turnsDates[0].Date : Save.gameDate);
        Save.gameDate = Clock.CurrentDate;
    }

    private void AutoSave()
    {
        // No automatic save is made on the last turn, though UpdateRecord still runs.
        if (!Clock.IsLastTurn)
            saveFileHandler.AutoSave(Loader.GameID);
    }

    private void UpdateRecord()
    {
        Save.currentTurn++;
        Save.timePlayed += saveFileHandler.TimeSinceLastSave;
        Save.gameDate = Clock.CurrentDate;
    }

    private void StartFarm()
    {
        var scenario = CurrentScenario;
        // The scenario's first date, even when a resumed game is already years further on.
        var firstDate = scenario.turnsDates[0].Date;
        var registry = Get<GlobalActionableManagers>().Owner;
        var packs = Get<DlcManager>();

        ScenarioData = Owner.Instantiate(IsOldVersionScenario1 ? scenario.OldLayout.scenarioData : scenario.scenarioDataPrefab);
        var (buildings, fields) = (ScenarioData.Buildings, ScenarioData.Fields);
        Get<InventoryMarketManager>().Initialize(
            scenario.scenarioItems.listItems, scenario.playersInventoryAtStartup.listItems, scenario.availableMarketItemsAtStartup.listItems, Save);

        // What the packs bring must be added before buildings.Initialize, so that it is
        // initialised along with the scenario's own buildings.
        buildings.AddAActions(packs.AActionsToAdd);
        buildings.AddSpecificArchetypeActionsList(packs.SpecificArchetypeActionsList);
        buildings.AddBuildings(packs.BuildingsToAdd);

        var interpreter = Get<InterconnectedSystemsManager>();
        // Prepared before the buildings are initialised, since they receive its
        // CheckObjectiveCompletion.
        interpreter.InitializeFromAllInterconnectedItems(buildings, fields);
        buildings.Initialize(registry, Save, interpreter.CheckObjectiveCompletion, firstDate.Year);
        BuildingsInitInScene = true;
        fields.Initialize(registry, Save, scenario.Seeds(), CropsRotation, scenario.forbiddenSeeds, firstDate);
        FieldsInitInScene = true;
        OnActionablesLoaded.Invoke();
    }

    private void StartTeam(int mainCharacter)
    {
        var scenario = CurrentScenario;
        // Only the chosen character's employee joins from among the characters: with index 1, the
        // second one's heads the list. The others are still passed through AllEmployees, whose
        // order must stay stable because saves refer to positions in it.
        List<Employee> atStart = [scenario.Farmers()[mainCharacter], .. scenario.employeeAtStart];
        Get<EmployeeManager>().Initialize(Save, scenario.AllEmployees(), atStart, scenario.teamParameters, ScenarioSkills);
    }

    private void StartRules()
    {
        var scenario = CurrentScenario;
        Get<IndicatorsManager>().Initialize(scenario.indicatorParameters, Save);
        Get<VictoryDefeatManager>().InitObjectivePanel(
            Save.scenarioIndex, scenario.objectives, scenario.firstGracePeriodDurationMonth, scenario.secondGracePeriodDurationMonth, Save);
        ScenarioData.Events.Init(Clock, Save);
    }

    private void StartProducts()
    {
        Get<InsuranceManager>().Initialize(Save, CurrentScenario.insurancesParameters.Insurances);
        var others = Get<OthersProductsManager>();
        others.Initialize(Save, FinanceConfig);
        // Without a configured effect there is no listener. The interpreter is looked up when the
        // event fires, not here.
        if (FinanceConfig.retirementSavingsEffect is { } effect)
            others.OnRetirementSavingsEnabled.AddListener(() => Get<InterconnectedSystemsManager>().ApplyInterconnectedEffect(effect));
    }

    private void StartHerds()
    {
        // Pack animals are added before Initialize, as with buildings. A scenario without a herd
        // manager skips both calls.
        ScenarioData.AnimalProductionManager?.AddAnimals(Get<DlcManager>().AnimalsToAdd);
        ScenarioData.AnimalProductionManager?.Initialize(Save);
    }

    private void OpenSession(MainCharacter character)
    {
        // A new game gets its identifier before the loader and the recorder read it; a resumed one
        // keeps its own.
        if (Save.isNewGame)
            Save.gameID = App.Device.NewIdentifier().ToString();
        // AutoSave passes this identifier on, so it must be set before a turn passes.
        Loader.GameID = Save.gameID;
        if (EnableKPISurvey && !string.IsNullOrEmpty(Save.gameID))
            Get<PlaySessionRecorder>().Open(Save, character.Employee.EmployeeName);

        // Stops a resumed game here, so that the character's perk is not applied a second time.
        // The flag is cleared only after the perk, as the last step.
        if (!Save.isNewGame)
            return;
        Get<InsuranceManager>().ResetPricesOnAllInsurances();
        Get<InterconnectedSystemsManager>().ApplyInterconnectedEffect(character.Perk.Effect);
        Save.isNewGame = false;
    }
}
