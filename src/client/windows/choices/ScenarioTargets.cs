/*
 * Shows the scenario's victory conditions: an introduction with the end date and limits, a card
 * for each criterion, and up to two milestones. Research and Choice give null when the scenario
 * asks for no technology or no strategic choice. The managers supply the figures, and nothing is
 * judged here.
 */
namespace Tarvel.Windows.Choices;

/// <summary>What the farm must have achieved on the last turn, and where it stands on each count.</summary>
internal sealed class ScenarioTargets(Scene scene)
{
    private readonly IndicatorsManager indicators = scene.Require<IndicatorsManager>();
    private readonly SOScenarioVictory objectives = scene.Require<VictoryDefeatManager>().Objectives;

    /// <summary>
    /// The milestone row hides when both milestones are null, so that it takes no part in the
    /// column. The grace period is rounded to whole months, halves to the even number: 2.5 reads as
    /// 2.
    /// </summary>
    public Column Build() => Column(
        Body(Term("goals.intro").With("DATE", Format.Date(scene.Require<TurnHandler>().EndDate))
            .With("CRITICAL_LIMIT", Format.Decimal(indicators.CriticalLimit))
            .With("MONTHS", LoanTexts.Months((int)MathF.Round(scene.Require<VictoryDefeatManager>().FirstGracePeriodDuration)))),
        Row(ScoreKit.Criteria.Select(criterion => Target(criterion).Grow())).Gap(12),
        Row(Research(), Choice()).Gap(12).Set(extras => extras.Visible = extras.Children.Count > 0)).Gap(10);

    /// <summary>
    /// An unmet milestone is never final here, so it shows an hourglass and not a cross.
    /// </summary>
    private static Row Milestone(LocalizedText text, bool met) =>
        CardRow(ChoiceKit.Verdict(met, isFinal: false), Body(text).Grow()).Grow();

    private Column Target(CriteriaType criterion) => Card(ScoreKit.Standing(criterion, indicators, objectives)).Pad(14, 10);

    private Row? Research() => objectives.technologyToObtain is not { } technology ? null : Milestone(
        Term("goals.research").With("NAME", technology.Title),
        scene.Require<TechnologyManager>().GetTechStatusFromTech(technology) is { IsDone: true });

    private Row? Choice() => objectives.StrategicChoiceNeeded is not { } option ? null : Milestone(
        Term("goals.choice").With("NAME", option.Title),
        scene.Require<StrategicChoicesManager>().CheckStrategicChoiceSucceed(option));
}
