/*
 * Cuts the catalogue's names into sheets of fifteen and photographs each under a fixed camera,
 * removing one sheet before the next is laid. Place scales and centres each mesh so that large and
 * small models fill similar room.
 */
namespace Tarvel.Dev;

/// <summary>Every model of the catalogue on a lawn, all brought to one size, in alphabetical order and fifteen to a sheet.</summary>
internal sealed class ModelsShots : Shots
{
    private const int Columns = 5, Rows = 3;
    private const float Spacing = 24;

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var stage = studio.Scene.Add(new Stage(new Terrain(320)));
        stage.Look.CopyFrom(Palette.LookOf(PaletteSeason.Summer));
        var camera = studio.Scene.Add(new Camera());
        camera.Overlook(new(0, 3, 0), 108);
        var right = camera.Viewpoint.Right.Flat();

        foreach (var (number, names) in ModelCatalog.Names.Chunk(Columns * Rows).Index())
        {
            var sheet = studio.Scene.Root.AddChild("Sheet");
            foreach (var (i, name) in names.Index())
            {
                // Whole-number divisions centre the grid: model 7 lands on the origin, and model 0
                // two columns and one row away, at -48 and -28.8 once multiplied by Spacing.
                var place = right * (i % Columns - Columns / 2) + right.Perpendicular() * (i / Columns - Rows / 2) * 1.2f;
                Place(sheet.AddChild(name), ModelCatalog.MeshOf(name), place * Spacing);
            }

            // The pictures carry no captions, so this list, read row by row, tells which model is
            // which.
            Console.WriteLine(string.Join(", ", names));
            studio.Shoot($"{number + 1:00}", 0);
            sheet.Destroy();
        }
    }

    private static void Place(SceneObject stand, Mesh mesh, Vector2 place)
    {
        // Brings the diagonal of the bounds to 19.2, four fifths of a cell: a mesh with a diagonal
        // of 4.8 is enlarged 4 times.
        float scale = Spacing * .8f / mesh.Bounds.Size.Length();
        stand.Scale = new(scale);
        // The centre is scaled too, because the offset within the mesh grows with it.
        stand.Position = (place - mesh.Bounds.Center.Flat() * scale).AtHeight(0);
        stand.Add(new Model { Mesh = mesh, IsStatic = true });
    }
}
