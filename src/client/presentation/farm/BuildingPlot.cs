namespace Tarvel.Presentation;

/// <summary>The ground that a building takes up, with all that works may ever add to it.</summary>
internal static class BuildingPlot
{
    private static readonly Bounds Smallest = new(new(-5, 0, -4), new(5, 3, 4));

    public static Mesh? MeshOf(PlacedModel placed) =>
        ModelCatalog.Has(placed.Model.ToString()) ? ModelCatalog.MeshOf(placed.Model.ToString()) : null;

    public static Matrix4x4 PoseOf(PlacedModel placed) => Kit.Pose(placed.Offset.AtHeight(0), float.DegreesToRadians(placed.Heading), 1);

    /// <summary>Puts a model on an object of its own under a parent. Null, and a warning, if there is no such model.</summary>
    public static Model? Stand(PlacedModel placed, SceneObject parent)
    {
        if (MeshOf(placed) is not { } mesh)
        {
            parent.Scene?.App.Log.Warning($"No model is named {placed.Model}");
            return null;
        }

        var piece = parent.AddChild(placed.Model.ToString());
        piece.Position = placed.Offset.AtHeight(0);
        piece.Rotation = new(0, placed.Heading, 0);
        return piece.Add(new Model { Mesh = mesh, IsStatic = true });
    }

    /// <summary>Null for a building that is only land, such as a pasture.</summary>
    public static Site? SiteOf(Building building)
    {
        var bounds = BoundsOf(AllModels(building));
        if (bounds.IsEmpty)
            return null;
        var pose = building.Owner.LocalToWorld;
        float scale = Vector3.TransformNormal(Vector3.UnitX, pose).Length();
        float yaw = float.RadiansToDegrees(Vector3.TransformNormal(Vector3.UnitX, pose).Flat().Yaw());
        return new(Vector3.Transform(bounds.Center, pose).Flat(), bounds.Size.Flat() * scale, yaw);
    }

    /// <summary>The box of what a buyer gets, in the building's own frame.</summary>
    public static Bounds Purchase(Building building) =>
        BoundsOf(building.models.Concat(ModelsOf(building.BuildingPurchase))) is { IsEmpty: false } bounds ? bounds : Smallest;

    public static Polygon Footprint(Bounds box, Matrix4x4 pose) =>
        new(new[] { 0, 1, 5, 4 }.Select(corner => Vector3.Transform(box.Corner(corner), pose).Flat()));

    private static IEnumerable<PlacedModel> AllModels(Building building) => building.models.Concat(building.AllWorks.SelectMany(ModelsOf));

    private static IEnumerable<PlacedModel> ModelsOf(BuildingUpgrade works) =>
        new[] { works.upgradeInProgress, works.UpgradedBuilding }.OfType<PlacedModel>()
            .Concat(works.UpgradedBuildingDependingOnUpgrades.Values);

    private static Bounds BoundsOf(IEnumerable<PlacedModel> models) => models.Aggregate(Bounds.Empty, (bounds, placed) =>
        MeshOf(placed) is { } mesh
            ? bounds.Include(mesh.Bounds.Transform(PoseOf(placed)))
            : bounds);
}
