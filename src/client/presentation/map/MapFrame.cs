namespace Tarvel.Presentation;

/// <summary>The stretch of land that a map shows, turned as the camera sees it. Points of the map run from (0, 0), top left, to (1, 1).</summary>
public readonly record struct MapFrame(Vector2 Center, Vector2 Up, Vector2 Size)
{
    public const float Aspect = 1.4f;

    private const float Altitude = 300;

    /// <summary>Looks straight down on the frame.</summary>
    public Viewpoint Viewpoint => new(Center.AtHeight(Altitude), -Vector3.UnitY, Up.AtHeight(0), 0, Size.Y / 2);

    private Vector2 Right => Up.Perpendicular();

    /// <summary>The smallest frame that holds some points of the ground with a margin around them.</summary>
    public static MapFrame Around(IEnumerable<Vector2> points, Vector2 up, float margin)
    {
        var right = up.Perpendicular();
        var turned = points.Select(point => new Vector2(Vector2.Dot(point, right), Vector2.Dot(point, up))).DefaultIfEmpty().ToList();
        Vector2 min = turned.Aggregate(Vector2.Min), max = turned.Aggregate(Vector2.Max), middle = (min + max) / 2;
        float height = MathF.Max(max.Y - min.Y + 2 * margin, (max.X - min.X + 2 * margin) / Aspect);
        return new(right * middle.X + up * middle.Y, up, new(height * Aspect, height));
    }

    public Vector2 ToMap(Vector2 ground) =>
        new Vector2(Vector2.Dot(ground - Center, Right), -Vector2.Dot(ground - Center, Up)) / Size + new Vector2(.5f);

    public Vector2 ToGround(Vector2 map) => Center + Right * (map.X - .5f) * Size.X - Up * (map.Y - .5f) * Size.Y;

    /// <summary>An outline of the ground as a path in a box that shows the whole frame.</summary>
    public SKPath Trace(IEnumerable<Vector2> outline, Vector2 box)
    {
        var frame = this;
        return Drawing.Polyline(outline.Select(corner => (SKPoint)(frame.ToMap(corner) * box)), closed: true);
    }
}
