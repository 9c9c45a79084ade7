/*
 * Follows the agenda's current offer and opens itself when a new one falls due. OnUpdate detects
 * the change, hands the HUD's event button the way back in, and opens the window; Build then lays
 * out one card per option. Clicking a card selects the option and opens its detail pop-in, and
 * both windows validate through the same manager. Closing does not answer the offer: it stays in
 * the offer field, so the window remains shut until the button reopens it.
 */
namespace Tarvel.Windows.Choices;

/// <summary>Lays out the options of the offer that is due. Put aside, it waits behind the HUD's event notification.</summary>
public sealed class StrategicChoicePopUp() : AnimatedWindow(CanvasOrder.Window + 1)
{
    /// <summary>
    /// Up to four cards share the width without scrolling. Four already count as crowded and get
    /// the smaller texts; five or more also scroll sideways.
    /// </summary>
    private const int MostSideBySide = 4;
    /// <summary>
    /// With these, 7 lines of terms leave 355 - 7 * 28 = 159 for the picture. Build keeps the
    /// result within 84 and 176, so 3 lines give 176 and 10 give 84.
    /// </summary>
    private const float RoomForTerms = 355, TermHeight = 28;

    private StrategicOffer? offer;

    private StrategicChoicesManager Choices => field ??= Scene.Require<StrategicChoicesManager>();

    private UIManager UIManager => field ??= Scene.Require<UIManager>();

    private VictoryDefeatManager Ending => field ??= Scene.Require<VictoryDefeatManager>();

    /// <summary>A lost game has no HUD left to bring the offer back from, and ends only once it is answered.</summary>
    public bool CanBePutAside => Ending.Outcome is null;

    protected override void OnCreate() => Ending.onPlayVictoryCutScene.AddListener(Close);

    protected override void OnUpdate()
    {
        var due = Choices.Agenda.CurrentOffer;
        // The same offer, open or put aside, needs nothing more. Without this test an offer that
        // was put aside would reopen on the next update.
        if (ReferenceEquals(due, offer))
            return;

        Close();
        // While the old window is still leaving, the new offer is not stored yet, so the next
        // update finds the difference again and retries. A null offer goes straight on, as there
        // is nothing to open.
        if (Canvas.IsLeaving && due is not null)
            return;

        // Must be set before Open, because Build reads the options from it.
        offer = due;
        if (due is null)
        {
            UIManager.DeactivateEventButton();
            return;
        }

        UIManager.ActivateEventButtonAndSet("Signpost", Open);
        Open();
    }

    protected override void OnOpening() => UIManager.ShowHud(false);

    protected override void OnClosed()
    {
        // The detail pop-in can validate a choice, so it must not outlive the offer it was opened
        // from.
        Scene.Require<StrategicChoiceDetailPopin>().Close();
        // The HUD returns only when no menu window is current; otherwise it would appear over that
        // window.
        UIManager.ShowHud(UIManager.CurrentWindow == MenuWindow.None);
    }

    /// <summary>
    /// Needs an offer with at least one option: Max throws on an empty list.
    /// </summary>
    protected override Widget Build()
    {
        var options = offer!.Options;

        // The pictures give way to the longest list of terms, so that it can be read without scrolling.
        float pictureHeight = Math.Clamp(RoomForTerms - options.Max(ChoiceTerms.LineCount) * TermHeight, 84, 176);
        var cards = Row(options.Select(option => OptionButton(option, pictureHeight, crowded: options.Count >= MostSideBySide)))
            .Gap(Theme.Pad).Across(Align.Stretch).Along(Align.Center);
        return Window("choice.title", "Signpost",
                options.Count <= MostSideBySide ? cards.Grow() : Scroll(cards, ScrollAxes.Horizontal).Grow(),
                Row(
                    Avatar("Adviser"),
                    Body("choice.advice").Grow(),
                    MainButton("choice.validate", Choices.ValidateChoice, icon: Glyph.CheckBold).MinWidth(300)
                        .EnabledWhen(() => options.Contains(Choices.SelectedChoice))).Gap(14))
            .WithSubtitle("choice.subtitle")
            .Set(frame => frame.CloseButton.Tooltip("choice.later").VisibleWhen(() => CanBePutAside));
    }

    private Button OptionButton(SOInterconnected option, float pictureHeight, bool crowded)
    {
        var picture = Illustration(ChoiceKit.PictureOf(option), pictureHeight, radius: 0).With(
            ChoiceKit.DurationChip(Choices.DurationInTurns(option)).Float(Anchor.TopLeft, 10, 10),
            Badge(Glyph.CheckBold, Theme.Forest, 32).Float(Anchor.TopRight, -10, 10)
                .VisibleWhen(() => Choices.SelectedChoice == option));
        var text = Column(
            (crowded ? Heading(option.Title) : Title(option.Title)).Wrap(),
            crowded ? Caption(option.Description) : Body(option.Description),
            new ChoiceTerms(Scene, option).All().Margin(0, 4, 0, 0)).Gap(4);
        var face = Column(picture, Scroll(text).Margin(10, 4).Grow()).Gap(0).Clipped(Theme.Radius - 2).Grow();
        return CardButton(() => Select(option), face).Pad(2).Across(Align.Stretch).Grow().MinWidth(260).MaxWidth(600)
            .Named(option.Id).SelectedWhen(() => Choices.SelectedChoice == option);
    }

    /// <summary>
    /// The selection comes first: the pop-in's validate button calls ValidateChoice, which takes no
    /// option and relies on the one selected here.
    /// </summary>
    private void Select(SOInterconnected option)
    {
        Choices.ChoiceSelected(option);
        Scene.Require<StrategicChoiceDetailPopin>().DisplayPopin(option);
    }
}
