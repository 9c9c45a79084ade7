namespace Tarvel.Art;

/// <summary>A score on its scale: red, amber or green, with the critical and the good limit notched under it.</summary>
public sealed class ScoreBar : Stack
{
    private readonly Gauge bar;
    private (float Critical, float Good) marked = (float.NaN, float.NaN);

    public ScoreBar(float height = 12) => bar = Add(new Gauge().Height(height).MinWidth(40).At(new(Align.Stretch, Align.Center)));

    /// <summary>The share of the bar that is filled.</summary>
    public float Value => bar.Value;

    public Tint Tint => bar.Tint;

    public static Tint GetScoreColor(float score, float criticalLimit, float goodLimit) =>
        score <= criticalLimit ? Theme.Critical : score >= goodLimit ? Theme.Good : Theme.Fair;

    public ScoreBar UpdateBar(float score, float maxScore, float criticalLimit, float goodLimit)
    {
        bar.Value = score / maxScore;
        bar.Tint = GetScoreColor(score, criticalLimit, goodLimit);
        var limits = (Critical: criticalLimit / maxScore, Good: goodLimit / maxScore);
        if (limits != marked)
            bar.Marks = [(limits.Critical, Theme.Loss), (limits.Good, Theme.Gain)];
        marked = limits;
        return this;
    }

    /// <summary>Keeps the bar on a score of the running game.</summary>
    public ScoreBar Following(Func<float> score, IndicatorsManager scale) =>
        this.Bind(_ => UpdateBar(score(), scale.MaxScore, scale.CriticalLimit, scale.GoodLimit));
}
