using static Tarvel.Art.Theme;

namespace Tarvel.Windows.Research;

/// <summary>The line from a technology to another that it can also open. It keeps to the gaps between the cards.</summary>
internal sealed class AlternativeLink(TechnologyUI from, TechnologyUI to, int lane)
{
    private const float MarkSize = 24, LaneStep = 5, SourceDrop = 16;
    private const int Lanes = 3;

    private SKPoint[] points = [];

    /// <summary>The "or" that stands where the line reaches its card.</summary>
    public Label Mark { get; } = Small("research.or").Tinted(Cream).AlignCenter().Size(MarkSize)
        .Skinned(Skins.Flat(from.Status.IsDone ? EconomyBlue : InkSoft, MarkSize / 2))
        .Tooltip(Term("research.or.tip").With("FROM", from.Status.Title).With("TO", to.Status.Title));

    public static List<AlternativeLink> Within(IEnumerable<TechBranch> branches)
    {
        var cards = branches.SelectMany(branch => branch.Cards).ToDictionary(card => card.Status);
        return
        [
            .. cards.Values.SelectMany(card => card.Status.Alternatives, (card, alternative) => (From: cards[alternative], To: card))
                .Select((ends, index) => new AlternativeLink(ends.From, ends.To, (index + 1) % Lanes - 1)),
        ];
    }

    /// <summary>Finds the way once the cards are placed.</summary>
    /// <param name="gutter">The gap between two columns of cards.</param>
    /// <param name="stem">The gap between two rows.</param>
    public void Route(float gutter, float stem)
    {
        SKRect a = from.Frame, b = to.Frame;

        // Within one column the line leaves and comes back on the same side, the inner one for the first column.
        float leaving = a.Left == b.Left ? (a.Left < gutter ? 1 : -1) : MathF.Sign(b.Left - a.Left);
        float arriving = a.Left == b.Left ? leaving : -leaving;
        float shift = lane * LaneStep;
        float x0 = a.MidX + leaving * (a.Width + gutter) / 2, x1 = b.MidX + arriving * (b.Width + gutter) / 2;
        bool isOneGutter = MathF.Abs(x0 - x1) < gutter;
        var start = new SKPoint(a.MidX, isOneGutter && a.Top == b.Top ? a.MidY : a.MidY + SourceDrop);
        float crossing = isOneGutter ? start.Y : (b.Top >= a.Top ? a.Bottom + stem / 2 : a.Top - stem / 2) + shift / 2;
        if (!isOneGutter && a.Top == b.Top && a.Top > a.Height)
            crossing = a.Top - stem / 2;

        points =
        [
            start, new(x0 + shift, start.Y), new(x0 + shift, crossing),
            new(x1 + shift, crossing), new(x1 + shift, b.MidY), new(b.MidX, b.MidY),
        ];
        float markX = b.MidX + arriving * (b.Width + MarkSize - 6) / 2;
        Mark.Layout.Place(SKRect.Create(markX - MarkSize / 2, b.MidY - MarkSize / 2, MarkSize, MarkSize), Anchor.Fill);
    }

    public void Paint(SKCanvas canvas)
    {
        bool isOpen = from.Status.IsDone, isLit = from.Selected || to.Selected;

        // Not green, or it would seem to branch off the stems that it crosses.
        var tint = isOpen ? EconomyBlue : isLit ? GoldDeep : InkFaint;
        for (int i = 1; i < points.Length; i++)
            canvas.DrawLine(points[i - 1], points[i], Paints.Pen(tint, isOpen || isLit ? 4 : 2.5f));
    }
}
