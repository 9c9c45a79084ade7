namespace Tarvel.Platform.Interface;

/// <summary>Children from left to right at their own size, going on to a new line when one is full.</summary>
public class WrapRow : Widget
{
    public float Gap { get; set => SetLayout(ref field, value); }

    protected internal override Vector2 MeasureContent(float room) => Walk(room, null);

    protected internal override void ArrangeContent(SKRect inside) => Walk(inside.Width, inside.Location);

    private Vector2 Walk(float room, SKPoint? origin)
    {
        Vector2 pen = default, extent = default;
        foreach (var child in Flow)
        {
            var size = child.Layout.Measure(room);
            if (pen.X > 0 && pen.X + size.X > room)
                pen = new(0, extent.Y + Gap);
            if (origin is { } corner)
                child.Layout.Place(SKRect.Create(corner.X + pen.X, corner.Y + pen.Y, size.X, size.Y), Anchor.Fill);
            extent = Vector2.Max(extent, pen + size);
            pen.X += size.X + Gap;
        }
        return extent;
    }
}
