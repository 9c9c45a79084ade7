/*
 * Draws a twelve-month strip for each seed, with one bar for sowing and one for harvest, over
 * cells that mark the current month. Months makes the header and Legend the key to the colours.
 * Bars decides whether the two bars share a line or need one each, and Paint splits a span that
 * crosses the new year. Cells turns months into horizontal positions, and Season draws the bar
 * itself, for the strips and the legend alike.
 */
namespace Tarvel.Windows.Trade;

/// <summary>The year beside the seeds of the market: when each is sown, when it is harvested, and the month that it is now.</summary>
internal sealed class SeedCalendar(int currentMonth)
{
    private const int MonthCount = 12;
    private const float Height = 44, BarHeight = 28;

    private static readonly Season Sowing = new(Theme.SowingTime, Glyph.Sprout, Theme.White);
    private static readonly Season Harvest = new(Theme.HarvestTime, Glyph.Barley, Theme.GoldInk);

    private static IEnumerable<int> Year => Enumerable.Range(1, MonthCount);

    public static Row Legend() =>
        Row(Key(Sowing), Body("market.sowing").Margin(0, 0, Theme.Pad, 0), Key(Harvest), Body("market.harvest")).Rigid();

    // In the lighter weight, which leaves the narrow columns' French names ("janv.", "sept.") room between them.
    public Row Months() => Row(Year.Select(month =>
        new Label(TextStyles.Caption) { Text = Format.Month(month, abbreviated: true) }.AlignCenter().Height(22).Grow().Set(head =>
        {
            // A long month's name shrinks to leave its pill a margin.
            if (month == currentMonth)
                head.Tinted(Theme.Cream).Skinned(Skins.Flat(Theme.Forest, 6)).Pad(3, 0);
        }))).Gap(0);

    /// <summary>
    /// The cells are painted first so that the bars lie on top of them.
    /// </summary>
    public Widget Bars(SOSeed seed)
    {
        var (sown, reaped) = (seed.SowingMonths, seed.HarvestMonths);
        // Sowing in March to May and harvest in May to July share May, so the bars move 44 / 4 =
        // 11 up and down. Without a shared month both stay on the middle line.
        float apart = Year.Any(month => sown.Contains(month) && reaped.Contains(month)) ? Height / 4 : 0;
        return new Widget().Height(Height).Named("calendar").Skinned(new((c, widget) =>
        {
            for (int month = 1; month <= MonthCount; month++)
                c.Box(Cells(widget.Box, month, month), 5, month == currentMonth ? Theme.Mist : Theme.Sand.Alpha(.45f));
            // Split bars are 44 - 2 × 12 = 20 high and, once moved by 11, leave a gap of 2 between
            // them. A single line is inset by 8 on each side, which gives the full 28.
            var lane = SKRect.Inflate(widget.Box, 0, apart > 0 ? -apart - 1 : (BarHeight - Height) / 2);
            Paint(c, lane.Moved(0, -apart), sown, Sowing);
            Paint(c, lane.Moved(0, apart), reaped, Harvest);
        }));
    }

    private static Widget Key(Season season) => new Widget().Size(36, 22).Skinned(new((c, key) => season.Paint(c, key.Box)));

    private static void Paint(SKCanvas c, SKRect lane, MonthSpan span, Season season)
    {
        // A span from October to March has Last 3 below First 10, so it is drawn as 10 to 12 and
        // then 1 to 3, each part with its own icon.
        bool passesNewYear = span.Last < span.First;
        season.Paint(c, Cells(lane, span.First, passesNewYear ? MonthCount : span.Last));
        if (passesNewYear)
            season.Paint(c, Cells(lane, 1, span.Last));
    }

    /// <summary>
    /// Months count from 1, and both ends are included. In a lane 240 wide, months 3 to 5 run from
    /// 41 to 99, the 1 at each end keeping neighbours apart. Positions are measured from zero, so
    /// the lane must start there.
    /// </summary>
    private static SKRect Cells(SKRect lane, int first, int last) =>
        lane with { Left = lane.Width * (first - 1) / MonthCount + 1, Right = lane.Width * last / MonthCount - 1 };

    private sealed record Season(Tint Tint, Glyph Glyph, Tint Ink)
    {
        public void Paint(SKCanvas c, SKRect bar)
        {
            c.Box(bar, bar.Height / 2, Paints.Fade(bar.Top, bar.Bottom, Tint.Lighter(.12f), Tint));
            c.Icon(Glyph, bar.MidX, bar.MidY, bar.Height * .66f, Ink);
        }
    }
}
