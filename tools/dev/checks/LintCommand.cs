/*
 * Prints the faults that ContentLint finds, or with --art the missing art instead, and sends the
 * counts to standard error so that the list can be piped on its own.
 */
namespace Tarvel.Dev;

/// <summary>Runs the content lint, on everything or on one scenario.</summary>
internal sealed class LintCommand : Command
{
    public override string Usage => "lint [SCENARIO] [--art]";

    public override string Summary => "prints the mistakes in the content, or the art still to draw";

    public override int Run(string[] arguments)
    {
        var names = Array.FindAll(arguments, argument => argument != "--art");
        // Allows no name, or one that does not begin with a dash: an unknown option, an empty name
        // or two names throw.
        if (names is not ([] or [[not '-', ..]]))
            throw new UsageException();

        var listsArt = arguments.Contains("--art");
        var (faults, art) = ContentLint.OfTheGame(names.FirstOrDefault());
        foreach (var line in listsArt ? art.Select(missing => missing.ToString()) : faults)
            Console.WriteLine(line);

        Console.Error.WriteLine($"{faults.Count} faults, {art.Count} pictures and models missing (listed by --art)");
        // Missing art fails the command even when it is not listed: no faults and three missing
        // pictures still return 1.
        return faults.Count + art.Count == 0 ? 0 : 1;
    }
}
