namespace Tarvel.Platform.World;

/// <summary>An open line on the ground plane, measured along its length.</summary>
public sealed class Trail
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    public Trail(Vector2[] points)
    {
        (this.points, distances) = (points, new float[points.Length]);
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The same line with each corner replaced by a Bezier curve that starts at most a reach before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> line, float reach, int steps)
    {
        if (line.Count < 3)
            return [.. line];
        List<Vector2> rounded = [line[0]];
        for (int i = 1; i < line.Count - 1; i++)
        {
            Vector2 corner = line[i], from = Towards(corner, line[i - 1]), to = Towards(corner, line[i + 1]);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return [.. rounded, line[^1]];

        Vector2 Towards(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, MathF.Min(.45f, reach / Vector2.Distance(from, to)));
    }

    /// <summary>The same line some metres to the right of whoever follows it.</summary>
    public static Vector2[] Shifted(Vector2[] line, float right) =>
    [
        .. line.Select((point, i) => line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)] is var along && along != default
            ? point + Vector2.Normalize(along).Perpendicular() * right
            : point),
    ];

    /// <summary>The point at a distance from the start, which stops at either end.</summary>
    public Vector2 At(float distance)
    {
        int found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return points[found];
        int next = ~found;
        return Vector2.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    /// <summary>The way it runs around a distance from the start, as a turn in degrees for a model that faces +x.</summary>
    public float HeadingAt(float distance) => float.RadiansToDegrees((At(distance + 1.5f) - At(distance - 1.5f)).Yaw());
}
