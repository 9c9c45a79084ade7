namespace Tarvel.Films;

/// <summary>Builds the scenery of films, away from the main thread.</summary>
public static class FilmSet
{
    public static Task<Scenery> Of(Film film) => Task.Run(() => Scenery.Build(film.landscape ?? new(), [], []));

    /// <summary>A scenario's farm as a visitor would see it, without starting a game.</summary>
    public static Task<Scenery> OfScenario(ContentLibrary library, string folder) => Task.Run(() =>
    {
        var content = library.Open(folder);
        var buildings = content.Get<SOScenarioGlobalParameters>(SOScenarioGlobalParameters.AssetName)
            .scenarioDataPrefab.Owner.GetAllInChildren<Building>().ToList();
        var landscape = FarmView.LandscapeIn(content, oldLayout: false) ?? new();
        var scenery = Scenery.Build(landscape, [], buildings.Select(BuildingPlot.SiteOf).OfType<Site>());
        foreach (var building in buildings)
            Raise(building, scenery.Stage);
        return scenery;
    });

    private static void Raise(Building building, Stage stage)
    {
        var ground = Matrix4x4.CreateTranslation(0, stage.Terrain.HeightAt(building.Owner.WorldPosition.Flat()), 0);
        foreach (var placed in building.models)
        {
            if (BuildingPlot.MeshOf(placed) is { } mesh)
                stage.Add(new Fixture(mesh, BuildingPlot.PoseOf(placed) * building.Owner.LocalToWorld * ground));
        }
    }
}
