/*
 * Turns the arguments into one Playtest for each scenario and style, runs them in parallel and
 * prints the results. Without arguments all styles are played with seed 1. The exit code is 1 as
 * soon as one result has a failure.
 */
namespace Tarvel.Dev;

/// <summary>Plays scenarios to their end with the scripted players, side by side.</summary>
internal sealed class PlaytestCommand : Command
{
    private const int FailuresShown = 8;

    public override string Usage => "playtest [SCENARIO] [PLAYER] [SEED] [--trace]";

    public override string Summary => "plays whole games as careful, idle and reckless, and checks how they end";

    public override int Run(string[] arguments)
    {
        var (name, styles, seed) = ((string?)null, Enum.GetValues<Style>(), 1);
        // The arguments are told apart by their form, so their order is free. Numbers are tried
        // first because Enum.TryParse accepts them too and would take a seed of 7 for a style. A
        // later seed or style replaces the earlier one, while a second name throws.
        foreach (var argument in arguments.Where(argument => argument != "--trace"))
        {
            if (int.TryParse(argument, out var number))
                seed = number;
            else if (Enum.TryParse(argument, ignoreCase: true, out Style style))
                styles = [style];
            else
                name = name is null && !argument.StartsWith('-') ? argument : throw new UsageException();
        }

        var playtests = ListedScenario.In(WorkingCopy.OpenContent(), name)
            .SelectMany(_ => styles, (scenario, style) => new Playtest(scenario, style, seed) { IsTraced = arguments.Contains("--trace") })
            .ToList();
        // AsOrdered keeps the results in the order of the playtests, whichever game ends first,
        // and printing waits until all are done.
        var results = playtests.AsParallel().AsOrdered().Select(playtest => playtest.Run()).ToList();
        results.ForEach(Print);
        return results.Exists(result => result.Failures.Any()) ? 1 : 0;
    }

    private static void Print(PlaytestResult result)
    {
        Console.WriteLine(result);
        foreach (var line in result.Trace)
            Console.WriteLine($"  {line}");
        foreach (var failure in result.Failures.Take(FailuresShown))
            Console.Error.WriteLine($"  FAILED: {failure}");
    }
}
