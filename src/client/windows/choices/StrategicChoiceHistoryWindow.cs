/*
 * Stacks the scenario's targets, a chip about the next choice and a scrolling list of cards for
 * the options already taken. Each card sums up one record and opens the detail pop-in on that
 * record, which makes it a view to look back on, without a validate button. Records come from the
 * StrategicChoicesManager, and the window changes none of them.
 */
namespace Tarvel.Windows.Choices;

/// <summary>The objectives window: what the scenario asks for, over the options taken so far, newest first.</summary>
public sealed class StrategicChoiceHistoryWindow() : ManagementWindow(MenuWindow.Objectives)
{
    private StrategicChoicesManager Choices => field ??= Scene.Require<StrategicChoicesManager>();

    protected override Widget Build() => Window("menu.goals", "Target",
        new ScenarioTargets(Scene).Build(),
        Section("goals.history").With(Chip(NextChoice, Theme.Gold, Glyph.SignDirection).Named("nextChoice")),
        Scroll(Column().Each(Choices.ChoiceTakenList.Reverse, HistoryCard, EmptyNote("goals.history.empty", "Signpost"))).Grow());

    /// <summary>
    /// Any status other than success or failure reads as in progress.
    /// </summary>
    private static Row Status(StrategicChoiceHistory record) => record.Status switch
    {
        StrategicHistoryStatus.Success => Chip("goals.success", Theme.Gain, Glyph.CheckBold, solid: true),
        StrategicHistoryStatus.Failure => Chip("goals.failure", Theme.Loss, Glyph.CloseThick, solid: true),
        _ => Chip("goals.inProgress", Theme.GoldDeep, Glyph.TimerSand, solid: true),
    };

    /// <summary>
    /// An offer already waiting comes first, then the countdown, then the text for no further
    /// choice. The countdown is raised to at least 1, so a value of 0 still reads as one turn.
    /// </summary>
    private LocalizedText NextChoice() => Choices.Agenda.CurrentOffer is not null ? "hud.event.tip"
        : Choices.GetNumberOfTurnBeforeNextChoice() is { } turns ? Term("goals.next").With("TURNS", ChoiceKit.Turns(Math.Max(1, turns)))
        : "goals.next.none";

    /// <summary>
    /// An option without objectives to tell shows its bonuses in their place, since Objectives is
    /// then null. The turns left are dropped once the record is finished.
    /// </summary>
    private Button HistoryCard(StrategicChoiceHistory record)
    {
        var option = record.StrategicChoice;
        var terms = new ChoiceTerms(Scene, option, record);
        var taken = Term("goals.taken").With("CURRENT_TURN", record.TurnChoiceTaken).With("DATE", Format.Date(record.DateChoiceTaken));
        return CardButton(() => Scene.Require<StrategicChoiceDetailPopin>().DisplayPopin(record),
            Illustration(ChoiceKit.PictureOf(option), 76, Theme.RadiusSmall).Width(150),
            Lines(Heading(option.Title).Wrap(), Caption(taken)).Gap(2).Grow(),
            Column(terms.Objectives() ?? terms.Bonuses()).Width(420),
            Lines(
                Status(record).Named("status"),
                record.IsFinished ? null : Caption(Term("goals.left").With("TURNS", ChoiceKit.Turns(record.TurnsRemaining))).OneLine())
                .Gap(4).Across(Align.Center).Width(150),
            Icon(Glyph.ChevronRight, 24)).Pad(8).Named(option.Id);
    }
}
