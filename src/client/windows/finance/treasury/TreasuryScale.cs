namespace Tarvel.Windows.Finance;

/// <summary>The vertical axis of the graph. It always holds zero, and is ruled at round amounts.</summary>
public readonly record struct TreasuryScale(double Low, double High)
{
    private const int MostIntervals = 6;

    public static TreasuryScale Of(IEnumerable<int> values) => new(values.Append(0).Min(), values.Append(0).Max());

    private double Range => Math.Max(1, High - Low);

    /// <summary>0 at the bottom of the axis and 1 at its top.</summary>
    public float ShareOf(double value) => (float)((value - Low) / Range);

    public IEnumerable<double> Ticks()
    {
        double least = Math.Max(1, Range / MostIntervals), power = Math.Pow(10, Math.Floor(Math.Log10(least)));
        double step = power * (least / power) switch { <= 1 => 1, <= 2 => 2, <= 5 => 5, _ => 10 };
        for (double tick = Math.Ceiling(Low / step) * step; tick <= High; tick += step)
            yield return tick;
    }
}
