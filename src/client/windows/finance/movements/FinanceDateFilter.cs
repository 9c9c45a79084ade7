namespace Tarvel.Windows.Finance;

/// <summary>The period that the movements tab shows. It belongs to the run, and so outlasts a game.</summary>
public sealed class FinanceDateFilter : Component
{
    public FilterData Period { get; private set; } = FilterData.Turn;

    public static FinanceDateFilter Of(Application app) => app.Find<FinanceDateFilter>() ?? app.Persistent.Add(new FinanceDateFilter());

    public Row Buttons() => Segments(
        ButtonOf("finance.period.turn", FilterData.Turn),
        ButtonOf("finance.period.year", FilterData.Year),
        ButtonOf("finance.period.game", FilterData.Game));

    private Button ButtonOf(LocalizedText caption, FilterData period) =>
        Segment(caption, () => Period == period, () => Period = period).Grow();
}
