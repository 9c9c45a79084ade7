namespace Tarvel.Presentation;

/// <summary>Builds the scenario's landscape around the fields and buildings of the game, and gives each of them its look.</summary>
public sealed class FarmView : Component
{
    private const string OldLandscapeName = "OldLayout";

    private readonly Dictionary<Actionable, ActionableVisual> visuals = [];

    /// <summary>Null until the game's fields and buildings are loaded.</summary>
    public Scenery? Scenery { get; private set; }

    public Stage? Stage => Scenery?.Stage;

    /// <summary>All the buildings, then all the fields.</summary>
    public IReadOnlyList<Actionable> Places { get; private set; } = [];

    /// <summary>Raised once the stage is in the scene and everything stands on its ground.</summary>
    public GameEvent Built { get; } = new();

    public static Landscape? LandscapeIn(ContentSet content, bool oldLayout)
    {
        var all = content.All<Landscape>();
        return all.Find(landscape => landscape.Name == OldLandscapeName == oldLayout) ?? all.FirstOrDefault();
    }

    public ActionableVisual VisualOf(Actionable place) => visuals[place];

    public FieldVisual VisualOf(Field field) => (FieldVisual)visuals[field];

    public FieldGround GroundOf(Field field) => VisualOf(field).Ground;

    /// <summary>The paddock, pasture or orchard that a building stands in, if it stands in one.</summary>
    public Lot? LotOf(Building building) => Scenery?.Lots.FirstOrDefault(lot =>
        lot.LandUse.Use is Use.Pasture or Use.Paddock or Use.Orchard && lot.Outline.Contains(building.Owner.WorldPosition.Flat()));

    protected override void OnCreate() => Scene.Require<ScenarioManager>().OnActionablesLoaded.AddListener(Build);

    private void Build()
    {
        List<Building> buildings = [.. Scene.Require<BuildingsManager>().Buildings];
        List<Field> fields = [.. Scene.Require<FieldsManager>().Fields];
        Places = [.. buildings, .. fields];

        var sites = buildings.Select(BuildingPlot.SiteOf).OfType<Site>().ToList();
        var landscape = ChooseLandscape()
            ?? Landscape.Around(fields.SelectMany(field => field.outline).Concat(sites.Select(site => site.Center)));
        Scenery = Scenery.Build(landscape, fields.Select(field => field.outline), sites);
        var terrain = Scene.Add(Scenery.Stage).Terrain;

        // Buildings first, since a field may be the child of one.
        foreach (var building in buildings)
        {
            var position = building.Owner.WorldPosition;
            Put(building, position + Vector3.UnitY * terrain.HeightAt(position.Flat()), new BuildingVisual(building, LotOf(building)));
        }

        bool hasBeds = Scene.Require<FieldsManager>().ignoreFieldsTerrainVisual;
        foreach (var (field, ground) in fields.Zip(Scenery.Fields))
        {
            Put(field, terrain.PointAt(ground.Area.Shape.Middle) + Vector3.UnitY * field.deckHeight,
                hasBeds ? new FieldBedsVisual(field, ground, landscape) : new FieldTerrainVisual(field, ground, landscape));
        }

        Built.Invoke();
    }

    private Landscape? ChooseLandscape() => Scene.Require<GameLoader>().CurrentContent is { } content
        ? LandscapeIn(content, Scene.Require<ScenarioManager>().IsOldVersionScenario1)
        : null;

    private void Put(Actionable place, Vector3 position, ActionableVisual visual)
    {
        Matrix4x4.Invert(place.Owner.Parent!.LocalToWorld, out var toParent);
        place.Owner.Position = Vector3.Transform(position, toParent);
        visuals[place] = place.Owner.Add(visual);
    }
}
