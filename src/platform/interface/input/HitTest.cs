/*
 * Searches canvases and children in the reverse of their painting order, so that what is painted
 * last is met first. WidgetAt chooses the canvas, and Search goes down its tree, turning the point
 * into each widget's own coordinates.
 */
namespace Tarvel.Platform.Interface;

/// <summary>Finds the front-most widget that answers the pointer at a point.</summary>
public static class HitTest
{
    /// <param name="surface">Whose canvases to search.</param>
    /// <param name="point">In canvas units.</param>
    public static Widget? WidgetAt(this InterfaceSurface surface, Vector2 point)
    {
        for (int i = surface.Canvases.Count - 1; i >= 0; i--)
        {
            var canvas = surface.Canvases[i];
            // A leaving canvas answers with its root wherever the point is, so nothing behind it
            // is hit.
            if (canvas.TakesInput && (canvas.IsLeaving ? canvas.Root : Search(canvas.Root, point)) is { } hit)
                return hit;
        }
        return null;
    }

    private static Widget? Search(Widget widget, Vector2 inParent)
    {
        var pointer = widget.PointerIfAny;
        if (!widget.Visible || pointer is { Ignored: true })
            return null;
        var point = widget.FromParent(inParent);
        // Children cut off by the clip cannot be hit, but the widget itself may still answer
        // through its Shape.
        if (!widget.Clips || widget.ClipBox.Contains(point))
        {
            for (int i = widget.Children.Count - 1; i >= 0; i--)
            {
                if (Search(widget.Children[i], point) is { } hit)
                    return hit;
            }
        }
        return pointer is not null && (pointer.Shape?.Invoke(point) ?? widget.Box.Contains(point)) ? widget : null;
    }
}
