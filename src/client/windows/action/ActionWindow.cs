/*
 * Shows one LaunchDraft at a time and lets the player launch it. Show makes the draft and opens
 * the window, Build lays out the columns from it, and the draft's Changed event asks for a refresh
 * of the bindings. The blocks and pop-ins work on that same draft, so a new Show or a closing
 * first takes the pop-ins down. While open, the window hides the HUD and turns off multi-touch in
 * the world.
 */
namespace Tarvel.Windows.Actions;

/// <summary>Sets up one operation on one field or building. Its columns are those that the operation's blocks call for.</summary>
public sealed class ActionWindow : AnimatedWindow, IActionWindow
{
    private const float PlaceWidth = 316, LaunchWidth = 384;
    private const float NarrowWidth = 840, NarrowHeight = 600;

    public bool WindowOpened => IsOpen;

    /// <summary>The choices of the current or of the last opening.</summary>
    public LaunchDraft? Draft { get; private set; }

    /// <summary>
    /// The draft outlives the closing, so this still gives the last action afterwards; WindowOpened
    /// tells whether it is on screen.
    /// </summary>
    public SOAction? SelectedAction => Draft?.Action;

    /// <summary>
    /// Tells that the draft offers technique buttons; it does not look at which one is chosen.
    /// </summary>
    public bool HasTechniqueChosen => Draft is { Buttons.Length: > 0 };

    private UIManager UIManager => field ??= Scene.Require<UIManager>();

    public void Show(SOAction action, Actionable actionable)
    {
        // An open pop-in still holds the previous draft, and would go on editing it.
        ClosePopIns();
        // The draft must be in place before Open, because Build reads it. Open builds fresh
        // widgets even when the window already shows another operation.
        Draft = new LaunchDraft(action, actionable);
        Draft.Changed.AddListener(Refresh);
        Open();
        // With a crew to choose and no technique to pick first, the employee selection opens at
        // once over the window.
        if (action.HasEmployeesInfosBlock && !Draft.IsInformative && TechniqueButtons.For(action, actionable).Length == 0)
            Scene.Require<EmployeeSelectionWindow>().Show(Draft);
    }

    public void CloseWindow() => Close();

    /// <summary>Builds and paints the window once for this operation, out of sight. It stays closed, and keeps the last draft.</summary>
    public void Rehearse(Canvas stage, SOAction action, Actionable actionable)
    {
        // Build reads the Draft property, so the rehearsed draft has to stand in it for the length
        // of the call. No listener is added to it, and Show's draft comes back afterwards.
        var kept = Draft;
        Draft = new LaunchDraft(action, actionable);
        Rehearse(stage);
        Draft = kept;
    }

    /// <summary>
    /// Null while the window is closed, or when no widget bears that name.
    /// </summary>
    public Widget? GetTechniqueButton(string techniqueName) => this.FindWidget(TechniquesInfosBlock.ButtonName(techniqueName));

    /// <summary>
    /// Works on the draft it is handed, not on the window's, so other views can place the same
    /// button. It stays enabled once the draft is launched.
    /// </summary>
    internal static Button LaunchButton(LaunchDraft draft) =>
        MainButton("common.validate", () => Validate(draft), icon: Glyph.CheckBold)
            .EnabledWhen(() => draft.CanValidate || draft.IsLaunched);

    protected override Widget Build()
    {
        var draft = Draft!;
        // A new preview for each build means that no hovered technique carries over from the last
        // one.
        var preview = new TechniquePreview(draft);
        var frame = Window(draft.Action.ActionLocalizedName, ActionTexts.Emblem(draft.Action),
                draft.IsInformative ? Informative(draft) : Page(preview))
            .WithSubtitle(ActionTexts.PlaceName(draft.Target));
        // Without a column of choices the frame is held to 840 wide, and to 600 high, or 820 when
        // a crew has to fit in.
        return HasChoices(draft) ? frame : frame.MaxWidth(NarrowWidth).MaxHeight(draft.Action.HasEmployeesInfosBlock ? 820 : NarrowHeight);
    }

    // The market opens over this window, and gives the HUD back when it closes.
    protected override void OnUpdate()
    {
        if (IsOpen)
            TakeScreen(true);
    }

    protected override void OnClosed()
    {
        ClosePopIns();
        // IsOpen is already false here, so OnUpdate does not take the screen again. If the
        // UIManager still has a current window, the HUD stays hidden.
        TakeScreen(UIManager.CurrentWindow != MenuWindow.None);
    }

    /// <summary>
    /// Decides both the frame's size and whether Page shows the middle column, so the two agree.
    /// </summary>
    private static bool HasChoices(LaunchDraft draft) => !draft.IsInformative
        && (draft.Action.HasSeedsInfosBlock || draft.Transformation is not null || draft.Buttons.Length > 0);

