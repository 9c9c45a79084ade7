namespace Tarvel.Platform.Interface;

/// <summary>The pixel rectangles to repaint. Overlapping ones are merged, so no pixel is painted twice.</summary>
internal sealed class Damage
{
    // Each rectangle costs a walk of the tree and an upload; past this many, a single one is cheaper.
    private const int MostRectangles = 48;

    public List<SKRectI> Rectangles { get; } = [];

    public void Add(SKRect area, SKRect within)
    {
        if (area.IsEmpty)
            return;
        area.Inflate(1, 1);
        if (!area.IntersectsWith(within))
            return;
        var pixels = SKRectI.Ceiling(SKRect.Intersect(area, within), outwards: true);
        for (int i = Rectangles.Count - 1; i >= 0; i--)
        {
            if (Rectangles.Count < MostRectangles && !Rectangles[i].IntersectsWith(pixels))
                continue;
            pixels = SKRectI.Union(pixels, Rectangles[i]);
            Rectangles.RemoveAt(i);
            i = Rectangles.Count;
        }
        Rectangles.Add(pixels);
    }
}
