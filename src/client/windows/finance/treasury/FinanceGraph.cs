/*
 * Draws one year of the treasury as a curve over a scale of amounts and a row of months. The
 * constructor copies the history and makes one child widget for each entry; ArrangeContent places
 * those children, and PaintChart draws the rest, from the hatching to the value labels. Both find
 * their places through Locate, so the points and the curve agree.
 */
using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Windows.Finance;

/// <summary>The treasury at each turn of one year. Its points are its children, so that each has a tooltip.</summary>
internal sealed class FinanceGraph : Widget
{
    private const float PointSize = 30, DaysOnAxis = 366, EarSpacing = 15;

    private readonly Localization texts;
    private readonly int year;
    private readonly DateTime today;
    /// <summary>
    /// Kept in the order the dictionary gives, which has to be by date: the curve joins neighbours,
    /// and PaintValues walks back from the last.
    /// </summary>
    private readonly KeyValuePair<DateTime, int>[] history;
    private readonly TreasuryScale scale;

    public FinanceGraph(Localization texts, int year, IReadOnlyDictionary<DateTime, int> treasury, DateTime today)
    {
        (this.texts, this.year, this.today, history, scale) = (texts, year, today, [.. treasury], TreasuryScale.Of(treasury.Values));
        this.Named("graph").Skinned(new((canvas, _) => PaintChart(canvas), Overhang: 4)).With(history.Select(Point));
    }

    private SKRect Plot => PlotIn(Box);

    protected override void ArrangeContent(SKRect inside)
    {
        // Children and history are paired by position, so an extra child put before the points
        // would shift them all.
        foreach (var (point, (date, value)) in Children.Zip(history))
        {
            var at = Locate(PlotIn(inside), date, value);
            point.Layout.Place(Drawing.Rect(at.X - PointSize / 2, at.Y - PointSize / 2, PointSize, PointSize), Anchor.Fill);
        }
    }

    private static SKRect PlotIn(SKRect box) => new(box.Left + 64, box.Top + 42, box.Right, box.Bottom - 40);

    /// <summary>
    /// January 1 falls 30 in from the left, and 366 days share the width less 36. On a plot 402
    /// wide a day is 1 wide, so December 31 of a leap year lands at 395.
    /// </summary>
    private static float XOf(SKRect plot, DateTime date) => plot.Left + 30 + (date.DayOfYear - 1) / DaysOnAxis * (plot.Width - 36);

    private float YOf(SKRect plot, double value) => MathF.Round(plot.Bottom - scale.ShareOf(value) * plot.Height);

    private SKPoint Locate(SKRect plot, DateTime date, int value) => new(XOf(plot, date), YOf(plot, value));

    private Widget Point(KeyValuePair<DateTime, int> turn) => new Widget().Named("point")
        .Tooltip(Term("finance.graph.point").With("DATE", Format.Date(turn.Key)).With("AMOUNT", Format.Money(turn.Value)))
        .Skinned(new((c, point) =>
        {
            var (x, y, tint) = (point.Box.MidX, point.Box.MidY, turn.Value < 0 ? Loss : EconomyBlue);
            if (point.IsHovered)
                c.Disc(x, y, turn.Key == today ? 19 : 14, tint.Alpha(.35f));
            if (turn.Key == today)
            {
                c.Coin(x, y, 14);
                return;
            }
            float radius = history.Length > 24 ? 5 : 8;
            c.Disc(x, y, radius, tint);
            c.Disc(x, y, radius / 2, Cream);
        }, Overhang: 5));

    private void PaintChart(SKCanvas c)
    {
        SKPoint[] points = [.. history.Select(turn => Locate(Plot, turn.Key, turn.Value))];
        if (year == today.Year)
            c.Hatch(Plot with { Left = XOf(Plot, today), Top = Plot.Top - 16 }, Paper, 14, 5);
        PaintAmounts(c);
        PaintMonths(c);
        if (points.Length > 1)
            PaintCurve(c, points);
        PaintValues(c, points);
    }

