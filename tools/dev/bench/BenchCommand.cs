/*
 * Measures a freshly published build and prints the figures. Run takes the scenario with the most
 * Actionable objects, has LongGame write its saves into a temporary folder, and times several
 * starts of the executable. RunProbe then starts this tool again with the probe argument, and that
 * second process takes the first branch of Run, where Measures drives a ProbedGame. The saves have
 * to be written before the probe starts, because it loads them from the same folder.
 */
using System.Diagnostics;

namespace Tarvel.Dev;

/// <summary>Times the game as it ships: the published executable's start, then its precompiled code under a probe.</summary>
internal sealed class BenchCommand : Command
{
    private const string Probe = "--probe";
    private const int Starts = 5;

    public override string Usage => "bench [SCENARIO]";

    public override string Summary => "prints what the published game costs in time and memory, as name value lines";

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.#}");

    /// <summary>
    /// With an even count this is the upper of the two middle values: 1, 2, 3, 4 gives 3. The
    /// sequence must have at least one value.
    /// </summary>
    public static double Median(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    public override int Run(string[] arguments)
    {
        if (arguments is [Probe, var probed])
        {
            using var game = new ProbedGame(probed);
            new Measures(game).TakeAll();
            // Throwing makes the probe's process end with a failing code, which RunProbe hands on
            // as the result of the whole command.
            return game.Errors.Count == 0 ? 0 : throw new InvalidOperationException(string.Join('\n', game.Errors));
        }

        if (Publisher.Publish(Publisher.ThisSystem) is not { } published)
            return 1;
        using var folder = new TemporaryFolder();
        var scenario = ListedScenario.In(Repository.Content, arguments.FirstOrDefault()).MaxBy(PlacesOf)!;
        Console.WriteLine($"scenario {scenario.Name}");
        LongGame.WriteSaves(scenario, folder.Path);
        Print("first_frame_ms", Median(Enumerable.Range(0, Starts).Select(_ => FirstFrame(published, folder.Path))));
        return RunProbe(published, folder.Path);
    }

    private static int PlacesOf(ListedScenario scenario) => scenario.Content.Open(scenario.Entry.folder)
        .Get<SOScenarioGlobalParameters>(SOScenarioGlobalParameters.AssetName).scenarioDataPrefab.Owner.GetAllInChildren<Actionable>().Count();

    /// <summary>
    /// The data folder is redirected so that the player's own saves and settings stay out of the
    /// measurement, and the dummy driver keeps the runs from making sound.
    /// </summary>
    private static ProcessStartInfo Silent(string folder, string program, params string[] arguments) =>
        new(program, arguments) { Environment = { ["XDG_DATA_HOME"] = folder, ["SDL_AUDIO_DRIVER"] = "dummy" } };

    /// <summary>
    /// Starts the clock before the process, so that its launch is counted, and stops at the output
    /// line that ends with the first picture's marker. A null line, from closed output, is no match
    /// either.
    /// </summary>
    private static double FirstFrame(string published, string folder)
    {
        var start = Silent(folder, Path.Combine(published, "tarvel"));
        start.RedirectStandardOutput = true;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (game.StandardOutput.ReadLine()?.EndsWith(DesktopHost.FirstPicture) != true)
        {
            if (game.HasExited)
                throw new StartupException("The published game did not start");
        }

        // Read before the kill, so that shutting down is not part of the figure.
        double milliseconds = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        return milliseconds;
    }

    // This tool again, in a fresh process, with the published assemblies in place of its own copies of them.
    private static int RunProbe(string published, string folder)
    {
        string copy = Directory.CreateDirectory(Path.Combine(folder, "probe")).FullName;
        foreach (var own in new DirectoryInfo(AppContext.BaseDirectory).GetFiles())
        {
            string shipped = Path.Combine(published, own.Name);
            File.Copy(File.Exists(shipped) ? shipped : own.FullName, Path.Combine(copy, own.Name));
        }

        using var probe = Process.Start(Silent(folder, "dotnet", Path.Combine(copy, "Tarvel.Dev.dll"), "bench", Probe, folder))!;
        probe.WaitForExit();
        return probe.ExitCode;
    }
}
