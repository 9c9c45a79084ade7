/*
 * Shows the scores of the criteria on the left and the indicators of one criterion on the right.
 * CurrentlyOpenedTab holds the choice: tabs and criterion cards set it through OpenPanel, and the
 * switch in Build hands it to IndicatorCards. The widgets get functions that read the scores, and
 * onScoreUpdate refreshes the window as well.
 */
namespace Tarvel.Windows.Scores;

/// <summary>The four scores and, for one criterion at a time, the indicators that make it up.</summary>
public sealed class ScoreScreen() : ManagementWindow(MenuWindow.Score)
{
    public CriteriaType CurrentlyOpenedTab { get; private set; } = CriteriaType.Environment;

    private IndicatorsManager Indicators => field ??= Scene.Require<IndicatorsManager>();

    /// <summary>
    /// This only picks the tab and doesn't show the window.
    /// </summary>
    public void OpenPanel(CriteriaType criterion) => CurrentlyOpenedTab = criterion;

    protected override void OnCreate() => Indicators.onScoreUpdate.AddListener(Refresh);

    protected override Widget Build() => Window("score.title", "Medal",
            Columns(
                Column([.. ScoreKit.Criteria.Select(CriterionCard), Spacer(), Legend()]).Gap(10).Width(290),
                Switch(() => CurrentlyOpenedTab, IndicatorCards).Grow()).Grow())
        .WithTabs(ScoreKit.Criteria.Skip(1).Select(criterion =>
            Tab(criterion.NameTerm(), criterion.Look().Glyph, () => CurrentlyOpenedTab == criterion, () => OpenPanel(criterion))))
        .Set(frame => frame.CloseButton.Named(ButtonReference.ScoreExitMenu));

    /// <summary>
    /// The tabs leave out Global, so its card is a plain well that can't be pressed, while the
    /// others open their tab.
    /// </summary>
    private Widget CriterionCard(CriteriaType criterion)
    {
        var standing = ScoreKit.Standing(criterion, Indicators, Scene.Require<VictoryDefeatManager>().Objectives);
        return criterion == CriteriaType.Global
            ? Well(standing).Pad(14, 12)
            : CardButton(() => OpenPanel(criterion), standing.Grow()).Pad(14, 12).SelectedWhen(() => CurrentlyOpenedTab == criterion);
    }

    private Label Legend() => Caption(Term("score.legend").With("MAX", Format.Decimal(Indicators.MaxScore))
        .With("CRITICAL_LIMIT", Format.Decimal(Indicators.CriticalLimit)).With("GOOD_LIMIT", Format.Decimal(Indicators.GoodLimit)));

    private ScrollView IndicatorCards(CriteriaType tab)
    {
        // Scores and Category.Indicators are matched by index, so they must keep the same order,
        // with a score for each indicator. The function looks the score up at each call and
        // doesn't hold the value from the time of building.
        var criterion = Indicators.Criterias[tab];
        return Scroll(Column(criterion.Category.Indicators.Select((used, index) =>
            IndicatorCard(used.Indicator, () => criterion.Scores[index].GetNormalizedScorePlusBonus(Indicators.MaxScore)))).Gap(10));
    }

    /// <summary>
    /// The bar and the number read the same score function, so they agree. An indicator without
    /// advice gets no second row.
    /// </summary>
    private Column IndicatorCard(SOIndicator indicator, Func<float> score) => Card(
            Row(
                Lines(Heading(indicator.Title), Body(indicator.Description)).Grow(),
                new ScoreBar().Following(score, Indicators).Width(200),
                Title(() => Format.Number(score(), 2)).Tinted(Theme.Ink).AlignRight().Width(52).Named("value")).Gap(14),
            indicator.Advice.IsEmpty ? null : Row(
                Icon(Glyph.LightbulbOnOutline, 20, Theme.GoldDeep),
                Caption(indicator.Advice).Tinted(Theme.GoldInk).Grow()).Gap(6))
        .Gap(4).Pad(Theme.Pad, 10).Along(Align.Center).MinHeight(100).Named(indicator.Id);
}
