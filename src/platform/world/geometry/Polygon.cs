namespace Tarvel.Platform.World;

/// <summary>A closed outline on the ground plane, convex or not, wound either way.</summary>
public sealed class Polygon
{
    public Polygon(IEnumerable<Vector2> corners)
    {
        Corners = [.. corners];
        if (Corners.Length < 3)
            throw new ArgumentException("An outline needs at least three corners.", nameof(corners));
        Min = Corners.Aggregate(Vector2.Min);
        Max = Corners.Aggregate(Vector2.Max);
    }

    public Vector2[] Corners { get; }
    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Center => (Min + Max) / 2;
    /// <summary>A point well inside, even where the outline is hollow: the centre of gravity if that will do.</summary>
    public Vector2 Middle
    {
        get
        {
            var weights = Sides.Select(side => (At: (side.From + side.To) / 3, Area: Vector2.Dot(side.From.Perpendicular(), side.To))).ToList();
            var centroid = weights.Aggregate(Vector2.Zero, (sum, part) => sum + part.At * part.Area) / weights.Sum(part => part.Area);
            return Contains(centroid) ? centroid : Spans(Center, Vector2.UnitX)
                .Select(span => Center + Vector2.UnitX * (span.From + span.To) / 2).DefaultIfEmpty(Center).MaxBy(Depth);
        }
    }

    public float Area => MathF.Abs(Sides.Sum(side => Vector2.Dot(side.From.Perpendicular(), side.To))) / 2;

    public IEnumerable<(Vector2 From, Vector2 To)> Sides => Corners.Select((corner, i) => (corner, Next(i)));

    /// <summary>The direction of the side across which the outline is narrowest: the way one would plough it.</summary>
    public Vector2 LongAxis => Sides.Where(side => side.From != side.To)
        .Select(side => Vector2.Normalize(side.To - side.From))
        .DefaultIfEmpty(Vector2.UnitX)
        .MinBy(along => Extent(along.Perpendicular()).To - Extent(along.Perpendicular()).From);

    /// <summary>The range that the outline covers along a direction.</summary>
    public (float From, float To) Extent(Vector2 direction) =>
        (Corners.Min(corner => Vector2.Dot(corner, direction)), Corners.Max(corner => Vector2.Dot(corner, direction)));

    public bool Contains(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < Corners.Length; i++)
        {
            Vector2 a = Corners[i], b = Next(i);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>How far inside the outline a point lies; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < Corners.Length; i++)
            nearest = MathF.Min(nearest, Planar.DistanceToSegment(point, Corners[i], Next(i)));
        return Contains(point) ? nearest : -nearest;
    }

    /// <summary>The stretches of an endless line that lie inside, as distances from its origin, in order.</summary>
    public IEnumerable<(float From, float To)> Spans(Vector2 origin, Vector2 direction)
    {
        var across = direction.Perpendicular();
        List<float> crossings = [];
        for (int i = 0; i < Corners.Length; i++)
        {
            Vector2 a = Corners[i] - origin, b = Next(i) - origin;
            float before = Vector2.Dot(a, across), after = Vector2.Dot(b, across);
            if (before > 0 != after > 0)
                crossings.Add(Vector2.Dot(Vector2.Lerp(a, b, before / (before - after)), direction));
        }

        crossings.Sort();
        for (int i = 1; i < crossings.Count; i += 2)
            yield return (crossings[i - 1], crossings[i]);
    }

    /// <summary>The same outline with each corner cut off by at most a length along either side.</summary>
    public Polygon Chamfered(float length) => new(Sides.SelectMany(side =>
    {
        float share = MathF.Min(.25f, length / Vector2.Distance(side.From, side.To));
        return new[] { Vector2.Lerp(side.From, side.To, share), Vector2.Lerp(side.To, side.From, share) };
    }));

    private Vector2 Next(int index) => Corners[index + 1 == Corners.Length ? 0 : index + 1];
}
