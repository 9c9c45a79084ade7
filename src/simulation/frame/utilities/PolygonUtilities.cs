namespace Tarvel.Utilities;

/// <summary>Geometry of outlines on the ground, whose points are (x, z) of the world.</summary>
public static class PolygonUtilities
{
    /// <summary>
    /// The even-odd test. Left and bottom sides are inside and the others outside, so neighbours never share a point.
    /// </summary>
    public static bool ContainsPoint(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((point.Y >= a.Y) != (point.Y >= b.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
