using PressButton = Tarvel.Platform.Interface.Button;
using SlideBar = Tarvel.Platform.Interface.Slider;

namespace Tarvel.Presentation;

/// <summary>
/// Measures, in square units, what a floating widget would hide or what hides it, so that it can be put where it does no harm.
/// It walks the widgets that show without allocating, and is meant to be asked a few times a second, not every frame.
/// </summary>
public static class Coverage
{
    private const float ControlWeight = 3, BehindWeight = .25f;

    /// <summary>
    /// How much of the text, pictures and controls of the interface's other canvases the area would hide. What a window
    /// keeps the player from counts for little.
    /// </summary>
    public static float OfReading(InterfaceSurface surface, SKRect area, Canvas own)
    {
        int front = 0;
        for (int i = 0; i < surface.Canvases.Count; i++)
        {
            if (surface.Canvases[i] is { BlursWorld: true } window && window != own && IsSeen(window))
                front = i;
        }

        float hidden = 0;
        for (int i = 0; i < surface.Canvases.Count; i++)
        {
            var canvas = surface.Canvases[i];
            if (canvas != own && !canvas.InWorld && IsSeen(canvas))
                hidden += Walk(canvas.Root, area, Screen(surface), paints: false) * (i < front ? BehindWeight : 1);
        }
        return hidden;
    }

    /// <summary>How much of the area the canvases painted over the given one hide.</summary>
    public static float InFrontOf(InterfaceSurface surface, SKRect area, Canvas own)
    {
        float hidden = 0;
        int index = -1;
        for (int i = 0; i < surface.Canvases.Count; i++)
        {
            var canvas = surface.Canvases[i];
            index = canvas == own ? i : index;
            bool isInFront = own.InWorld ? !canvas.InWorld || (index >= 0 && i > index) : !canvas.InWorld && index >= 0 && i > index;
            if (isInFront && IsSeen(canvas))
                hidden += Walk(canvas.Root, area, Screen(surface), paints: true);
        }
        return hidden;
    }

    private static bool IsSeen(Canvas canvas) => canvas is { IsLeaving: false, Root.Visible: true };

    private static SKRect Screen(InterfaceSurface surface) => SKRect.Create(surface.Size.X, surface.Size.Y);

    // What paints counts whole and is not looked into; what is read counts with all that it holds, and a control that
    // cannot be seen hurts more than a line of text.
    private static float Walk(Widget widget, SKRect area, SKRect clip, bool paints)
    {
        if (!widget.Visible || widget.Opacity <= 0)
            return 0;
        var bounds = widget.ScreenBounds;
        float weight = paints
            ? (widget.Skin is not null || widget is Label or Image ? 1 : 0)
            : widget is PressButton or TextField or SlideBar ? ControlWeight : widget is Label or Image ? 1 : 0;
        float hidden = weight > 0 ? weight * Overlap(SKRect.Intersect(bounds, clip), area) : 0;
        if (paints && weight > 0)
            return hidden;
        if (widget.ClipRadius is not null)
            clip = SKRect.Intersect(clip, bounds);
        for (int i = 0; i < widget.Children.Count; i++)
            hidden += Walk(widget.Children[i], area, clip, paints);
        return hidden;
    }

    private static float Overlap(SKRect a, SKRect b)
    {
        var both = SKRect.Intersect(a, b);
        return both.IsEmpty ? 0 : both.Width * both.Height;
    }
}
