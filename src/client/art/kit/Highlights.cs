using static Tarvel.Art.Paints;
using static Tarvel.Art.Theme;

namespace Tarvel.Art;

/// <summary>The pulsing gold ring that points the player at a widget.</summary>
public static class Highlights
{
    private static readonly Skin Glow = new((c, ring) =>
    {
        float radius = ring.Parent!.Pointer.Shape is null ? Radius + 4 : ring.Size.X;
        var glow = Soft(GoldLight, 4);
        (glow.Style, glow.StrokeWidth) = (SKPaintStyle.Stroke, 8);
        c.Box(ring.Box, radius, glow);
        c.Box(ring.Box, radius, Pen(Gold, 4));
        c.Box(ring.Box, radius, Pen(Cream, 1.5f));
    }, Overhang: 16);

    /// <summary>A gold arrow that points down, to be floated beside a ring that could be missed.</summary>
    public static Image Arrow(float size) => Badge(Glyph.ArrowDownBold, Gold, size).Set(arrow => arrow.Tint = ForestDeep).Cached();

    public static bool IsHighlighted(this Widget widget) => RingOf(widget) is not null;

    public static void Highlight(this Widget widget, bool on = true)
    {
        if (!on)
        {
            RingOf(widget)?.Remove();
        }
        else if (!widget.IsHighlighted())
        {
            var ring = widget.Blocking().Add(new Widget().Float(Anchor.Fill).Margin(-4).Skinned(Glow).Cached());
            ring.Loop(seconds => ring.Opacity = .65f + .35f * MathF.Sin(seconds * 6));
        }
    }

    private static Widget? RingOf(Widget widget) => widget.Children.FirstOrDefault(child => ReferenceEquals(child.Skin, Glow));
}
