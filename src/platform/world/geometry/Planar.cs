namespace Tarvel.Platform.World;

/// <summary>Geometry on the ground plane, where a point is (x, z). Signed distances are negative inside.</summary>
public static class Planar
{
    /// <summary>A point seen from above.</summary>
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>The direction a quarter turn on, from +x towards +z.</summary>
    public static Vector2 Perpendicular(this Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>The turn about the vertical, in radians, that points a model's +x along a direction.</summary>
    public static float Yaw(this Vector2 direction) => MathF.Atan2(-direction.Y, direction.X);

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 span = to - from, offset = point - from;
        float share = Math.Clamp(Vector2.Dot(offset, span) / (span.LengthSquared() + 1e-9f), 0, 1);
        return (offset - span * share).Length();
    }

    /// <summary>The signed distance to a rectangle centred on the origin.</summary>
    public static float DistanceToBox(Vector2 point, Vector2 halfSize)
    {
        var beyond = Vector2.Abs(point) - halfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>The lesser of two distances, with the corner between their shapes filled in over a radius.</summary>
    public static float SoftMin(float a, float b, float radius)
    {
        float overlap = MathF.Max(radius - MathF.Abs(a - b), 0) / radius;
        return MathF.Min(a, b) - overlap * overlap * radius / 4;
    }
}
