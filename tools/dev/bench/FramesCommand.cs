/*
 * Opens one game in a desktop window and prints the cost of its frames, from loading to panning at
 * the highest quality. Frame restarts the shared clock, then updates, draws and finishes one
 * picture; Frames repeats that and drops the warm-up. The order matters: loading is read off the
 * clock before Frame first restarts it, and low quality is measured before the level is raised.
 */
using System.Diagnostics;

namespace Tarvel.Dev;

/// <summary>Times the renderer on a running game, each frame finished and shown.</summary>
internal sealed class FramesCommand : Command
{
    public override string Usage => "frames";

    public override string Summary => "prints what the world's frames cost, as name value lines";

    public override int Run(string[] arguments)
    {
        using var host = new DesktopHost();
        var clock = Stopwatch.StartNew();
        using var game = ScreenGame.Of("bretagne");
        Print("load_ms", clock.Elapsed.TotalMilliseconds);

        // By now the traffic and the birds have reached the farm; a tractor joins them.
        game.Pass(20);
        game.Sow("Field01", "MaizeSeed");
        host.Show(game.App);
        var seasons = game.Get<SeasonsVisualChange>();
        seasons.SetEnvironmentSettingsInstant(SeasonLook.Summer);
        Print("first_draw_ms", Frame());
        var camera = game.Get<CameraController>();
        Print("pan_low_ms", Frames(90, Pan).Average());

        Print("still_ms", Frames(240, _ => { }).Average());
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // This frame's time is ignored; only the bytes that it allocates on this thread count.
        Frame();
        Print("frame_alloc_bytes", GC.GetAllocatedBytesForCurrentThread() - allocated);

        // Warm-up frames have a negative index and ask for summer, so the change to snow begins
        // with the first frame that is counted.
        var blend = Frames(120, i => seasons.SetEnvironmentSettingsProgressive(i < 0 ? SeasonLook.Summer : SeasonLook.Snow));
        Print("look_change_ms", blend.Average());
        Print("look_change_worst_ms", blend.Max());
        Print("rss_mb", Environment.WorkingSet >> 20);

        seasons.SetEnvironmentSettingsInstant(SeasonLook.Summer);
        host.Capture().Dispose();
        game.Device.Quality = game.Device.QualityLevels - 1;
        Print("pan_high_ms", Frames(45, Pan).Average());
        return 0;

        // Moves along a circle of radius 26 in steps of 0.07 radians: 90 frames make 6.3 radians,
        // about one full round, and 45 make half of it.
        void Pan(int i) => camera.MoveCameraToPosition(new Vector3(MathF.Sin(i * .07f), 0, MathF.Cos(i * .07f)) * 26, instantMove: true);

        // The first twenty only warm up.
        double[] Frames(int count, Action<int> prepare) =>
        [
            .. Enumerable.Range(-20, count + 20).Select(i =>
            {
                // Done before Frame restarts the clock, so moving the camera or setting the look
                // is not itself timed.
                prepare(i);
                return Frame();
            }).ToArray()[20..],
        ];

        double Frame()
        {
            clock.Restart();
            host.Update(1 / 60f);
            host.Draw();
            host.Finish();
            return clock.Elapsed.TotalMilliseconds;
        }
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.#}");
}
