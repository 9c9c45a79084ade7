namespace Tarvel.Checks;

/// <summary><c>lint [scenario] [--art]</c>: prints the faults of the content or, with <c>--art</c>, the art still to draw.</summary>
public static class LintCommand
{
    public static int Run(IReadOnlyList<string> arguments, TextWriter output)
    {
        var (faults, art) = ContentLint.OfTheGame(arguments.FirstOrDefault(argument => !argument.StartsWith('-')));
        var listsArt = arguments.Contains("--art");
        foreach (var line in listsArt ? art.Select(missing => missing.ToString()) : faults)
            output.WriteLine(line);

        output.WriteLine($"{faults.Count} faults, {art.Count} pictures and models missing{(listsArt || art.Count == 0 ? "" : " (see --art)")}");
        return faults.Count + art.Count == 0 ? 0 : 1;
    }
}
