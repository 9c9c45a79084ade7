/*
 * Runs rounds of the trials on one worker per processor and sums up what they found. Read turns
 * the arguments into trials, a length and a seed, from which Run makes a Schedule that the workers
 * share. Each worker takes rounds from it until it returns null, and reports a failed round at
 * once. The totals per trial are printed when the last worker is done, and any failure makes the
 * exit code 1.
 */
using System.Diagnostics;

namespace Tarvel.Dev;

/// <summary>Tries to break the game on every core: for some minutes, or else for the fixed few rounds that CI plays.</summary>
internal sealed class SoakCommand : Command
{
    private const int FailuresShown = 3;

    /// <summary>
    /// Shared by the workers, so that the lines of two failures do not mix.
    /// </summary>
    private readonly Lock console = new();

    public override string Usage => "soak [MINUTES] [TRIAL] [--seed N]";

    public override string Summary => "random play, kills, damaged files and reloads; a trial and a seed alone repeat one round";

    public override int Run(string[] arguments)
    {
        var (trials, minutes, seed) = Read(arguments);
        // Without minutes, a given seed means exactly one round of each chosen trial, starting at
        // that seed; this is what lets a reported failure be repeated.
        var schedule = minutes is { } length ? Schedule.Lasting(TimeSpan.FromMinutes(length), trials, seed ?? 0)
            : Schedule.Counted(trials, seed ?? 0, trial => seed is null ? trial.ShortRounds : 1);
        // ToList starts all the workers before the first Result is awaited. Without it the lazy
        // query would start each one only after the previous had finished.
        var rounds = Enumerable.Range(0, Environment.ProcessorCount)
            .Select(_ => Task.Factory.StartNew(() => Work(schedule), TaskCreationOptions.LongRunning)).ToList()
            .SelectMany(worker => worker.Result).ToLookup(round => round.Trial);

        foreach (var trial in trials)
        {
            Console.WriteLine($"{trial.Figure} {rounds[trial].Sum(round => round.Failures.Count)}");
            foreach (var count in rounds[trial].SelectMany(round => round.Counts).GroupBy(count => count.Key).OrderBy(count => count.Key))
                Console.WriteLine($"{count.Key} {count.Sum(one => one.Value)}");
        }

        return rounds.SelectMany(played => played).All(round => round.Failures.IsEmpty) ? 0 : 1;
    }

    private static (List<Trial> Trials, double? Minutes, int? Seed) Read(string[] arguments)
    {
        int? seed = null;
        // The seed is recognised only as the last two arguments, as in "soak 5 reload --seed 12",
        // and must not be negative.
        if (arguments is [.. var others, "--seed", var text])
            (arguments, seed) = (others, int.TryParse(text, out int number) && number >= 0 ? number : throw new UsageException());

        var (trials, minutes) = (Discovery.AllOf<Trial>(), (double?)null);
        foreach (string argument in arguments)
        {
            // A positive number is the length and anything else must name a trial. A second,
            // different name fails, because the list has already been narrowed to one. IsFinite
            // rejects "Infinity", which would otherwise parse.
            if (double.TryParse(argument, CultureInfo.InvariantCulture, out double length) && double.IsFinite(length) && length > 0)
                minutes = length;
            else
                trials = trials.FindAll(trial => trial.Name == argument) is [_] named ? named : throw new UsageException();
        }

        return (trials, minutes, seed);
    }

    private List<Round> Work(Schedule schedule)
    {
        List<Round> played = [];
        while (schedule.Next() is { } round)
        {
            var watch = Stopwatch.StartNew();
            round.Play();
            // The time is charged even for a failed round, as Schedule.Next picks the trial with
            // the least time spent for its weight.
            schedule.Charge(round.Trial, watch.Elapsed);
            played.Add(round);
            if (!round.Failures.IsEmpty)
                Report(round);
        }

        return played;
    }

    private void Report(Round round)
    {
        lock (console)
        {
            Console.Error.WriteLine($"FAILED in {round.Scenario.Name}; repeat with: scripts/dev soak {round.Trial.Name} --seed {round.Seed}");
            foreach (string failure in round.Failures.Take(FailuresShown))
                Console.Error.WriteLine($"  {failure.ReplaceLineEndings("\n    ")}");
        }
    }
}
