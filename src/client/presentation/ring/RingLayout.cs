namespace Tarvel.Presentation;

/// <summary>Places any number of slots on one or two ellipses around a middle, just wide enough for none to touch another.</summary>
internal sealed class RingLayout
{
    private const int MostOnOneRing = 12;
    private const float LeastRadius = 84, Step = 3;

    private readonly List<SKRect> taken = [];

    /// <param name="slots">The box of each slot around its own centre.</param>
    /// <param name="middle">The size of what stands in the middle.</param>
    public RingLayout(IReadOnlyList<SKRect> slots, Vector2 middle)
    {
        taken.Add(SKRect.Create(-middle.X / 2, -middle.Y / 2, middle.X, middle.Y));
        int inner = slots.Count > MostOnOneRing ? slots.Count / 3 : slots.Count;
        AddRing([.. slots.Take(inner)]);
        AddRing([.. slots.Skip(inner)]);
        Extent = taken.Aggregate(SKRect.Union);
    }

    /// <summary>Clockwise from the top, the inner ring first.</summary>
    public List<Vector2> Centres { get; } = [];

    public List<Vector2> Radii { get; } = [];

    /// <summary>All that the ring covers, around its middle.</summary>
    public SKRect Extent { get; }

    private void AddRing(SKRect[] slots)
    {
        if (slots.Length == 0)
            return;

        // The screen is wider than tall, and so are the labels.
        float stretch = slots.Length <= 6 ? 1 : slots.Length <= 8 ? 1.2f : 1.45f;
        for (float radius = Radii.Count == 0 ? LeastRadius : Radii[^1].Y; ; radius += Step)
        {
            var radii = new Vector2(radius * stretch, radius);
            var centres = slots.Select((_, i) => OnEllipse(radii, (float)i / slots.Length)).ToList();
            var boxes = slots.Zip(centres, (slot, centre) => slot.Moved(centre.X, centre.Y)).ToList();
            if (boxes.Index().Any(box => boxes.Take(box.Index).Concat(taken).Any(box.Item.IntersectsWith)))
                continue;
            Radii.Add(radii);
            Centres.AddRange(centres);
            taken.AddRange(boxes);
            return;
        }
    }

    private static Vector2 OnEllipse(Vector2 radii, float share) =>
        radii * new Vector2(MathF.Sin(share * MathF.Tau), -MathF.Cos(share * MathF.Tau));
}
