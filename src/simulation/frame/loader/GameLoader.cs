namespace Tarvel.Core;

/// <summary>Takes the player from the menus into a game: a scenario's configuration, a record, the scene, then the bootstrap.</summary>
public sealed class GameLoader : Component
{
    /// <summary>Seconds for the loading screen to appear before the work begins.</summary>
    public const float SetupDelay = 0.5f;

    private string? loadedFolder;
    private Action? onScenarioLoaded;

    public GameCatalogue Catalogue => field ??= App.Content.Open().Get<GameCatalogue>(GameCatalogue.AssetName);
    public IReadOnlyList<SOScenarioSelectParameters> ScenarioSelectParameters => Catalogue.scenarioSelectParameters;
    public SOScenarioSelectParameters? CurrentScenarioSelectParameters => ScenarioSelectParameters.ElementAtOrDefault(SelectedScenarioIndex);

    public int SelectedScenarioIndex { get; private set; }
    public int SelectedCharacterIndex { get; set; }
    public SOScenarioGlobalParameters? CurrentScenario { get; private set; }

    /// <summary>The content that <see cref="CurrentScenario"/> came from, where the client finds its landscape and films.</summary>
    public ContentSet? CurrentContent { get; private set; }

    public SaveFile? ChosenSaveFile { get; private set; }
    public string? GameID { get; set; }
    public bool EnableKPISurvey { get; set; }
    public bool IsOldVersionScenario1 { get; private set; }

    /// <summary>True while a configuration is being read; the menus take no click meanwhile.</summary>
    public bool IsLoadingScenario { get; private set; }

    /// <summary>True from the request for a game until its bootstrap has run.</summary>
    public bool IsLoadingGame { get; private set; }

    public GameEvent OnScenarioSelect { get; } = new();
    public GameEvent OnLoadingSetup { get; } = new();

    /// <summary>Raised when a game load is over, whether or not it succeeded.</summary>
    public GameEvent OnLoadingEnded { get; } = new();

    /// <summary>Asks for a pop-up with this text, and for the call to be made when it closes.</summary>
    public GameEvent<LocalizedText, Action> OnShowPopupText { get; } = new();

    public IReadOnlyList<MainCharacter> SelectedScenarioCharacters() => CurrentScenario?.characters ?? [];

    public void SetScenarioIndex(int index, Action? onLoadComplete = null) => (SelectedScenarioIndex, onScenarioLoaded) = (index, onLoadComplete);

    public void LoadScenarioData()
    {
        if (IsLoadingScenario || IsLoadingGame)
            return;
        if (CurrentScenarioSelectParameters is not { } entry)
        {
            Log.Error($"No scenario has the index {SelectedScenarioIndex}");
            ReportFailure(ReturnToMainMenu);
            return;
        }

        UnloadScenarioGlobalParameters();
        Log.Info($"Loading scenario parameters {SelectedScenarioIndex}");
        IsLoadingScenario = true;
        Scene.Require<AddressablesManager>().LoadScriptableObject(entry.folder, content => TakeScenario(entry.folder, content));
    }

    public void UnloadScenarioGlobalParameters()
    {
        if (loadedFolder is not null)
            Scene.Require<AddressablesManager>().UnloadScriptableObject(loadedFolder);
        (loadedFolder, CurrentContent, CurrentScenario) = (null, null, null);
    }

    public void NewGame(bool tutorial = false)
    {
        var record = NewRecord();
        record.tutorial = tutorial;
        LoadSaveFile(record);
    }

    /// <summary>Starts the game of a record whose scenario's configuration is loaded.</summary>
    public void LoadSaveFile(SaveFile saveFile)
    {
        if (IsLoadingGame)
            return;
        IsLoadingGame = true;
        ChosenSaveFile = saveFile;
        if (!saveFile.isNewGame)
            SelectedCharacterIndex = saveFile.portraitIndex;
        OnLoadingSetup.Invoke();
        this.After(Wait.Seconds(SetupDelay), () => LoadScene(saveFile));
    }

