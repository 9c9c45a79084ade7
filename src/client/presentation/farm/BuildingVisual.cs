/*
 * Rebuilds a building's models, tap colliders and land marks when its visible models or its
 * acquisition status change. The base class calls UpdateDisplay on creation, and in the late
 * update after MarkStale. Each rebuild destroys and remakes two objects together: pieces under the
 * building and landPieces under the scene root.
 */
namespace Tarvel.Presentation;

/// <summary>Stands a building's models on its plot as its works go, and makes them answer to taps.</summary>
/// <param name="source">The building on the same object.</param>
/// <param name="lot">The land that belongs with it, if any.</param>
public sealed class BuildingVisual(Building source, Lot? lot) : ActionableVisual(source)
{
    private const float HighestMarker = 9;

    private readonly Building building = source;
    private readonly List<Model> models = [];
    private SceneObject? pieces;
    private SceneObject? landPieces;
    private Model? landEdge;
    private List<PlacedModel> shown = [];
    private AcquisitionStatus shownStatus;
    private Vector3? top;

    public IReadOnlyList<PlacedModel> Shown => shown;

    public override Vector3 MarkerPoint => top ?? base.MarkerPoint;

    public override void UpdateDisplay()
    {
        var wanted = building.VisibleModels();
        if (Owner.Get<BuildingFader>() is { BuildingIsFaded: true } fader)
            wanted.RemoveAll(placed => fader.modelsToToggle.Contains(placed.Model));
        // The status counts too: a purchase may leave the models as they were and still change the
        // land marks. A null pieces means that nothing has been built yet.
        if (pieces is not null && shownStatus == building.AcquisitionStatus && wanted.SequenceEqual(shown))
            return;

        (shown, shownStatus) = (wanted, building.AcquisitionStatus);
        pieces?.Destroy();
        landPieces?.Destroy();
        models.Clear();
        pieces = Owner.AddChild("Models");
        landPieces = Scene.Root.AddChild($"Land of {Name}");
        foreach (var placed in shown)
            Stand(placed, pieces);
        top = models.Count == 0 ? null : TopOf(models[0].Bounds);
        MarkLand(pieces, landPieces);
        // The new models carry no outline, and the base class calls ShowOutline only when the
        // colour changes, so a selected building would lose its outline here.
        ShowOutline(Outline);
    }

    protected override void OnCreate()
    {
        building.SpecialAction.AddListener(MarkStale);
        base.OnCreate();
    }

    /// <summary>
    /// The land hangs from the scene root, not from the building, so it has to be shown and hidden
    /// by hand.
    /// </summary>
    protected override void OnShown() => landPieces?.SetActive(true);

    protected override void OnHidden() => landPieces?.SetActive(false);

    protected override void ShowOutline(Rgb? colour)
    {
        foreach (var model in models)
            model.Outline = colour;
        landEdge?.Outline = colour;
        landEdge?.Owner.SetActive(colour is not null);
    }

    /// <summary>
    /// Four fifths up the box, but at most 9 above its base: a box 10 high gives 8, one 20 high
    /// gives 9, not 16.
    /// </summary>
    private static Vector3 TopOf(Bounds box) => box.Center with { Y = box.Min.Y + MathF.Min(box.Size.Y * .8f, HighestMarker) };

    private void Stand(PlacedModel placed, SceneObject parent)
    {
        if (BuildingPlot.Stand(placed, parent) is not { Mesh: { } mesh } model)
            return;
        models.Add(model);
        model.Owner.Add(new BoxCollider { Layer = PickLayers.Building }).Fit(mesh);
    }

    // The marks follow the ground, so they are meshes in the world's own frame, apart from the building's object.
    private void MarkLand(SceneObject own, SceneObject world)
    {
        // The old edge went with the old landPieces. Clearing it first keeps ShowOutline off a
        // destroyed object when the method returns early.
        landEdge = null;
        if (shownStatus == AcquisitionStatus.NotAvailable)
            return;
        var land = lot?.Outline ?? BuildingPlot.Footprint(BuildingPlot.Purchase(building), Owner.LocalToWorld);
        own.Add(new AreaCollider(land) { Layer = PickLayers.Actionable });
        if (shownStatus == AcquisitionStatus.AvailableToBuy)
            world.Add(new Model { Mesh = PlotMarks.ForSale(Stage.Terrain, land), IsStatic = true });
        // A building with models and no lot is outlined by its models alone; bare land or a lot
        // needs an edge to show the colour.
        if (lot is not null || models.Count == 0)
            landEdge = world.AddChild("Edge").Add(new Model { Mesh = PlotMarks.Edge(Stage.Terrain, land), CastsShadow = false });
    }
}
