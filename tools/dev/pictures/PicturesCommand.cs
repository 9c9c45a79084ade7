/*
 * Chooses a list of sketches from the arguments and lays them out on numbered PNG sheets. Sketches
 * that cover their whole frame go to the "scenes" sheets in large cells, and the others to the
 * "things" sheets in small ones. Write splits each group into pages and places the cells, and Draw
 * fills one cell and its caption. Unknown names are still drawn, then listed as errors, and make
 * the command return 1.
 */
using static Tarvel.Art.Drawing;

namespace Tarvel.Dev;

/// <summary>Contact sheets, to choose among the pictures and to try recipes.</summary>
internal sealed class PicturesCommand : Command
{
    private const int SheetWidth = 1560, CaptionHeight = 22;

    public override string Usage => "pictures DIR [SCENARIO | RECIPE...]";

    public override string Summary => "draws labelled contact sheets of all pictures, of a scenario's, or of those given";

    public override int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var wanted])
            throw new UsageException();

        Directory.CreateDirectory(folder);
        // A single argument that starts with a lowercase letter is taken as a scenario. Several
        // arguments, or one that starts otherwise, are taken as recipes.
        var sketches = wanted switch
        {
            [] => Pictures.All,
            [[>= 'a' and <= 'z', ..] scenario] => [.. ContentLint.PicturesOf(scenario).Select(Pictures.Get)],
            _ => [.. wanted.Select(recipe => Pictures.Get(recipe))],
        };
        Write(Path.Combine(folder, "things"), sketches.Where(sketch => !sketch.Covers), new(156, 108), rows: 8);
        Write(Path.Combine(folder, "scenes"), sketches.Where(sketch => sketch.Covers), new(390, 168), rows: 6);

        var unknown = sketches.Where(sketch => sketch.IsMissing).ToList();
        unknown.ForEach(sketch => Console.Error.WriteLine($"unknown: {sketch.Name}"));
        return unknown.Count == 0 ? 0 : 1;
    }

    private static void Write(string stem, IEnumerable<Sketch> sketches, SKSizeI cell, int rows)
    {
        // Cells 156 wide give 10 columns, so 8 rows make 80 things a sheet; cells 390 wide give 4
        // columns, so 6 rows make 24 scenes.
        int columns = SheetWidth / cell.Width, pitch = cell.Height + CaptionHeight;
        foreach (var (number, page) in sketches.Chunk(columns * rows).Index())
        {
            // The row count is rounded up, so the last sheet is only as tall as it needs to be: 23
            // things in 10 columns take 3 rows of 130 pixels.
            using var sheet = SKSurface.Create(new SKImageInfo(SheetWidth, (page.Length + columns - 1) / columns * pitch));
            sheet.Canvas.Clear(Theme.Cream);
            foreach (var (i, sketch) in page.Index())
                Draw(sheet.Canvas, sketch, Rect(i % columns * cell.Width, i / columns * pitch, cell.Width, cell.Height).Inset(4));

            string path = $"{stem}-{number + 1}.png";
            using var image = sheet.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(path, png.ToArray());
            Console.WriteLine(path);
        }
    }

    private static void Draw(SKCanvas canvas, Sketch sketch, SKRect frame)
    {
        string caption = sketch.Name + (sketch.Dye is null ? "" : " .c") + (sketch.Hold is null ? "" : " ()");
        using (canvas.Within(Rect(frame.Left, frame.Bottom, frame.Width, CaptionHeight), 0))
            canvas.Text(caption, frame.Left, frame.Bottom + 11, TextStyles.Small, sketch.IsMissing ? Theme.Loss : Theme.Ink);
        if (sketch.Covers)
        {
            sketch.Trace(canvas, frame);
            return;
        }
        // A thing is drawn twice, as a square of the frame's full height and again at 40 pixels,
        // to show whether it still reads when small.
        sketch.Trace(canvas, Rect(frame.Left, frame.Top, frame.Height, frame.Height));
        sketch.Trace(canvas, Rect(frame.Right - 44, frame.Bottom - 40, 40, 40));
    }
}
