namespace Tarvel.Windows.Scores;

/// <summary>The ways of showing a criterion's score that the HUD, the score window and the objectives share.</summary>
internal static class ScoreKit
{
    public static readonly CriteriaType[] Criteria =
        [CriteriaType.Global, CriteriaType.Economy, CriteriaType.Environment, CriteriaType.Social];

    public static ScoreBar Bar(CriteriaType criterion, IndicatorsManager indicators) =>
        new ScoreBar().Following(() => indicators.GetCriteriaScore(criterion), indicators);

    /// <summary>Makes a label read the score, in red while it is critical.</summary>
    public static Label Reading(this Label label, CriteriaType criterion, IndicatorsManager indicators) => label
        .Following(() => Format.Score(indicators.GetCriteriaScore(criterion))).Named("value")
        .Tinted(() => indicators.GetCriteriaScore(criterion) <= indicators.CriticalLimit ? Theme.Loss : Theme.Ink);

    /// <summary>The name, the score, its bar, and the target that the scenario sets for it.</summary>
    public static Column Standing(CriteriaType criterion, IndicatorsManager indicators, SOScenarioVictory objectives)
    {
        float target = objectives.TargetOf(criterion);
        bool IsMet() => indicators.GetCriteriaScore(criterion) >= target;
        return Column(
            Row(CriterionBadge(criterion, 30), Strong(criterion.NameTerm()).Grow(), Title().Reading(criterion, indicators)),
            Bar(criterion, indicators),
            Row(
                Icon(() => IsMet() ? Glyph.CheckCircle : Glyph.FlagVariant, 16)
                    .Bind(icon => icon.Tint = IsMet() ? Theme.Gain : Theme.GoldInk),
                Small(() => Term(IsMet() ? "score.target.met" : "score.target").With("SCORE", Format.Decimal(target)))
                    .Tinted(() => IsMet() ? Theme.Gain : Theme.GoldInk).Named("target")).Gap(4).Margin(0, 2, 0, 0))
            .Named(criterion.ToString());
    }
}
