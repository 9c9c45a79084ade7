/*
 * Runs one dialog in two modes, saving and loading, chosen by ShowSaveOrLoad, which also reads the
 * list afresh. A tap on a row sets selected, and the details and the main button follow it through
 * lambdas. Overwriting and erasing ask through the prompt first, and a yes runs Save or EraseSave.
 * A save that succeeds closes the dialog and raises Saved, while loading hands the whole record to
 * the GameLoader.
 */
namespace Tarvel.Frontend;

/// <summary>Lists this device's saves, to load one, write a new one, overwrite one or erase one. Lobby games' saves are left out.</summary>
public sealed class SaveMenu : MenuDialog
{
    private const float RowHeight = 62, DetailsWidth = 380;

    private SaveSummary[] saves = [];
    private SaveSummary? selected;
    private bool isSaving;

    public GameEvent Saved { get; } = new();

    private SaveManager Store => field ??= Scene.Require<SaveManager>();

    private GameLoader Loader => field ??= Scene.Require<GameLoader>();

    private MenuPrompt Prompt => field ??= Scene.Require<MenuPrompt>();

    private SaveViews Views => field ??= new(Loader, App.Localization);

    /// <summary>
    /// A save whose scenario is unknown here can still be selected, overwritten or erased, but the
    /// load button stays disabled for it.
    /// </summary>
    private bool CanLoad => selected is not null && Views.ScenarioOf(selected) is not null;

    public void ShowSaveOrLoad(bool save)
    {
        // Build reads the mode as a plain value, not through a lambda, so it must be set before
        // the sheet is built.
        isSaving = save;
        ReadList();
        Open();
    }

    /// <summary>A lobby game keeps a single save, so there is no list to choose from.</summary>
    public void AskToSaveConsoleGame() =>
        Prompt.Ask("saves.title.save", "saves.lobby.question", "pause.save", () => Save(replacing: null), Tone.Primary);

    protected override Widget Build() => Sheet(isSaving ? "saves.title.save" : "home.load", "Saves", 1080, Columns(
        Column(
            isSaving ? NewSaveRow() : null,
            EmptyNote("saves.empty", "Saves").Grow().VisibleWhen(() => saves.Length == 0),
            LongList(() => saves, RowHeight, SaveButton).Grow().VisibleWhen(() => saves.Length > 0)).Gap(12).Grow(),
        Column(
            Switch(() => selected, save => save is null ? NothingSelected() : Views.Details(save)).Grow(),
            isSaving
                ? MainButton("saves.overwrite", AskToOverwrite, icon: Glyph.ContentSave).EnabledWhen(() => selected is not null)
                : MainButton("saves.load", Load, icon: Glyph.Play).EnabledWhen(() => CanLoad))
            .Gap(12).Width(DetailsWidth)).Height(500));

    private Button NewSaveRow() =>
        MainButton("saves.new", () => Save(replacing: null), Tone.Secondary, Glyph.PlusThick);

    private Column NothingSelected() =>
        Well(Body(isSaving ? "saves.hint.save" : "saves.hint.load").AlignCenter()).Along(Align.Center).Pad(40);

    private Button SaveButton(SaveSummary save) => CardButton(() => selected = save, Views.Line(save))
        .With(IconButton(Glyph.TrashCanOutline, () => ShowErasePopin(save)).Named("erase").Tooltip("saves.erase"))
        .Named($"save{Array.IndexOf(saves, save)}").SelectedWhen(() => selected == save);

    private void ReadList()
    {
        saves = [.. Store.ListSaves().Where(save => save.savetype != SaveType.Console)];
        // The old selection may be the save just erased; keeping it would leave its details on
        // show and the main button enabled.
        selected = null;
    }

    private void AskToOverwrite()
    {
        // The button is enabled only with a selection, hence the "!". The local variable ties the
        // answer to the save named in the question.
        var save = selected!;
        Prompt.Ask("saves.overwrite", Term("saves.overwrite.question").With("SAVE", Views.NameOf(save)), "saves.overwrite", () => Save(save));
    }

    private void ShowErasePopin(SaveSummary save)
    {
        selected = save;
        Prompt.Ask("saves.erase", Term("saves.erase.question").With("SAVE", Views.NameOf(save)), "saves.erase", () => EraseSave(save));
    }

    private void EraseSave(SaveSummary save)
    {
        Store.EraseFile(save);
        ReadList();
    }

    private void Save(SaveSummary? replacing)
    {
        if (!Scene.Require<SaveFileHandler>().Save(Loader.GameID))
        {
            Prompt.Tell("saves.failed.title", "saves.failed");
            return;
        }

        // The old file goes only once the new one is written, so a failed write leaves it in
        // place. Null means a new save, with nothing to erase.
        if (replacing is not null)
            Store.EraseFile(replacing);
        Close();
        Saved.Invoke();
    }

    // The list knows only the head of each file. The rest is read before anything is given up, so a damaged save costs no running game.
    private void Load()
    {
        if (Store.Load(selected!) is not { } record)
        {
            Prompt.Tell("popup.failure", "saves.damaged");
            return;
        }

        // A scene without a ScenarioManager can load too; there is then no session to end.
        Scene.Find<ScenarioManager>()?.EndKPISession(KPIGameState.InProgress);
        Loader.Resume(record);
    }
}
