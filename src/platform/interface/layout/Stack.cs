namespace Tarvel.Platform.Interface;

/// <summary>Children over one another, each placed by its anchor; later ones are on top.</summary>
public class Stack : Widget
{
    protected internal override Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
            size = Vector2.Max(size, child.Layout.Measure(room));
        return size;
    }

    protected internal override void ArrangeContent(SKRect inside)
    {
        foreach (var child in Flow)
            child.Layout.Place(inside, child.Sizing.Anchor);
    }
}
