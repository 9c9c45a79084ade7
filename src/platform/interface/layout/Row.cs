/*
 * Shares out the width first and takes heights from the result, because a narrowed child may wrap
 * and grow taller; the breadth passed to Share is 0, as SlotOf does not use it.
 */
namespace Tarvel.Platform.Interface;

/// <summary>Children from left to right, centred vertically unless told otherwise.</summary>
public class Row : Lane
{
    public Row() => Across = Align.Center;

    protected internal override Vector2 MeasureContent(float room)
    {
        float height = 0;
        bool unlimited = float.IsPositiveInfinity(room);
        // Both calls fill the same list, so only the total is kept from this one. Shrinkable
        // children of 200 and 50 with a Gap of 10 want 260; in a room of 200 the second call
        // narrows the first to 140.
        Share(float.PositiveInfinity, 0, out float natural);
        foreach (var slot in Share(room, 0, out _))
            height = Math.Max(height, slot.Child.Layout.Measure(unlimited ? room : slot.Length).Y);
        return new(Math.Min(natural, room), height);
    }

    protected internal override void ArrangeContent(SKRect inside)
    {
        var slots = Share(inside.Width, 0, out float used);
        float x = inside.Left + Along.Lead(inside.Width - used);
        foreach (var (child, length, _) in slots)
        {
            child.Layout.Place(
                SKRect.Create(x, inside.Top, length, inside.Height), new(Align.Stretch, child.Sizing.Across ?? Across));
            x += length + Gap;
        }
    }

    protected override Slot SlotOf(Widget child, float breadth)
    {
        var sizing = child.Sizing;
        float natural = child.Layout.Measure().X;
        return new(child, natural, sizing.Rigid || sizing.Width is not null ? natural : sizing.Min.X + sizing.Margin.Total.X);
    }
}
