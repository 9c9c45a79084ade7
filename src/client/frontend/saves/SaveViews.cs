/*
 * Builds the widgets that SaveMenu shows for a save: a line for the list and a card for the
 * details. Whether ScenarioOf finds the scenario decides the preview's size, the notice and the
 * portrait, while turn, money and scores come from the save itself. Nothing is kept between calls.
 */
namespace Tarvel.Frontend;

/// <summary>How a save reads in the list and in detail. It may come from another version, with a scenario or a farmer unknown here.</summary>
internal sealed class SaveViews(GameLoader loader, Localization localization)
{
    private const float MaxScore = 5, CriticalLimit = 1, GoodLimit = 4;

    /// <summary>
    /// The index is a position in the loader's list. With three scenarios, 0 to 2 find one, while 3
    /// or -1 give null instead of throwing.
    /// </summary>
    public SOScenarioSelectParameters? ScenarioOf(SaveSummary save) => loader.ScenarioSelectParameters.ElementAtOrDefault(save.scenarioIndex);

    /// <summary>
    /// If the localization lacks the scenario's term, the name stored as text in the save is used.
    /// </summary>
    public LocalizedText NameOf(SaveSummary save) => Format.Join(" - ",
        localization.Has(save.scenarioNameLocalized.Term) ? save.scenarioNameLocalized : Plain(save.scenarioName),
        Format.Date(save.saveTime, "d"),
        Format.Date(save.saveTime, "t"));

    /// <summary>
    /// Types other than Manual get the auto chip; SaveMenu has already filtered out the Console
    /// saves.
    /// </summary>
    public Widget[] Line(SaveSummary save) =>
    [
        Portrait(save, 44),
        Lines(Strong(NameOf(save)).Verbatim(), Small(Format.Join(" · ", Turn(save), Format.MonthAndYear(save.gameDate)))).Grow(),
        save.savetype == SaveType.Manual ? Chip("saves.type.manual", Theme.Gold) : Chip("saves.type.auto", Theme.Moss),
    ];

    public Column Details(SaveSummary save) => Card(
        ScenarioPreview.Of(ScenarioOf(save), ScenarioOf(save) is null ? 130 : 170),
        Row(
            Portrait(save, 56),
            Figure("saves.turn", () => Plain($"{save.currentTurn}/{save.nbTurns}")).Grow(),
            Figure("hud.treasury", () => Format.Money(save.money)).Rigid()).Gap(12),
        ScenarioOf(save) is null ? Notice("saves.unknownScenario") : Rule(),
        Score("saves.score.economy", CriteriaType.Economy, save.economyScore),
        Score("saves.score.environment", CriteriaType.Environment, save.environmentScore),
        Score("saves.score.social", CriteriaType.Social, save.socialScore),
        Score("saves.score.global", CriteriaType.Global, save.globalScore)).Along(Align.Center).Named("details");

    private static LocalizedText Turn(SaveSummary save) => Term("hud.turn").With("TURN", save.currentTurn);

    private static Row Score(LocalizedText name, CriteriaType criterion, float score) => Row(
        CriterionBadge(criterion),
        Strong(name).Width(116),
        new ScoreBar().UpdateBar(score, MaxScore, CriticalLimit, GoodLimit).Grow()).Named(name.Term);

    /// <summary>
    /// The badge stands in when the scenario is unknown or the portrait is empty. A portrait index
    /// outside the list does not throw either.
    /// </summary>
    private Widget Portrait(SaveSummary save, float size) =>
        ScenarioOf(save)?.charactersPortrait.ElementAtOrDefault(save.portraitIndex) is { IsEmpty: false } portrait
            ? Avatar(portrait, size)
            : Badge(Glyph.Account, Theme.Rim, size);
}
