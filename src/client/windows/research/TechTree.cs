/*
 * Places the cards of a technology tree in columns and draws what joins them. MeasureContent
 * states the least size, and ArrangeContent shares out the room given. Paint reads the frames of
 * the cards, so they must be placed before it runs. Stems join neighbours within a column; the
 * other links come from AlternativeLink and are routed once the stem length is known.
 */
using static Tarvel.Art.Theme;

namespace Tarvel.Windows.Research;

/// <summary>A category of the tree: its heading and its cards, from the top down.</summary>
internal sealed record TechBranch(LocalizedText Title, IReadOnlyList<TechnologyUI> Cards);

/// <summary>
/// Lays out any tree on a grid, one column to a category, and paints the links behind the cards. Cards and gaps stretch
/// with the room that there is; below their least size the tree asks for more, and scrolls.
/// </summary>
internal sealed class TechTree : Widget
{
    private const float HeadHeight = 56, FootHeight = 10, BedMargin = 10, BedGap = 14;
    private static readonly Vector2 LeastCard = new(158, 83), MostCard = new(260, 100);
    private const float LeastStem = 18, MostStem = 56;

    private readonly TechBranch[] branches;
    private readonly Label[] headings;
    private readonly List<AlternativeLink> links;
    private readonly int rows;

    public TechTree(IEnumerable<TechBranch> categories)
    {
        branches = [.. categories];
        // The longest column sets the rows for the whole tree. Max throws on an empty sequence, so
        // at least one branch is needed.
        rows = branches.Max(branch => branch.Cards.Count);
        headings = [.. branches.Select(branch => Heading(branch.Title).AlignCenter().Wrap(2))];
        links = AlternativeLink.Within(branches);
        this.With(headings).With(branches.SelectMany(branch => branch.Cards)).With(links.Select(link => link.Mark)).Bind(_ => Repaint());
    }

    protected override bool PaintsItself => true;

    /// <summary>
    /// The gap after the last column and row is taken off again: 4 columns and 5 rows ask for 4 *
    /// 192 - 14 = 754 by 56 + 5 * 101 - 18 + 10 = 553.
    /// </summary>
    protected override Vector2 MeasureContent(float room) => new(
        branches.Length * (LeastCard.X + BedMargin * 2 + BedGap) - BedGap,
        HeadHeight + rows * (LeastCard.Y + LeastStem) - LeastStem + FootHeight);

    protected override void ArrangeContent(SKRect inside)
    {
        // Adding one gap before dividing makes up for the last column having none: at 754 wide, 4
        // columns get 768 / 4 - 14 = 178 each. At 280 the beds stop growing, and spare room falls
        // to both sides.
        float bed = Math.Min(MostCard.X + BedMargin * 2, (inside.Width + BedGap) / branches.Length - BedGap);
        float left = inside.MidX - (branches.Length * (bed + BedGap) - BedGap) / 2;
        float tall = inside.Height - HeadHeight - FootHeight;
        // Cards take extra height first, and the stems get what is left. With 5 rows in 634, 652 /
        // 5 - 18 = 112.4 is cut to 100, and each stem gets (634 - 500) / 4 = 33.5.
        float height = Math.Clamp((tall + LeastStem) / rows - LeastStem, LeastCard.Y, MostCard.Y);
        // Max keeps a tree of one row from dividing by zero.
        float stem = Math.Clamp((tall - rows * height) / Math.Max(1, rows - 1), LeastStem, MostStem);

        foreach (var (column, branch) in branches.Index())
        {
            float x = left + column * (bed + BedGap) + BedMargin, width = bed - BedMargin * 2;
            headings[column].Layout.Place(SKRect.Create(x, inside.Top, width, HeadHeight), new(Align.Stretch, Align.Center));
            foreach (var (row, card) in branch.Cards.Index())
                card.Layout.Place(SKRect.Create(x, inside.Top + HeadHeight + row * (height + stem), width, height), Anchor.Fill);
        }
        foreach (var link in links)
            link.Route(gutter: BedMargin * 2 + BedGap, stem);
    }

    protected override void Paint(SKCanvas canvas)
    {
        foreach (var branch in branches)
        {
            // The first card gives the sides of the bed, so a branch must hold at least one card;
            // ResearchWindow leaves out empty ones.
            var first = branch.Cards[0].Frame;
            canvas.Box(new SKRect(first.Left - BedMargin, 0, first.Right + BedMargin, Size.Y), 18, Sand.Alpha(.6f));
        }
        foreach (var link in links)
            link.Paint(canvas);
        foreach (var branch in branches)
        {
            for (int row = 1; row < branch.Cards.Count; row++)
                PaintStem(canvas, branch.Cards[row - 1], branch.Cards[row]);
        }
    }

    /// <summary>A link is a living stem once the way is open, a dotted trail before.</summary>
    private static void PaintStem(SKCanvas c, TechnologyUI above, TechnologyUI below)
    {
        float x = above.Frame.MidX, top = above.Frame.Bottom, bottom = below.Frame.Top, middle = (top + bottom) / 2;
        if (!above.Status.IsDone)
        {
            c.DrawLine(x, top + 5, x, bottom - 2, Paints.Pen(InkFaint, 4, .1f, 7));
            return;
        }
        c.Line(x, top, x, bottom, Good.Darker(.2f), 5);
        c.Leaf(x, middle + 3, -62, 19, 6, Good);
        c.Leaf(x, middle + 7, 62, 19, 6, Good);
    }
}
