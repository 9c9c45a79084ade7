/*
 * Takes the first outlines that the Cadastre finds in a landscape and prints each as a YAML field,
 * with its centre as the position and its corners rounded to whole metres.
 */
namespace Tarvel.Dev;

/// <summary>Gives a scenario's author outlines that fit between the landscape's own hedges.</summary>
internal sealed class ParcelsCommand : Command
{
    public override string Usage => "parcels SCENARIO [count]";

    public override string Summary => "prints field outlines as YAML, nearest to the yard first";

    public override int Run(string[] arguments)
    {
        int count = 16;
        // With one argument the parse is skipped and count stays 16. A count of zero or less is
        // accepted and prints nothing, as Take then yields no outline.
        if (arguments.Length is not (1 or 2) || arguments.Length == 2 && !int.TryParse(arguments[1], out count))
            throw new UsageException();

        foreach (var (i, outline) in new Cadastre(Repository.LandscapeOf(arguments[0])).FieldOutlines().Take(count).Index())
        {
            Console.WriteLine($"Field{i + 1:00}: !Field  # {outline.Area:0} square metres as drawn");
            Console.WriteLine($"  position: [{Round(outline.Center.X)}, 0, {Round(outline.Center.Y)}]");
            var corners = outline.Corners.Select(corner => $"[{Round(corner.X)}, {Round(corner.Y)}]");
            Console.WriteLine($"  outline: [{string.Join(", ", corners)}]");
        }

        return 0;
    }

    private static int Round(float metres) => (int)MathF.Round(metres);
}
