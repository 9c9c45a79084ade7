namespace Tarvel.Art.Landscapes;

/// <summary>A straight stretch of road, track or water with round ends. A pond is a stroke of no length.</summary>
internal readonly record struct Stroke(Vector2 From, Vector2 To, float HalfWidth)
{
    public static IEnumerable<Stroke> Along(Vector2[] line, float halfWidth) =>
        line.Zip(line.Skip(1), (from, to) => new Stroke(from, to, halfWidth));

    /// <summary>The distance to the nearest of some strokes, or a limit if that is less.</summary>
    public static float Nearest(ReadOnlySpan<Stroke> strokes, Vector2 point, float limit)
    {
        foreach (ref readonly var stroke in strokes)
            limit = MathF.Min(limit, stroke.DistanceTo(point));
        return limit;
    }

    public float DistanceTo(Vector2 point) => Planar.DistanceToSegment(point, From, To) - HalfWidth;
}
