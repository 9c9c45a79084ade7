namespace Tarvel.Art.Landscapes;

/// <summary>A convex piece of the plan.</summary>
internal sealed class Parcel(Edge[] edges)
{
    public Edge[] Edges => edges;
    public Vector2 Center { get; } = edges.Aggregate(Vector2.Zero, (sum, edge) => sum + edge.From) / edges.Length;
    public float Area => edges.Sum(edge => edge.Length * edge.Depth(Center)) / 2;
    public Edge Longest => edges.MaxBy(edge => edge.Length);

    public bool Contains(Vector2 plan) => edges.All(edge => edge.Depth(plan) >= 0);

    /// <summary>The part on the inward side of a line, or null when next to nothing lies there.</summary>
    public Parcel? Clip(Edge line)
    {
        List<(Vector2 At, Border Border)> corners = [];
        foreach (var edge in edges)
        {
            float before = line.Depth(edge.From), after = line.Depth(edge.To);
            if (before >= 0)
                corners.Add((edge.From, edge.Border));
            if (before >= 0 != after >= 0)
                corners.Add((Vector2.Lerp(edge.From, edge.To, before / (before - after)), before >= 0 ? line.Border : edge.Border));
        }

        var sides = corners.Select((corner, i) => new Edge(corner.At, corners[(i + 1) % corners.Count].At, corner.Border));
        Edge[] kept = [.. sides.Where(side => side.Length > .05f)];
        return kept.Length >= 3 && new Parcel(kept) is { Area: > 1 } part ? part : null;
    }

    /// <summary>What is left inside the margins.</summary>
    public Parcel? Worked() => edges.Aggregate((Parcel?)this, (part, edge) => part?.Clip(edge.Shifted(edge.Margin)));
}
