using System.Diagnostics;

namespace Tarvel.Dev;

/// <summary>
/// Kills a real process while it saves, several times over one data folder. The seed fixes the save and the delays; the very
/// instruction at which the kill lands is the system's to choose.
/// </summary>
internal sealed class KillTrial : Trial
{
    private const int Kills = 6;
    private const int LongestDelayInMicroseconds = 1500;

    public override string Name => "kill";

    public override string Figure => "saves_lost";

    public override int Weight => 2;

    public override int ShortRounds => 1;

    public override void Play(Round round)
    {
        using var folder = new TemporaryFolder();
        var log = new MemoryLog();
        using var app = SaveLoopCommand.OpenStore(folder.Path, log);
        var store = app.Require<SaveManager>();
        var first = SaveJson.Read<SaveFile>(round.SaveOfAnyTurn());
        (first.currentTurn, first.savetype) = (0, SaveLoopCommand.TypeOfTurn(0));
        store.Save(first);

        for (int kill = 1; kill <= Kills && round.Failures.IsEmpty; kill++)
        {
            round.Doing = $"kill {kill}";
            int promised = SaveUntilKilled(round, folder.Path, store.SavePath);
            int[] loadable = [.. store.LoadFiles().Select(save => save.currentTurn)];
            foreach (int turn in Kept(loadable.Append(promised).Max()).Except(loadable))
                round.Fail($"the save of turn {turn} is lost");
            log.Errors.ForEach(round.Fail);
            round.Count("kills");
        }
    }

    /// <summary>Every manual save, and the latest automatic ones.</summary>
    private static IEnumerable<int> Kept(int lastTurn)
    {
        var turns = Enumerable.Range(0, lastTurn + 1).ToLookup(SaveLoopCommand.TypeOfTurn);
        return turns[SaveType.Manual].Concat(turns[SaveType.Auto].TakeLast(SaveManager.MaxAutoSaves));
    }

    /// <summary>Returns the last turn that the process said it had saved.</summary>
    private static int SaveUntilKilled(Round round, string dataFolder, string saves)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, new SaveLoopCommand().Name, dataFolder];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? said = null;
        for (int earlier = round.Chance.Next(1, 5); earlier > 0; earlier--)
            said = saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process ended before it was killed");

        // Most of a save's time goes into making its text, so the kill waits for a file to appear.
        var known = Directory.GetFiles(saves);
        while (!saver.HasExited && !Directory.EnumerateFiles(saves).Except(known).Any())
            Thread.Yield();
        var (delay, watch) = (TimeSpan.FromMicroseconds(round.Chance.Next(LongestDelayInMicroseconds)), Stopwatch.StartNew());
        while (watch.Elapsed < delay)
            Thread.SpinWait(10);

        saver.Kill();
        while (saver.StandardOutput.ReadLine() is { } line)
            said = line;
        saver.WaitForExit();
        round.Count("kills_mid_write", Directory.GetFiles(saves, $"*{AtomicFile.PartialSuffix}").Except(known).Count());
        return int.Parse(said!, CultureInfo.InvariantCulture);
    }
}
