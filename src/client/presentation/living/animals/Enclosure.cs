namespace Tarvel.Living;

/// <summary>The ground that a flock may tread, or the water that it may swim in.</summary>
/// <param name="room">Metres that an animal keeps from the fence; it stays twice as far from the others.</param>
public sealed class Enclosure(Stage stage, Polygon outline, bool isWater, float room)
{
    private const float UsualRadius = 10, RayHeight = 60;

    // Whatever stands on the ground shades it, so the shade is a map of the obstacles.
    private const byte OpenGround = 200;

    private readonly List<NavigationAgent> members = [];

    public Terrain Terrain => stage.Terrain;

    public Polygon Outline => outline;

    public static Polygon Circle(Vector2 center, float radius) => new(Enumerable.Range(0, 12)
        .Select(i => MathF.SinCos(i * MathF.Tau / 12)).Select(way => center + radius * new Vector2(way.Cos, way.Sin)));

    /// <summary>A circle around a point, or with no radius the field or parcel that holds it.</summary>
    public static Polygon OutlineAt(Scenery scenery, Vector2 point, float? radius) =>
        scenery.Fields.Select(field => field.Area.Shape).Concat(scenery.Lots.Select(lot => lot.Outline))
            .FirstOrDefault(shape => radius is null && shape.Contains(point)) ?? Circle(point, radius ?? UsualRadius);

    public void Join(NavigationAgent member) => members.Add(member);

    public Vector2 GetNewRandomDestination(Random random) =>
        new(random.Range(outline.Min.X, outline.Max.X), random.Range(outline.Min.Y, outline.Max.Y));

    /// <summary>Whether an animal may stop at a point: on its own kind of ground, clear of buildings and of the others.</summary>
    public bool CheckDestinationValidity(Vector2 point)
    {
        foreach (var member in members)
        {
            if (Vector2.Distance(member.Destination ?? member.Position, point) < 2 * room)
                return false;
        }

        return IsPassable(point)
            && stage.Raycast(new(Terrain.PointAt(point) + Vector3.UnitY * RayHeight, -Vector3.UnitY), PickLayers.Building) is null;
    }

    /// <summary>Whether nothing lies on the straight way. An animal that has been built over may still walk out.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        bool isOut = false;
        for (float length = Vector2.Distance(from, to), gone = 0; gone < length; gone++)
        {
            bool isPassable = IsPassable(Vector2.Lerp(from, to, gone / length));
            if (isOut && !isPassable)
                return false;
            isOut |= isPassable;
        }

        return true;
    }

    private bool IsPassable(Vector2 point)
    {
        int cell = Terrain.IndexOf(point);
        var edges = Terrain.Edges[cell];
        return outline.Depth(point) > room * 1.2f && Terrain.Shade[cell].OpenSky >= OpenGround
            && (isWater ? edges.Water < -room : edges.Water > room && edges.Road > 0);
    }
}
