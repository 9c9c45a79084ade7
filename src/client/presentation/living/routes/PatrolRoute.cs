namespace Tarvel.Living;

/// <summary>Back and forth, round and round, or to the end and then from the start again.</summary>
public enum RouteType { Simple, Cycle, OneWay }

/// <summary>Through the waypoints as they are, or around them in curves.</summary>
public enum RouteShape { Straigth, Bezier }

/// <summary>A way over the land: some waypoints, one of the landscape's roads, or a stretch of road that leads to the waypoints.</summary>
public sealed class PatrolRoute : Asset, IInitializationTestable
{
    private const float CornerReach = 6, Approach = 170;
    private const int CurveSteps = 6;

    public RouteType RouteType { get; init; }
    public RouteShape RouteShape { get; init; } = RouteShape.Bezier;
    public List<Vector2> Waypoints { get; init; } = [];

    /// <summary>Which of the landscape's roads, from 0.</summary>
    public int? Road { get; init; }

    /// <summary>Takes the road from its other end.</summary>
    public bool Reversed { get; init; }

    /// <summary>Metres kept to the right of the line.</summary>
    public float Side { get; init; }

    /// <summary>The points to follow, or those of the way back. There are none on a road that the landscape lacks.</summary>
    public Vector2[] PathWaypoints(Scenery scenery, bool back = false)
    {
        Vector2[] line = [.. Waypoints];
        if (Road is { } index)
            line = Roads(scenery).ElementAtOrDefault(index) is { } road ? Along(road) : line;
        if (RouteShape == RouteShape.Bezier && Waypoints.Count > 0)
            line = Trail.Rounded(line, CornerReach, CurveSteps);
        return Trail.Shifted(back ? [.. line.Reverse()] : line, Side);
    }

    public void InitilizationTest(ContentReport report) =>
        report.Require(Road >= 0 || Waypoints.Count >= 2, "a route needs a road or two waypoints");

    // A road that crosses another comes in stretches, each starting where the last one ended.
    private static IEnumerable<Vector2[]> Roads(Scenery scenery)
    {
        List<Vector2[]> roads = [];
        foreach (var stretch in scenery.Roads)
        {
            int before = roads.FindIndex(road => Vector2.Distance(road[^1], stretch[0]) < 1);
            int after = roads.FindIndex(road => Vector2.Distance(stretch[^1], road[0]) < 1);
            if (before >= 0)
                roads[before] = [.. roads[before], .. stretch[1..]];
            else if (after >= 0)
                roads[after] = [.. stretch, .. roads[after][1..]];
            else
                roads.Add(stretch);
        }

        return roads.Select(road => Array.FindAll(road, scenery.Stage.Terrain.Contains));
    }

    private Vector2[] Along(Vector2[] road)
    {
        if (Reversed)
            road = [.. road.Reverse()];
        if (Waypoints.Count == 0)
            return road;
        var (turnOff, junction) = road.Index().MinBy(point => Vector2.Distance(point.Item, Waypoints[0]));
        var approach = road[..turnOff].Where(point => Vector2.Distance(point, junction) is > CornerReach and < Approach);
        return [.. approach, junction, .. Waypoints];
    }
}
