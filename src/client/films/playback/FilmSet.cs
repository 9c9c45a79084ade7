/*
 * Builds scenery inside Task.Run, so a caller gets its task at once and a failure comes out
 * through that task. A film's own landscape goes straight to Scenery.Build. A scenario's farm is
 * read from its prefab, built with the sites of its buildings, and then given fixtures for the
 * buildings and, on some farms, the gardens. The fixtures come last because they take their height
 * from the finished terrain.
 */
namespace Tarvel.Films;

/// <summary>Builds the scenery of films, away from the main thread.</summary>
public static class FilmSet
{
    public static Task<Scenery> Of(Film film) => Task.Run(() => Scenery.Build(film.landscape ?? new(), [], []));

    /// <summary>A scenario's farm as a visitor would see it, without starting a game.</summary>
    public static Task<Scenery> OfScenario(ContentLibrary library, string folder) => Task.Run(() =>
    {
        var content = library.Open(folder);
        var farm = content.Get<SOScenarioGlobalParameters>(SOScenarioGlobalParameters.AssetName).scenarioDataPrefab.Owner;
        var buildings = farm.GetAllInChildren<Building>().ToList();
        var landscape = FarmView.LandscapeIn(content, oldLayout: false) ?? new();
        var scenery = Scenery.Build(landscape, [], buildings.Select(BuildingPlot.SiteOf).OfType<Site>());
        foreach (var building in buildings)
            Raise(building, scenery.Stage);
        if (farm.GetAllInChildren<FieldsManager>().Any(fields => fields.ignoreFieldsTerrainVisual))
            Plant(farm.GetAllInChildren<Field>().Where(field => field.AcquisitionStatus != AcquisitionStatus.NotAvailable), scenery.Stage);
        return scenery;
    });

    // On other farms the neighbours' crops stand in for the fields, but they cannot reach a roof.
    private static void Plant(IEnumerable<Field> gardens, Stage stage)
    {
        foreach (var (index, garden) in gardens.Index())
        {
            var shape = new Polygon(garden.outline);
            // The styles take turns: with three of them, the garden at index 3 gets style 0 again.
            var crop = new Planting(CropStyle.MixedBeds[index % CropStyle.MixedBeds.Length], Planting.Ripe);
            var beds = new RaisedBeds(shape.Max - shape.Min, crop, new(Hedge: false, GrassStrip: true), IsTended: true);
            var pose = Matrix4x4.CreateTranslation(stage.Terrain.PointAt(shape.Center) + Vector3.UnitY * garden.deckHeight);
            stage.Add(new Fixture(beds.Deck(isFitted: true), pose));
            stage.Add(new Fixture(beds.Garden(), pose));
        }
    }

    private static void Raise(Building building, Stage stage)
    {
        // This factor stands last in the product below, so it lifts a model after the building has
        // placed it. The ground's height is added to the building's own: 1 above ground of 5 ends
        // at 6.
        var ground = Matrix4x4.CreateTranslation(0, stage.Terrain.HeightAt(building.Owner.WorldPosition.Flat()), 0);
        foreach (var placed in building.models)
        {
            if (BuildingPlot.MeshOf(placed) is { } mesh)
                stage.Add(new Fixture(mesh, BuildingPlot.PoseOf(placed) * building.Owner.LocalToWorld * ground));
        }
    }
}