    private Row Informative(LaunchDraft draft) => Columns(
        DescriptionInfosBlock.Of(draft).Width(PlaceWidth),
        Column(
            Card(Scroll(InfosInfosBlock.Of(draft)).Grow()).Grow(),
            MainButton("common.close", Dismiss).Named(ButtonReference.ValidateAction)).Gap(12).Grow()).Grow();

    private Row Page(TechniquePreview preview)
    {
        var (draft, action) = (preview.Draft, preview.Draft.Action);
        // A seeds block keeps the technique section even while there are no buttons. Both cases
        // also satisfy HasChoices, so the section always has a visible column to stand in.
        bool hasTechniques = action.HasTechniquesInfosBlock && (action.HasSeedsInfosBlock || draft.Buttons.Length > 0);
        // Only sections that are present take a number, in reading order: seeds 1, techniques 2,
        // crew 3, but techniques 1 and crew 2 when neither seeds nor a transformation come first.
        int steps = 0;
        var choices = Column(
            action.HasSeedsInfosBlock ? SeedsInfosBlock.Of(draft, ++steps) : null,
            draft.Transformation is { } transformation ? TransformItemCard.Of(transformation, ++steps) : null).Gap(12);
        if (hasTechniques)
        {
            choices.With(
                Section(draft.UpgradeOf(0) is null ? "action.technique" : "action.works", ++steps).Margin(0, 0, 0, -4),
                TechniquesInfosBlock.Of(preview));
        }

        // What the technique does goes under the list, or beside it when there is no crew to fill that column.
        var explanation = hasTechniques && !action.NoTooltip ? TechniqueDetails.Of(preview).Grow() : null;
        var crew = action.HasEmployeesInfosBlock ? EmployeesInfosBlock.Of(draft, ++steps).Grow() : null;
        if (crew is not null)
            choices.With(explanation);

        // The first slot takes one widget: the crew, else the explanation, else the purchase, else
        // a spacer. With a crew the explanation already stands under the choices, so it is not
        // placed twice.
        var launch = Column(
            crew ?? explanation ?? (draft.IsPurchase ? PurchaseBlock.Of(draft).Grow() : Spacer()),
            action.HasActionDetailsInfosBlock ? ActionDetailsInfosBlock.Of(preview) : null,
            ObstacleNotice.Of(draft),
            Buttons(draft)).Gap(10);
        return Columns(
            DescriptionInfosBlock.Of(draft, InfosInfosBlock.Of(draft)).Width(PlaceWidth),
            HasChoices(draft) ? choices.Grow() : null,
            HasChoices(draft) ? launch.Width(LaunchWidth) : launch.Grow()).Grow();
    }

    private Row Buttons(LaunchDraft draft) => Row(
        draft.Action.HasLoanButton
            ? MainButton("action.loan", () => Borrow(draft), Tone.Secondary, Glyph.Bank).EnabledWhen(() => draft.Loan is not null)
                .Tooltip(() => draft.Loan is null ? "action.loan.refused" : "action.loan.tip")
            : null,
        draft.Action.HasPlusFieldsButton && draft.Target is Field
            ? MainButton("action.map", () => Scene.Require<FieldsMapSelection>().Show(draft), Tone.Plain, Glyph.MapPlus)
                .EnabledWhen(() => draft.Places.CanOpenMap).Tooltip("action.map.tip")
            : null,
        LaunchButton(draft).Named(ButtonReference.ValidateAction).Grow()).Gap(12);

    /// <summary>
    /// The loan button is enabled only while the draft has a loan, which is what the "!" relies on.
    /// The launch then goes through ValidateWithLoan with the agreed terms.
    /// </summary>
    private void Borrow(LaunchDraft draft) =>
        Scene.Require<ItemLoanPopin>().Init(draft.Loan!, draft.Target.Archetype, terms => draft.ValidateWithLoan(terms));

    private void TakeScreen(bool taken)
    {
        UIManager.ShowHud(!taken);
        Canvas.Surface.World.MultiTouchEnabled = !taken;
    }

    /// <summary>
    /// Covers the whole scene, since Close does nothing on a pop-in that is not open.
    /// </summary>
    private void ClosePopIns()
    {
        foreach (var popIn in Scene.FindAll<DraftPopIn>())
            popIn.Close();
    }

    private static void Validate(LaunchDraft draft)
    {
        // The sound confirms a launch that went through; a refused one stays silent.
        if (draft.Validate())
            draft.Target.App.PlaySound(Sfx.Confirm);
    }
}
