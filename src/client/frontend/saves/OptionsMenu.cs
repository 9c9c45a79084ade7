namespace Tarvel.Frontend;

/// <summary>The pause menu: saving, loading, the settings, and the way back to the main menu.</summary>
public sealed class OptionsMenu() : MenuDialog(depth: 0), IPausePanel
{
    private static readonly TimeSpan MaxTimeSinceLastAutoSave = TimeSpan.FromDays(1);

    private bool canSave = true;
    private bool hasJustSaved;
    private long shownSeconds;

    private SaveFileHandler Handler => field ??= Scene.Require<SaveFileHandler>();

    private SaveMenu Saves => field ??= Scene.Require<SaveMenu>();

    private bool IsLobbyGame => Handler.SaveFile.isConsoleGame;

    /// <summary>Lets a script forbid saving for a while.</summary>
    public void EnableSaveButton(bool enable)
    {
        canSave = enable;
        Refresh();
    }

    public void Quit() => Scene.Require<ScenarioManager>().LoadMainMenu(KPIGameState.InProgress);

    protected override void OnCreate() => Saves.Saved.AddListener(() => hasJustSaved = true);

    protected override void OnOpening() => hasJustSaved = false;

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;
        long seconds = (long)Handler.TimeSinceLastAutoSave.TotalSeconds;
        if (seconds != shownSeconds)
            Refresh();
        shownSeconds = seconds;
    }

    protected override Widget Build() => Sheet("pause.title", "Sun", 440,
        MainMenu.MenuEntry("pause.resume", Glyph.Play, Close, Tone.Primary),
        MainMenu.MenuEntry("pause.save", Glyph.ContentSave, Save)
            .With(Spacer(), Chip("pause.saved", Theme.Good, Glyph.CheckBold).VisibleWhen(() => hasJustSaved))
            .EnabledWhen(() => canSave).Tooltip(() => canSave ? default : "pause.save.locked"),
        MainMenu.MenuEntry("home.load", Glyph.FolderOpen, () => Saves.ShowSaveOrLoad(save: false))
            .Disabled(IsLobbyGame).Tooltip(() => IsLobbyGame ? "pause.load.locked" : default),
        MainMenu.MenuEntry("settings.title", Glyph.Cog, () => Scene.Require<ParametersMenu>().Open()),
        MainMenu.MenuEntry("pause.quit", Glyph.Home, AskToQuit),
        Entry("pause.autoSave", TimeSinceAutoSave, Glyph.History).Margin(0, 4, 0, 0).Tooltip("pause.autoSave.tip"));

    private LocalizedText TimeSinceAutoSave() => Plain(Handler.TimeSinceLastAutoSave is var time && time > MaxTimeSinceLastAutoSave
        ? "--:--:--"
        : time.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));

    private void Save()
    {
        hasJustSaved = false;
        if (IsLobbyGame)
            Saves.AskToSaveConsoleGame();
        else
            Saves.ShowSaveOrLoad(save: true);
    }

    private void AskToQuit()
    {
        if (hasJustSaved)
            Quit();
        else
            Scene.Require<MenuPrompt>().Ask("pause.quit", "pause.quit.question", "pause.quit.confirm", Quit);
    }
}