    /// <summary>The whole road for a new game, without the menus' stops.</summary>
    public void Begin(int scenarioIndex, int characterIndex, bool tutorial = false)
    {
        SelectedCharacterIndex = characterIndex;
        SetScenarioIndex(scenarioIndex, () => NewGame(tutorial));
        LoadScenarioData();
    }

    /// <summary>The whole road for a save: its scenario's configuration, then its game.</summary>
    public void Resume(SaveFile saveFile)
    {
        SetScenarioIndex(saveFile.scenarioIndex, () => LoadSaveFile(saveFile));
        LoadScenarioData();
    }

    /// <summary>Starts a lobby game in the loaded scenario: the given save of it, or a new one.</summary>
    public void LoadGameFromLobby(string playedGameId, GameProperties properties, SOTechnology? techno, SOInterconnected? choice, SaveFile? saveFile)
    {
        properties.ApplyTo(CurrentScenario ?? throw new InvalidOperationException("No scenario is loaded"), techno, choice);
        if (saveFile is null)
        {
            saveFile = NewRecord();
            saveFile.playedGameId = playedGameId;
            saveFile.isConsoleGame = true;
        }

        LoadSaveFile(saveFile);
    }

    internal void ReportFailure(Action onClosed) => OnShowPopupText.Invoke("loader.error", onClosed);

    private SaveFile NewRecord()
    {
        var entry = ScenarioSelectParameters[SelectedScenarioIndex];
        return new SaveFile(SelectedScenarioIndex, entry.scenarioName, entry.scenarioNameLocalized, Catalogue.saveVersion);
    }

    private void TakeScenario(string folder, ContentSet? content)
    {
        IsLoadingScenario = false;
        if (content is null)
        {
            ReportFailure(ReturnToMainMenu);
            return;
        }

        (loadedFolder, CurrentContent) = (folder, content);
        CurrentScenario = content.Get<SOScenarioGlobalParameters>(SOScenarioGlobalParameters.AssetName);
        OnScenarioSelect.Invoke();
        onScenarioLoaded?.Invoke();
    }

    private void ReturnToMainMenu()
    {
        if (App.Scenes.Active?.Index != (int)SceneId.MainMenu)
            App.Scenes.Load((int)SceneId.MainMenu);
        UnloadScenarioGlobalParameters();
    }

    private void LoadScene(SaveFile saveFile)
    {
        var review = Scene.Require<MobileRateManager>();
        review.ResetParameters();
        IsOldVersionScenario1 = saveFile.scenarioIndex == 0 && saveFile.fieldData.Count > OldScenarioLayout.MostCurrentFields;
        if (!IsOldVersionScenario1)
            review.CurrentScenario = saveFile.scenarioIndex;

        App.Scenes.SceneLoaded.AddListener(InitializeGame);
        App.Scenes.LoadAsync((int)(IsOldVersionScenario1 ? SceneId.Level01BretagneOld : ScenarioSelectParameters[SelectedScenarioIndex].sceneId));
    }

    private void InitializeGame(Scene scene)
    {
        App.Scenes.SceneLoaded.RemoveListener(InitializeGame);
        var bootstrap = scene.Require<ScenarioManager>();
        try
        {
            var handler = scene.Require<SaveFileHandler>();
            handler.SaveFile = ChosenSaveFile!;
            bootstrap.IsOldVersionScenario1 = IsOldVersionScenario1;
            bootstrap.EnableKPISurvey = EnableKPISurvey;
            bootstrap.Initialize(CurrentScenario!, SelectedCharacterIndex, handler, SelectedScenarioIndex);
        }
        catch (Exception exception)
        {
            Log.Error($"The game could not be loaded : {exception.Message}", exception);
            bootstrap.ShowErrorLoadingPopupText();
        }

        IsLoadingGame = false;
        OnLoadingEnded.Invoke();
    }
}
