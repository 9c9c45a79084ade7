/*
 * Fills one grid on a canvas with captioned portraits and takes a single picture of it.
 */
namespace Tarvel.Dev;

/// <summary>The cast, then faces from seeds, which between them show every feature.</summary>
internal sealed class PortraitsShots : Shots
{
    private const int Across = 10, Down = 5;

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        // Sketches with a backdrop come first and seeded faces fill what is left of the 50 places:
        // after 12 sketches, Face1 to Face38 are shown.
        var names = Pictures.All.Where(sketch => sketch.Backdrop is not null).Select(sketch => sketch.Name)
            .Concat(Enumerable.Range(1, Across * Down).Select(seed => $"Face{seed}")).Take(Across * Down);
        studio.Scene.Add(new Canvas(CanvasOrder.Window)).Root.Add(
            Panel(Grid(Across, names.Select(name => Column(Illustration(name, 112), Small(Plain(name)).AlignCenter()).Gap(2)))));
        studio.Shoot("all");
    }
}
