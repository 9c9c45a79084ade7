namespace Tarvel.Story;

/// <summary>
/// Darkens the screen and keeps the pointer from all of it but one widget, at which an arrow points. The arrow stands on
/// the first side of the widget where it hides nothing that the player may want to read or press.
/// </summary>
internal sealed class Spotlight : Stack
{
    private const float FadeTime = .5f, MaxAlphaValue = .6f;
    private const float Air = 9, ArrowSize = 48, Bounce = 5;

    // What is around the widget may change without the widget moving: a tab opens, a list fills.
    private const float ReviewSeconds = .25f;

    // Under the widget first, since what explains it usually stands above.
    private static readonly Side[] Sides = [Side.Below, Side.Above, Side.Right, Side.Left];

    private readonly Widget shade = new();
    private readonly Image arrow = Highlights.Arrow(ArrowSize).Float(Anchor.TopLeft).Named("highlight.arrow");
    private SKRect lit, pointed;
    private Side side;
    private float clock, reviewAt;
    private bool blocks, isReviewDue;

    public Spotlight()
    {
        this.With(shade.Skinned(new((c, _) => PaintShade(c))).Hidden(), arrow.Hidden().Loop(PlaceArrow));
        Pointer.Shape = point => blocks && !lit.Contains(point);
    }

    private enum Side { Below, Above, Right, Left }

    /// <param name="widget">What stays lit, and usable.</param>
    /// <param name="part">Where in it the arrow points.</param>
    public void Shine(Widget widget, Widget part)
    {
        blocks = true;
        if (lit != widget.ScreenBounds)
        {
            (lit, isReviewDue) = (widget.ScreenBounds, true);
            shade.Repaint();
        }
        if (pointed != part.ScreenBounds)
            (pointed, isReviewDue) = (part.ScreenBounds, true);
        if (shade.Visible)
            return;
        (shade.Visible, arrow.Visible, shade.Opacity) = (true, true, 0);
        shade.FadeTo(1, FadeTime);
        PlaceArrow(clock);
    }

    public void Lift(bool keepsBlocking) => (blocks, lit, shade.Visible, arrow.Visible) = (keepsBlocking, default, false, false);

    private void PaintShade(SKCanvas c)
    {
        using var all = new SKRoundRect(shade.Box.Inset(-ArrowSize * 4));
        using var hole = new SKRoundRect(lit.Inset(-Air), Theme.Radius + Air);
        c.DrawRoundRectDifference(all, hole, Paints.Solid(Theme.Scrim.Darker(.6f).Alpha(MaxAlphaValue)));
    }

    private void PlaceArrow(float seconds)
    {
        clock = seconds;
        if (!arrow.Visible)
            return;
        if (isReviewDue || seconds >= reviewAt)
        {
            side = ClearestSide();
            (isReviewDue, reviewAt) = (false, seconds + ReviewSeconds);
        }
        float gap = Air + Bounce * (2 + MathF.Sin(seconds * 6));
        arrow.Rotation = side switch { Side.Below => 180, Side.Above => 0, Side.Right => 90, _ => 270 };
        arrow.Offset = Corner(side, gap);
    }

    private Side ClearestSide()
    {
        var (best, least) = (Sides[0], float.PositiveInfinity);
        foreach (var candidate in Sides)
        {
            // The whole of the bounce, and a screen's worth of harm for what would leave the screen.
            var (near, far) = (Corner(candidate, Air + Bounce), Corner(candidate, Air + Bounce * 3));
            var reach = SKRect.Union(SKRect.Create(near.X, near.Y, ArrowSize, ArrowSize), SKRect.Create(far.X, far.Y, ArrowSize, ArrowSize));
            float harm = Coverage.OfReading(Canvas!.Surface, reach, Canvas) + (Box.Contains(reach) ? 0 : Size.X * Size.Y);
            if (harm < least)
                (best, least) = (candidate, harm);
            if (harm == 0)
                break;
        }
        return best;
    }

    // The arrow keeps out of the lit widget, in line with the part that it points at.
    private Vector2 Corner(Side towards, float gap) => towards switch
    {
        Side.Below => new(pointed.MidX - ArrowSize / 2, lit.Bottom + gap),
        Side.Above => new(pointed.MidX - ArrowSize / 2, lit.Top - gap - ArrowSize),
        Side.Right => new(lit.Right + gap, pointed.MidY - ArrowSize / 2),
        _ => new(lit.Left - gap - ArrowSize, pointed.MidY - ArrowSize / 2),
    };
}
