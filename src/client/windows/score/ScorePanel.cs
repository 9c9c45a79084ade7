/*
 * Shows the overall score on the HUD, with the three criteria in a part that folds away. Build
 * keeps that part in details; Show flips ScorePanelVisible and animates it through Unfold, while
 * isMoving turns away further presses. Score and grace period events refresh the panel. Endangered
 * decides which line carries an alert, and Explain words the tooltip from the same result.
 */
namespace Tarvel.Windows.Scores;

/// <summary>The four scores on the HUD, with an alert on any in its grace period. It folds down to the overall score.</summary>
public sealed class ScorePanel() : HudPanel(Anchor.TopRight)
{
    private const float FoldSeconds = .5f;
    private const float LineHeight = 34;
    /// <summary>
    /// Three lines of 34, with 7 over for the rule and its margins, come to 109.
    /// </summary>
    private const float DetailsHeight = LineHeight * 3 + 7;

    private Column details = new();
    private bool isMoving;

    /// <summary>
    /// True while unfolded; when false, the overall score and the handle still show.
    /// </summary>
    public bool ScorePanelVisible { get; private set; } = true;

    private IndicatorsManager Indicators => field ??= Scene.Require<IndicatorsManager>();

    private VictoryDefeatManager Ending => field ??= Scene.Require<VictoryDefeatManager>();

    /// <summary>Folds or unfolds the three criteria, unless they are still moving.</summary>
    public void Show()
    {
        if (isMoving)
            return;

        isMoving = true;
        ScorePanelVisible = !ScorePanelVisible;
        // Folding runs the share backwards: at t = .25 it is .75, which gives a height of 82 out
        // of 109.
        details.Animate(FoldSeconds, t => Unfold(ScorePanelVisible ? t : 1 - t), () => isMoving = false);
    }

    protected override void OnCreate()
    {
        Indicators.onScoreUpdate.AddListener(Refresh);
        Ending.newGracePeriod.AddListener(_ => Refresh());
    }

    protected override Widget Build()
    {
        // The column that may be moving is replaced below, so the lock is lifted and Unfold puts
        // the new one straight into its end state.
        isMoving = false;
        // Skip(1) relies on Global being first in ScoreKit.Criteria. The lines keep their full
        // height inside the clipped column, so folding cuts them off and doesn't squeeze them.
        var lines = Column([Rule().Margin(0, 3), .. ScoreKit.Criteria.Skip(1).Select(Line)]).Gap(0)
            .Height(DetailsHeight).Float(Anchor.TopEdge);
        details = Column(lines).Clipped();
        Unfold(ScorePanelVisible ? 1 : 0);

        var scores = Pressable(() => UIManager.ShowWindow(MenuWindow.Score), Column(Line(CriteriaType.Global), details).Gap(0).Grow())
            .Named(ButtonReference.OpenScoreMenu).Width(220).Pad(8, 6, 12, 6).Skinned(Skins.Panel());
        var handle = Pressable(Show, Icon(() => ScorePanelVisible ? Glyph.ChevronUp : Glyph.ChevronDown, 22, Theme.Forest))
            .Named(ButtonReference.OpenScorePanel).Size(64, 26).Margin(0, 6, 0, 0).Skinned(Skins.Panel(13))
            .Tooltip(() => ScorePanelVisible ? "score.fold" : "score.unfold");
        return Column(scores, handle).Gap(0).Across(Align.Center).Margin(0, 0, PauseButton.Size + 12, 0);
    }

    private void Unfold(float share) => details.Height(MathF.Round(DetailsHeight * share)).Opacity = share;

    private Row Line(CriteriaType criterion) => Row(
            CriterionBadge(criterion).With(AlertBadge(18).Float(Anchor.TopRight, 11, -7).Named("alert")
                .VisibleWhen(() => Endangered(criterion) is not null)),
            ScoreKit.Bar(criterion, Indicators).Grow(),
            Strong().Reading(criterion, Indicators).AlignRight().Width(28))
        .Gap(10).Height(LineHeight).Pad(4, 0, 0, 0).Named($"{criterion}Score").Tooltip(() => Explain(criterion));

    /// <summary>The criterion whose alert a line carries; folded, the overall score speaks for the three.</summary>
    private CriteriaType? Endangered(CriteriaType line) => Ending.GracePeriods
        .FirstOrDefault(period => Indicators.GetCriteriaScore(period.criteria) <= Indicators.CriticalLimit
            && (period.criteria == line || (line == CriteriaType.Global && !ScorePanelVisible)))?.criteria;

    /// <summary>
    /// The criterion found may differ from the line. If Economy is in its grace period and at or
    /// below the critical limit, the folded Global line names Economy and its turns left; unfolded,
    /// Economy's own line does. With several such criteria, the folded line names the first in
    /// GracePeriods.
    /// </summary>
    private LocalizedText Explain(CriteriaType line) => Endangered(line) is { } criterion
        ? Term("score.alert").With("NAME", criterion.NameTerm()).With("TURN_LEFT", Ending.TurnsOfGraceLeft(criterion))
            .With("CRITICAL_LIMIT", Format.Decimal(Indicators.CriticalLimit))
        : Term("score.tip").With("NAME", line.NameTerm()).With("SCORE", Format.Decimal(Ending.Objectives.TargetOf(line)));
}
