/*
 * Builds a landscape's scenery from its description, with field outlines from the Cadastre and no
 * buildings, and photographs it through a Studio. The map comes first, seen from straight above
 * with a grid and field names drawn over it. The same camera then turns to a slanting view, which
 * is shot once for each season and once with snow. A description with faults ends the run before
 * anything is drawn.
 */
namespace Tarvel.Dev;

/// <summary>Shows an author what a landscape's description gives, with no scenario around it.</summary>
internal sealed class LandscapeCommand : Command
{
    private const int FieldCount = 16, MapPixels = 1000;
    private const float MapReach = 250;

    public override string Usage => "landscape SCENARIO DIR";

    public override string Summary => "writes a map with coordinates, and views in every look";

    public override int Run(string[] arguments)
    {
        if (arguments is not [var scenario, var folder])
            throw new UsageException();
        var landscape = Repository.LandscapeOf(scenario);
        var report = new ContentReport();
        landscape.InitilizationTest(report);
        if (report.Faults.Count > 0)
        {
            Console.Error.WriteLine(string.Join('\n', report.Faults));
            return 1;
        }

        using var host = new DesktopHost();
        using var studio = new Studio(host, folder, scenario);
        // The list is used twice, for the scenery and for the labels on the map, so both number
        // the fields alike.
        var outlines = new Cadastre(landscape).FieldOutlines().Take(FieldCount).ToList();
        var scenery = Scenery.Build(landscape, outlines.Select(outline => outline.Corners), []);
        studio.Scene.Add(scenery.Stage);
        foreach (var (i, ground) in scenery.Fields.Index())
            ground.Paint(i % 2 == 0 ? GroundLayer.Bare : GroundLayer.Harvested);

        // The map must reach MapReach metres from its centre to each edge, because ToPixels places
        // the grid and the names on that assumption.
        var camera = studio.Scene.Add(new Camera { OrthographicSize = MapReach });
        camera.Overlook(Vector3.Zero, 300, pitch: 90, yaw: 0);
        using var map = camera.Photograph(MapPixels, MapPixels);
        Annotate(map, outlines);
        // The annotated bitmap is saved directly, since Shoot would capture a fresh picture
        // without the grid.
        studio.Save("map", map);

        camera.OrthographicSize = null;
        camera.Overlook(Vector3.Zero, 340);
        foreach (var season in Enum.GetValues<PaletteSeason>())
            Shoot(season.ToString().ToLowerInvariant(), landscape.LookOf(season));
        Shoot("snow", landscape.SnowLook());
        return 0;

        void Shoot(string name, Look look)
        {
            scenery.Stage.Look.CopyFrom(look);
            studio.Shoot(name, 0);
        }
    }

    private static void Annotate(SKBitmap map, List<Polygon> fields)
    {
        using var canvas = new SKCanvas(map);
        using var line = new SKPaint { Color = SKColors.White.WithAlpha(110) };
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        var font = TextStyles.Strong.Font;
        // Lines run from -200 to 200 metres in steps of 50; the edges themselves get none.
        for (float metres = -MapReach + 50; metres < MapReach; metres += 50)
        {
            float at = ToPixels(metres);
            canvas.DrawLine(at, 0, at, MapPixels, line);
            canvas.DrawLine(0, at, MapPixels, at, line);
            canvas.DrawText($"x {metres}", at, 16, SKTextAlign.Center, font, ink);
            canvas.DrawText($"z {metres}", 2, at, SKTextAlign.Left, font, ink);
        }

        foreach (var (i, outline) in fields.Index())
            canvas.DrawText($"Field{i + 1:00}", ToPixels(outline.Center.X), ToPixels(outline.Center.Y), SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// Turns -MapReach..MapReach into 0..MapPixels, at two pixels a metre: -250 gives 0, 0 gives
    /// 500 and 100 gives 700.
    /// </summary>
    private static float ToPixels(float metres) => (metres / MapReach + 1) * MapPixels / 2;
}
