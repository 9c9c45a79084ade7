namespace Tarvel.Art.Landscapes;

/// <summary>What marks out a piece of land on the ground, as meshes in the world's frame.</summary>
public static class PlotMarks
{
    private const float StakeStep = 4.5f, SignYaw = .49f;

    private static readonly Mesh Stake = PartMesher.Build(
        [Kit.Box(Slot.White, 0, -.2f, 0, .36f, 1.5f, .36f), Kit.Box(Slot.Blue, 0, 1.3f, 0, .44f, .55f, .44f)]);

    private static readonly Mesh Sign = PartMesher.Build(
    [
        .. Kit.Pair(k => Kit.Box(Slot.Wood, k * 1.7f, -.3f, -.25f, .3f, 4.4f, .3f)),
        Kit.Box(Slot.White, 0, 1.6f, 0, 4.6f, 2.8f, .2f), Kit.Box(Slot.Blue, 0, 3.4f, .1f, 4.2f, .8f, .2f),
        Kit.Box(Slot.Dark, 0, 2.7f, .1f, 3.2f, .25f, .2f), Kit.Box(Slot.Dark, 0, 2.1f, .1f, 2.2f, .25f, .2f),
    ]);

    /// <summary>A surveyor's stakes all around, and a board on the side of the camera.</summary>
    public static Mesh ForSale(Terrain terrain, Polygon land) => ForSale(land, terrain.PointAt);

    /// <summary>The same for a level rectangle, around its own middle.</summary>
    public static Mesh ForSale(Vector2 size) => ForSale(
        new Polygon([-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)]), point => point.AtHeight(.2f));

    /// <summary>A thin band that lies along the outline.</summary>
    public static Mesh Edge(Terrain terrain, Polygon land)
    {
        const float HalfWidth = .2f, Lift = .3f;
        var mesh = new MeshBuilder();
        var material = Palette.MaterialOf(Slot.White);
        foreach (var (point, along) in land.Walk(1, 0))
        {
            mesh.Add(terrain.PointAt(point - along.Perpendicular() * HalfWidth) + Vector3.UnitY * Lift, default, material, Vector3.One);
            mesh.Add(terrain.PointAt(point + along.Perpendicular() * HalfWidth) + Vector3.UnitY * Lift, default, material, Vector3.One);
        }

        for (int v = 0, count = mesh.VertexCount; v < count; v += 2)
            mesh.Quad(v, v + 1, (v + 3) % count, (v + 2) % count);
        return mesh.Build();
    }

    private static Mesh ForSale(Polygon land, Func<Vector2, Vector3> footOf)
    {
        var mesh = new MeshBuilder();
        foreach (var (point, _) in land.Walk(StakeStep, 0))
            mesh.Append(Stake, Kit.Pose(footOf(point), 0, 1), Vector3.One);
        var front = land.Corners.MaxBy(corner => corner.Y + corner.X / 2);
        mesh.Append(Sign, Kit.Pose(footOf(Vector2.Lerp(front, land.Middle, .25f)), SignYaw, 1), Vector3.One);
        return mesh.Build();
    }
}
