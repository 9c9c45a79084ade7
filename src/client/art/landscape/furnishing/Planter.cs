namespace Tarvel.Art.Landscapes;

/// <summary>A model of the scenery, where it stands.</summary>
internal readonly record struct Placement(ModelArt Model, Matrix4x4 Pose, Vector3 Tint);

/// <summary>Places models on the terrain, with chance of its own, so that several planters may work at once.</summary>
internal sealed class Planter(Terrain terrain, IReadOnlyList<Site> sites, Random random)
{
    public List<Placement> Placements { get; } = [];
    public Random Random => random;

    public EdgeTexel EdgesAt(Vector2 point) => terrain.Edges[terrain.IndexOf(point)];

    /// <summary>True on plain ground, with some room from ways, water, building sites and the player's fields.</summary>
    public bool IsClear(Vector2 point, float room)
    {
        var edges = EdgesAt(point);
        if (!terrain.Contains(point) || edges.Dirt <= room || edges.Water <= room || edges.Road <= room)
            return false;
        if (edges.Plot > -1 && terrain.Cells[terrain.IndexOf(point)].Area != 0)
            return false;
        for (int i = 0; i < sites.Count; i++)
        {
            if (sites[i].DistanceTo(point) < room + 1.5f)
                return false;
        }

        return true;
    }

    /// <summary>The yaw is in radians.</summary>
    public void Place(string model, Vector2 point, float yaw, float scale = 1, Vector3? tint = null) =>
        Placements.Add(new(ModelCatalog.Get(model), Kit.Pose(terrain.PointAt(point), yaw, scale), tint ?? Vector3.One));

    /// <summary>Places a model stretched along its own axes.</summary>
    public void Place(string model, Vector2 point, float yaw, Vector3 stretch, Vector3 tint) =>
        Placements.Add(new(ModelCatalog.Get(model), Matrix4x4.CreateScale(stretch) * Kit.Pose(terrain.PointAt(point), yaw, 1), tint));

    /// <summary>Places a model with its own turn, size, warmth and brightness.</summary>
    public void Plant(string model, Vector2 point, float scale, float spread = .2f, float? yaw = null)
    {
        float warmth = random.Range(-.16f, .16f);
        var tint = new Vector3(1 + warmth, 1, 1 - warmth) * random.Range(.86f, 1.14f);
        Place(model, point, yaw ?? random.Range(0, MathF.Tau), scale * random.Range(1 - spread, 1 + spread), tint);
    }

    /// <summary>Stretches a model that runs along +x from one point to another, following the slope.</summary>
    public void Span(string model, Vector2 from, Vector2 to)
    {
        Vector3 start = terrain.PointAt(from), run = (terrain.PointAt(to) - start) / YardProps.SpanLength;
        var pose = Kit.Pose(start, (to - from).Yaw(), 1);
        (pose.M11, pose.M12, pose.M13) = (run.X, run.Y, run.Z);
        Placements.Add(new(ModelCatalog.Get(model), pose, new(random.Range(.9f, 1.1f))));
    }

    /// <summary>The points of a grid over a rectangle, each shaken by a share of the step.</summary>
    public IEnumerable<Vector2> Scatter(Vector2 min, Vector2 max, float step, float jitter = .4f)
    {
        for (float z = min.Y; z < max.Y; z += step)
        {
            for (float x = min.X; x < max.X; x += step)
                yield return new(x + random.Range(-jitter, jitter) * step, z + random.Range(-jitter, jitter) * step);
        }
    }
}
