namespace Tarvel.Story;

/// <summary>Darkens the screen and keeps the pointer from all of it but one widget, at which an arrow points.</summary>
internal sealed class Spotlight : Stack
{
    private const float FadeTime = .5f, MaxAlphaValue = .6f;
    private const float Air = 9, ArrowSize = 48, Bounce = 5;

    private readonly Widget shade = new();
    private readonly Image arrow = Highlights.Arrow(ArrowSize).Float(Anchor.TopLeft);
    private SKRect lit;
    private float arrowX;
    private bool blocks;

    public Spotlight()
    {
        this.With(shade.Skinned(new((c, _) => PaintShade(c))).Hidden(), arrow.Hidden().Loop(PlaceArrow));
        Pointer.Shape = point => blocks && !lit.Contains(point);
    }

    /// <param name="widget">What stays lit, and usable.</param>
    /// <param name="part">Where in it the arrow points.</param>
    public void Shine(Widget widget, Widget part)
    {
        (blocks, arrowX) = (true, part.ScreenBounds.MidX);
        if (lit != widget.ScreenBounds)
        {
            lit = widget.ScreenBounds;
            shade.Repaint();
        }
        if (shade.Visible)
            return;
        (shade.Visible, arrow.Visible, shade.Opacity) = (true, true, 0);
        shade.FadeTo(1, FadeTime);
        PlaceArrow(0);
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
        float gap = Air + Bounce * (2 + MathF.Sin(seconds * 6));

        // Under the widget wherever there is room, since what explains it usually stands above.
        bool isAbove = lit.Bottom + ArrowSize * 2 > Size.Y;
        arrow.Rotation = isAbove ? 0 : 180;
        arrow.Offset = new(arrowX - ArrowSize / 2, isAbove ? lit.Top - gap - ArrowSize : lit.Bottom + gap);
    }
}
