/*
 * Measures children at the column's width, since wrapping decides their height, and leaves it to
 * Share to divide the height, without a limit when measuring and within the given box when
 * arranging.
 */
namespace Tarvel.Platform.Interface;

/// <summary>Children from top to bottom, as wide as the column unless told otherwise. Only what scrolls gives up height.</summary>
public class Column : Lane
{
    public Column() => Across = Align.Stretch;

    protected internal override Vector2 MeasureContent(float room)
    {
        float width = 0;
        var slots = Share(float.PositiveInfinity, room, out float height);
        foreach (var slot in slots)
            width = Math.Max(width, slot.Child.Layout.Measure(room).X);
        return new(width, height);
    }

    protected internal override void ArrangeContent(SKRect inside)
    {
        var slots = Share(inside.Height, inside.Width, out float used);
        float y = inside.Top + Along.Lead(inside.Height - used);
        foreach (var (child, length, _) in slots)
        {
            child.Layout.Place(
                SKRect.Create(inside.Left, y, inside.Width, length), new(child.Sizing.Across ?? Across, Align.Stretch));
            // The length already includes the child's margin, so only Gap is added.
            y += length + Gap;
        }
    }

    protected override Slot SlotOf(Widget child, float breadth)
    {
        var sizing = child.Sizing;
        float natural = child.Layout.Measure(breadth).Y;
        // A child that does not yield has its natural height as its least, so Share cannot squeeze
        // it even when the column overflows.
        bool yields = !sizing.Rigid && (sizing.Grow > 0 || child.CanShrinkHeight);
        return new(child, natural, yields ? sizing.Min.Y + sizing.Margin.Total.Y : natural);
    }
}