    private void PaintAmounts(SKCanvas c)
    {
        foreach (double tick in scale.Ticks())
        {
            float y = YOf(Plot, tick);
            // The zero line is 3 thick and starts 1 higher: at y 200 it covers 199 to 202, the gap
            // that PaintCurve leaves between gold and red.
            c.Box(Plot.Left, y - (tick == 0 ? 1 : 0), Plot.Width, tick == 0 ? 3 : 1, 1, tick == 0 ? Rim.Darker(.2f) : Rim.Alpha(.7f));
            var text = Math.Abs(tick) < 1000 ? Format.Money((float)tick) : Format.Thousands((float)tick);
            c.Text(texts.Get(text), Plot.Left - 8, y, TextStyles.Caption, tick < 0 ? Loss : InkSoft, SKTextAlign.Right);
        }
    }

    private void PaintMonths(SKCanvas c)
    {
        for (int month = 1; month <= 12; month++)
        {
            var first = new DateTime(year, month, 1);
            var (x, y, isNow) = (XOf(Plot, first), Plot.Bottom + 27, (year, month) == (today.Year, today.Month));
            if (isNow)
                c.Box(x - 24, y - 12, 48, 24, 12, Forest);
            var ink = isNow ? Cream : first > today ? InkFaint : InkSoft;
            c.Text(texts.Get(Format.Month(month, abbreviated: true)), x, y, TextStyles.Small, ink, SKTextAlign.Center);
        }
    }

    // What the farm owns is a field of wheat; what it owes is red.
    private void PaintCurve(SKCanvas c, SKPoint[] points)
    {
        float zero = YOf(Plot, 0);
        // The ends drop to the zero line, so the closed shape is the area between curve and zero,
        // above or below it.
        using var area = Drawing.Polyline([new(points[0].X, zero), .. points, new(points[^1].X, zero)], closed: true);
        using (c.Within(area))
        {
            c.DrawRect(Plot with { Bottom = zero - 1 }, Fade(Plot.Top, zero, Gold.Alpha(.7f), GoldLight.Alpha(.22f)));
            c.DrawRect(Plot with { Top = zero + 2 }, Solid(Critical.Alpha(.28f)));
            for (int ear = 0; 10 + ear * EarSpacing < points[^1].X - points[0].X - 4; ear++)
                c.Ear(points[0].X + 10 + ear * EarSpacing, zero - 2, .38f + ear % 2 * .08f, 4, Gold.Lighter(.2f + ear % 2 * .15f));
        }
        using var links = Drawing.Polyline(points, closed: false);
        c.DrawPath(links, Pen(EconomyBlue, 4));
    }

    // From the latest backwards, leaving out any that would run into the one just written.
    private void PaintValues(SKCanvas c, SKPoint[] points)
    {
        var written = SKRect.Empty;
        for (int i = points.Length - 1; i >= 0; i--)
        {
            int value = history[i].Value;
            string text = texts.Get(Math.Abs(value) < 1000 ? Format.Money(value) : Format.Thousands(value));
            float half = TextStyles.Small.Font.MeasureText(text) / 2 + 4, x = Math.Min(points[i].X, Plot.Right - half);
            // Both offsets leave the same gap. The label is 18 high, so its foot is 18 above the
            // centre of today's coin, of radius 14, and 12 above that of a disc of at most 8: 4
            // either way.
            var label = Drawing.Rect(x - half, points[i].Y - (history[i].Key == today ? 36 : 30), half * 2, 18);
            // Going from right to left, a label collides if it reaches past the left edge of the
            // last one written and their tops differ by less than 18. A skipped label leaves
            // written as it was, so the next is compared with one that shows.
            if (!written.IsEmpty && label.Right > written.Left && Math.Abs(label.Top - written.Top) < label.Height)
                continue;
            written = label;
            c.Box(label, 9, Cream.Alpha(.9f));
            c.Text(text, x, label.MidY, TextStyles.Small, value < 0 ? Loss : EconomyBlue.Darker(.3f), SKTextAlign.Center);
        }
    }
}
