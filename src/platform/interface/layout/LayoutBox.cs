namespace Tarvel.Platform.Interface;

/// <summary>
/// The layout side of a widget. Parents first ask how big a child wants to be within a width, then give it a slot;
/// both include the child's margin, and both are remembered until something inside changes.
/// </summary>
public sealed class LayoutBox(Widget widget)
{
    private Vector2? natural;
    private Vector2? constrained;
    private float constraint;
    private bool arranged;

    internal bool IsStale => !arranged;

    /// <summary>Whether the widget takes part in its parent's layout.</summary>
    public bool InFlow => widget.Visible && !widget.Sizing.Floating;

    public Vector2 Measure(float room = float.PositiveInfinity)
    {
        if (float.IsPositiveInfinity(room))
            return natural ??= Compute(room);
        if (constrained is null || constraint != room)
            (constrained, constraint) = (Compute(room), room);
        return constrained.Value;
    }

    public void Place(SKRect slot, Anchor anchor)
    {
        var sizing = widget.Sizing;
        var size = new Vector2(slot.Width, slot.Height);
        if (anchor != Anchor.Fill || sizing.Width is not null || sizing.Height is not null)
        {
            var wanted = Measure(sizing.Floating && anchor.X != Align.Stretch ? float.PositiveInfinity : slot.Width);
            if (anchor.X != Align.Stretch || sizing.Width is not null)
                size.X = wanted.X;
            if (anchor.Y != Align.Stretch || sizing.Height is not null)
                size.Y = widget.CanShrinkHeight && !sizing.Floating ? Math.Min(wanted.Y, slot.Height) : wanted.Y;
        }
        size = Vector2.Clamp(size - sizing.Margin.Total, sizing.Min, sizing.Max);

        var spare = new Vector2(slot.Width, slot.Height) - sizing.Margin.Total - size;
        var lead = new Vector2(Lead(anchor.X, spare.X, sizing.Width), Lead(anchor.Y, spare.Y, sizing.Height));
        var corner = (Vector2)slot.Location + lead + sizing.Margin.Corner;
        Arrange(Snap(corner), Snap(corner + size) - Snap(corner));
    }

    public void Invalidate()
    {
        for (var above = widget; above is not null; above = above.Parent)
        {
            above.Layout.natural = null;
            above.Layout.constrained = null;
            above.Layout.arranged = false;
        }
    }

    // Halves always go the same way, or a box that starts on one would gain or lose a unit.
    private static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + .501f), MathF.Floor(point.Y + .501f));

    // What would stretch but is held by its maximum stays in the middle.
    private static float Lead(Align align, float spare, float? fixedSize) =>
        align == Align.Stretch && fixedSize is null && spare > 0 ? spare / 2 : align.Lead(spare);

    private Vector2 Compute(float room)
    {
        var sizing = widget.Sizing;
        float width = sizing.Width ?? Math.Clamp(room - sizing.Margin.Total.X, sizing.Min.X, sizing.Max.X);
        var content = sizing is { Width: not null, Height: not null }
            ? Vector2.Zero
            : widget.MeasureContent(Math.Max(0, width - widget.Padding.Total.X)) + widget.Padding.Total;
        var size = new Vector2(sizing.Width ?? Math.Min(MathF.Ceiling(content.X), width), sizing.Height ?? MathF.Ceiling(content.Y));
        return Vector2.Clamp(size, sizing.Min, sizing.Max) + sizing.Margin.Total;
    }

    private void Arrange(Vector2 position, Vector2 size)
    {
        bool resized = size != widget.Size;
        widget.SetFrame(position, size);
        if (arranged && !resized)
            return;
        arranged = true;
        widget.ArrangeContent(widget.Padding.Inside(widget.Box));
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is { Visible: true, Sizing.Floating: true } child)
                child.Layout.Place(widget.Box, child.Sizing.Anchor);
        }
    }
}
