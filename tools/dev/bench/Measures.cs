/*
 * Takes the benchmark's figures from one ProbedGame and prints them. TakeAll sets the lowest
 * quality, loads the late save and measures frames, windows, memory and autosaving in that first
 * game. It then loads late and early saves in turn to compare turns and loading times, and only
 * afterwards raises the quality and hides the window. Time, from ProbedGame, does the timing,
 * while Repeat and Frames gather the samples.
 */
using Tarvel.Platform.Audio;
using static Tarvel.Dev.BenchCommand;
using static Tarvel.Dev.ProbedGame;

namespace Tarvel.Dev;

/// <summary>What the benchmark asks of a running game, in an order that leaves each figure undisturbed by the others.</summary>
internal sealed class Measures(ProbedGame game)
{
    private const int WarmUpFrames = 20, Turns = 7, Games = 10;

    private Application App => game.App;

    public void TakeAll()
    {
        App.Device.Display.Quality = 0;
        // Kept apart from load_ms, because the first load in a process also pays for work that
        // later ones find done.
        double firstLoad = game.Load(LongGame.Late);
        WorldFrames();
        var windows = Enum.GetValues<MenuWindow>().Where(window => window != MenuWindow.None);
        // Each figure is that of the slowest window. The first pass opens every window for the
        // first time, and the second shows what opening it again costs.
        Print("first_window_open_ms", windows.Max(Open));
        Print("window_open_ms", windows.Max(Open));
        Print("rss_mb", RestingMemory());
        Print("autosave_late_ms", Median(Repeat(5, () => Time(() => Get<SaveFileHandler>().Save(null)))));

        List<double> loads = [], early = [], late = [];
        // Plays games 2 to 9: the even ones from the late save and the odd ones from the early
        // save, four of each, which gives 28 timed turns a side. With the load before and the one
        // after, that makes ten.
        for (int played = 2; played < Games; played++)
        {
            bool isLate = played % 2 == 0;
            loads.Add(game.Load(isLate ? LongGame.Late : LongGame.Early));
            (isLate ? late : early).AddRange(Repeat(Turns, PassTurn));
        }

        Print("turn_early_ms", Median(early));
        Print("turn_late_ms", Median(late));
        // Index 0 is game 2, so the even indexes are the loads of the late save, the same save
        // that firstLoad timed.
        Print("load_ms", Median(loads.Where((_, index) => index % 2 == 0)));
        Print("first_load_ms", firstLoad);
        game.Load(LongGame.Late);
        Print("rss_after_ten_games_mb", RestingMemory());

        App.Device.Display.Quality = App.Device.Display.QualityLevels - 1;
        Print("pan_high_ms", Frames(45, Pan).Average());
        // Comes last because it takes the window off the screen and runs the loop until the device
        // quits.
        Print("minimised_cpu_percent", 100 * game.MinimisedLoad(4));
    }

    private static List<double> Repeat(int count, Func<double> measure) => [.. Enumerable.Range(0, count).Select(_ => measure())];

    private T Get<T>() where T : class => App.Require<T>();

    private void WorldFrames()
    {
        // In full leaf, and once the traffic and the birds have reached the farm.
        var seasons = Get<SeasonsVisualChange>();
        seasons.SetEnvironmentSettingsInstant(SeasonLook.Summer);
        game.Settle(20);
        Print("pan_low_ms", Frames(90, Pan).Average());
        Print("still_ms", Frames(240, _ => { }).Average());
        // The median of 60 frames keeps a single frame with unusual allocations from shifting the
        // figure.
        Print("frame_alloc_bytes", Median(Repeat(60, () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        })));
        Print("look_change_worst_ms", Frames(60, frame =>
        {
            // Asked for once, at the first counted frame; the warm-up frames before it have
            // negative numbers and keep the summer look.
            if (frame == 0)
                seasons.SetEnvironmentSettingsProgressive(SeasonLook.Autumn);
        }).Max());
        game.Settle(6);
    }

    /// <summary>In megabytes, once the music that a game starts with has been made.</summary>
    private long RestingMemory()
    {
        App.Find<AudioOutput>()?.Clips.Pending.Wait();
        game.Settle(2);
        return Environment.WorkingSet >> 20;
    }

    private void Pan(int frame) =>
        Get<CameraController>().MoveCameraToPosition(new Vector3(MathF.Sin(frame * .07f), 0, MathF.Cos(frame * .07f)) * 26, instantMove: true);

    /// <summary>
    /// The list makes every frame run at once and in order. Without it, Skip could pass over the
    /// warm-up frames without drawing them.
    /// </summary>
    private IEnumerable<double> Frames(int count, Action<int> prepare) => Enumerable.Range(-WarmUpFrames, WarmUpFrames + count)
        .Select(frame =>
        {
            prepare(frame);
            return Time(() => game.Frame());
        })
        .ToList().Skip(WarmUpFrames);

    /// <summary>From the click to the window's first picture.</summary>
    private double Open(MenuWindow window)
    {
        // Only showing the window and one frame are timed. Closing it and settling come after, so
        // that the next window opens over a game at rest.
        double milliseconds = Time(() =>
        {
            Get<UIManager>().ShowWindow(window);
            game.Frame();
        });
        game.Settle();
        Get<UIManager>().ShowWindow(MenuWindow.None);
        game.Settle();
        return milliseconds;
    }

    /// <summary>
    /// The tick that follows the turn is left out of the time.
    /// </summary>
    private double PassTurn()
    {
        double milliseconds = Time(Get<TurnHandler>().NextTurn);
        App.Tick(0);
        return milliseconds;
    }
}
